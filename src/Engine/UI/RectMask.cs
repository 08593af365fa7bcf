namespace TacticStrike.Engine;

/// <summary>Clips the drawing of its object's children to its rectangle (screen-aligned bounds), and pointer hits on them too.</summary>
public sealed class RectMask : Component
{
    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }
}
