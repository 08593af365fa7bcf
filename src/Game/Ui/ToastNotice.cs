using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The game-wide short notice: one line of text on a dark pill along the bottom of the screen, above every page and
/// the scene-change cover, gone after a few seconds of real time (it also runs out on the pause page). A new notice
/// replaces the one showing. Lives in the first scene and stays for the whole run; it never takes the pointer.
/// Call <see cref="Show"/> from anywhere.
/// </summary>
public sealed class ToastNotice : Singleton<ToastNotice>
{
    /// <summary>Seconds a notice stays fully shown, then the seconds it fades out.</summary>
    public float seconds = 2.2f;
    public float fadeSeconds = 0.3f;

    /// <summary>Reference pixels between the text and the pill's ends.</summary>
    public float padding = 70f;

    public float minWidth = 360f;
    public float maxWidth = 2400f;

    /// <summary>The pill, sized to the text; its group fades the whole notice.</summary>
    public RectTransform? pill;
    public CanvasGroup? group;
    public TextLabel? label;

    private float _shownFor;

    /// <summary>Shows <paramref name="text"/> on the game's notice; logged instead when the game has none (a bare test scene).</summary>
    public static void Show(string text)
    {
        if (Instance is { } notice) notice.Display(text);
        else EngineLog.Write("Notice: " + text);
    }

    /// <summary>The text showing now, or nothing when no notice shows.</summary>
    public string? CurrentText => pill != null && pill.SceneObject.ActiveSelf && label != null ? label.Text : null;

    public void Display(string text)
    {
        if (pill == null || label == null) return;
        label.Text = text;
        var width = Math.Clamp(label.PreferredWidth + 2 * padding, minWidth, maxWidth);
        pill.SizeDelta = new Vector2(width, pill.SizeDelta.Y);
        label.RectTransform.SizeDelta = new Vector2(width - 2 * padding, label.RectTransform.SizeDelta.Y);
        _shownFor = 0f;
        if (group != null) group.Alpha = 1f;
        pill.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        SceneObject.KeepAcrossSceneLoads();
        pill?.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (pill == null || !pill.SceneObject.ActiveSelf) return;
        _shownFor += GameTime.UnscaledDeltaTime;
        if (_shownFor >= seconds + fadeSeconds)
        {
            pill.SceneObject.SetActive(false);
            return;
        }

        if (group != null) group.Alpha = _shownFor <= seconds ? 1f : 1f - (_shownFor - seconds) / fadeSeconds;
    }
}
