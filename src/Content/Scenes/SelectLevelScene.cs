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
        // The chapters' cards fill the screen's width, so the selection keeps its size; the briefing's panel grows.
        canvas.GetComponent<Canvas>()!.MaxScale = 1f;
        canvas.Tag = LevelManager.SelectCanvasTag;
        var pageObject = Ui.Fill("LevelSelectPage", canvas.Transform);
        var page = pageObject.AddComponent<LevelSelectPage>();
        var root = pageObject.Transform;
        MenuBackdrop.Build(root);
        var shade = Ui.Fill("Shade", root).AddComponent<Image>();
        shade.Color = UiPalette.Cover.WithAlpha(0.35f);
        shade.RaycastTarget = false;
        var content = MenuStyle.ScreenContent(root);

        var title = Ui.Label("Title", content, Ui.Top, new Vector2(0, -110), new Vector2(1400, 150), GameTexts.SelectLevel, MenuStyle.TitleSize, UiPalette.Text);
        title.Bold = true;
        var back = MenuStyle.Secondary("Back", content, Ui.TopLeft, new Vector2(60 + 180, -110), new Vector2(360, 130), GameTexts.Back);
        back.OnClick.AddListener(page.BackToMenuByScene);
        CoinDisplay.Build(content, Ui.TopRight, new Vector2(-CoinDisplay.Size.X / 2 - 60, -110));

        Levels(page, content);

        var escape = canvas.AddComponent<EscapeBack>();
        escape.closeDynamicPage = () => CloseBriefing(page);
        escape.onBack.AddListener(page.BackToMenuByScene);
        escape.backLeavesScene = true;
    }

    private static void Levels(LevelSelectPage page, Transform root)
    {
        var levels = Catalogue();
        var briefing = Resources.RequireTemplate(LevelDescriptionTemplate.Path);
        // Each level sits in the slot of its number; the numbers may have gaps (a chapter's special level comes before
        // the levels leading up to it exist), and a slot without a level says it is still to come.
        var lastLevel = levels.Count > 0 ? levels[^1].levelIndex : 1;
        var groupCount = LevelGroups.GroupOf(lastLevel) + 1;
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
                    GameTexts.ChapterTitle(g + 1), MenuStyle.HeadingSize, UiPalette.Accent).Bold = true;
                MenuStyle.InsetPanel("Back" + (g + 1), screens[s].Transform, Ui.Center, new Vector2(x, -40), GroupSize + new Vector2(60, 60));
                groups[g] = Group(screens[s].Transform, g, x);
            }
        }

        var next = 0;
        for (var number = 1; number <= groupCount * LevelGroups.LevelsPerGroup; number++)
        {
            var group = groups[LevelGroups.GroupOf(number)];
            var slot = number - LevelGroups.GroupOf(number) * LevelGroups.LevelsPerGroup;
            if (next < levels.Count && levels[next].levelIndex == number) LevelButtonBuilder.Build(group, levels[next++], briefing);
            else LevelButtonBuilder.Placeholder(group, slot);
        }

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
