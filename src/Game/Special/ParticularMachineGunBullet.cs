namespace TacticStrike.Game;

/// <summary>The air machine gun's round: its target point is an object of its own, removed with the round.</summary>
public sealed class ParticularMachineGunBullet : Bullet
{
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (targetTrans != null && targetTrans.IsAlive) targetTrans.Destroy();
    }
}
