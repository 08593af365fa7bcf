using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A health bar drawn in the world over a riot shield, working like a slider: <see cref="Value"/> within
/// [<see cref="MinValue"/>, <see cref="MaxValue"/>] sets how much of the fill shows, shrinking toward its left end.
/// </summary>
public class ShieldHealthBar : Component
{
    private float _value = 1f;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>The fill's joint at the bar's left end; its x scale is the filled fraction.</summary>
    public Transform? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
            if (clamped == _value) return;
            _value = clamped;
            Refresh();
        }
    }

    /// <summary>The filled fraction, 0 to 1.</summary>
    public float Fraction => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (Fill != null) Fill.LocalScale = new Vector3(Fraction, 1f, 1f);
    }
}
