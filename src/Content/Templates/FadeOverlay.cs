using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The overlay that covers a scene change: it fades in when created and fades out once it releases the switch.</summary>
public static class FadeOverlay
{
    public const string Path = "Prefab/FadePrefab";

    /// <summary>Seconds of the fade-out after the switch.</summary>
    public const float FadeOutSeconds = 0.5f;

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("FadePrefab");
        var fade = root.AddComponent<FadePrefab>();
        fade.FadeOutStarted += () => root.Destroy(FadeOutSeconds);
        return root;
    }
}
