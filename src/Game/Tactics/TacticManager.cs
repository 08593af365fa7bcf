using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Builds the inventory bar from the loadout, keeps the placed markers in firing order (a marker's sequence number is
/// its position + 1) and runs them: one interval of game time before each marker, then the marker fires.
/// Level-scoped: one per level scene.
/// </summary>
public sealed class TacticManager : Singleton<TacticManager>
{
    public const string BackTrigger = "Back";
    public const string ReturnTrigger = "Return";

    /// <summary>Wait after the last marker of a run before the list is cleared.</summary>
    public const float RunEndSeconds = 2.0f;

    private static readonly WaitSeconds RunEndWait = new(RunEndSeconds);

    public bool if_Endless;
    public SceneObject? limitNotEnoughTip;
    public SceneObject? garbage;
    public Animator? tacAnimator;
    public Transform? tacticsItemParent;
    public Template? tacticsItemPrefab;
    public float useWeaponInterval = 1.0f;
    public readonly Dictionary<int, TacticsItem> tacticsItemDic = new();
    public readonly List<WeaponShoot> weaponUseList = new();

    private WaitSeconds? _intervalWait;

    // Markers taken back by an undo, the last one last, that a redo puts back where they lay.
    private readonly List<(int Id, Vector3 Position)> _redo = new();

    public bool If_Endless => if_Endless;

    /// <summary>A run is under way (from the action until the list is cleared).</summary>
    public bool IsRunning { get; private set; }

    protected override void OnStart()
    {
        InitDictionary();
        if (if_Endless && LevelManager.Instance is { } levels) levels.currentLevel = -1;
    }

    /// <summary>One inventory button per loadout entry, in the loadout's order.</summary>
    public void InitDictionary()
    {
        var loadout = LevelManager.Instance?.currentItemSelectDic;
        if (loadout == null) return;
        foreach (var pair in loadout)
        {
            CreateTacticsDictionary(pair.Key);
            SetTacticsItemAmount(pair.Key, pair.Value);
        }
    }

    public void CreateTacticsDictionary(int weaponId)
    {
        if (tacticsItemDic.TryGetValue(weaponId, out var existing))
        {
            existing.weaponAmount += 1;
            return;
        }

        if (tacticsItemPrefab == null)
        {
            EngineLog.Write("The tactic manager has no inventory button template; item " + weaponId + " gets no button.");
            return;
        }

        var button = tacticsItemPrefab.Instantiate(tacticsItemParent);
        var item = button.GetComponent<TacticsItem>();
        if (item == null)
        {
            EngineLog.Write("The inventory button template carries no TacticsItem.");
            button.Destroy();
            return;
        }

        item.SetId(weaponId);
        tacticsItemDic[weaponId] = item;
        item.weaponAmount = 1;
    }

    public void SetTacticsItemAmount(int weaponId, int amount)
    {
        if (tacticsItemDic.TryGetValue(weaponId, out var item)) item.UpdateAmount(amount);
    }

    public void AddTacticsItemAmount(int weaponId, int amount)
    {
        if (tacticsItemDic.TryGetValue(weaponId, out var item)) item.weaponAmount += amount;
    }

    /// <summary>Endless scenes: spends <paramref name="number"/> points when they cover it (negative gives points back).</summary>
    public void SetLimitNumber(int number)
    {
        if (!if_Endless || TacticPointBudget.Current is not { } budget) return;
        if (budget.TacticLimitCost - number >= 0) budget.TacticLimitCost -= number;
    }

    public void AddToWeaponUseList(WeaponShoot weapon)
    {
        weaponUseList.Add(weapon);
        weapon.SetSequence(weaponUseList.Count);
    }

    public void RemoveFromWeaponList(WeaponShoot weapon)
    {
        weaponUseList.Remove(weapon);
        UpdateWeaponList();
    }

    public void UpdateWeaponList()
    {
        for (var i = 0; i < weaponUseList.Count; i++) weaponUseList[i].SetSequence(i + 1);
    }

    /// <summary>Whether an undo would take a marker back now: one is placed and the action has not started.</summary>
    public bool CanUndo => !IsRunning && weaponUseList.Count > 0 && weaponUseList[^1] is { IsAlive: true } last
        && last.GetComponent<MoveWithFinger>() is { If_Locked: false };

    /// <summary>Whether a redo would put a marker back now.</summary>
    public bool CanRedo => !IsRunning && _redo.Count > 0;

    /// <summary>
    /// Takes back the last placed marker exactly as the bin does (piece back, numbers renumbered, endless points
    /// refunded) and keeps it for <see cref="RedoMarker"/>; nothing to take back, or a run under way, does nothing.
    /// </summary>
    public bool UndoLastMarker()
    {
        if (!CanUndo) return false;
        var last = weaponUseList[^1];
        _redo.Add((last.Id, last.Transform.Position));
        last.GetComponent<MoveWithFinger>()!.TakeBack();
        return true;
    }

    /// <summary>Puts the marker taken back last where it lay, next in the firing order, as placing it again would.</summary>
    public bool RedoMarker()
    {
        if (!CanRedo) return false;
        var (id, position) = _redo[^1];
        if (!tacticsItemDic.TryGetValue(id, out var button) || button.PlaceMarker(position, followPointer: false) == null) return false;
        _redo.RemoveAt(_redo.Count - 1);
        return true;
    }

    /// <summary>Drops what a redo could put back (the player placed a marker of their own).</summary>
    public void ForgetRedo() => _redo.Clear();

    public void StartTac()
    {
        _redo.Clear();
        tacAnimator?.SetTrigger(BackTrigger);
        IsRunning = true;
        StartRoutine(UseByListSequence());
    }

    /// <summary>The run: before each marker one interval of game time, then it fires; 2 s after the last the list is cleared.</summary>
    public IEnumerator UseByListSequence()
    {
        for (var i = 0; i < weaponUseList.Count; i++)
        {
            yield return IntervalWait();
            var weapon = weaponUseList[i];
            // A marker removed meanwhile (its scene ended, a prop blew it away) has nothing left to fire.
            if (weapon.IsAlive) weapon.UseWeapon();
        }

        yield return RunEndWait;
        weaponUseList.Clear();
        IsRunning = false;
        CheckEnd();
    }

    public void CheckEnd()
    {
        if (if_Endless && weaponUseList.Count == 0) tacAnimator?.SetTrigger(ReturnTrigger);
    }

    private WaitSeconds IntervalWait()
    {
        if (_intervalWait == null || _intervalWait.Seconds != useWeaponInterval) _intervalWait = new WaitSeconds(useWeaponInterval);
        return _intervalWait;
    }
}
