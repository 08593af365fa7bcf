namespace TacticStrike.Content.Art;

/// <summary>A small deterministic generator for art details (cracks, splats, brick tints), apart from the game's random sequence.</summary>
internal sealed class ArtRandom(int seed)
{
    private uint _state = (uint)seed * 2654435761u + 1013904223u;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
