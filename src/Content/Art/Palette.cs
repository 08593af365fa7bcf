/*
 * Holds the shared colours as static fields, built once from hex strings when the type is
 * initialised and read-only afterwards. There is no logic to call: drawing code reads a field by
 * name. Light, dark and shade variants are separate literals, not computed from their base, so
 * changing a base means retuning its variants by hand. Shadow and Panel also pass through
 * WithAlpha. An exception from any initialiser here would make the whole type unusable, so a new
 * string must be one that Color.Hex accepts.
 */
using TacticStrike.Engine;

namespace TacticStrike.Content.Art;

/// <summary>The one palette of the game's art: every generated sprite takes its colours from here.</summary>
public static class Palette
{
    // Line and shadow
    public static readonly Color Ink = Color.Hex("#1C1917");
    /// <summary>
    /// About 16 levels a channel above Ink and still warm, with red highest and blue lowest.
    /// </summary>
    public static readonly Color InkSoft = Color.Hex("#2E2925");
    /// <summary>
    /// With ordinary alpha blending, 0.35 of black leaves 65% of what lies beneath: a channel of
    /// 200 becomes 130.
    /// </summary>
    public static readonly Color Shadow = Color.Hex("#000000").WithAlpha(0.35f);

    // Figures
    public static readonly Color Skin = Color.Hex("#EDBB92");
    public static readonly Color SkinShade = Color.Hex("#C98C66");
    public static readonly Color Hair = Color.Hex("#2B211A");
    /// <summary>
    /// The four olives form one ramp in which every channel falls from OliveLight through Olive and
    /// OliveDark to OliveDeep; green runs 135, 107, 77, 60. Keep that order when retuning one, or
    /// shading built on it will invert.
    /// </summary>
    public static readonly Color Olive = Color.Hex("#5E6B3A");
    public static readonly Color OliveLight = Color.Hex("#7A8748");
    public static readonly Color OliveDark = Color.Hex("#434D29");
    public static readonly Color OliveDeep = Color.Hex("#343C20");
    public static readonly Color Khaki = Color.Hex("#8E8456");
    public static readonly Color Armband = Color.Hex("#D2382C");
    public static readonly Color Boot = Color.Hex("#26221E");
    public static readonly Color Belt = Color.Hex("#3A2E22");
    public static readonly Color Buckle = Color.Hex("#C9A54A");
    public static readonly Color Shirt = Color.Hex("#F4F3EE");
    /// <summary>
    /// The shade is cooler as well as darker: Shirt has red as its highest channel (244, 243, 238),
    /// while this has blue (201, 208, 217).
    /// </summary>
    public static readonly Color ShirtShade = Color.Hex("#C9D0D9");
    public static readonly Color Jeans = Color.Hex("#8DB6E0");
    public static readonly Color JeansShade = Color.Hex("#6690BE");
    public static readonly Color Rope = Color.Hex("#D9B26A");
    public static readonly Color Blood = Color.Hex("#B3141B");
    public static readonly Color BloodDark = Color.Hex("#6E0A10");

    // Metal and wood
    public static readonly Color Gunmetal = Color.Hex("#33383D");
    public static readonly Color GunmetalLight = Color.Hex("#5A6169");
    public static readonly Color Steel = Color.Hex("#9AA3AB");
    public static readonly Color SteelLight = Color.Hex("#C7CED4");
    public static readonly Color SteelDark = Color.Hex("#646C74");
    public static readonly Color Wood = Color.Hex("#9A6236");
    public static readonly Color WoodLight = Color.Hex("#BE8049");
    public static readonly Color WoodDark = Color.Hex("#6B4024");
    public static readonly Color Glass = Color.Hex("#2D4552");

