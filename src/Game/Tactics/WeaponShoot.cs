using System.Globalization;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A placed weapon: the marker's item id, damage and sequence number. When the run fires it, the weapon factory adds
/// the launcher for the id to the marker's object; the launcher fires from the aim beam's muzzle point and removes the
/// marker. The base form fires one bullet.
/// </summary>
public class WeaponShoot : Component
{
    public int id;
    public float damage;
    public int sequenceNumber;
    public WorldText? sequenceText;
    public InfraredBeam? infraredBeam;

    public int Id => id;

    public float Damage => damage;

    public int SequenceNumber => sequenceNumber;

    /// <summary>The muzzle point the projectiles start from, or nothing without a beam.</summary>
    protected Transform? Muzzle => infraredBeam != null && infraredBeam.IsAlive ? infraredBeam.infraredPos : null;

    protected override void OnEnable()
    {
        infraredBeam = GetComponent<InfraredBeam>();
        FindTextInChildren(Transform);
    }

    /// <summary>Takes the first text label below <paramref name="parent"/>, depth first, as the number label.</summary>
    public void FindTextInChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount && sequenceText == null; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.GetComponent<WorldText>() is { } text)
            {
                sequenceText = text;
                EngineLog.Write("Marker number label: " + child.SceneObject.Name);
                return;
            }

            FindTextInChildren(child);
        }
    }

    public void SetId(int itemId)
    {
        id = itemId;
        if (CurrencyManager.Instance is { } currency && currency.itemsDataDic.TryGetValue(itemId, out var record)) damage = record.damage;
        else EngineLog.Write("No catalogue item with id " + itemId + " for a marker.");
    }

    public void SetSequence(int number)
    {
        sequenceNumber = number;
        if (sequenceText != null) sequenceText.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    public Template? GetBulletPrefab() =>
        CurrencyManager.Instance is { } currency && currency.bulletPrefabsDic.TryGetValue(id, out var template) ? template : null;

    public void UseWeaponAudio(string audioName) => AudioManager.Instance?.PlayEffectAudioClip(audioName);

    /// <summary>Fires the marker: the launcher for the id joins the marker's object, takes its values and fires.</summary>
    public void UseWeapon()
    {
        var launcher = WeaponFactory.CreateWeapon(id, SceneObject);
        if (launcher == null) return;
        launcher.id = id;
        launcher.damage = damage;
        launcher.infraredBeam = infraredBeam;
        launcher.UseWeaponInEachWeapon();
    }

    /// <summary>One bullet from the muzzle at the marker; every launcher replaces it.</summary>
    public virtual void UseWeaponInEachWeapon()
    {
        if (Muzzle is not { } muzzle) return;
        CreateBullet(muzzle, Transform);
        SceneObject.Destroy();
    }

    /// <summary>A bullet of this weapon at the muzzle, aimed at <paramref name="target"/>; nothing when the id has no bullet template.</summary>
    protected Bullet? CreateBullet(Transform muzzle, Transform target)
    {
        if (GetBulletPrefab() is not { } template)
        {
            EngineLog.Write("No bullet template for item " + id + ".");
            return null;
        }

        var bullet = template.Instantiate(muzzle.Position, Quaternion.Identity).GetComponent<Bullet>();
        if (bullet == null) return null;
        bullet.Damage = damage;
        bullet.TargetTrans = target.SceneObject;
        bullet.CreateTrans = muzzle.SceneObject;
        return bullet;
    }
}
