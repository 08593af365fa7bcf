namespace TacticStrike.Engine;

/// <summary>
/// A rectangle in a UI object's own space, in reference pixels with y up and the origin at the object's pivot
/// (so <see cref="XMin"/> is minus pivot x times the width).
/// </summary>
public readonly record struct UiRect(float XMin, float YMin, float Width, float Height)
{
    public float XMax => XMin + Width;
    public float YMax => YMin + Height;
    public System.Numerics.Vector2 Size => new(Width, Height);
    public System.Numerics.Vector2 Center => new(XMin + Width / 2, YMin + Height / 2);

    public bool Contains(System.Numerics.Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;
}
