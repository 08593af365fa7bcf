using TacticStrike.Engine;
using static TacticStrike.Content.FigureBuilder;

namespace TacticStrike.Content;

/// <summary>The signs over a figure's head that tell the player why it acts: alarm, guard and stun. All start hidden; the clips show them.</summary>
internal static class FigureMarks
{
    public const float AlarmHeight = 1.38f;
    public const float GuardHeight = 1.3f;
    public const float StunHeight = 1.05f;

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
        Disc(alarm.Transform, "Disc", 0, 0, 0.44f, FigurePalette.Alarm, MarkOrder);
        Block(alarm.Transform, "Bar", 0, 0.05f, 0.07f, 0.2f, Color.White, MarkOrder + 1);
        Disc(alarm.Transform, "Dot", 0, -0.11f, 0.08f, Color.White, MarkOrder + 1);
    }

    /// <summary>An orange cross-hair: the figure is on guard and aiming.</summary>
    public static void AddGuard(Transform marks)
    {
        var guard = Hidden(Joint(marks, "Guard", 0, GuardHeight));
        Disc(guard.Transform, "Ring", 0, 0, 0.3f, FigurePalette.Guard, MarkOrder);
        Disc(guard.Transform, "Hole", 0, 0, 0.18f, FigurePalette.Helmet, MarkOrder + 1);
        Block(guard.Transform, "Horizontal", 0, 0, 0.4f, 0.05f, FigurePalette.Guard, MarkOrder + 2);
        Block(guard.Transform, "Vertical", 0, 0, 0.05f, 0.4f, FigurePalette.Guard, MarkOrder + 2);
    }

    /// <summary>Three yellow stars circling the head (the stun clip turns the ring).</summary>
    public static void AddStun(Transform marks)
    {
        var stun = Hidden(Joint(marks, "Dizzy", 0, StunHeight));
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.PI * 2f / 3f;
            var star = Disc(stun.Transform, "Star" + i, 0.24f * MathF.Cos(angle), 0.1f * MathF.Sin(angle), 0.11f, FigurePalette.Stun, MarkOrder);
            star.Transform.LocalRotation = EulerMath.FromZ(45f);
        }
    }
}
