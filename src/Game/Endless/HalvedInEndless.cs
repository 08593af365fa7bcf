using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Marks a tactic object the endless overlay has already shrunk.</summary>
public sealed class HalvedInEndless : Component
{
}
