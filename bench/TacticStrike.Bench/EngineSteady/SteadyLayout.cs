using System.Numerics;

namespace TacticStrike.Bench;

/// <summary>
/// The physics work of the steady scenario, shared by the engine run and the bare run so both do the same: a solid
/// 60 x 20 block of 1x1 cells whose top is y = 0, 200 bodies (circles and boxes) resting on it, 300 one-step rays
/// (1 m, a bullet's step at 50 m/s) and 50 circle overlaps of radius 1 per physics step.
/// </summary>
internal sealed class SteadyLayout
{
    public const int MapWidth = 60;
    public const int MapHeight = 20;
    public const int BodyCount = 200;
    public const int RayCount = 300;
    public const int OverlapCount = 50;
    public const float CircleRadius = 0.3f;
    public const float BoxSize = 0.6f;
    public const float RayLength = 1f;
    public const float OverlapRadius = 1f;
    public const int BodyLayer = 10;
    public const int MapLayer = 12;

    /// <summary>Rays skip layer 8 (the player's projectiles), as bullets do.</summary>
    public const int RayMask = 0x7FFFFFFF & ~(1 << 8);

    public SteadyLayout()
    {
        for (var i = 0; i < BodyCount; i++)
        {
            var column = i % 50;
            var row = i / 50;
            BodyPositions[i] = new Vector2(0.6f + column * 1.2f, 0.5f + row * 0.9f);
            BodyIsCircle[i] = i % 2 == 0;
        }

        for (var i = 0; i < RayCount; i++)
        {
            var angle = i * 2.399963f; // golden angle: directions spread evenly
            RayOrigins[i] = new Vector2((i * 0.197f) % MapWidth, 0.2f + (i % 7) * 0.5f);
            RayDirections[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        for (var i = 0; i < OverlapCount; i++)
            OverlapCenters[i] = new Vector2(0.6f + i * 1.18f, 0.5f + (i % 3) * 0.7f);
    }

    public Vector2[] BodyPositions { get; } = new Vector2[BodyCount];

    public bool[] BodyIsCircle { get; } = new bool[BodyCount];

    public Vector2[] RayOrigins { get; } = new Vector2[RayCount];

    public Vector2[] RayDirections { get; } = new Vector2[RayCount];

    public Vector2[] OverlapCenters { get; } = new Vector2[OverlapCount];
}
