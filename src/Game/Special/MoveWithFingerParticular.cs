using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A special level's marker: released, it fires by itself one second later unless it was picked up again meanwhile;
/// no bin and no action button are involved.
/// </summary>
public sealed class MoveWithFingerParticular : MoveWithFinger
{
    public const float ShootDelaySeconds = 1f;

    private static readonly WaitSeconds ShootDelay = new(ShootDelaySeconds);

    private Routine? _pendingShot;

    public override void OnPointerUp()
    {
        if (!GameInput.PointerReleased) return;
        _isDragging = false;
        // Only the latest release may fire: one that was followed by another drag no longer counts.
        StopRoutine(_pendingShot);
        _pendingShot = StartRoutine(ShootAuto());
    }

    public IEnumerator ShootAuto()
    {
        yield return ShootDelay;
        _pendingShot = null;
        if (_isDragging) yield break;
        var weapon = weaponShoot ??= GetComponent<WeaponShoot>();
        if (weapon == null) yield break;
        weapon.UseWeapon();
        // Fired markers leave the manager's list, so a level that never ends keeps it short and the numbers low.
        TacticManager.Instance?.RemoveFromWeaponList(weapon);
    }
}
