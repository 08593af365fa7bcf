using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The tactic bar's undo and redo: its two small buttons and the <see cref="Key.Undo"/> and <see cref="Key.Redo"/>
/// actions (Ctrl+Z and Ctrl+Shift+Z on the desktop), through the tactic manager. The buttons read as disabled while
/// there is nothing to take back or put back.
/// </summary>
public sealed class MarkerUndoControls : Component
{
    public Button? undoButton;
    public Button? redoButton;

    private Action? _undo;
    private Action? _redo;

    protected override void OnStart()
    {
        _undo = Undo;
        _redo = Redo;
        undoButton?.OnClick.AddListener(_undo);
        redoButton?.OnClick.AddListener(_redo);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        if (_undo != null) undoButton?.OnClick.RemoveListener(_undo);
        if (_redo != null) redoButton?.OnClick.RemoveListener(_redo);
    }

    protected override void OnFrame()
    {
        if (GameInput.KeyPressed(Key.Redo)) Redo();
        else if (GameInput.KeyPressed(Key.Undo)) Undo();
        Refresh();
    }

    public void Undo() => TacticManager.Instance?.UndoLastMarker();

    public void Redo() => TacticManager.Instance?.RedoMarker();

    private void Refresh()
    {
        var manager = TacticManager.Instance;
        if (undoButton != null) undoButton.Interactable = manager is { CanUndo: true };
        if (redoButton != null) redoButton.Interactable = manager is { CanRedo: true };
    }
}
