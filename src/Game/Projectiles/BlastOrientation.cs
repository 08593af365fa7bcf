using System.Numerics;

namespace TacticStrike.Game;

/// <summary>The forward flag of a blast: whether it comes from the side the struck enemy's right axis points to.</summary>
public static class BlastOrientation
{
    public static bool Judge(Vector3 blastPosition, Enemy enemy)
    {
        var p = enemy.Transform.Position;
        return HitFacing.IsFromFront(new Vector2(p.X - blastPosition.X, p.Y - blastPosition.Y), enemy.Transform);
    }
}
