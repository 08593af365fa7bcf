using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The end page of an endless run: kills and points per enemy kind, the run score, the coins, the best score, the seed and the way back.</summary>
public static class EndlessEndPageTemplate
{
    public static readonly Vector2 PanelSize = new(1600, 1220);

    private const float KindX = -420f;
    private const float KillsX = 140f;
    private const float ScoreX = 500f;

    /// <summary>The hidden page on <paramref name="canvas"/>; it scores and pays the run when it is switched on.</summary>
    public static EndlessModeEndPage Build(Transform canvas)
    {
        var page = MenuStyle.Page("EndlessModeEndPage", canvas);
        // Switched off before the page component comes in, so building the scene pays nothing.
        page.SetActive(false);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        MenuStyle.TitleBarOf(panel, GameTexts.RunOver, PanelSize.X - 120);

        var table = MenuStyle.InsetPanel("Table", panel, Ui.Center, new Vector2(0, 150), new Vector2(PanelSize.X - 180, 500));
        Header(table, GameTexts.Enemy, KindX);
        Header(table, GameTexts.Kills, KillsX);
        Header(table, GameTexts.Score, ScoreX);
        var end = page.AddComponent<EndlessModeEndPage>();
        (end.normalEnemyKillAmountText, end.normalEnemyScoreText) = Row(table, GameTexts.NormalEnemy, 90);
        (end.bulletproofEnemyKillAmountText, end.bulletproofEnemyScoreText) = Row(table, GameTexts.BulletproofEnemy, -40);
        (end.blastShieldEnemyKillAmountText, end.blastShieldEnemyScoreText) = Row(table, GameTexts.BlastShieldEnemy, -170);

        end.scoreSumText = Line(panel, GameTexts.TotalScore, new Vector2(-380, -190), 96, UiPalette.Accent);
        end.getCoinsMountText = Line(panel, GameTexts.Coins, new Vector2(380, -190), 96, UiPalette.Accent);
        end.bestScoreText = Line(panel, GameTexts.BestScore, new Vector2(-380, -320), 60, UiPalette.Text);
        end.seedText = Line(panel, GameTexts.Seed, new Vector2(380, -320), 60, UiPalette.Text);

        MenuStyle.Primary("Menu", panel, Ui.Center, new Vector2(-240, -475), new Vector2(560, 140), GameTexts.BackToMenu).OnClick.AddListener(end.BackToMenu);
        end.replayButton = MenuStyle.Secondary("Replay", panel, Ui.Center, new Vector2(330, -475), new Vector2(460, 140), GameTexts.WatchAgain);
        end.replayButton.OnClick.AddListener(end.WatchAgain);
        end.replayButton.SceneObject.SetActive(false);
        return end;
    }

    private static void Header(Transform table, GameText text, float x) =>
        Ui.Label(text.Chinese, table, Ui.Top, new Vector2(x, -70), new Vector2(360, 80), text, 50, UiPalette.TextDim);

    private static (TextLabel Kills, TextLabel Score) Row(Transform table, GameText caption, float y)
    {
        // The objects are named by the Chinese caption whatever the language.
        var kind = caption.Chinese;
        Ui.Label(kind, table, Ui.Center, new Vector2(KindX, y), new Vector2(420, 100), caption, 60, UiPalette.Text);
        var kills = Ui.Label(kind + "Kills", table, Ui.Center, new Vector2(KillsX, y), new Vector2(300, 100), "0", 64, UiPalette.Text);
        var score = Ui.Label(kind + "Score", table, Ui.Center, new Vector2(ScoreX, y), new Vector2(300, 100), "0", 64, UiPalette.Accent);
        kills.Bold = true;
        score.Bold = true;
        return (kills, score);
    }

    /// <summary>A caption with its value to the right; returns the value label.</summary>
    private static TextLabel Line(Transform panel, GameText caption, Vector2 at, float size, Color color)
    {
        Ui.Label(caption.Chinese, panel, Ui.Center, at + new Vector2(-140, 0), new Vector2(260, size + 20), caption, 56, UiPalette.TextDim, TextAnchor.MiddleRight);
        var value = Ui.Label(caption.Chinese + "Value", panel, Ui.Center, at + new Vector2(210, 0), new Vector2(360, size + 20), "0", size, color, TextAnchor.MiddleLeft);
        value.Bold = true;
        return value;
    }
}
