using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Marks an object the projectile scaler has already scaled.</summary>
public sealed class ScaleChangeIdentify : Component
{
}
