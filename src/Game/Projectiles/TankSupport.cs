using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The tank of a tank strike: after <see cref="startCreateInterval"/> it fires <see cref="createTime"/> shells from its
/// muzzle, one every <see cref="createInterval"/> seconds, each turned by a random offset within
/// <see cref="randomAngle"/> degrees: the first anywhere in the fan, then lower and upper halves by turns. Then it
/// sets its animator's "Back" trigger; its removal is up to its animation and content.
/// </summary>
public sealed class TankSupport : Component
{
    public const string BackTrigger = "Back";

    public Template? tankShellPrefab;
    public Template? tankShellShootPrefab;
    public SceneObject? tankShellCreatePos;
    public float damage;
    public float startCreateInterval = 1f;
    public float createInterval = 0.4f;
    public int createTime = 1;
    public float randomAngle = 10f;
    public Animator? animator;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        animator = GetComponent<Animator>();
        CreateTankShell();
    }

    /// <summary>Starts the firing routine; called once, when the strike starts.</summary>
    public void CreateTankShell() => StartRoutine(FireSalvo());

    /// <summary>
    /// The random offset of shot <paramref name="shot"/> in degrees, both ends included: the whole fan for the first
    /// shot, its lower half for odd shots, its upper half for the even ones after the first.
    /// </summary>
    public float DrawOffset(int shot)
    {
        if (shot == 0) return GameRandom.Range(-randomAngle, randomAngle);
        return shot % 2 == 1
            ? GameRandom.Range(-randomAngle, -randomAngle / 2f)
            : GameRandom.Range(randomAngle / 2f, randomAngle);
    }

    private IEnumerator FireSalvo()
    {
        yield return new WaitSeconds(startCreateInterval);
        var wait = new WaitSeconds(createInterval);
        for (var i = 0; i < createTime; i++)
        {
            var muzzle = tankShellCreatePos != null ? tankShellCreatePos.Transform : Transform;
            var euler = muzzle.EulerAngles;
            euler = new Vector3(EulerMath.Wrap(euler.X), EulerMath.Wrap(euler.Y), EulerMath.Wrap(euler.Z));
            var offset = DrawOffset(i);
            if (tankShellPrefab != null)
            {
                var shell = tankShellPrefab.Instantiate(muzzle.Position, EulerMath.FromEuler(euler.X, euler.Y, euler.Z + offset))
                    .GetComponent<TankSupportShell>();
                if (shell != null) shell.Damage = damage;
            }

            AudioManager.Instance?.PlayEffectAudioClip(ClipNames.TankSupportShoot);
            tankShellShootPrefab?.Instantiate(muzzle.Position, Quaternion.Identity);
            yield return wait;
        }

        animator?.SetTrigger(BackTrigger);
    }
}