    // Building
    public static readonly Color Brick = Color.Hex("#B9553D");
    public static readonly Color BrickLight = Color.Hex("#CF6B4E");
    public static readonly Color BrickDark = Color.Hex("#93402E");
    /// <summary>
    /// Lighter than all three bricks in every channel, so joints read as pale lines; ClinkerMortar
    /// stands in the same relation to the two clinkers.
    /// </summary>
    public static readonly Color Mortar = Color.Hex("#D8CCB6");
    public static readonly Color Plaster = Color.Hex("#E9E3D2");
    public static readonly Color PlasterShade = Color.Hex("#D2CAB4");
    public static readonly Color Wainscot = Color.Hex("#A3AE93");
    public static readonly Color Concrete = Color.Hex("#BDB9AF");
    public static readonly Color ConcreteLight = Color.Hex("#D6D3CA");
    public static readonly Color ConcreteDark = Color.Hex("#8E8A82");
    public static readonly Color Block = Color.Hex("#A7A9A6");
    public static readonly Color BlockDark = Color.Hex("#7F827F");
    /// <summary>
    /// Only 3, 2 and 0 levels from PlasterShade, so the two barely separate when placed side by
    /// side.
    /// </summary>
    public static readonly Color Interior = Color.Hex("#D5CCB4");
    public static readonly Color InteriorDark = Color.Hex("#B5AB92");
    public static readonly Color WindowWarm = Color.Hex("#FFB45E");
    /// <summary>
    /// Red is already at 255 in WindowWarm, so this gets brighter through green (180 to 231) and
    /// blue (94 to 168), which also makes it paler.
    /// </summary>
    public static readonly Color WindowGlow = Color.Hex("#FFE7A8");
    public static readonly Color Canvas = Color.Hex("#5D7A5B");
    public static readonly Color Sandbag = Color.Hex("#C9B27C");
    public static readonly Color SandbagShade = Color.Hex("#A08A58");

    // Places: façades, rooms' finishes and streets that levels choose between
    public static readonly Color Clinker = Color.Hex("#7A4B3C");
    public static readonly Color ClinkerDark = Color.Hex("#553228");
    public static readonly Color ClinkerMortar = Color.Hex("#A39A8C");
    public static readonly Color Slate = Color.Hex("#7F8A94");
    /// <summary>
    /// Within 2 levels of Steel in each channel, yet a separate field, so façades can be retuned
    /// without touching metal.
    /// </summary>
    public static readonly Color SlateLight = Color.Hex("#98A3AC");
    public static readonly Color SlateDark = Color.Hex("#5E6870");
    public static readonly Color Ochre = Color.Hex("#DDAE63");
    public static readonly Color OchreLight = Color.Hex("#EBC685");
    public static readonly Color OchreDark = Color.Hex("#B9863F");
    public static readonly Color Teal = Color.Hex("#3F8F8C");
    public static readonly Color TealLight = Color.Hex("#5DAEAA");
    public static readonly Color TealDark = Color.Hex("#2C6B69");
    /// <summary>
    /// About 13 levels a channel below TileWhite, a faint joint compared with the strong step
    /// between Brick and Mortar.
    /// </summary>
    public static readonly Color Grout = Color.Hex("#D6DED9");
    public static readonly Color Rose = Color.Hex("#DDB9AE");
    public static readonly Color RoseDark = Color.Hex("#C79C90");
    public static readonly Color Oak = Color.Hex("#C99C69");
    public static readonly Color OakDark = Color.Hex("#A87B4C");
    public static readonly Color BareConcrete = Color.Hex("#C6C5BE");
    public static readonly Color Dado = Color.Hex("#869A88");
    public static readonly Color TileWhite = Color.Hex("#E3ECE6");
    public static readonly Color TileBand = Color.Hex("#79A89F");
    public static readonly Color Mustard = Color.Hex("#E4CD8E");
    public static readonly Color MustardDark = Color.Hex("#C9AE67");
    public static readonly Color PaintWhite = Color.Hex("#ECEAE2");
    public static readonly Color Grass = Color.Hex("#6E9F4A");
    public static readonly Color GrassDark = Color.Hex("#4F7C35");
    /// <summary>
    /// Lies between Grass and GrassDark in every channel, with green at 143 against 159 and 124, so
    /// foliage stands out only mildly from either.
    /// </summary>
    public static readonly Color Leaf = Color.Hex("#5C8F3E");
    public static readonly Color Cobble = Color.Hex("#8A8179");
    public static readonly Color CobbleDark = Color.Hex("#625A53");
    public static readonly Color GlassSky = Color.Hex("#9CC9D6");
    public static readonly Color GlassDeep = Color.Hex("#3F7184");
    public static readonly Color Cladding = Color.Hex("#5F7E8A");
    public static readonly Color CladdingLight = Color.Hex("#7A98A2");
    public static readonly Color CladdingDark = Color.Hex("#435D67");
    public static readonly Color Rust = Color.Hex("#8A4E2C");
    public static readonly Color Fabric = Color.Hex("#5B6E8E");
    public static readonly Color FabricDark = Color.Hex("#435370");
    public static readonly Color Cardboard = Color.Hex("#C49A62");
    public static readonly Color CardboardDark = Color.Hex("#9C7646");
    public static readonly Color Enamel = Color.Hex("#E6E8E4");
    public static readonly Color Screen = Color.Hex("#2C3E50");
    public static readonly Color Cone = Color.Hex("#E8682E");
    public static readonly Color Water = Color.Hex("#2F6A86");
    public static readonly Color WaterDeep = Color.Hex("#1F4A63");
    public static readonly Color Quay = Color.Hex("#A49C8C");

