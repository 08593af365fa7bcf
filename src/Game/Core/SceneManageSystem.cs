using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Moves the game from scene to scene behind the fade overlay, fixes the screen resolution and frame rate,
/// restores the time scale and picks the music of the scene entered. Lives for the whole run.
/// </summary>
public sealed class SceneManageSystem : Component
{
    public const int ScreenWidth = 2960;
    public const int ScreenHeight = 1440;
    public const int FrameRate = 90;

    /// <summary>The progress at which a held-back load is complete but not yet activated.</summary>
    private const float LoadedProgress = 0.9f;

    private static SceneManageSystem? instance;
    private static readonly WaitEndOfFrame _endOfFrame = WaitEndOfFrame.Instance;
    private static readonly WaitRealSeconds HalfSecondReal = new(0.5f);

    /// <summary>The fade overlay's template (designer-set).</summary>
    public Template? fadePrefab;

    private bool ifAllowSceneActivation;
    private SceneLoadOperation? asyncOperation;
    private string? changingTo;

    static SceneManageSystem() => StaticState.RegisterReset(static () => instance = null);

    public static SceneManageSystem? Instance => instance != null && instance.IsAlive ? instance : null;

    /// <summary>Set by the fade overlay when the loaded scene may switch in; cleared when the switch is made.</summary>
    public bool IfAllowSceneActivation
    {
        get => ifAllowSceneActivation;
        set => ifAllowSceneActivation = value;
    }

    /// <summary>The scene load in progress, or the last one.</summary>
    public SceneLoadOperation? AsyncOperation => asyncOperation;

    protected override void OnCreate()
    {
        if (Instance == null) instance = this;
        else SceneObject.Destroy();

        SceneObject.KeepAcrossSceneLoads();
        SetResolution();
        GameTime.TargetFrameRate = FrameRate;
    }

    /// <summary>
    /// Starts the scene change to <paramref name="name"/> as a routine of this manager. A second request for the scene
    /// a change is already going to (a button pressed twice) is ignored: it would load that scene twice.
    /// </summary>
    public void GoToFigureScene(string name)
    {
        if (changingTo == name)
        {
            EngineLog.Write("The change to scene '" + name + "' is under way; the second request is ignored.");
            return;
        }

        StartRoutine(ChangeScene(name));
    }

    /// <summary>The scene change: overlay, held-back load, half a second of real time, release by the overlay, switch.</summary>
    public IEnumerator ChangeScene(string name)
    {
        var fade = CreateFade();
        // Each change keeps its own load: one that took over the shared field would leave the other's held back for
        // good, a load that never activates and a routine that never ends.
        var load = TryStartLoad(name, fade);
        if (load == null) yield break;
        changingTo = name;

        yield return HalfSecondReal;
        while (load.Progress < LoadedProgress) yield return _endOfFrame;

        if (fade != null) fade.IfDone = true;
        else ifAllowSceneActivation = true; // no overlay to release the scene: nothing else would

        while (!ifAllowSceneActivation) yield return _endOfFrame;

        load.AllowSceneActivation = true;
        ifAllowSceneActivation = false;
        if (changingTo == name) changingTo = null;
        GameTime.TimeScale = 1f;
        BackGroundClipSelect(name);
    }

    /// <summary>Starts the music of the scene entered: the main theme for the menus, a level theme by level number.</summary>
    public void BackGroundClipSelect(string sceneName)
    {
        var clip = MusicFor(sceneName, LevelManager.Instance?.currentLevel ?? 0);
        if (clip == null) return;
        AudioManager.Instance?.PlayBackGroundAudioClip(clip);
    }

    /// <summary>The theme for a scene and level number, or nothing when the music that plays goes on.</summary>
    public static string? MusicFor(string sceneName, int currentLevel)
    {
        if (sceneName == SceneNames.Menu || sceneName == SceneNames.SelectLevel) return ClipNames.MainTheme;
        if (sceneName == SceneNames.EndlessModeLevel) return null;
        if (currentLevel <= LevelGroups.FirstGroupEnd) return ClipNames.LevelTheme1;
        if (currentLevel <= LevelGroups.SecondGroupEnd) return ClipNames.LevelTheme2;
        if (currentLevel <= LevelGroups.ThirdGroupEnd) return ClipNames.LevelTheme3;
        return null;
    }

    /// <summary>Asks for the game's screen of 2960 x 1440 pixels, full screen.</summary>
    public void SetResolution() => GameScreen.SetResolution(ScreenWidth, ScreenHeight, true);

    private FadePrefab? CreateFade()
    {
        if (fadePrefab == null) return null;
        var overlay = fadePrefab.Instantiate();
        return overlay.GetComponent<FadePrefab>();
    }

    private SceneLoadOperation? TryStartLoad(string name, FadePrefab? fade)
    {
        SceneLoadOperation load;
        try
        {
            load = SceneLoader.LoadAsync(name);
        }
        catch (InvalidOperationException e)
        {
            // A missing scene must not leave the overlay over the old scene for good.
            EngineLog.Write(e.Message);
            fade?.DestroySelf();
            return null;
        }

        load.AllowSceneActivation = false;
        asyncOperation = load;
        return load;
    }

    // Routines end with the component: a change cut short must not block the next request for its scene.
    protected override void OnDisable() => changingTo = null;
}
