using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A red frame around the screen and a faint red wash over it that flash when the player is hurt and fade out, and a
/// red tint on the health readout, so a hit reads at a glance in the middle of the fight without hiding it.
/// </summary>
public sealed class PlayerHurtFlash : Component
{
    public const float FadeSeconds = 0.45f;
    public const float EdgeAlpha = 0.7f;
    public const float WashAlpha = 0.14f;

    public ParticularLevelUI? levelUI;
    /// <summary>The faint wash over the whole screen.</summary>
    public Image? flash;

    /// <summary>The strips along the screen's edges.</summary>
    public Image[] edges = Array.Empty<Image>();

    /// <summary>The health readout, tinted while the flash lasts.</summary>
    public Graphic? healthReadout;

    public Color readoutColor = Color.White;
    public Color readoutHurtColor = Color.Rgb(0xFF, 0x4A, 0x3A);

    private float _left;

    protected override void OnStart()
    {
        if (levelUI != null) levelUI.Hurt += OnHurt;
        Apply();
    }

    protected override void OnDestroyed()
    {
        if (levelUI != null) levelUI.Hurt -= OnHurt;
    }

    protected override void OnFrame()
    {
        if (_left <= 0) return;
        _left = MathF.Max(0f, _left - GameTime.DeltaTime);
        Apply();
    }

    private void OnHurt(float damage)
    {
        // Once the level has ended the end page is up; shots that still land should not flash around it.
        if (GameUIManager.Instance is { If_EndGame: true }) return;
        _left = FadeSeconds;
    }

    private void Apply()
    {
        var strength = _left / FadeSeconds;
        if (flash != null)
        {
            flash.Color = flash.Color.WithAlpha(WashAlpha * strength);
            flash.SceneObject.SetActive(strength > 0);
        }

        foreach (var edge in edges)
        {
            edge.Color = edge.Color.WithAlpha(EdgeAlpha * strength);
            edge.SceneObject.SetActive(strength > 0);
        }

        if (healthReadout != null) healthReadout.Color = strength > 0 ? readoutHurtColor : readoutColor;
    }
}
