/*
 * Holds one int mask per layer, where bit b of entry a means layers a and b pass through each
 * other. Set and Get throw on a layer out of range, while CollidesWith falls back to layer 0.
 */
namespace TacticStrike.Engine;

/// <summary>Which layer pairs do not collide; reset for every new host.</summary>
internal static class LayerMatrix
{
    private static readonly int[] Ignored = new int[Layers.Count];

    static LayerMatrix() => EngineRuntime.RegisterStaticReset(Reset);

    public static void Reset() => Array.Clear(Ignored);

    public static void Set(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            // Both entries change together, which keeps the table symmetric: Set(2, 5, true) sets
            // bit 5 of entry 2 and bit 2 of entry 5, so Get answers alike in either order.
            Ignored[a] |= 1 << b;
            Ignored[b] |= 1 << a;
        }
        else
        {
            Ignored[a] &= ~(1 << b);
            Ignored[b] &= ~(1 << a);
        }
    }

    public static bool Get(int a, int b)
    {
        Check(a);
        Check(b);
        return (Ignored[a] & (1 << b)) != 0;
    }

    /// <summary>The layers a collider on <paramref name="layer"/> collides with.</summary>
    public static int CollidesWith(int layer) => Layers.Everything & ~Ignored[Clamp(layer)];

    public static int Clamp(int layer) => layer < 0 || layer >= Layers.Count ? 0 : layer;

    private static void Check(int layer)
    {
        if (layer < 0 || layer >= Layers.Count)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Layers are 0 to {Layers.Count - 1}.");
    }
}
