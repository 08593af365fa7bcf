namespace TacticStrike.Engine;

/// <summary>Lays its children out top to bottom (see <see cref="LinearLayoutGroup"/>).</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override System.Numerics.Vector2 Measure(float width, List<RectTransform> children) => MeasureLine(children, false);

    private protected override void Arrange(in UiRect rect, List<RectTransform> children) => ArrangeLine(rect, children, false);
}
