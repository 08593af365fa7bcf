using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Esc in the menus: closes the first open page of <see cref="pages"/> (listed topmost first), or, when none is
/// open, runs <see cref="onBack"/> (a scene's way back). One per scene.
/// </summary>
public sealed class EscapeBack : Component
{
    public readonly List<SceneObject> pages = new();

    /// <summary>Closes a page made at run time (a briefing), or returns false when there is none.</summary>
    public Func<bool>? closeDynamicPage;

    public readonly UiEvent onBack = new();

    /// <summary>Whether <see cref="onBack"/> leaves the scene, so a second Esc during the change does nothing.</summary>
    public bool backLeavesScene;

    protected override void OnFrame()
    {
        if (!GameInput.KeyPressed(Key.Escape)) return;
        if (closeDynamicPage != null && closeDynamicPage()) return;
        foreach (var page in pages)
        {
            if (!page.IsAlive || !page.ActiveInHierarchy) continue;
            page.SetActive(false);
            return;
        }

        if (onBack.ListenerCount == 0) return;
        onBack.Invoke();
        if (backLeavesScene) Enabled = false;
    }
}
