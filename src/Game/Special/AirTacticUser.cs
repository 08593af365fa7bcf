using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The air-tactics panel of a special level: holding the pointer on the battlefield fires the selected weapon button
/// at the touched point. Runs after its buttons, so a fresh button (ready at once) fires in the first frame held.
/// </summary>
[ExecutionOrder(10)]
public sealed class AirTacticUser : Component
{
    public AirTacticItemButton? currentSelection;
    public SceneObject? bulletCreatePos;
    public TextLabel? bulletAmountText;
    public Vector2 targetPos;

    public Vector2 TargetPos
    {
        get => targetPos;
        set => targetPos = value;
    }

    protected override void OnStart()
    {
        currentSelection ??= GetComponentInChildren<AirTacticItemButton>();
    }

    protected override void OnFrame()
    {
        if (currentSelection == null) return;
        if (GameInput.PointerHeld && !IsTouchOnInterface())
        {
            var screen = GameInput.PointerPosition;
            var world = Camera.Main is { } camera ? camera.ScreenToWorld(screen) : new Vector3(screen, 0f);
            targetPos = new Vector2(world.X, world.Y);
            UseWeapon();
        }

        BulletAmountTextUpdate();
    }

    public void UseWeapon() => currentSelection?.UseWeapon();

    public void Reload()
    {
        if (currentSelection != null) currentSelection.ifReloading = true;
    }

    public void BulletAmountTextUpdate()
    {
        if (bulletAmountText == null || currentSelection == null) return;
        bulletAmountText.Text = WholeNumberText.Of(currentSelection.CurrentBulletAmount);
    }

    /// <summary>
    /// A held pointer belongs to the interface when a widget took the press (a weapon button, an item of the bar, a
    /// placed marker being moved) or when it lies over the interface now.
    /// </summary>
    private static bool IsTouchOnInterface()
    {
        if (EventSystem.Current is not { } events) return false;
        return events.CurrentSelected != null || events.IsPointerOverUI || events.PointerData.PointerPress != null;
    }
}
