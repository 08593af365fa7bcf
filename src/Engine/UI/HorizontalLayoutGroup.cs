namespace TacticStrike.Engine;

/// <summary>Lays its children out left to right (see <see cref="LinearLayoutGroup"/>).</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override System.Numerics.Vector2 Measure(float width, List<RectTransform> children) => MeasureLine(children, true);

    private protected override void Arrange(in UiRect rect, List<RectTransform> children) => ArrangeLine(rect, children, true);
}
