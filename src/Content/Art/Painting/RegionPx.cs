namespace TacticStrike.Content.Art.Painting;

/// <summary>A pixel rectangle of a canvas that a shape touches.</summary>
internal readonly record struct RegionPx(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
