using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The plane of an air strike: it flies left at <see cref="speed"/> from where it was created and, after
/// <see cref="startCreateInterval"/>, drops <see cref="createTime"/> passes of shells at the fixed world points of
/// <see cref="shellCreatePos"/>, one every <see cref="createInterval"/> seconds. Its removal is up to its content.
/// </summary>
public sealed class AirSupport : Component
{
    public float speed = 12f;
    public RigidBody? rb;
    public Vector3[] shellCreatePos = [];
    public float startCreateInterval = 0.5f;
    public float createInterval = 0.25f;
    public int createTime = 1;
    public Template? shell;
    public float damage;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        AudioManager.Instance?.PlayEffectAudioClip(ClipNames.AirSupport);
        Fly();
        CreateShell();
    }

    /// <summary>Sets the velocity to (-speed, 0); the plane keeps it.</summary>
    public void Fly()
    {
        if (rb != null) rb.Velocity = new Vector2(-speed, 0f);
    }

    /// <summary>Starts the drop routine; called once, when the strike starts.</summary>
    public void CreateShell() => StartRoutine(DropShells());

    private IEnumerator DropShells()
    {
        yield return new WaitSeconds(startCreateInterval);
        var wait = new WaitSeconds(createInterval);
        for (var pass = 0; pass < createTime; pass++)
        {
            for (var i = 0; i < shellCreatePos.Length; i++)
            {
                if (shell != null)
                {
                    var created = shell.Instantiate(shellCreatePos[i], Quaternion.Identity).GetComponent<AirSupportShell>();
                    if (created != null) created.Damage = damage;
                }

                yield return wait;
            }
        }
    }
}
