using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The level selection: every level of the catalogue as a card in groups of nine (three by three), two groups to a
/// screen, arrows between screens, the back button and the coin display. The canvas is tagged "SelectCanvas" and
/// its first child carries the page, so the level manager can open a briefing here after a scene change.
/// </summary>
public static class SelectLevelScene
{
    private const float GroupGap = 140;
    private static readonly Vector2 GroupSize = new(3 * 340 + 2 * 40, 3 * 300 + 2 * 40);

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.SelectLevel, Build);

    public static void Build()
    {
        var canvas = Ui.Canvas("SelectCanvas", 0);
        canvas.Tag = LevelManager.SelectCanvasTag;
        var pageObject = Ui.Fill("LevelSelectPage", canvas.Transform);
        var page = pageObject.AddComponent<LevelSelectPage>();
        var root = pageObject.Transform;
        MenuBackdrop.Build(root);
        var shade = Ui.Fill("Shade", root).AddComponent<Image>();
        shade.Color = UiPalette.Cover.WithAlpha(0.35f);
        shade.RaycastTarget = false;

        var title = Ui.Label("Title", root, Ui.Top, new Vector2(0, -110), new Vector2(1400, 150), "选择关卡", MenuStyle.TitleSize, UiPalette.Text);
        title.Bold = true;
        var back = MenuStyle.Secondary("Back", root, Ui.TopLeft, new Vector2(60 + 180, -110), new Vector2(360, 130), "← 返回");
        back.OnClick.AddListener(page.BackToMenuByScene);
        CoinDisplay.Build(root, Ui.TopRight, new Vector2(-CoinDisplay.Size.X / 2 - 60, -110));

        Levels(page, root);

        var escape = canvas.AddComponent<EscapeBack>();
        escape.closeDynamicPage = () => CloseBriefing(page);
        escape.onBack.AddListener(page.BackToMenuByScene);
        escape.backLeavesScene = true;
    }

    private static void Levels(LevelSelectPage page, Transform root)
    {
        var levels = Catalogue();
        var briefing = Resources.RequireTemplate(LevelDescriptionTemplate.Path);
        var groupCount = Math.Max(1, (levels.Count + LevelGroups.LevelsPerGroup - 1) / LevelGroups.LevelsPerGroup);
        var screenCount = (groupCount + LevelSelectPage.GroupsPerScreen - 1) / LevelSelectPage.GroupsPerScreen;
        var groups = new Transform[groupCount];
        var screens = new SceneObject[screenCount];

        for (var s = 0; s < screenCount; s++)
        {
            screens[s] = Ui.Rect("Screen" + (s + 1), root, Ui.Center, new Vector2(0, -70), new Vector2(GameScreen.ReferenceWidth, GroupSize.Y + 120));
            var first = s * LevelSelectPage.GroupsPerScreen;
            var onScreen = Math.Min(LevelSelectPage.GroupsPerScreen, groupCount - first);
            for (var g = first; g < first + onScreen; g++)
            {
                var x = onScreen == 1 ? 0 : (g - first == 0 ? -1 : 1) * (GroupSize.X + GroupGap) / 2;
                Ui.Label("Chapter" + (g + 1), screens[s].Transform, Ui.Top, new Vector2(x, -30), new Vector2(GroupSize.X, 70),
                    "第" + ChineseNumerals.Of(g + 1) + "章", MenuStyle.HeadingSize, UiPalette.Accent).Bold = true;
                MenuStyle.InsetPanel("Back" + (g + 1), screens[s].Transform, Ui.Center, new Vector2(x, -40), GroupSize + new Vector2(60, 60));
                groups[g] = Group(screens[s].Transform, g, x);
            }
        }

        for (var i = 0; i < levels.Count; i++)
            LevelButtonBuilder.Build(groups[i / LevelGroups.LevelsPerGroup], levels[i], briefing);
        var lastGroup = groups[groupCount - 1];
        for (var slot = lastGroup.ChildCount; slot < LevelGroups.LevelsPerGroup; slot++)
            LevelButtonBuilder.Placeholder(lastGroup, slot + 1);

        page.levelParents = groups;
        page.levelParentsParent = screens;
        for (var s = 1; s < screenCount; s++) screens[s].SetActive(false);
        if (screenCount > 1) Arrows(page, root);
    }

    private static Transform Group(Transform screen, int index, float x)
    {
        var group = Ui.Rect("Group" + (index + 1), screen, Ui.Center, new Vector2(x, -40), GroupSize);
        var grid = group.AddComponent<GridLayoutGroup>();
        grid.CellSize = LevelButtonBuilder.Size;
        grid.Spacing = new Vector2(40, 40);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        return group.Transform;
    }

    private static void Arrows(LevelSelectPage page, Transform root)
    {
        MenuStyle.IconButton("Previous", root, Ui.Center, new Vector2(-GameScreen.ReferenceWidth / 2f + 120, -70), 150, SpriteNames.ArrowLeft, "←")
            .OnClick.AddListener(page.PreviousScreen);
        MenuStyle.IconButton("Next", root, Ui.Center, new Vector2(GameScreen.ReferenceWidth / 2f - 120, -70), 150, SpriteNames.ArrowRight, "→")
            .OnClick.AddListener(page.NextScreen);
    }

    private static List<LevelData> Catalogue()
    {
        if (LevelManager.Instance is { } levels) return new List<LevelData>(levels.levelDataList);
        var records = Resources.LoadAll<LevelData>(LevelCatalogue.Folder);
        records.Sort(static (a, b) => a.levelIndex.CompareTo(b.levelIndex));
        return records;
    }

    private static bool CloseBriefing(LevelSelectPage page)
    {
        var briefing = page.SceneObject.GetComponentInChildren<LevelDescriptionPage>();
        if (briefing == null || !briefing.IsAlive) return false;
        briefing.DestroySelf();
        return true;
    }
}
