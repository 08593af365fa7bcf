/*
 * Ties each layer index to a name and to the mask bit at that same position. The name table is
 * filled once, and lookups in both directions read it; GetMask builds on the name lookup.
 */
namespace TacticStrike.Engine;

/// <summary>Named layers (at most 31, one physics category each) and masks over them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFx = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Tactic = 8;
    public const int Light = 9;
    public const int Enemy = 10;
    public const int Hostage = 11;
    public const int Wall = 12;
    public const int Prop = 13;

    /// <summary>
    /// Indexes run from 0 to 30, so a layer's bit never reaches the sign bit of an int.
    /// </summary>
    public const int Count = 31;

    private static readonly string[] Names = BuildNames();

    /// <summary>A mask of every layer.</summary>
    public const int Everything = 0x7FFFFFFF;

    /// <summary>
    /// An index out of range gives an empty string instead of throwing, as does an unnamed slot
    /// such as 3.
    /// </summary>
    public static string NameOf(int layer) => layer >= 0 && layer < Count ? Names[layer] : "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>A mask of the named layers; unknown names are ignored.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            // "Enemy" and "Wall" give 1 << 10 | 1 << 12, which is 1024 + 4096 = 5120.
            if (layer >= 0) mask |= 1 << layer;
        }

        return mask;
    }

    public static int MaskOf(int layer) => 1 << layer;

    private static string[] BuildNames()
    {
        var names = new string[Count];
        // Unnamed slots would otherwise stay null, and NameOf would return that null.
        for (var i = 0; i < Count; i++) names[i] = "";
        names[Default] = "Default";
        names[TransparentFx] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Tactic] = "Tactic";
        names[Light] = "Light";
        names[Enemy] = "Enemy";
        names[Hostage] = "Hostage";
        names[Wall] = "Wall";
        names[Prop] = "Prop";
        return names;
    }
}
