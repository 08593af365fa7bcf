using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The run-speed control beside the pause button: slower and faster buttons around the speed shown, and the
/// <see cref="Key.RunSlower"/> and <see cref="Key.RunFaster"/> actions ('[' and ']' on the desktop). It shows from
/// the action press until the level ends (in endless mode until the bar comes back for the next plan); the
/// speed goes back to 1x then.
/// </summary>
public sealed class RunSpeedControl : Component
{
    /// <summary>The speeds as shown, in the order of <see cref="RunSpeed.Steps"/>.</summary>
    public static readonly string[] Captions = { "0.25x", "0.5x", "1x", "2x" };

    public SceneObject? panel;
    public Button? slowerButton;
    public Button? fasterButton;
    public TextLabel? speedText;

    private Action? _slower;
    private Action? _faster;
    private bool _actionPressed;
    private int _shownStep = -1;

    protected override void OnStart()
    {
        RunSpeed.Reset();
        _slower = Slower;
        _faster = Faster;
        slowerButton?.OnClick.AddListener(_slower);
        fasterButton?.OnClick.AddListener(_faster);
        StartActionButton.OnButtonClick += OnAction;
        panel?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        StartActionButton.OnButtonClick -= OnAction;
        if (_slower != null) slowerButton?.OnClick.RemoveListener(_slower);
        if (_faster != null) fasterButton?.OnClick.RemoveListener(_faster);
        RunSpeed.Reset();
    }

    protected override void OnFrame()
    {
        var underWay = RunUnderWay();
        RunSpeed.Engage(underWay);
        if (underWay && GameTime.TimeScale > 0f)
        {
            if (GameInput.KeyPressed(Key.RunSlower)) Slower();
            else if (GameInput.KeyPressed(Key.RunFaster)) Faster();
        }

        if (panel != null && panel.ActiveSelf != underWay) panel.SetActive(underWay);
        Show();
    }

    public void Slower() => RunSpeed.Change(-1);

    public void Faster() => RunSpeed.Change(+1);

    private void OnAction() => _actionPressed = true;

    // From the action press until the level's end; an endless mission's run ends when the bar comes back.
    private bool RunUnderWay()
    {
        if (!_actionPressed || TacticManager.Instance is not { } tactics) return false;
        if (GameUIManager.Instance is { If_EndGame: true }) return false;
        if (tactics.if_Endless && !tactics.IsRunning)
        {
            _actionPressed = false;
            return false;
        }

        return true;
    }

    private void Show()
    {
        var step = RunSpeed.Step;
        if (step == _shownStep) return;
        _shownStep = step;
        if (speedText != null) speedText.Text = Captions[step];
        if (slowerButton != null) slowerButton.Interactable = step > 0;
        if (fasterButton != null) fasterButton.Interactable = step < RunSpeed.Steps.Length - 1;
    }
}
