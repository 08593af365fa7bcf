using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The support strikes: the plane ("Prefab/AirSupport") with its shell, the tank ("Prefab/TankSupport") with its
/// shell and muzzle blast. The plane and the tank take no part in physics contacts; their shells are gravity-free
/// trigger bodies on the "Tactic" layer, so they pass planned markers and the player's shots, like the rocket.
/// </summary>
public static class SupportStrikeTemplates
{
    /// <summary>One pass: the plane's stick of shells follows it across the map (a second pass would drop with no plane in sight).</summary>
    public const int PlanePasses = 1;
    public const float AirShellSpeed = 9f;

    public const float TankStartInterval = 1.3f;
    public const float TankShotInterval = 0.45f;
    public const int TankShots = 6;
    public const float TankRandomAngle = 10f;
    public const float TankShellSpeed = 22f;

    /// <summary>The muzzle's turn: the tank's up axis turned 80 degrees clockwise, so it fires right and a little upward.</summary>
    public const float MuzzleAngle = -80f;

    public const float DriveInSeconds = 1.2f;
    public const float DriveOutSeconds = 1.6f;
    public const float DriveDistance = 9f;
    public const int Order = 46;

    public const float PlaneLength = 5.5f;
    public const float TankLength = 5f;

    /// <summary>A falling bomb leaves a faint wake of air; a fired shell a hot tracer.</summary>
    private static readonly Color BombWake = Color.Rgb(0xEE, 0xF2, 0xF6, 0x90);
    private static readonly Color Tracer = Color.Rgb(0xFF, 0xD0, 0x80, 0xC0);

    /// <summary>The tank's leaving state, entered on its "Back" trigger.</summary>
    public const string BackState = "Back";

    private const string EnterState = "Enter";
    private const string HoldState = "Hold";
    private const string BodyPath = "Body";

    /// <summary>Tank sprite: 384 x 192 pixels with its pivot at the tracks' bottom middle (192, 176).</summary>
    private const float TankPixels = 384f;

    public static SceneObject BuildPlane()
    {
        var root = new SceneObject("AirSupport");
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Kinematic;
        var plane = root.AddComponent<AirSupport>();
        // The drop points fit the map of the mission the plane is called to.
        var area = StrikeArea.OfCurrentMission();
        plane.speed = StrikeArea.PlaneSpeed;
        plane.shellCreatePos = area.DropPoints();
        plane.startCreateInterval = StrikeArea.PlaneStartInterval;
        plane.createInterval = area.PlaneDropInterval;
        plane.createTime = PlanePasses;
        plane.shell = Resources.RequireTemplate(ProjectilePaths.AirSupportShell);

        // The art faces right; the plane flies left.
        var look = EffectSprites.Child(root.Transform, "Sprite", SpriteNames.Plane, PlaneLength, Color.White, Order);
        look.FlipX = true;
        var trail = SceneObject.Create("Contrail", root.Transform, new Vector3(PlaneLength * 0.42f, 0.1f, 0)).AddComponent<TrailRenderer>();
        trail.Time = 0.8f;
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.05f;
        trail.StartColor = Color.Rgb(0xF2, 0xF2, 0xF2, 0xB0);
        trail.EndColor = Color.Rgb(0xD0, 0xD0, 0xD0, 0);
        trail.SortingOrder = Order - 1;

        // Alive until its last shell is dropped and it has left the map.
        var drops = PlanePasses * StrikeArea.DropPointCount;
        root.AddComponent<SelfDestroyControl>().destroyTime = StrikeArea.PlaneStartInterval + drops * area.PlaneDropInterval + 3f;
        return root;
    }

    public static SceneObject BuildAirShell()
    {
        var root = Shell("AirSupportShell", SpriteNames.AirShell, 1.4f, BombWake);
        root.AddComponent<AirSupportShell>().speed = AirShellSpeed;
        return root;
    }

    public static SceneObject BuildTankShell()
    {
        var root = Shell("TankSupportShell", SpriteNames.Shell, 0.8f, Tracer);
        root.AddComponent<TankSupportShell>().speed = TankShellSpeed;
        return root;
    }

