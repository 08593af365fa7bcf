using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The designer values of one air-tactics weapon button.</summary>
public sealed record AirWeapon(
    string Name,
    GameText Caption,
    string Icon,
    int UseId,
    string BulletPath,
    float Damage,
    int Rounds,
    float ShootInterval,
    float ReloadTime);
