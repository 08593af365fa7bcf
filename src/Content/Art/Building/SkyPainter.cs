using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>The sky strips (16 x 512, top to horizon) of the times of day other than noon and night, and the sun.</summary>
internal static class SkyPainter
{
    public static void Sky(PixelCanvas c, TimeOfDay time)
    {
        var stops = time switch
        {
            TimeOfDay.Morning => new[] { new GradientStop(0, Color.Hex("#8FB4DA")), new GradientStop(0.4f, Color.Hex("#D4DDE4")), new GradientStop(0.75f, Color.Hex("#F6D9BC")), new GradientStop(1, Color.Hex("#F9C79A")) },
            TimeOfDay.Dusk => new[] { new GradientStop(0, Color.Hex("#38406F")), new GradientStop(0.45f, Color.Hex("#9A5A7E")), new GradientStop(0.8f, Color.Hex("#E9836A")), new GradientStop(1, Color.Hex("#F8B266")) },
            _ => new[] { new GradientStop(0, Color.Hex("#7D8894")), new GradientStop(1, Color.Hex("#C3C9CE")) },
        };
        c.FillAll(Paint.Linear(new Vector2(0, 0), new Vector2(0, 512), stops));
    }

    /// <summary>A 256 x 256 sun: a small pale disc in a wide halo (morning) or a large orange disc low in the haze (dusk).</summary>
    public static void Sun(PixelCanvas c, bool dusk)
    {
        if (dusk)
        {
            Brush.Glow(c, 128, 128, 128, Color.Hex("#FFB36A").WithAlpha(0.55f));
            c.Fill(Shape.Circle(128, 128, 70), Paint.Vertical(58, 198, Color.Hex("#FFE08A"), Color.Hex("#F28A3C")));
            // Haze bands across the lower half.
            foreach (var y in (float[])[150, 172, 190]) c.Fill(Shape.Rect(40, y, 176, 6), Color.Hex("#E9836A").WithAlpha(0.55f));
            return;
        }

        Brush.Glow(c, 128, 128, 128, Color.Hex("#FFF4D0").WithAlpha(0.6f));
        c.Fill(Shape.Circle(128, 128, 40), Paint.Radial(new Vector2(120, 120), 44, Color.White, Color.Hex("#FFE9A8")));
    }
}
