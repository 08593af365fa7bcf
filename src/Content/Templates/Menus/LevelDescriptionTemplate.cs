/*
 * Builds the briefing page in code and registers it as a template under Path. Register makes the
 * tip's animator controller once and hands it to the builder, so the pages built from it share
 * that controller. Build lays out the left column and fills the fields of LevelDescriptionPage,
 * then Loadout does the same for TacticsItemSelectBeforeStart on the right. Texts that depend on
 * the level start empty or at "0". The loadout item template must be registered before the builder
 * runs, because Loadout looks it up.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// A level's briefing over the level selection: title, story and best score on the left, the loadout panel on
/// the right (points left, the weapons, the tip, clear and start), and the close control.
/// </summary>
public static class LevelDescriptionTemplate
{
    public const string Path = "Prefab/LevelDescription";
    public static readonly Vector2 PanelSize = new(2400, 1240);

    /// <summary>Seconds the "not enough points" tip stays.</summary>
    public const float TipSeconds = 1.6f;

    /// <summary>
    /// Column centres, measured from the middle of the panel. The 900-wide left column spans -1140
    /// to -240 and the 1300-wide right area -160 to 1140, which leaves 60 at both panel edges and
    /// 80 between them.
    /// </summary>
    private const float LeftX = -690;
    private const float RightX = 490;

    public static void Register(ResourceRegistry resources)
    {
        var tip = MakeTipController();
        resources.RegisterTemplate(Path, () => Build(tip));
    }

    private static SceneObject Build(AnimatorController tipController)
    {
        var root = MenuStyle.Page("LevelDescription", null);
        var page = root.AddComponent<LevelDescriptionPage>();
        var panel = MenuStyle.Frame("Panel", root.Transform, Ui.Center, Vector2.Zero, PanelSize);
        // The plain string picks the overload that attaches no translation, as the title belongs
        // to the level. The bar is 2080 wide and ends at 1040, just short of the close button,
        // which starts at 1056.
        page.title = MenuStyle.TitleBarOf(panel, "", PanelSize.X - 320);
        MenuStyle.CloseButton(panel).OnClick.AddListener(page.DestroySelf);

        Ui.Label("StoryCaption", panel, Ui.Center, new Vector2(LeftX, 330), new Vector2(900, 80), GameTexts.Briefing, MenuStyle.HeadingSize, UiPalette.Accent, TextAnchor.MiddleLeft).Bold = true;
        var storyBox = MenuStyle.InsetPanel("Story", panel, Ui.Center, new Vector2(LeftX, 70), new Vector2(900, 440));
        page.story = Ui.Label("Text", storyBox, Ui.Center, Vector2.Zero, new Vector2(820, 380), "", MenuStyle.BodySize, UiPalette.Text, TextAnchor.UpperLeft);

        var rewardBox = MenuStyle.InsetPanel("Reward", panel, Ui.Center, new Vector2(LeftX, -245), new Vector2(900, 150));
        Ui.Label("Caption", rewardBox, Ui.Center, new Vector2(-200, 0), new Vector2(420, 110), GameTexts.ClearReward, MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleLeft);
        CoinDisplay.CoinIcon(rewardBox, new Vector2(150, 0), 72);
        page.rewardText = Ui.Label("Coins", rewardBox, Ui.Center, new Vector2(300, 0), new Vector2(220, 110), "", 64, UiPalette.Accent, TextAnchor.MiddleRight);
        page.rewardText.Bold = true;

        var scoreBox = MenuStyle.InsetPanel("Best", panel, Ui.Center, new Vector2(LeftX, -425), new Vector2(900, 150));
        Ui.Label("Caption", scoreBox, Ui.Center, new Vector2(-200, 0), new Vector2(420, 120), GameTexts.BestScore, MenuStyle.HeadingSize, UiPalette.TextDim, TextAnchor.MiddleLeft);
        // Right-aligned text ending at x = 180 (-20 + 200), which keeps it clear of the replay
        // button's left edge at 230.
        page.highestScore = Ui.Label("Score", scoreBox, Ui.Center, new Vector2(-20, 0), new Vector2(400, 120), "0", 80, UiPalette.Accent, TextAnchor.MiddleRight);
        page.highestScore.Bold = true;
        // The best run's replay, when one is kept.
        page.bestReplayButton = MenuStyle.Secondary("BestReplay", scoreBox, Ui.Center, new Vector2(330, 0), new Vector2(200, 110), GameTexts.Replay, 46f);
        // Hidden from the start, so a level without a replay shows only its score until something
        // activates the button.
        page.bestReplayButton.SceneObject.SetActive(false);

        Loadout(panel, tipController);
        return root;
    }

    private static void Loadout(Transform panel, AnimatorController tipController)
    {
        var area = Ui.Rect("TacticsItemSelectBeforeStart", panel, Ui.Center, new Vector2(RightX, 0), new Vector2(1300, 1100));
        var loadout = area.AddComponent<TacticsItemSelectBeforeStart>();
        loadout.itemPrefab = Resources.RequireTemplate(LoadoutItemTemplate.Path);

        Ui.Label("Caption", area.Transform, Ui.Center, new Vector2(-350, 330), new Vector2(600, 80), GameTexts.ChooseLoadout, MenuStyle.HeadingSize, UiPalette.Accent, TextAnchor.MiddleLeft).Bold = true;
        Ui.Label("PointsCaption", area.Transform, Ui.Center, new Vector2(200, 330), new Vector2(400, 80), GameTexts.PointsLeft, MenuStyle.BodySize, UiPalette.TextDim, TextAnchor.MiddleRight);
        loadout.canSelectAmountText = Ui.Label("Points", area.Transform, Ui.Center, new Vector2(520, 330), new Vector2(220, 90), "0", 72, UiPalette.Text, TextAnchor.MiddleRight);
        loadout.canSelectAmountText.Bold = true;

        // Sized exactly for four columns and two rows: 4 * 290 + 3 * 30 = 1250 and 2 * 300 + 30 =
        // 630. A ninth item would start a third row over the hint, so change this together with
        // the cell size, spacing or column count.
        var grid = Ui.Rect("Items", area.Transform, Ui.Center, new Vector2(0, -30), new Vector2(1250, 630));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = LoadoutItemTemplate.Size;
        layout.Spacing = new Vector2(30, 30);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperLeft;
        loadout.createItemsParent = grid.Transform;

        Ui.Label("Hint", area.Transform, Ui.Center, new Vector2(0, -385), new Vector2(1250, 60), GameTexts.LoadoutHint, MenuStyle.SmallSize, UiPalette.TextDim);
        // Shares the hint's position and is added after it, so the tip covers the hint while
        // shown.
        loadout.insufficientLimit = Tip(area.Transform, tipController);

        MenuStyle.Secondary("Clear", area.Transform, Ui.Center, new Vector2(-330, -500), new Vector2(420, 130), GameTexts.ClearSelection).OnClick.AddListener(loadout.ClearAllSelection);
        MenuStyle.Primary("Start", area.Transform, Ui.Center, new Vector2(270, -500), new Vector2(620, 130), GameTexts.StartMission).OnClick.AddListener(loadout.StartGame);
    }

    private static SceneObject Tip(Transform area, AnimatorController controller)
    {
        var tip = Ui.Panel("InsufficientLimit", area, Ui.Center, new Vector2(0, -385), new Vector2(760, 100), MenuStyle.Warning);
        // The tip's top edge (-335) reaches slightly into the item grid (bottom at -345), so its
        // panel must not catch the pointer.
        tip.RaycastTarget = false;
        Ui.Label("Text", tip.Transform, Ui.Center, Vector2.Zero, new Vector2(740, 90), GameTexts.NotEnoughPoints, MenuStyle.BodySize, UiPalette.Text).Bold = true;
        var popup = tip.SceneObject.AddComponent<PopupAnimation>();
        // Must match the state name given in MakeTipController.
        popup.stateName = "Show";
        var animator = tip.SceneObject.AddComponent<Animator>();
        // Keeps the tip's timing independent of the game's time scale, so it still fades and hides
        // while game time is stopped.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = controller;
        tip.SceneObject.SetActive(false);
        return tip.SceneObject;
    }

    private static AnimatorController MakeTipController()
    {
        var clear = MenuStyle.Warning.WithAlpha(0);
        // Fades in until 0.12 s, holds until 1.3 s and is clear again at 1.6 s; TipSeconds must
        // stay above 0.42 to keep the keys in order. The path "" is the animated panel itself and
        // "Text" its child label, so renaming that label in Tip breaks its fade.
        var clip = new AnimationClip("Show", TipSeconds)
            .AddColor("", (0, clear), (0.12f, MenuStyle.Warning), (TipSeconds - 0.3f, MenuStyle.Warning), (TipSeconds, clear))
            .AddColor("Text", (0, UiPalette.Text.WithAlpha(0)), (0.12f, UiPalette.Text), (TipSeconds - 0.3f, UiPalette.Text), (TipSeconds, UiPalette.Text.WithAlpha(0)));
        // Hides the tip at the last key, when it is already fully transparent.
        clip.AddEvent(TipSeconds, nameof(PopupAnimation.Hide));
        var controller = new AnimatorController("InsufficientLimit");
        controller.AddState("Show", clip);
        controller.DefaultState = "Show";
        return controller;
    }
}
