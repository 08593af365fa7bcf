using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

/// <summary>Fires the real bullet and pellet templates the way the launchers do.</summary>
internal static class Shots
{
    /// <summary>A bullet from <paramref name="from"/> toward <paramref name="to"/> (both points left in the scene as markers).</summary>
    public static Bullet Bullet(Vector2 from, Vector2 to, float damage, string template = ProjectilePaths.RifleBullet)
    {
        var start = SceneObject.Create("start");
        start.Transform.Position = new Vector3(from, 0);
        var target = SceneObject.Create("target");
        target.Transform.Position = new Vector3(to, 0);
        var bullet = Resources.RequireTemplate(template).Instantiate(start.Transform.Position, Quaternion.Identity).GetComponent<Bullet>()!;
        bullet.Damage = damage;
        bullet.TargetTrans = target;
        bullet.CreateTrans = start;
        return bullet;
    }

    /// <summary>A pellet from <paramref name="from"/> along <paramref name="direction"/>.</summary>
    public static ShotGunBullet Pellet(Vector2 from, Vector2 direction, float damage)
    {
        var d = Vector2.Normalize(direction);
        var pellet = Resources.RequireTemplate(ProjectilePaths.ShotGunPellet).Instantiate(new Vector3(from, 0), Quaternion.Identity).GetComponent<ShotGunBullet>()!;
        pellet.Direction = new Vector3(d, 0);
        pellet.GetComponent<RigidBody>()!.Velocity = d * pellet.speed;
        pellet.Damage = damage;
        return pellet;
    }

    public static int Played(GameHost host, string clip)
    {
        var n = 0;
        foreach (var entry in host.AudioLog)
            if (entry.Clip == clip && entry.Kind == AudioRequestKind.OneShot) n++;
        return n;
    }
}
