using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Lets a placed marker follow the pointer while it is held (a new marker follows the finger that pulled it out of
/// the bar) and takes the marker back when it is released over the garbage bin. Locked by the action button.
/// </summary>
public class MoveWithFinger : Component, IPointerDownHandler
{
    /// <summary>How close to the bin, in world units, a released marker must lie to be taken back.</summary>
    public const float GarbageDistance = 1.0f;

    public bool _isDragging;
    public SceneObject? garbage;
    public WeaponShoot? weaponShoot;
    public bool if_Locked;

    /// <summary>Whether the marker follows the pointer from its start (one pulled out of the bar does; one put back by a redo does not).</summary>
    public bool followPointerAtStart = true;

    private ButtonClickAction? _locked;

    public SceneObject? Garbage
    {
        get => garbage;
        set => garbage = value;
    }

    public bool If_Locked => if_Locked;

    public bool IsDragging => _isDragging;

    protected override void OnStart()
    {
        weaponShoot ??= GetComponent<WeaponShoot>();
        _isDragging = followPointerAtStart;
        _locked = Locked;
        StartActionButton.OnButtonClick += _locked;
    }

    protected override void OnDestroyed()
    {
        if (_locked != null) StartActionButton.OnButtonClick -= _locked;
    }

    protected override void OnFrame()
    {
        if (if_Locked || !_isDragging) return;
        OnDrag();
        OnPointerUp();
    }

    public void OnDrag()
    {
        var screen = GameInput.PointerPosition;
        var world = Camera.Main is { } camera ? camera.ScreenToWorld(screen) : new Vector3(screen, 0);
        world.Z = 0;
        Transform.Position = world;
        if (garbage != null && garbage.IsAlive && !garbage.ActiveSelf)
        {
            garbage.SetActive(true);
            EngineLog.Write("垃圾桶出现");
        }
    }

    /// <summary>Acts in the frame the pointer is released: hides the bin, stops following, then the bin test.</summary>
    public virtual void OnPointerUp()
    {
        if (!GameInput.PointerReleased) return;
        if (garbage != null && garbage.IsAlive) garbage.SetActive(false);
        _isDragging = false;
        EngineLog.Write("垃圾桶消失");
        SendToGarbage();
    }

    /// <summary>Takes the marker back when it lies less than one world unit from the bin.</summary>
    public void SendToGarbage()
    {
        if (garbage == null || !garbage.IsAlive || Camera.Main is not { } camera) return;
        var bin = camera.ScreenToWorld(BinScreenPosition(garbage));
        var here = Transform.Position;
        if (Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(bin.X, bin.Y)) >= GarbageDistance) return;
        TakeBack();
    }

    /// <summary>
    /// Takes the marker back into the bar, as the bin does: out of the firing order (the later numbers close up), the
    /// piece or the endless points given back, the marker removed. The undo of the tactic bar comes here too.
    /// </summary>
    public void TakeBack()
    {
        weaponShoot ??= GetComponent<WeaponShoot>();
        var manager = TacticManager.Instance;
        if (manager != null && weaponShoot != null)
        {
            manager.RemoveFromWeaponList(weaponShoot);
            var itemId = weaponShoot.Id;
            if (manager.if_Endless) manager.SetLimitNumber(-LimitCostOf(itemId));
            else manager.AddTacticsItemAmount(itemId, 1);
            if (manager.tacticsItemDic.TryGetValue(itemId, out var button)) button.UpdateAmount();
        }

        SceneObject.Destroy();
    }

    public void Locked() => if_Locked = true;

    public void OnPointerDown(PointerEventData eventData) => _isDragging = true;

    // The bin is a screen-space element: its rectangle's centre is its position on the screen.
    private static Vector2 BinScreenPosition(SceneObject bin) => RectTransform.ScreenRectOf(bin).Center;

    private static int LimitCostOf(int itemId) =>
        CurrencyManager.Instance is { } currency && currency.itemsDataDic.TryGetValue(itemId, out var record) ? record.limitCost : 0;
}
