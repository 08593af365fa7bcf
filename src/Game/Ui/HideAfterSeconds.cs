using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Hides its object a while after it was shown (a tip that shows again starts its time over).</summary>
public sealed class HideAfterSeconds : Component
{
    public float seconds = 1.5f;

    private float _shownFor;

    protected override void OnEnable() => _shownFor = 0f;

    protected override void OnFrame()
    {
        _shownFor += GameTime.DeltaTime;
        if (_shownFor > seconds) SceneObject.SetActive(false);
    }
}
