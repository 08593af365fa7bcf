using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The amount pill of an inventory button. In an endless mission the button shows a weapon's tactic-point cost
/// instead of its pieces, so the pill drops the "×" of a count, grows to the left and reads "300点".
/// </summary>
public sealed class EndlessCostPill : Component
{
    /// <summary>How far the pill grows to the left to make room for the unit.</summary>
    public const float Widening = 36f;

    /// <summary>Where the number stands in the widened pill, left of the unit.</summary>
    public static readonly Vector2 NumberPosition = new(-17, 0);

    public SceneObject? timesSign;
    public SceneObject? pointsUnit;
    public RectTransform? amount;

    protected override void OnStart()
    {
        var endless = TacticManager.Instance is { if_Endless: true };
        timesSign?.SetActive(!endless);
        pointsUnit?.SetActive(endless);
        if (!endless) return;
        if (GetComponent<RectTransform>() is { } pill)
        {
            pill.SizeDelta += new Vector2(Widening, 0);
            pill.AnchoredPosition -= new Vector2(Widening / 2, 0);
        }

        if (amount != null) amount.AnchoredPosition = NumberPosition;
    }
}
