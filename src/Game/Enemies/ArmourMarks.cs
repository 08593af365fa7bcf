using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Shows the armour a level gives a figure through its designer values, so the player can see it: a steel helmet
/// when a shot in the head does less than a plain hit, a vest when a shot in the body does.
/// </summary>
public sealed class ArmourMarks : Component
{
    public SceneObject? helmet;
    public SceneObject? vest;

    protected override void OnStart()
    {
        if (GetComponent<Enemy>() is not { } enemy) return;
        helmet?.SetActive(enemy.HeadShotMul < 1f);
        vest?.SetActive(enemy.BodyShotMul < 1f);
    }
}
