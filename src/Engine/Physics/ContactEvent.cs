using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>A contact change collected during a step, sent to both sides after it.</summary>
internal readonly record struct ContactEvent(
    ContactEventKind Kind,
    Collider A,
    Collider B,
    Vector2 Point,
    Vector2 NormalAToB,
    Vector2 VelocityA,
    Vector2 VelocityB);
