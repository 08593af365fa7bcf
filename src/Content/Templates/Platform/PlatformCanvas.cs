using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The platform services' own screens on one canvas under the platform services manager, so they live as long as it
/// does: the login page, the achievements page and the local stand-in's ad cards. Above the pause pages, under the
/// scene-change cover.
/// </summary>
public static class PlatformCanvas
{
    public const int CanvasOrder = 950;

    public static void Build(TapManager tap)
    {
        // A second manager (the first scene entered again) has removed itself; the first one keeps its screens.
        if (!tap.IsAlive) return;
        var canvas = Ui.Canvas("PlatformCanvas", CanvasOrder);
        canvas.Transform.SetParent(tap.Transform, false);
        AchievementsPageTemplate.Build(canvas.Transform);
        LocalAdCards.Build(canvas.Transform);
        // The login page goes last: it covers everything else on the canvas while nobody is logged in.
        tap.loginPage = LoginPageTemplate.Build(canvas.Transform);
    }
}
