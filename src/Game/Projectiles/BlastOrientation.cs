using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The forward flag of a blast: whether it comes from the side the struck enemy's right axis points to.</summary>
public static class BlastOrientation
{
    public static bool Judge(Vector3 blastPosition, Enemy enemy)
    {
        var p = enemy.Transform.Position;
        var a = new Vector2(p.X - blastPosition.X, p.Y - blastPosition.Y);
        var r3 = enemy.Transform.Right;
        var r = new Vector2(r3.X, r3.Y);
        var root = MathF.Sqrt(a.LengthSquared() * r.LengthSquared());
        if (root < 1e-15f) return false;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(a, r) / root, -1f, 1f)) * (180f / MathF.PI);
        return angle >= 90f;
    }
}
