using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One action's key on the keys page: shows the key; a press waits for the next key (the caption asks for it) and
/// binds the action to it, swapping with an action that had that key.
/// </summary>
public sealed class KeyRebindButton : Component
{
    public Key action;
    public Button? button;
    public TextLabel? caption;

    private int _shownVersion = -1;
    private bool _shownWaiting;

    public void StartWaiting() => KeyCapture.Begin(action);

    protected override void OnStart()
    {
        button ??= GetComponent<Button>();
        caption ??= GetComponentInChildren<TextLabel>();
        button?.OnClick.AddListener(StartWaiting);
    }

    protected override void OnFrame()
    {
        var settings = SettingsManager.Instance;
        if (KeyCapture.TryTake(action, out var binding)) settings?.BindKey(action, binding);
        var waiting = KeyCapture.Waiting == action;
        var version = settings?.KeysVersion ?? 0;
        if (version == _shownVersion && waiting == _shownWaiting) return;
        _shownVersion = version;
        _shownWaiting = waiting;
        if (waiting) TranslatedText.Show(caption, GameTexts.PressAKey);
        else TranslatedText.ShowMade(caption, KeyBindingSettings.Label(KeyBindingSettings.BindingOf(settings?.Data.keys ?? Empty, action)));
    }

    protected override void OnDisable()
    {
        if (KeyCapture.Waiting == action) KeyCapture.Cancel();
        _shownVersion = -1;
    }

    private static readonly Dictionary<string, string> Empty = new();
}
