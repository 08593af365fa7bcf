using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game;

/// <summary>
/// Makes a scene object an enemy: health and the hit-spot damage model, hurt and death reactions, facing, movement,
/// tally reports, the hostage search and the enemy bullet, and the state machine it drives every frame.
/// </summary>
public class Enemy : Component, IDamageable, IEnemyMoveable, IEnemyAnimChangeable, IEnemyAttackable, IEnemyDizzable
{
    /// <summary>The argument animation events pass to <see cref="AnimationTriggerEvent"/>.</summary>
    public enum AnimationTriggerType
    {
        Shoot = 0,
    }

    /// <summary>Levels up to this number are lit everywhere.</summary>
    public const int LastLitLevel = LevelGroups.SecondGroupEnd;

    /// <summary>Hostages nearer than this horizontally are never chosen as targets.</summary>
    public const float MinShootDistance = 1.5f;

    // Sized for a crowd up front: a list that grows when figures bunch together would allocate in a steady frame.
    private const int QueryCapacity = 64;

    private readonly List<Collider> _searchResults = new(QueryCapacity);
    private readonly List<Collider> _neighbourResults = new(QueryCapacity);

    public float cubeSearchHeight = 2f;

    public bool IsWalkLeftFirst { get; set; }
    public bool IfNotEscape { get; set; }
    public bool IfInLight { get; set; }
    public float MaxHealth { get; set; } = 1f;
    public float IdleTime { get; set; } = 1f;
    public float WalkTime { get; set; } = 1f;
    public float WalkSpeed { get; set; } = 1f;
    public float RunSpeed { get; set; } = 1f;
    public float HeadShotMul { get; set; } = 1f;
    public float BodyShotMul { get; set; } = 1f;
    public float LegShotMul { get; set; } = 1f;
    public Collider? HeadCollider { get; set; }
    public Collider? BodyCollider { get; set; }
    public Collider? LegCollider { get; set; }
    public float searchDistance { get; set; } = 5f;
    public SceneObject? BulletShootStartTrans { get; set; }
    public float DizzyResistent { get; set; } = 1f;
    public float CurrentHealth { get; set; } = 1f;
    public bool IsFacingRight { get; set; }
    public RigidBody? RB { get; private set; }
    public Animator? Anim { get; private set; }
    public Collider? Coll { get; private set; }
    public HitSpot HitPosition { get; set; }
    public Template? BulletPrefab { get; set; }
    public float DizzyContinuesTime { get; set; }
    public EnemyStateMachine StateMachine { get; private set; } = null!;
    public EnemyIdleState IdleState { get; private set; } = null!;
    public EnemyWalkState WalkState { get; private set; } = null!;
    public EnemyDieState DieState { get; private set; } = null!;
    public EnemyShootState ShootState { get; private set; } = null!;
    public EnemyEscapeState EscapeState { get; private set; } = null!;
    public EnemyHurtState HurtState { get; private set; } = null!;
    public EnemyVigilantState VigilantState { get; private set; } = null!;
    public EnemyDizzyState DizzyState { get; private set; } = null!;

    /// <summary>True when the figure is turned to look toward -x (yaw 180).</summary>
    public bool IsTurned => Transform.Rotation.Y != 0;

    protected override void OnCreate()
    {
        StateMachine = new EnemyStateMachine();
        IdleState = new EnemyIdleState(this, StateMachine);
        WalkState = new EnemyWalkState(this, StateMachine);
        DieState = new EnemyDieState(this, StateMachine);
        ShootState = new EnemyShootState(this, StateMachine);
        HurtState = new EnemyHurtState(this, StateMachine);
        EscapeState = new EnemyEscapeState(this, StateMachine);
        VigilantState = new EnemyVigilantState(this, StateMachine);
        DizzyState = new EnemyDizzyState(this, StateMachine);
        CurrentHealth = MaxHealth;
        RB = GetComponent<RigidBody>();
        Anim = GetComponent<Animator>();
        Coll = GetComponent<Collider>();
        BulletPrefab = Resources.Load<Template>(EnemyPaths.EnemyBullet);
    }

