using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The menu's endless entry: the endless page once the opening level is reached, otherwise the page that says how to get there.</summary>
public sealed class EndlessModeButton : Component
{
    public SceneObject? descriptionPage;
    public SceneObject? notUnlockedPage;

    public void IfCanStartEndlessMode()
    {
        if (EndlessUnlock.IsOpen()) descriptionPage?.SetActive(true);
        else notUnlockedPage?.SetActive(true);
    }

    protected override void OnStart()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(IfCanStartEndlessMode);
    }
}
