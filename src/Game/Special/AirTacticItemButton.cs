using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One weapon of the air-tactics panel (machine gun, missile or rocket): a magazine fired no faster than its
/// interval, refilled whole by a reload whose indicator shrinks from full to empty. Pressing it selects it.
/// </summary>
public sealed class AirTacticItemButton : Component, IPointerDownHandler
{
    public const int MachineGunId = 0;
    public const int RocketId = 2;
    public const string TargetName = "子弹目标位置";

    /// <summary>How far, in world units, a machine-gun round may stray above or below the touched point.</summary>
    public const float MachineGunSpread = 0.5f;

    public static readonly Color SelectedColor = new(1f, 0f, 0f, 1f);
    public static readonly Color UnselectedColor = new(1f, 1f, 1f, 1f);

    public float damage;
    public int useId;
    public int bulletAmount = 1;
    public float reloadTime = 1f;
    public Image? reloadImage;
    public Template? bulletPrefab;
    public float shootInterval = 0.2f;
    public bool if_Selected;

    public AirTacticUser? airTacticUser;
    public Image? image;
    public int currentBulletAmount;
    public float reloadTimeCounter;
    public bool ifReloading;
    public float shootTimeCounter;

    public int CurrentBulletAmount => currentBulletAmount;

    public bool IfReloading => ifReloading;

    public bool IsSelected => airTacticUser != null && airTacticUser.currentSelection == this;

    protected override void OnStart()
    {
        airTacticUser = GetComponentInParent<AirTacticUser>();
        image = GetComponent<Image>();
        currentBulletAmount = bulletAmount;
        reloadTimeCounter = reloadTime;
        shootTimeCounter = shootInterval;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (airTacticUser != null) airTacticUser.currentSelection = this;
    }

    protected override void OnFrame()
    {
        JudgeSelectionChangeColor();
        Reload();
        shootTimeCounter += GameTime.DeltaTime;
    }

    public void JudgeSelectionChangeColor()
    {
        if (image != null) image.Color = IsSelected ? SelectedColor : UnselectedColor;
    }

    /// <summary>The per-frame reload step: shrinks the indicator and refills the magazine when the time is up.</summary>
    public void Reload()
    {
        if (!ifReloading) return;
        if (reloadImage != null)
        {
            if (!reloadImage.SceneObject.ActiveSelf) reloadImage.SceneObject.SetActive(true);
            reloadImage.FillAmount = reloadTime > 0f ? reloadTimeCounter / reloadTime : 0f;
        }

        reloadTimeCounter -= GameTime.DeltaTime;
        if (reloadTimeCounter > 0f) return;
        ifReloading = false;
        currentBulletAmount = bulletAmount;
        reloadTimeCounter = reloadTime;
        shootTimeCounter = shootInterval;
        reloadImage?.SceneObject.SetActive(false);
    }

    /// <summary>One attempt to fire: an empty magazine (or one being reloaded) starts the reload instead.</summary>
    public void UseWeapon()
    {
        if (currentBulletAmount <= 0 || ifReloading)
        {
            ifReloading = true;
            return;
        }

        if (shootTimeCounter <= shootInterval) return;
        currentBulletAmount--;
        if (useId != MachineGunId) CreateMissile();
        else CreateBullet();
        shootTimeCounter = 0f;
    }

    public void CreateBullet()
    {
        if (CreateShot() is not { } shot) return;
        if (shot.GetComponent<Bullet>() is { } bullet)
        {
            bullet.damage = damage;
            bullet.targetTrans = CreateTarget(GameRandom.Range(-MachineGunSpread, MachineGunSpread));
            bullet.createTrans = airTacticUser!.bulletCreatePos;
        }

        UseWeaponAudio(ClipNames.RifleShoot);
    }

    public void CreateMissile()
    {
        if (CreateShot() is not { } shot) return;
        if (shot.GetComponent<RocketProjectile>() is { } rocket)
        {
            rocket.damage = damage;
            rocket.targetTrans = CreateTarget(0f);
            rocket.createTrans = airTacticUser!.bulletCreatePos;
        }

        UseWeaponAudio(useId == RocketId ? ClipNames.RocketLauncherShoot : ClipNames.TankSupportShoot);
    }

    public void UseWeaponAudio(string audioName) => AudioManager.Instance?.PlayEffectAudioClip(audioName);

    public void ChangeAmount(int amount) => currentBulletAmount += amount;

    /// <summary>The projectile at the panel's start point, as its child; nothing without a template or a start point.</summary>
    private SceneObject? CreateShot()
    {
        var from = airTacticUser?.bulletCreatePos;
        if (bulletPrefab == null || from == null || !from.IsAlive) return null;
        return bulletPrefab.Instantiate(from.Transform.Position, Quaternion.Identity, from.Transform);
    }

    private SceneObject CreateTarget(float rise)
    {
        var point = airTacticUser?.targetPos ?? Vector2.Zero;
        var target = new SceneObject(TargetName);
        target.Transform.Position = new Vector3(point.X, point.Y + rise, 0f);
        return target;
    }
}
