using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// Fixtures as single 128 x 128 tile-map cells that join their neighbours: windows side by side read as one wide
/// window with a mullion, a door's top half sits on its lower half, stair cells continue along the diagonal.
/// </summary>
internal static class CellPainter
{
    private const float Cell = 128;

    public static void Window(PixelCanvas c, bool night)
    {
        // Plaster behind, then the frame from edge to edge so neighbours join, and a sill along the bottom.
        c.FillAll(Paint.Vertical(0, Cell, Palette.Plaster, Palette.PlasterShade));
        var frame = Shape.Rect(0, 6, Cell, 104);
        c.Fill(frame, Brush.Vertical(frame, Palette.WoodDark, 0.15f, 0.2f));
        var glass = Shape.Rect(10, 16, 108, 84);
        if (night) c.Fill(glass, Paint.Vertical(16, 100, Color.Hex("#1E2A55"), Color.Hex("#4C68B8")));
        else
            c.Fill(glass, Paint.Linear(new Vector2(0, 16), new Vector2(0, 100),
                new GradientStop(0, Palette.WindowWarm), new GradientStop(0.6f, Color.Hex("#FFC878")), new GradientStop(1, Palette.WindowGlow)));
        c.Save();
        c.ClipTo(glass);
        if (!night) c.Fill(Shape.Ellipse(64, 100, 70, 40), Paint.Radial(new Vector2(64, 100), 70, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)));
        else c.Fill(Shape.Polygon(0, 100, 40, 76, 90, 92, 128, 80, 128, 100), Color.Hex("#2A3870").WithAlpha(0.8f));
        c.Stroke(Shape.Line(22, 50, 48, 24), 4, Color.White.WithAlpha(0.35f));
        c.Stroke(Shape.Line(80, 92, 104, 68), 3, Color.White.WithAlpha(0.25f));
        c.Restore();
        c.Stroke(glass, 2.5f, Palette.Ink);
        Brush.Shaded(c, Shape.Rect(60, 16, 8, 84), Palette.Wood, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Rect(10, 52, 108, 7), Palette.Wood, 0.2f, 0.2f, 2);
        c.Stroke(Shape.Line(0, 6, Cell, 6), 3, Palette.Ink);
        c.Stroke(Shape.Line(0, 110, Cell, 110), 3, Palette.Ink);
        // Sill.
        var sill = Shape.Rect(0, 108, Cell, 12);
        c.Fill(sill, Paint.Vertical(108, 120, Palette.ConcreteLight, Palette.Concrete));
        c.Stroke(Shape.Line(0, 120, Cell, 120), 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(0, 121, Cell, 7), Color.Black.WithAlpha(0.12f));
    }

    /// <summary>A door's lower half (handle, kick plate) or upper half (lintel, upper panel); the jambs run edge to edge.</summary>
    public static void Door(PixelCanvas c, bool top)
    {
        c.FillAll(Paint.Vertical(0, Cell, Palette.Plaster, Palette.PlasterShade));
        var frame = Shape.Rect(14, top ? 6 : 0, 100, top ? 122 : 128);
        Brush.Flat(c, frame, Palette.WoodDark, 0);
        var leaf = Shape.Rect(24, top ? 16 : 0, 80, top ? 112 : 124);
        c.Fill(leaf, Brush.Gradient(leaf, Palette.Wood, 0.18f, 0.22f));
        var panel = top ? Shape.RoundRect(36, 30, 56, 84, 3) : Shape.RoundRect(36, 14, 56, 78, 3);
        c.Fill(panel, Brush.Vertical(panel, Palette.WoodDark, 0.1f, 0.05f));
        c.Stroke(panel, 2, Palette.Ink.WithAlpha(0.8f));
        c.Fill(Shape.Rect(24, 0, 6, Cell), Color.Black.WithAlpha(0.15f));
        c.Stroke(Shape.Line(14, 0, 14, Cell), 3, Palette.Ink);
        c.Stroke(Shape.Line(114, 0, 114, Cell), 3, Palette.Ink);
        if (top)
        {
            c.Fill(Shape.Rect(8, 0, 112, 8), Palette.WoodDark);
            c.Stroke(Shape.Rect(8, 0, 112, 8), 2.5f, Palette.Ink);
        }
        else
        {
            Brush.Shaded(c, Shape.Circle(94, 40, 5.5f), Palette.Gold, 0.3f, 0.3f, 2);
            c.Fill(Shape.Rect(24, 110, 80, 14), Palette.WoodDark);
            c.Fill(Shape.Rect(0, 124, Cell, 4), Palette.Ink);
        }
    }

    /// <summary>A flight of stairs rising from the lower left to the upper right corner, over the darker stairwell.</summary>
    public static void Stairs(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, Cell, Palette.InteriorDark, Palette.Interior));
        const int steps = 6;
        const float run = Cell / steps;
        var flight = new Shape().MoveTo(0, Cell);
        for (var i = 0; i < steps; i++)
        {
            flight.LineTo(i * run, Cell - (i + 1) * run);
            flight.LineTo((i + 1) * run, Cell - (i + 1) * run);
        }

        // The underside runs parallel to the nosing line, so the cell's flight meets its diagonal neighbours'.
        flight.LineTo(Cell, 26).LineTo(26, Cell).Close();
        c.Fill(Shape.Polygon(26, Cell, Cell, 26, Cell, Cell), Color.Black.WithAlpha(0.22f));
        c.Fill(flight, Paint.Linear(new Vector2(0, Cell), new Vector2(Cell, 0), Palette.Concrete, Palette.ConcreteLight));
        for (var i = 0; i < steps; i++)
        {
            var y = Cell - (i + 1) * run;
            c.Fill(Shape.Rect(i * run, y, run, 4), Color.White.WithAlpha(0.55f));
        }

        c.Stroke(flight, 2.5f, Palette.Ink);
        // Balusters and the handrail parallel to the flight.
        for (var i = 0; i < steps; i += 2)
        {
            var x = i * run + run * 0.5f;
            var y = Cell - (i + 1) * run;
            c.Stroke(Shape.Line(x, y, x, y - 40), 3, Palette.Ink);
        }

        var rail = Shape.Line(-4, Cell - run - 40 + 4 + run * 0.5f, Cell + 4, -40 + 4 - run * 0.5f + run);
        c.Stroke(rail, 6.5f, Palette.Ink);
        c.Stroke(rail, 3.5f, Palette.Steel);
    }
}
