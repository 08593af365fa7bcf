using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The figures' colours: armed enemies in dark olive with a red armband, hostages in white and light blue.</summary>
public static class FigurePalette
{
    public static readonly Color Uniform = Color.Hex("#56663A");
    public static readonly Color UniformShade = Color.Hex("#404D2B");
    public static readonly Color Helmet = Color.Hex("#323D22");
    public static readonly Color Armband = Color.Hex("#D0352C");
    public static readonly Color Boots = Color.Hex("#23211F");
    public static readonly Color Skin = Color.Hex("#E2AE82");
    public static readonly Color SkinShade = Color.Hex("#C8936A");
    public static readonly Color Eye = Color.Hex("#1A1A1A");
    public static readonly Color Gun = Color.Hex("#2A2C2E");
    public static readonly Color GunWood = Color.Hex("#7A4F2C");
    public static readonly Color Beret = Color.Hex("#7D1F1F");

    public static readonly Color Shirt = Color.Hex("#F3F2EC");
    public static readonly Color Trousers = Color.Hex("#93C6EC");
    public static readonly Color TrousersShade = Color.Hex("#74A9D2");
    public static readonly Color Hair = Color.Hex("#5B3B22");
    public static readonly Color Rope = Color.Hex("#CFA565");
    public static readonly Color Gag = Color.Hex("#FFFFFF");

    public static readonly Color Shield = Color.Hex("#8E959D");
    public static readonly Color ShieldRim = Color.Hex("#5F666E");
    public static readonly Color ShieldVisor = Color.Hex("#BFD8EA");
    public static readonly Color Crack = Color.Hex("#2B2F33");
    public static readonly Color BarBack = Color.Hex("#1C1F24").WithAlpha(0.85f);
    public static readonly Color BarFill = Color.Hex("#4CD964");

    public static readonly Color Alarm = Color.Hex("#FF3B30");
    public static readonly Color Guard = Color.Hex("#FF9F1C");
    public static readonly Color Stun = Color.Hex("#FFD60A");
    public static readonly Color Flash = Color.Hex("#FFE680");
    public static readonly Color Tracer = Color.Hex("#FFD36B");
}
