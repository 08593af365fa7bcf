namespace TacticStrike.Game;

/// <summary>The sniper rifle: one aimed bullet at the marker.</summary>
public sealed class SniperShoot : WeaponShoot
{
    public override void UseWeaponInEachWeapon()
    {
        if (Muzzle is not { } muzzle) return;
        CreateBullet(muzzle, Transform);
        UseWeaponAudio(ClipNames.SniperShoot);
        SceneObject.Destroy();
    }
}
