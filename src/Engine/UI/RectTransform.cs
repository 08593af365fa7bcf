namespace TacticStrike.Engine;

/// <summary>A UI rectangle with anchors and pivot.</summary>
public sealed class RectTransform : Component
{
    public static ScreenRect ScreenRectOf(SceneObject uiObject) => default;
}
