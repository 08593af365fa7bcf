using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The designer's tuning values of the launchers, copied by each launcher when it is created. Lives for the whole run.</summary>
public sealed class WeaponAttributesManager : Singleton<WeaponAttributesManager>
{
    public int rifleBulletAmount;
    public float rifleBulletOffset;
    public int submachineBulletAmount;
    public float submachineBulletOffset;
    public float xSpeed_Grenade;
    public float xSpeed_Flashbomb;
    public float ySpeed_Flashbomb;
    public int shotGunBulletsAmount;
    public float shotGunBulletAngle;
    public float shotGunBulletDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsRegistered) SceneObject.KeepAcrossSceneLoads();
    }
}
