using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>A UI rectangle whose anchored position and size clips can animate, in reference pixels.</summary>
public interface IAnimatableRect
{
    Vector2 AnchoredPosition { get; set; }

    Vector2 SizeDelta { get; set; }
}
