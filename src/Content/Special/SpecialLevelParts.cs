using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The special-level objects a level scene's builder made from its file, for the special HUD to wire up.</summary>
public sealed class SpecialLevelParts
{
    public readonly List<EnemyCreatePlace> spawnPoints = new();
    public ParticularLevelPlayerHurt? playerZone;
    public SceneObject? airTacticCreatePos;
}
