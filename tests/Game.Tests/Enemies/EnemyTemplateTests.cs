/*
 * Checks that the figure templates and their animators hold what the enemy code relies on: tags,
 * layers, colliders, parameters, clips and animation events. Code and animator meet through names,
 * such as parameter names taken from the AnimatorParameters enum and event names taken from Enemy
 * methods, so a mismatch would not show at compile time. Each test puts a template into an
 * EnemyArena and inspects the live figure or its controller.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game.Tests.Enemies;

public class EnemyTemplateTests
{
    /// <summary>
    /// One row per template: its path, its exact component type and its layer. A hostage has its
    /// own layer but shares the Enemy tag, so the tag alone does not tell it from an enemy. A new
    /// figure template needs a row here to be covered by both theories.
    /// </summary>
    public static TheoryData<string, Type, int> Figures => new()
    {
        { EnemyPaths.Enemy, typeof(Enemy), Layers.Enemy },
        { EnemyPaths.AKGunEnemy, typeof(AKGunEnemy), Layers.Enemy },
        { EnemyPaths.RiotShieldEnemy, typeof(RiotShieldEnemy), Layers.Enemy },
        { EnemyPaths.Hostage, typeof(HostageEnemy), Layers.Hostage },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryFigureIsTaggedLayeredAndWiredForTheGame(string path, Type kind, int layer)
    {
        using var arena = new EnemyArena().Add(path, "F", 0f).Start();
        var e = arena.Get<Enemy>("F");
        // Get<Enemy> also returns derived types, so the exact type is compared to catch a template
        // built with the wrong class.
        Assert.Equal(kind, e.GetType());
        Assert.Equal(Tags.Enemy, e.SceneObject.Tag);
        Assert.Equal(layer, e.SceneObject.Layer);
        Assert.NotNull(e.RB);
        Assert.NotNull(e.Coll);
        Assert.NotNull(e.HeadCollider);
        Assert.NotNull(e.BodyCollider);
        Assert.NotNull(e.LegCollider);
        Assert.NotNull(e.BulletPrefab);
        Assert.Equal(e.MaxHealth, e.CurrentHealth);
        // Hostages are exempt from having a muzzle position, although the bullet prefab is
        // required of them too.
        if (e is not HostageEnemy) Assert.NotNull(e.BulletShootStartTrans);
        if (e is RiotShieldEnemy bearer)
        {
            Assert.Equal(Tags.RiotShield, bearer.riotShield.SceneObject.Tag);
            Assert.NotNull(bearer.riotShield.GetComponent<Collider>());
            Assert.NotNull(bearer.riotShield.healthSlider);
            Assert.Equal(bearer.riotShield.maxHealth, bearer.riotShield.healthSlider!.MaxValue);
        }

        // Figures stand on the floor about 1.8 units tall.
        arena.Seconds(0.5);
        Assert.Equal(FigureParts.HalfHeight, e.Transform.Position.Y, 1);
        Assert.InRange(e.Coll!.Bounds.Size.Y, 1.7f, 1.9f);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void EveryAnimatorDeclaresEachEnemyParameterWithTheKindTheCodeDrives(string path, Type kind, int layer)
    {
        // The theory data is shared and passes three values; this test needs only the path.
        _ = kind;
        _ = layer;
        using var arena = new EnemyArena().Add(path, "F", 0f).Start();
        var controller = arena.Get<Enemy>("F").Anim!.Controller!;
        // Walks the enum itself, so a newly added parameter is checked without touching the test.
        // Unless it is listed in the switch below, it is expected to be a trigger.
        foreach (var p in Enum.GetValues<AnimatorParameters>())
        {
            var declared = controller.FindParameter(p.ToString());
            Assert.NotNull(declared);
            var expected = p switch
            {
                AnimatorParameters.Die or AnimatorParameters.Walk or AnimatorParameters.Run or AnimatorParameters.Vigilant or AnimatorParameters.Dizzy => AnimatorParameterType.Bool,
                AnimatorParameters.Blend => AnimatorParameterType.Float,
                _ => AnimatorParameterType.Trigger,
            };
            Assert.Equal(expected, declared!.Type);
        }
    }

    [Fact]
    public void TheArmedAnimatorHasEveryReactionClipAndTheEventsThatShootAndEscape()
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Start();
        var controller = arena["E"].Anim!.Controller!;
        string[] states =
        {
            "Idle", "Walk", "Run", "Shoot", "Vigilant", "Amazed", "Dizzy", "Escape",
            "HeadShotHurtForward", "HeadShotHurtBackward", "BodyShotHurtForward", "BodyShotHurtBackward", "LegShotHurtForward", "LegShotHurtBackward",
        };
        // A missing state yields null, which fails the type check just as a motion of the wrong
        // type does.
        foreach (var name in states) Assert.IsType<AnimationClip>(controller.FindState(name)?.Motion);

        // Collects the death clips across all six states: 3 spots, 2 directions and 2 variants
        // give 12, and Add returns false as soon as one clip is used twice.
        var clips = new HashSet<AnimationClip>();
        foreach (var spot in new[] { "Head", "Body", "Leg" })
        foreach (var way in new[] { "Forward", "Backward" })
        {
            var pick = Assert.IsType<BlendTree1D>(controller.FindState(spot + "ShotDie" + way)!.Motion);
            Assert.Equal(nameof(AnimatorParameters.Blend), pick.Parameter);
            Assert.Equal(2, pick.ChildCount);
            Assert.True(clips.Add(pick.GetClip(0)) && clips.Add(pick.GetClip(1)), "each death variant is its own clip");
            Assert.Contains(pick.GetClip(1).Events, e => e.FunctionName == nameof(Enemy.DeadTransitionAnimationUse));
        }

        // Shooting and escaping are started by events inside the clips, so a clip without its
        // event would play and have no effect on the game.
        var shoot = (AnimationClip)controller.FindState("Shoot")!.Motion!;
        Assert.Contains(shoot.Events, e => e.FunctionName == nameof(Enemy.AttackHostage));
        Assert.Contains(shoot.Curves, c => c.Path == FigureParts.MuzzleFlash && c.Property == AnimatedProperty.Active);
        var escape = (AnimationClip)controller.FindState("Escape")!.Motion!;
        Assert.Contains(escape.Events, e => e.FunctionName == nameof(Enemy.Escape));
    }

    [Theory]
    [InlineData("Amazed", FigureParts.AlarmMark)]
    [InlineData("Vigilant", FigureParts.GuardMark)]
    [InlineData("Dizzy", FigureParts.DizzyMark)]
    public void EachAlertShowsItsMarkOverTheHead(string state, string mark)
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e => e.IdleTime = 100f).Start();
        var e = arena["E"];
        var markObject = e.Transform.Find(mark)!.SceneObject;
        Assert.False(markObject.ActiveSelf);
        // The stun goes through the enemy's own method, while the other two states are played
        // directly on the animator, which tests the clip without the state machine.
        if (state == "Dizzy") e.DizzyEnemy(5f);
        else e.Anim!.Play(state);
        arena.Host.Step(2);
        Assert.Equal(state, e.Anim!.CurrentStateName);
        Assert.True(markObject.ActiveSelf);
        Assert.True(markObject.Transform.Position.Y > e.HeadCollider!.Bounds.Max.Y);
    }
}