    // Sky
    public static readonly Color SkyTop = Color.Hex("#5F86B5");
    public static readonly Color SkyBottom = Color.Hex("#B9CFE0");
    public static readonly Color NightTop = Color.Hex("#0E1326");
    public static readonly Color NightBottom = Color.Hex("#2A3458");

    // Effects and markers
    public static readonly Color MarkerRed = Color.Hex("#FF3B30");
    public static readonly Color MarkerRedDark = Color.Hex("#9E1B14");

    /// <summary>The colour-blind-safe marker: Okabe-Ito sky blue, with a deep blue edge.</summary>
    public static readonly Color MarkerSafe = Color.Hex("#56B4E9");
    /// <summary>
    /// Far darker than MarkerSafe, with blue at 122 against 233, so the edge differs in brightness
    /// and not in hue alone.
    /// </summary>
    public static readonly Color MarkerSafeDark = Color.Hex("#0B4F7A");
    /// <summary>
    /// Flash, Spark, Fire and FireDeep cool from pale yellow to orange-red mainly by losing green
    /// and blue: green runs 246, 226, 176, 83. Changing one can break the order of the sequence.
    /// </summary>
    public static readonly Color Flash = Color.Hex("#FFF6C8");
    public static readonly Color Fire = Color.Hex("#FFB02E");
    public static readonly Color FireDeep = Color.Hex("#E5531B");
    public static readonly Color Smoke = Color.Hex("#6F6A66");
    public static readonly Color SmokeLight = Color.Hex("#A49F99");
    public static readonly Color Spark = Color.Hex("#FFE27A");
    public static readonly Color LampLight = Color.Hex("#FFE9B0");
    /// <summary>
    /// Shares its green value of 59 with MarkerRed but has 61 levels less red, which keeps it
    /// duller than the marker.
    /// </summary>
    public static readonly Color BarrelRed = Color.Hex("#C23B2A");
    public static readonly Color Hazard = Color.Hex("#F2C230");

    // Interface
    public static readonly Color Panel = Color.Hex("#15181F").WithAlpha(0.88f);
    public static readonly Color PanelEdge = Color.Hex("#3A4150");
    /// <summary>
    /// Sits between Panel and PanelEdge in every channel, while ButtonLight lies above PanelEdge;
    /// red runs 21, 46, 58, 65 across the four.
    /// </summary>
    public static readonly Color Button = Color.Hex("#2E3440");
    public static readonly Color ButtonLight = Color.Hex("#414A5A");
    public static readonly Color Accent = Color.Hex("#F5B324");
    public static readonly Color AccentLight = Color.Hex("#FFD45C");
    public static readonly Color AccentDark = Color.Hex("#C77F0E");
    /// <summary>
    /// Close to Accent but brighter in every channel, by 10, 21 and 22 levels; the dark variants
    /// are nearer still, so the two families are hard to tell apart in shadow.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#FFC83A");
    public static readonly Color GoldLight = Color.Hex("#FFE58A");
    public static readonly Color GoldDark = Color.Hex("#C98612");
    /// <summary>
    /// Blue is the highest channel here and in StarOffDark, the opposite of the golds, where it is
    /// the lowest.
    /// </summary>
    public static readonly Color StarOff = Color.Hex("#3A3C52");
    public static readonly Color StarOffDark = Color.Hex("#25263A");
    public static readonly Color Health = Color.Hex("#7ED957");
    public static readonly Color Icon = Color.Hex("#F1F3F5");
    public static readonly Color IconShade = Color.Hex("#B9C1CA");
}
