using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The pause and settings pages of the endless screen, set by that screen when it starts, so the pause controls
/// reach them without knowing the endless screen's type. Pages of an unloaded scene read as gone.
/// </summary>
public static class EndlessPausePages
{
    private static SceneObject? pausePage;
    private static SceneObject? settingPage;

    static EndlessPausePages() => StaticState.RegisterReset(static () => (pausePage, settingPage) = (null, null));

    public static SceneObject? PausePage
    {
        get => pausePage is { IsAlive: true } ? pausePage : null;
        set => pausePage = value;
    }

    public static SceneObject? SettingPage
    {
        get => settingPage is { IsAlive: true } ? settingPage : null;
        set => settingPage = value;
    }
}
