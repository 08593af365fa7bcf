using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One inventory button of the tactic bar. A press arms it; the pointer leaving it while armed pulls a marker out
/// of the bar onto the map (one piece in campaign levels, the item's tactic points in endless mode).
/// </summary>
public class TacticsItem : Component, IPointerDownHandler, IPointerExitHandler
{
    public int id;
    public Template? crossHairForGunPrefab;
    public int weaponAmount = 1;
    public TextLabel? amountText;
    public bool if_Press;
    public Image? weaponImage;
    public string weaponName = "";
    public string imagePath = "";
    public float damage;
    public bool if_Endless;
    public int limitCost;

    public int Id => id;

    public int WeaponAmount => weaponAmount;

    protected override void OnEnable()
    {
        amountText = SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);
    }

    public void SetId(int itemId)
    {
        id = itemId;
        if (CurrencyManager.Instance is { } currency && currency.itemsDataDic.TryGetValue(itemId, out var record))
        {
            imagePath = record.itemImagePath;
            weaponName = record.weaponName;
            damage = record.damage;
            limitCost = record.limitCost;
        }
        else
        {
            EngineLog.Write("No catalogue item with id " + itemId + " for an inventory button.");
        }

        if (weaponImage != null && Resources.Load<Sprite>(imagePath + "/" + weaponName) is { } icon) weaponImage.Sprite = icon;
        if (TacticManager.Instance is { } manager) if_Endless = manager.if_Endless;
        UpdateLimitCostInEndlessMode();
    }

    /// <summary>Campaign levels: sets the pieces left and shows them; endless mode keeps its cost label.</summary>
    public virtual void UpdateAmount(int number)
    {
        if (if_Endless) return;
        weaponAmount = number;
        WriteLabel(weaponAmount);
    }

    public void UpdateAmount()
    {
        if (!if_Endless) WriteLabel(weaponAmount);
    }

    public void UpdateLimitCostInEndlessMode()
    {
        if (if_Endless) WriteLabel(limitCost);
    }

    /// <summary>Places a marker at the pointer when the button is armed and has pieces left.</summary>
    public void GunCreateCrossHair(PointerEventData eventData)
    {
        if (!if_Press || weaponAmount == 0) return;
        var world = Camera.Main is { } camera ? camera.ScreenToWorld(eventData.Position) : new Vector3(eventData.Position, 0);
        // A new marker of the player's own ends what a redo could put back.
        if (PlaceMarker(world, followPointer: true) != null) TacticManager.Instance?.ForgetRedo();
        if_Press = false;
    }

    /// <summary>
    /// Places a marker of this item at <paramref name="world"/> for one piece (campaign levels) or the item's points
    /// (endless mode; the tip shows when they do not cover it), next in the firing order; returns it, or nothing when
    /// it could not be placed. A marker that does not follow the pointer lies where it is put.
    /// </summary>
    public WeaponShoot? PlaceMarker(Vector3 world, bool followPointer)
    {
        if (weaponAmount == 0) return null;
        if (if_Endless && !CheckTacticLimit(limitCost))
        {
            ShowLimitNumberNotEnough();
            return null;
        }

        if (crossHairForGunPrefab == null)
        {
            EngineLog.Write("Inventory button " + id + " has no marker template.");
            return null;
        }

        world.Z = 0;
        var marker = crossHairForGunPrefab.Instantiate(world, Quaternion.Identity);
        var finger = marker.GetComponent<MoveWithFinger>();
        if (finger != null) finger.followPointerAtStart = followPointer;
        var weapon = marker.GetComponent<WeaponShoot>();
        weapon?.SetId(id);
        if (TacticManager.Instance is { } manager && weapon != null)
        {
            if (finger != null) finger.Garbage = manager.garbage;
            manager.AddToWeaponUseList(weapon);
        }

        UpdateAmount(weaponAmount - 1);
        return weapon;
    }

    /// <summary>False when the endless points do not cover <paramref name="limitNumber"/>; otherwise spends them.</summary>
    public bool CheckTacticLimit(int limitNumber)
    {
        var budget = TacticPointBudget.Current;
        if (budget == null || budget.TacticLimitCost - limitNumber < 0) return false;
        budget.TacticLimitCost -= limitNumber;
        return true;
    }

    public void ShowLimitNumberNotEnough()
    {
        if (!if_Endless) return;
        var tip = TacticManager.Instance?.limitNotEnoughTip;
        if (tip != null)
        {
            // Hidden first, so that the tip's appearance starts over.
            if (tip.ActiveSelf) tip.SetActive(false);
            tip.SetActive(true);
        }

        if_Press = false;
    }

    public void OnPointerDown(PointerEventData eventData) => if_Press = true;

    public void OnPointerExit(PointerEventData eventData)
    {
        // With a mouse the pointer also leaves the button without being held: only a drag pulls a marker out.
        if (!GameInput.PointerHeld)
        {
            if_Press = false;
            return;
        }

        GunCreateCrossHair(eventData);
    }

    private void WriteLabel(int value)
    {
        if (amountText != null) amountText.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
