using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A component with no behaviour, kept as a marker for objects that only stand.</summary>
public class ConcreteIdleState : Component
{
    protected override void OnStart() { }
}
