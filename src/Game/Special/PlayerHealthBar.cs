using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Fills its bar with the share of the player's health left (empty at 0 or below).</summary>
public sealed class PlayerHealthBar : Component
{
    public ParticularLevelUI? levelUI;
    public Image? fill;

    protected override void OnFrame()
    {
        if (levelUI == null || fill == null || levelUI.playerInitialHealth <= 0) return;
        fill.FillAmount = Math.Clamp(levelUI.PlayerCurrentHealth / levelUI.playerInitialHealth, 0f, 1f);
    }
}
