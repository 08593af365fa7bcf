using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The pause button of a level or endless scene: opens the scene's pause page and stops game time.</summary>
public sealed class PauseButton : Component
{
    public Button? button;

    /// <summary>Campaign and special levels: the level UI manager's pause page.</summary>
    public void Pause()
    {
        if (GameUIManager.Instance is not { } ui) return;
        ui.pausePage?.SetActive(true);
        GameTime.TimeScale = 0f;
    }

    /// <summary>Endless missions: the endless screen's pause page, once that screen registers one.</summary>
    public void PauseInEndless()
    {
        if (EndlessPausePages.PausePage is not { IsAlive: true } page) return;
        page.SetActive(true);
        GameTime.TimeScale = 0f;
    }

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        if (button == null) return;
        button.OnClick.AddListener(Pause);
        button.OnClick.AddListener(PauseInEndless);
    }
}
