/*
 * Builds the achievements page with one row per entry of LocalAchievementStore.All. The
 * AchievementsPage component receives the page, the count label and the row views, through which
 * it can update the display without searching the tree. Rows are built in the unreached state.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The achievements page: the eight achievements in two columns, reached ones with a lit star and their date.</summary>
public static class AchievementsPageTemplate
{
    private static readonly Vector2 PanelSize = new(2500, 1300);
    private static readonly Vector2 RowSize = new(1130, 210);

    public static void Build(Transform canvas)
    {
        var holder = Ui.Fill("AchievementsPageHolder", canvas);
        // Sits on the holder and not on the page, so it stays active when the page itself is
        // switched off.
        var view = holder.AddComponent<AchievementsPage>();
        var page = MenuStyle.Page("AchievementsPage", holder.Transform);
        view.page = page;

        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, PanelSize);
        MenuStyle.TitleBarOf(panel, GameTexts.Achievements, 1400);
        MenuStyle.CloseButton(panel).OnClick.AddListener(view.Close);
        view.countLabel = Ui.Label("Count", panel, Ui.Top, new Vector2(0, -230), new Vector2(1200, 70), "", MenuStyle.BodySize, UiPalette.Accent);

        var ids = LocalAchievementStore.All;
        for (var i = 0; i < ids.Count; i++)
        {
            var column = i / 4;
            var line = i % 4;
            var position = new Vector2((column == 0 ? -1 : 1) * (RowSize.X / 2 + 30), -390 - line * (RowSize.Y + 30));
            view.rows.Add(Row(panel, ids[i], position));
        }
    }

    private static AchievementRowView Row(Transform panel, AllAchievementID id, Vector2 position)
    {
        var row = MenuStyle.InsetPanel(id.ToString(), panel, Ui.Top, position, RowSize);
        var badge = new Vector2(130, 130);
        // Both badges share this spot, 100 units in from the row's left edge, so only one of them
        // should show at a time.
        var badgeAt = new Vector2(-RowSize.X / 2 + 100, 0);
        var view = new AchievementRowView
        {
            id = id,
            reachedBadge = MenuStyle.Icon("Reached", row, Ui.Center, badgeAt, badge, SpriteNames.StarLit, "★", UiPalette.StarLit),
            openBadge = Ui.Label("Open", row, Ui.Center, badgeAt, badge, "☆", 100, UiPalette.StarDark).SceneObject,
        };
        view.title = Ui.Label("Title", row, Ui.Center, new Vector2(-140, 40), new Vector2(480, 80), AchievementTitles.TitleOf(id), MenuStyle.HeadingSize, UiPalette.Text, TextAnchor.MiddleLeft);
        view.title.Bold = true;
        view.condition = Ui.Label("Condition", row, Ui.Center, new Vector2(-120, -45), new Vector2(520, 70), AchievementTitles.ConditionOf(id), MenuStyle.SmallSize, UiPalette.TextDim, TextAnchor.MiddleLeft);
        // Spans 150 to 540 from the row's centre, just clear of the condition text, which ends at
        // 140.
        view.state = Ui.Label("State", row, Ui.Center, new Vector2(345, 0), new Vector2(390, 80), AchievementRowView.NotReached, MenuStyle.SmallSize, UiPalette.Text, TextAnchor.MiddleRight);
        view.state.Wrap = false;
        view.reachedBadge.SetActive(false);
        return view;
    }
}
