using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Marks a page that covers the whole screen (shop, settings, briefing): while it is shown, the screen content beside
/// it (<see cref="CoveredScreenContent"/>) is hidden, so nothing of the screen peeks out around the page's panel.
/// </summary>
public sealed class CoveringPage : Component
{
}
