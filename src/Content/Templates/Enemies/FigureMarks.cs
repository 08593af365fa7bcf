using TacticStrike.Content.Art;
using TacticStrike.Engine;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>The signs over a figure's head that tell the player why it acts: alarm, guard and stun. All start hidden; the clips show them.</summary>
internal static class FigureMarks
{
    public const float AlarmHeight = FigureParts.HeadTop - FigureParts.HalfHeight + 0.42f;
    public const float GuardHeight = FigureParts.HeadTop - FigureParts.HalfHeight + 0.36f;
    public const float StunHeight = FigureParts.HeadTop - FigureParts.HalfHeight + 0.08f;

    public static void AddAll(Transform root)
    {
        var marks = Joint(root, "Marks", 0, 0);
        AddAlarm(marks.Transform);
        AddGuard(marks.Transform);
        AddStun(marks.Transform);
    }

    /// <summary>A red disc with a white "!".</summary>
    public static void AddAlarm(Transform marks)
    {
        var alarm = Hidden(Joint(marks, "Alarm", 0, AlarmHeight));
        if (ArtMark(alarm, SpriteNames.AlarmMark)) return;
        Disc(alarm.Transform, "Disc", 0, 0, 0.44f, FigurePalette.Alarm, MarkOrder);
        Block(alarm.Transform, "Bar", 0, 0.05f, 0.07f, 0.2f, Color.White, MarkOrder + 1);
        Disc(alarm.Transform, "Dot", 0, -0.11f, 0.08f, Color.White, MarkOrder + 1);
    }

    /// <summary>An orange cross-hair: the figure is on guard and aiming.</summary>
    public static void AddGuard(Transform marks)
    {
        var guard = Hidden(Joint(marks, "Guard", 0, GuardHeight));
        if (ArtMark(guard, SpriteNames.VigilantMark)) return;
        Disc(guard.Transform, "Ring", 0, 0, 0.3f, FigurePalette.Guard, MarkOrder);
        Disc(guard.Transform, "Hole", 0, 0, 0.18f, FigurePalette.GuardHole, MarkOrder + 1);
        Block(guard.Transform, "Horizontal", 0, 0, 0.4f, 0.05f, FigurePalette.Guard, MarkOrder + 2);
        Block(guard.Transform, "Vertical", 0, 0, 0.05f, 0.4f, FigurePalette.Guard, MarkOrder + 2);
    }

    /// <summary>Three yellow stars circling the head (the stun clip turns the ring).</summary>
    public static void AddStun(Transform marks)
    {
        var stun = Hidden(Joint(marks, "Dizzy", 0, StunHeight));
        if (ArtMark(stun, SpriteNames.DizzyStars)) return;
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.PI * 2f / 3f;
            var star = Joint(stun.Transform, "Star" + i, 0.26f * MathF.Cos(angle), 0.1f * MathF.Sin(angle), 15f);
            Block(star.Transform, "Long", 0, 0, 0.05f, 0.2f, FigurePalette.Stun, MarkOrder);
            Block(star.Transform, "Wide", 0, 0, 0.2f, 0.05f, FigurePalette.Stun, MarkOrder);
            Disc(star.Transform, "Core", 0, 0, 0.09f, FigurePalette.Stun, MarkOrder + 1);
        }
    }

    /// <summary>Shows the art's own mark on the joint when the art paints one.</summary>
    private static bool ArtMark(SceneObject joint, string spriteName)
    {
        if (ArtSprite(spriteName) is not { } sprite) return false;
        var renderer = joint.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = MarkOrder;
        return true;
    }
}
