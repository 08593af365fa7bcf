using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The action button: locks every live marker (through <see cref="OnButtonClick"/>) and starts the tactic run.
/// On the desktop, Space presses it while it is shown.
/// </summary>
public sealed class StartActionButton : Component
{
    private static ButtonClickAction? onButtonClick;

    static StartActionButton() => StaticState.RegisterReset(static () => onButtonClick = null);

    private Button? _button;
    private Action? _startAction;

    /// <summary>Shared by the whole program: every live marker registers its lock here.</summary>
    public static event ButtonClickAction? OnButtonClick
    {
        add => onButtonClick += value;
        remove => onButtonClick -= value;
    }

    protected override void OnStart()
    {
        _button = GetComponent<Button>();
        _startAction = StartAction;
        _button?.OnClick.AddListener(_startAction);
    }

    protected override void OnDestroyed()
    {
        if (_button != null && _startAction != null) _button.OnClick.RemoveListener(_startAction);
    }

    protected override void OnFrame()
    {
        if (GameInput.KeyPressed(Key.Space) && (_button == null || _button.IsInteractable)) StartAction();
    }

    public void StartAction()
    {
        // A second press during a run would fire the same list twice.
        if (TacticManager.Instance is { IsRunning: true }) return;
        onButtonClick?.Invoke();
        TacticManager.Instance?.StartTac();
    }
}
