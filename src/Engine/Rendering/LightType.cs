namespace TacticStrike.Engine;

/// <summary>What a <see cref="Light2D"/> lights.</summary>
public enum LightType : byte
{
    /// <summary>The whole scene: sets the frame's ambient light and colour (a night scene has one with intensity below 1).</summary>
    Global,

    /// <summary>A disc or a cone around the object's position.</summary>
    Point,
}
