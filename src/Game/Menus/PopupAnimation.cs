using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Plays its object's appearance again each time the object is shown (an animator keeps its state while hidden),
/// and hides the object when the clip's end event calls <see cref="Hide"/>.
/// </summary>
public sealed class PopupAnimation : Component
{
    public string stateName = "";

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        if (stateName.Length > 0) GetComponent<Animator>()?.Play(stateName);
    }
}
