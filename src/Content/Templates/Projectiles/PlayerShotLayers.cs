using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The player's rockets and thrown bodies share the "Tactic" layer with the markers: they pass through markers, each
/// other and the lamps' lit zones ("Light"), so a rocket explodes on walls and props, not on a marker in its way.
/// </summary>
internal static class PlayerShotLayers
{
    public static void Keep()
    {
        if (!Physics2D.GetIgnoreLayerCollision(Layers.Tactic, Layers.Tactic)) Physics2D.IgnoreLayerCollision(Layers.Tactic, Layers.Tactic);
        if (!Physics2D.GetIgnoreLayerCollision(Layers.Tactic, Layers.Light)) Physics2D.IgnoreLayerCollision(Layers.Tactic, Layers.Light);
    }
}
