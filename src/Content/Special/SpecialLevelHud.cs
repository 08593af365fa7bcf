using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// What a special level adds to the level frame: the "ParticularCanvas" with the level panel (countdown and health,
/// large at the top centre), the red hit flash, the counter panel cut down to the kills, no action button, no loadout,
/// and the player's zone wired to the panel.
/// </summary>
public static class SpecialLevelHud
{
    public const string CanvasName = "ParticularCanvas";

    /// <summary>Above the tactic bar (8), below the level canvas (10) whose end page and pause cover it.</summary>
    public const int CanvasOrder = 9;

    public static readonly Vector2 PanelSize = new(1080, 210);

    private static readonly Color HealthColor = Color.Rgb(0x7C, 0xE0, 0x6A);
    private static readonly Color HurtColor = Color.Rgb(0xFF, 0x4A, 0x3A);
    private static readonly Color FlashColor = Color.Rgb(0xD8, 0x10, 0x10, 0);

    private static void KeepSize(SceneObject hud)
    {
        for (var t = hud.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { } c) c.MaxScale = 1f;
    }

    public static ParticularLevelUI Build(LevelFile level, SpecialLevelParts parts, GameUIManager frame, TacticManager tactics, SceneObject tacticCanvas)
    {
        // Items come from the supply during the fight, never from a loadout.
        if (LevelManager.Instance is { } levels) levels.currentItemSelectDic = new Dictionary<int, int>();
        tacticCanvas.GetComponentInChildren<StartActionButton>(includeInactive: true)?.SceneObject.SetActive(false);
        // A supplied item is used up by its placement: there is no piece to take back.
        tacticCanvas.GetComponentInChildren<MarkerUndoControls>(includeInactive: true)?.SceneObject.SetActive(false);
        KillsOnly(frame);

        var canvas = Ui.Canvas(CanvasName, CanvasOrder);
        // The fight's HUD fills the screen's edges and its middle, so it keeps its size at a larger interface scale
        // (the end page's and the pause page's panels still grow).
        KeepSize(canvas);
        KeepSize(tacticCanvas);
        KeepSize(frame.SceneObject);
        var flash = Ui.Fill("HurtFlash", canvas.Transform).AddComponent<Image>();
        flash.Color = FlashColor;
        flash.RaycastTarget = false;
        flash.SceneObject.SetActive(false);

        var ui = Panel(canvas.Transform, level, out var healthText, out var healthFill);
        var flasher = ui.SceneObject.AddComponent<PlayerHurtFlash>();
        flasher.levelUI = ui;
        flasher.flash = flash;
        flasher.edges = Edges(canvas.Transform);
        flasher.healthReadout = healthText;
        flasher.readoutColor = HealthColor;
        flasher.readoutHurtColor = HurtColor;
        var bar = ui.SceneObject.AddComponent<PlayerHealthBar>();
        bar.levelUI = ui;
        bar.fill = healthFill;

        if (parts.playerZone != null) parts.playerZone.particularLevelUI = ui;
        var campaignEnd = ui.SceneObject.AddComponent<CampaignCompleteEnd>();
        campaignEnd.page = frame.gameEndPage;
        campaignEnd.lineColor = UiPalette.Accent;

        if (parts.airTacticCreatePos != null) AirTacticPanel.Build(canvas.Transform, parts.airTacticCreatePos);
        TacticItemSupply.Build(tactics);
        return ui;
    }

    private const float EdgeWidth = 56f;

    /// <summary>Red strips along the four edges of the screen, hidden until a hit.</summary>
    private static Image[] Edges(Transform canvas)
    {
        var width = FrameDescription.ScreenWidth;
        var height = FrameDescription.ScreenHeight;
        return new[]
        {
            Edge(canvas, "HurtEdgeTop", Ui.Top, new Vector2(0, -EdgeWidth / 2), new Vector2(width, EdgeWidth)),
            Edge(canvas, "HurtEdgeBottom", new Vector2(0.5f, 0f), new Vector2(0, EdgeWidth / 2), new Vector2(width, EdgeWidth)),
            Edge(canvas, "HurtEdgeLeft", new Vector2(0f, 0.5f), new Vector2(EdgeWidth / 2, 0), new Vector2(EdgeWidth, height)),
            Edge(canvas, "HurtEdgeRight", new Vector2(1f, 0.5f), new Vector2(-EdgeWidth / 2, 0), new Vector2(EdgeWidth, height)),
        };
    }

