using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A red edge over the screen that flashes when the player is hurt and fades out, and a red tint on the health readout, so
/// a hit reads at a glance in the middle of the fight.
/// </summary>
public sealed class PlayerHurtFlash : Component
{
    public const float FadeSeconds = 0.45f;
    public const float PeakAlpha = 0.55f;

    public ParticularLevelUI? levelUI;
    public Image? flash;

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

    private void OnHurt(float damage) => _left = FadeSeconds;

    private void Apply()
    {
        var strength = _left / FadeSeconds;
        if (flash != null)
        {
            flash.Color = flash.Color.WithAlpha(PeakAlpha * strength);
            flash.SceneObject.SetActive(strength > 0);
        }

        if (healthReadout != null) healthReadout.Color = strength > 0 ? readoutHurtColor : readoutColor;
    }
}