    protected override void OnStart()
    {
        AddAmountToUI();
        LightJudgeInLevel();
        StateMachine.Initialize(IdleState);
    }

    protected override void OnFrame() => StateMachine.CurrentEnemyState?.FrameUpdate();

    protected override void OnPhysicsStep() => StateMachine.CurrentEnemyState?.PhysicsUpdate();

    /// <summary>Which hit zone holds <paramref name="hitPoint"/> (z ignored): head, then body, then legs; <see cref="HitSpot.Body"/> when none does.</summary>
    public HitSpot JudgeHitPoint(Vector3 hitPoint)
    {
        if (ZoneContains(HeadCollider, hitPoint)) return HitSpot.Head;
        if (ZoneContains(BodyCollider, hitPoint)) return HitSpot.Body;
        if (ZoneContains(LegCollider, hitPoint)) return HitSpot.Leg;
        return HitSpot.Body;
    }

    /// <summary>The damage multiplier of a hit on <paramref name="hitSpot"/>.</summary>
    public float MultiplierOf(HitSpot hitSpot) => hitSpot switch
    {
        HitSpot.Head => HeadShotMul,
        HitSpot.Leg => LegShotMul,
        _ => BodyShotMul,
    };

    public void Damage(float damage, bool if_ForwardDamage, HitSpot hitSpot)
    {
        if (CurrentHealth <= 0) return;
        DieState.if_Forward = if_ForwardDamage;
        damage *= MultiplierOf(hitSpot);
        CurrentHealth = MathF.Max(CurrentHealth - damage, 0);
        if (CurrentHealth <= 0) Die(if_ForwardDamage, hitSpot);
        else GetHurt(if_ForwardDamage, hitSpot);
    }

    public virtual void Die(bool if_ForwardDamage, HitSpot hitSpot)
    {
        ChangeAnimationByBool(AnimatorParameters.Die, true);
        RandomChangeAnimationByInt(2);
        ChangeAnimationByTrigger(AnimatorParameterNames.DeathTrigger(hitSpot, if_ForwardDamage));
        StateMachine.ChangeState(DieState);
        EnemyTally.KillEnemy();
    }

    public virtual void GetHurt(bool if_ForwardDamage, HitSpot hitSpot)
    {
        ChangeAnimationByTrigger(AnimatorParameters.Hurt);
        RandomChangeAnimationByInt(1);
        ChangeAnimationByTrigger(AnimatorParameterNames.HurtTrigger(hitSpot, if_ForwardDamage));
        StateMachine.ChangeState(HurtState);
    }

    /// <summary>Counts the enemy in the level's (or else the endless run's) tally.</summary>
    public virtual void AddAmountToUI() => EnemyTally.AddEnemy();

    /// <summary>Sets the body's velocity and turns to the direction of motion.</summary>
    public virtual void MoveEnemy(Vector2 velocity)
    {
        if (RB != null) RB.Velocity = velocity;
        CheckForLeftOrRightFacing(velocity);
    }

    public void CheckForLeftOrRightFacing(Vector2 velocity)
    {
        var r = Transform.Rotation;
        if (velocity.X < 0 && !IsFacingRight)
        {
            Transform.Rotation = EulerMath.FromEuler(r.X, 180f, r.Z);
            IsFacingRight = !IsFacingRight;
        }
        else if (velocity.X > 0 && IsFacingRight)
        {
            Transform.Rotation = EulerMath.FromEuler(r.X, 0f, r.Z);
            IsFacingRight = !IsFacingRight;
        }
    }

    /// <summary>Alarms this enemy when a lit enemy or hostage in its neighbour box is neither idle nor walking (<see cref="AlarmRule"/>).</summary>
    public virtual void CheckOtherEnemyState()
    {
        var alarming = AlarmRule.CountAlarmingNeighbours(this, LiveAlarmView.Instance, _neighbourResults, out _);
        for (var i = 0; i < alarming; i++)
        {
            ChangeAnimationByTrigger(AnimatorParameters.Amazed);
            StateMachine.ChangeState(HurtState);
        }
    }

