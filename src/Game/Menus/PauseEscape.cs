using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Esc in a level: closes the settings panel, else continues from the pause page, else pauses (not once the level has ended).</summary>
public sealed class PauseEscape : Component
{
    public PauseButton? pauseButton;
    public PausePage? pausePage;

    protected override void OnFrame()
    {
        if (!GameInput.KeyPressed(Key.Escape) || GameUIManager.Instance is not { } ui) return;
        if (ui.settingPage is { ActiveInHierarchy: true } settings)
        {
            settings.SetActive(false);
            return;
        }

        if (ui.pausePage is { ActiveInHierarchy: true })
        {
            pausePage?.ContinueGame();
            return;
        }

        if (!ui.If_EndGame) pauseButton?.Pause();
    }
}
