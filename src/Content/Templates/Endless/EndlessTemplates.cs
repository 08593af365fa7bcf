using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The endless mode's enemy kinds and explosive. Each kind calls for a different weapon: the normal enemy falls to
/// anything; the bullet-proof one wears plates that bullets barely pierce, so blasts (which strike low, at the legs)
/// are the answer; the blast-shield one wears a bomb suit that shrugs blasts off but not an aimed shot.
/// </summary>
public static class EndlessTemplates
{
    public const float StandWatchSeconds = 8f;

    public static void Register(ResourceRegistry resources)
    {
        var rifle = EnemyAnimators.Armed("EndlessEnemy", new EnemyClips(withShield: false));
        resources.RegisterTemplate(EndlessTemplatePaths.NormalEnemy, () => Normal(rifle));
        resources.RegisterTemplate(EndlessTemplatePaths.BulletProofEnemy, () => BulletProof(rifle));
        resources.RegisterTemplate(EndlessTemplatePaths.BlastShieldEnemy, () => BlastShield(rifle));
        resources.RegisterTemplate(EndlessTemplatePaths.Explosive, Explosive);
    }

    private static SceneObject Normal(AnimatorController controller)
    {
        var root = ArmedFigure.Build<Enemy>("NormalEnemy", ArmedKind.Rifle, controller);
        Mark(root, EndlessEnemyIds.Normal, 100);
        return root;
    }

    // A sniper's head shot does 50, a rifle burst to the chest 18; a grenade's 180 or a rocket's 250 fells him.
    private static SceneObject BulletProof(AnimatorController controller) =>
        Armored("BulletProofEnemy", ArmedKind.Rifle, controller, Art.Figures.FigureStyle.ArmorEnemy.Prefix,
            new Armor(MaxHealth: 160f, HeadShotMul: 0.5f, BodyShotMul: 0.15f, LegShotMul: 1f, WalkSpeed: 0.6f, RunSpeed: 2.4f),
            EndlessEnemyIds.BulletProof, 200);

    // Blasts strike at the legs, which the suit covers: a rocket does 25. A sniper's head shot (200) or a rifle burst to the body (120) fells him.
    private static SceneObject BlastShield(AnimatorController controller) =>
        Armored("BlastShieldEnemy", ArmedKind.AKRifle, controller, Art.Figures.FigureStyle.BlastEnemy.Prefix,
            new Armor(MaxHealth: 120f, HeadShotMul: 2f, BodyShotMul: 1f, LegShotMul: 0.1f, WalkSpeed: 0.5f, RunSpeed: 2f),
            EndlessEnemyIds.BlastShield, 150);

    private static SceneObject Armored(string name, ArmedKind kind, AnimatorController controller, string look, Armor armor, int id, int score)
    {
        var root = ArmedFigure.Build<Enemy>(name, kind, controller, look);
        var enemy = root.GetComponent<Enemy>()!;
        enemy.MaxHealth = armor.MaxHealth;
        enemy.HeadShotMul = armor.HeadShotMul;
        enemy.BodyShotMul = armor.BodyShotMul;
        enemy.LegShotMul = armor.LegShotMul;
        enemy.WalkSpeed = armor.WalkSpeed;
        enemy.RunSpeed = armor.RunSpeed;
        Mark(root, id, score);
        return root;
    }

    private static void Mark(SceneObject root, int id, int score)
    {
        // Guards stand watch a while before they wander, so a mission can be planned.
        var enemy = root.GetComponent<Enemy>()!;
        enemy.IdleTime = StandWatchSeconds;
        enemy.WalkTime = 2f;
        var marker = root.AddComponent<EnemyInEndlessMode>();
        marker.id = id;
        marker.myScore = score;
    }

    /// <summary>The barrel of the levels, on a body of its own so it settles on whatever lies below where it is placed.</summary>
    private static SceneObject Explosive()
    {
        var root = new SceneObject("EndlessExplosive") { Layer = Layers.Prop };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.FreezeRotation = true;
        body.GravityScale = 1f;
        root.AddComponent<BoxCollider>().Size = PropTemplates.BarrelSize;
        root.AddComponent<Explosive>().searchSizeCube = PropTemplates.BarrelSearch;
        PropTemplates.AddBarrelLook(root);
        return root;
    }

    /// <summary>How hard an armoured kind is to fell and how fast it moves.</summary>
    private readonly record struct Armor(float MaxHealth, float HeadShotMul, float BodyShotMul, float LegShotMul, float WalkSpeed, float RunSpeed);
}