    /// <summary>Looks for the nearest living hostage in the search box (at least 1.5 units away); faces it and sets <c>Shoot</c>.</summary>
    public virtual bool SearchHostage()
    {
        var nearest = AlarmRule.TargetOf(this, _searchResults);
        if (nearest == null) return false;
        JudgeLookRotation(nearest.SceneObject, SceneObject);
        ChangeAnimationByTrigger(AnimatorParameters.Shoot);
        return true;
    }

    /// <summary>Fires one enemy bullet along the muzzle; called by the shoot animation on its muzzle-flash frame.</summary>
    public virtual void AttackHostage()
    {
        if (BulletPrefab == null || BulletShootStartTrans == null) return;
        var turned = IsTurned;
        var muzzleAngle = BulletShootStartTrans.Transform.LocalEulerAngles.Z;
        var bullet = BulletPrefab.Instantiate(BulletShootStartTrans.Transform.Position, Quaternion.Identity);
        bullet.Transform.LocalRotation = EulerMath.FromEuler(0f, turned ? 180f : 0f, muzzleAngle - 90f);
        EnemySounds.PlayEffect(ClipNames.RifleShoot);
    }

    /// <summary>Stuns for <paramref name="dizzyTime"/> × <see cref="DizzyResistent"/> seconds; a dead enemy ignores it.</summary>
    public virtual void DizzyEnemy(float dizzyTime)
    {
        if (CurrentHealth <= 0) return;
        DizzyContinuesTime = DizzyResistent * dizzyTime;
        StateMachine.ChangeState(DizzyState);
    }

    public void ChangeAnimationByTrigger(AnimatorParameters parameters) => Anim?.SetTrigger(AnimatorParameterNames.Of(parameters));

    public void ChangeAnimationByBool(AnimatorParameters parameters, bool set) => Anim?.SetBool(AnimatorParameterNames.Of(parameters), set);

    /// <summary>Sets <c>Blend</c> to a random whole number in [0, <paramref name="amount"/>).</summary>
    public void RandomChangeAnimationByInt(int amount) =>
        Anim?.SetFloat(AnimatorParameterNames.Of(AnimatorParameters.Blend), GameRandom.Range(0, amount));

    /// <summary>Turns <paramref name="enemy"/> toward <paramref name="hostage"/>: yaw 180 when the hostage lies at smaller x, else no rotation.</summary>
    public void JudgeLookRotation(SceneObject hostage, SceneObject enemy) =>
        enemy.Transform.Rotation = hostage.Transform.Position.X < enemy.Transform.Position.X ? EulerMath.FromEuler(0f, 180f, 0f) : Quaternion.Identity;

    /// <summary>Looks toward +x when <paramref name="if_Right"/>, else toward -x.</summary>
    public void JudgeLookRotation(bool if_Right) =>
        Transform.Rotation = if_Right ? Quaternion.Identity : EulerMath.FromEuler(0f, 180f, 0f);

    /// <summary>Called by the end of the escape animation: reports the escape and leaves play (the object is hidden, not destroyed).</summary>
    public void Escape()
    {
        EnemyTally.EnemyEscape();
        SceneObject.SetActive(false);
    }

    /// <summary>Called by death animations once the fall is over.</summary>
    public void DeadTransitionAnimationUse() => ChangeAnimationByBool(AnimatorParameters.Die, false);

    public void AnimationTriggerEvent(AnimationTriggerType triggerType) => StateMachine.CurrentEnemyState?.AnimationTriggerEvent(triggerType);

    /// <summary>Lights every enemy of the early levels (and of endless missions, numbered -1).</summary>
    public void LightJudgeInLevel()
    {
        if (EnemyTally.CurrentLevel <= LastLitLevel) IfInLight = true;
    }

    private static bool ZoneContains(Collider? zone, Vector3 point)
    {
        if (zone == null) return false;
        var bounds = zone.Bounds;
        return point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Y >= bounds.Min.Y && point.Y <= bounds.Max.Y;
    }
}