    public static SceneObject BuildTank()
    {
        var root = new SceneObject("TankSupport");
        var tank = root.AddComponent<TankSupport>();
        tank.tankShellPrefab = Resources.RequireTemplate(ProjectilePaths.TankSupportShell);
        tank.tankShellShootPrefab = Resources.RequireTemplate(ProjectilePaths.TankSupportShoot);
        tank.startCreateInterval = TankStartInterval;
        tank.createInterval = TankShotInterval;
        tank.createTime = TankShots;
        tank.randomAngle = TankRandomAngle;

        var bodyObject = SceneObject.Create(BodyPath, root.Transform);
        EffectSprites.Child(bodyObject.Transform, "Sprite", SpriteNames.Tank, TankLength, Color.White, Order);
        var k = TankLength / TankPixels;

        // The barrel's tip in the art is at about (370, 69) of 384 x 192, pivot (192, 176), y down.
        var muzzle = SceneObject.Create("Muzzle", bodyObject.Transform, new Vector3((370f - 192f) * k, (176f - 69f) * k, 0));
        muzzle.Transform.LocalRotation = EulerMath.FromZ(MuzzleAngle);
        tank.tankShellCreatePos = muzzle;

        root.AddComponent<StrikeVehicleExit>();
        root.AddComponent<Animator>().Controller = TankController();
        return root;
    }

    public static SceneObject BuildTankShoot()
    {
        var root = new SceneObject("TankSupportShoot");
        EffectSprites.Child(root.Transform, "Flash", SpriteNames.MuzzleFlash, 1.6f, Color.Rgb(0xFF, 0xD8, 0x80), ExplosionLook.Order, additive: true);
        var smoke = SceneObject.Create("Smoke", root.Transform).AddComponent<ParticleBurst>();
        smoke.Sprite = EffectSprites.Get(SpriteNames.SmokePuff);
        smoke.BurstCount = 6;
        smoke.SpeedMin = 0.5f;
        smoke.SpeedMax = 2f;
        smoke.LifetimeMin = 0.4f;
        smoke.LifetimeMax = 0.8f;
        smoke.Gravity = -0.8f;
        smoke.StartSize = 0.5f;
        smoke.EndSize = 1.1f;
        smoke.StartColor = Color.Rgb(0x70, 0x70, 0x70, 0xC0);
        smoke.EndColor = Color.Rgb(0x70, 0x70, 0x70, 0);
        smoke.SortingOrder = ExplosionLook.Order - 1;
        var clip = new AnimationClip("TankSupportShoot", 0.15f);
        clip.AddActive("Flash", (0f, true), (0.08f, false));
        root.AddComponent<Animator>().Controller = ExplosionLook.Controller(clip);
        root.AddComponent<SelfDestroyControl>().destroyTime = 0.9f;
        return root;
    }

    private static SceneObject Shell(string name, string sprite, float length, Color trailColor)
    {
        PlayerShotLayers.Keep();
        var root = new SceneObject(name) { Layer = Layers.Tactic };
        var body = root.AddComponent<RigidBody>();
        body.BodyType = RigidBodyType.Dynamic;
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        body.IsBullet = true;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Size = new Vector2(length * 0.3f, length);
        capsule.Direction = CapsuleDirection.Vertical;
        capsule.IsTrigger = true;

        // The art points right; the shell flies along its up axis.
        var look = EffectSprites.Child(root.Transform, "Sprite", sprite, length, Color.White, Order);
        look.Transform.LocalRotation = EulerMath.FromZ(90f);
        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = 0.25f;
        trail.StartWidth = length * 0.22f;
        trail.EndWidth = 0.02f;
        trail.StartColor = trailColor;
        trail.EndColor = trailColor.WithAlpha(0f);
        trail.SortingOrder = Order - 2;
        return root;
    }

    private static AnimatorController TankController()
    {
        var enter = new AnimationClip("TankEnter", DriveInSeconds);
        enter.AddCurve(BodyPath, AnimatedProperty.LocalPositionX, new Keyframe(0f, -DriveDistance), new Keyframe(DriveInSeconds, 0f));
        var hold = new AnimationClip("TankHold", 1f, loop: true);
        hold.AddCurve(BodyPath, AnimatedProperty.LocalPositionX, new Keyframe(0f, 0f), new Keyframe(1f, 0f));
        var back = new AnimationClip("TankBack", DriveOutSeconds);
        back.AddCurve(BodyPath, AnimatedProperty.LocalPositionX, new Keyframe(0f, 0f), new Keyframe(DriveOutSeconds, -DriveDistance * 1.5f));
        back.AddEvent(DriveOutSeconds, nameof(StrikeVehicleExit.Leave));

        var controller = new AnimatorController("TankSupport");
        controller.AddTrigger(TankSupport.BackTrigger);
        controller.AddState(EnterState, enter);
        controller.AddState(HoldState, hold);
        controller.AddState(BackState, back);
        controller.DefaultState = EnterState;
        controller.AddTransition(EnterState, HoldState).HasExitTime = true;
        controller.AddTransition(EnterState, BackState).WhenTrigger(TankSupport.BackTrigger);
        controller.AddTransition(HoldState, BackState).WhenTrigger(TankSupport.BackTrigger);
        return controller;
    }
}
