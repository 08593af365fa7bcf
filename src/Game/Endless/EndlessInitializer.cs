using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Resets the endless run whenever a scene holding it loads.</summary>
public sealed class EndlessInitializer : Component
{
    protected override void OnCreate() => EndlessModeManager.Instance?.InitializeAll();
}
