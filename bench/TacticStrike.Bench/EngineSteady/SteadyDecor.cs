/*
 * Fills the steady scene with work that is not physics: a grid of animated two-part figures and a
 * HUD of panels with a label and a button. Build makes the objects, using FigureController once
 * for the animation graph that the figures share and Rect for each HUD element. The clips find
 * their targets by child name, so the hierarchy in Build and the curve paths in FigureController
 * must change together.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>The non-physics half of the steady frame: 50 animated figures and a HUD of 150 UI elements.</summary>
internal static class SteadyDecor
{
    public const int Animators = 50;
    public const int UiElements = 150;

    public static void Build()
    {
        var controller = FigureController();
        var image = new SpriteImage("figure", 16, 32);
        Array.Fill(image.Rgba, (byte)200);
        var sprite = new Sprite("figure", image, 16);
        for (var i = 0; i < Animators; i++)
        {
            // Rows of 25: figure 26 stands at x = 2 + 1 * 2.2 = 4.2, y = 3 + 1 * 3 = 6.
            var figure = SceneObject.Create("figure", null, new Vector3(2 + i % 25 * 2.2f, 3 + i / 25 * 3f, 0));
            var body = SceneObject.Create("Body", figure.Transform);
            body.AddComponent<SpriteRenderer>().Sprite = sprite;
            // The height 0.8 equals the first and last key of the idle curve, so the head starts
            // where the clip does.
            var head = SceneObject.Create("Head", body.Transform, new Vector3(0, 0.8f, 0));
            head.AddComponent<SpriteRenderer>().Sprite = sprite;
            var animator = figure.AddComponent<Animator>();
            animator.Controller = controller;
        }

        var canvas = new SceneObject("HUD");
        canvas.AddComponent<Canvas>();
        var made = 0;
        // Each pass adds four UI components (two Images, a TextLabel, a Button), and the count is
        // checked only between passes: it ends after 38 panels, at 152.
        for (var row = 0; made < UiElements; row++)
        {
            // Six panels per row, with gaps of 20: row 7 lands at (500, 240).
            var panel = Rect(canvas.Transform, "Panel", new Vector2(20 + row % 6 * 480, 20 + row / 6 * 220), new Vector2(460, 200));
            panel.AddComponent<Image>().Color = new Color(0.1f, 0.12f, 0.16f, 0.8f);
            var label = Rect(panel.Transform, "Label", new Vector2(10, 10), new Vector2(440, 60));
            var text = label.AddComponent<TextLabel>();
            text.Text = "行动 " + row;
            text.FontSize = 40;
            var button = Rect(panel.Transform, "Button", new Vector2(10, 100), new Vector2(200, 80));
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            made += 4;
        }
    }

    private static SceneObject Rect(Transform parent, string name, Vector2 topLeft, Vector2 size)
    {
        var obj = SceneObject.Create(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        // Callers measure downwards from the parent's top left corner, while anchored Y grows
        // upwards, hence the sign change.
        rect.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        rect.SizeDelta = size;
        return obj;
    }

    private static AnimatorController FigureController()
    {
        var idle = new AnimationClip("idle", 1f, loop: true);
        // Equal first and last keys let the loop restart without a jump; the walk curve does the
        // same.
        idle.AddCurve("Body/Head", AnimatedProperty.LocalPositionY, (0f, 0.8f), (0.5f, 0.83f), (1f, 0.8f));
        var walk = new AnimationClip("walk", 0.6f, loop: true);
        walk.AddCurve("Body", AnimatedProperty.LocalRotationZ, (0f, -4f), (0.3f, 4f), (0.6f, -4f));
        var c = new AnimatorController("SteadyFigure");
        c.AddBool("Walk");
        c.AddState("Idle", idle);
        c.AddState("Walk", walk);
        c.AddTransition("Idle", "Walk").WithExitTime(1f);
        c.AddTransition("Walk", "Idle").WithExitTime(1f);
        return c;
    }
}
