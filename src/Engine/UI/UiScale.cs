namespace TacticStrike.Engine;

/// <summary>
/// The player's interface scale: every root canvas is drawn this much larger (up to its <see cref="Canvas.MaxScale"/>),
/// while the world view stays as it is. 1 in every new host.
/// </summary>
public static class UiScale
{
    private static float _factor = 1f;

    static UiScale() => StaticState.RegisterReset(static () => _factor = 1f);

    /// <summary>The scale, at least 1.</summary>
    public static float Factor
    {
        get => _factor;
        set => _factor = float.IsFinite(value) ? Math.Max(1f, value) : 1f;
    }
}
