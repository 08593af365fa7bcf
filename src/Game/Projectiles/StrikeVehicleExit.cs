using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Removes a support vehicle when its leaving animation calls <see cref="Leave"/>.</summary>
public sealed class StrikeVehicleExit : Component
{
    public void Leave() => SceneObject.Destroy();
}