    private static Image Edge(Transform canvas, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var edge = Ui.Panel(name, canvas, anchor, position, size, FlashColor);
        edge.RaycastTarget = false;
        edge.SceneObject.SetActive(false);
        return edge;
    }

    private static ParticularLevelUI Panel(Transform canvas, LevelFile level, out TextLabel healthText, out Image healthFill)
    {
        var panel = Ui.Picture("ParticularLevelUI", canvas, Ui.Top, new Vector2(0, -30 - PanelSize.Y / 2), PanelSize, SpriteNames.Panel, UiPalette.Panel);
        panel.RaycastTarget = false;
        var ui = panel.SceneObject.AddComponent<ParticularLevelUI>();
        ui.endTime = level.Countdown;
        ui.playerInitialHealth = level.PlayerHealth;

        // Left half: the seconds to hold out.
        Ui.Label("TimeCaption", panel.Transform, Ui.Center, new Vector2(-270, 62), new Vector2(480, 60), GameTexts.HoldOutCountdown, 44, UiPalette.TextDim);
        ui.timeCounterText = Ui.Label("TimeCounter", panel.Transform, Ui.Center, new Vector2(-270, -28), new Vector2(480, 130), "0", 120, UiPalette.Accent);
        ui.timeCounterText.Bold = true;
        Ui.Panel("Divider", panel.Transform, Ui.Center, Vector2.Zero, new Vector2(6, PanelSize.Y - 50), UiPalette.TextDim.WithAlpha(0.5f)).RaycastTarget = false;

        // Right half: the health, its number and a bar.
        Ui.Label("HealthCaption", panel.Transform, Ui.Center, new Vector2(270, 62), new Vector2(480, 60), GameTexts.Health, 44, UiPalette.TextDim);
        healthText = Ui.Label("PlayerHealth", panel.Transform, Ui.Center, new Vector2(270, -10), new Vector2(480, 110), "0", 104, HealthColor);
        healthText.Bold = true;
        ui.playerHealthText = healthText;
        var frame = Ui.Picture("HealthBar", panel.Transform, Ui.Center, new Vector2(270, -80), new Vector2(420, 30), SpriteNames.HealthBarFrame, UiPalette.Cover);
        frame.RaycastTarget = false;
        healthFill = Ui.Picture("HealthFill", frame.Transform, Ui.Center, Vector2.Zero, new Vector2(408, 20), SpriteNames.HealthBarFill, HealthColor);
        healthFill.Type = ImageType.Filled;
        healthFill.FillAmount = 1f;
        healthFill.RaycastTarget = false;
        return ui;
    }

    /// <summary>Enemies keep coming and none are held hostage: the counter panel shows only the kills.</summary>
    private static void KillsOnly(GameUIManager frame)
    {
        if (frame.killAmountUI is not { } counters) return;
        counters.enemyLeaveAmountText?.SceneObject.SetActive(false);
        counters.hostageLeaveAmountText?.SceneObject.SetActive(false);
        foreach (var name in new[] { "EnemyLeftIcon", "HostageLeftIcon" })
            counters.Transform.Find(name)?.SceneObject.SetActive(false);
        if (counters.GetComponent<RectTransform>() is { } rect)
        {
            rect.SizeDelta = new Vector2(260, rect.SizeDelta.Y);
            rect.AnchoredPosition = new Vector2(-160, rect.AnchoredPosition.Y);
        }

        MoveX(counters.killedAmountText?.GetComponent<RectTransform>(), 10);
        MoveX(counters.Transform.Find("KilledIcon")?.SceneObject.GetComponent<RectTransform>(), -70);
    }

    private static void MoveX(RectTransform? rect, float x)
    {
        if (rect != null) rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
    }
}
