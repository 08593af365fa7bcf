namespace TacticStrike.Engine;

/// <summary>
/// A one-line text entry: a click gives it the keyboard; typed characters go in (up to <see cref="MaxLength"/>),
/// Backspace takes the last one out, Enter or Escape or a press elsewhere ends the entry. While it has the keyboard
/// the game's key reads (<see cref="GameInput.KeyPressed"/>) see no keys, so typing "m" or a space mutes nothing and
/// fires nothing. The label shows the text with a caret while the field has the keyboard.
/// </summary>
public sealed class TextField : Selectable, IPointerClickHandler
{
    private string _text = "";
    private bool _pressedInside;

    /// <summary>The label that shows the text.</summary>
    public TextLabel? TextComponent { get; set; }

    public int MaxLength { get; set; } = 16;

    /// <summary>Runs with the text when an entry ends.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => SceneObject.Runtime.Input.TextFocus == this;

    public string Text
    {
        get => _text;
        set
        {
            var v = value ?? "";
            if (v.Length > MaxLength) v = v[..MaxLength];
            _text = v;
            ShowText();
        }
    }

    public void Focus()
    {
        if (!IsActiveAndEnabled || !IsInteractable) return;
        SceneObject.Runtime.Input.TextFocus = this;
        ShowText();
    }

    public void OnPointerClick(PointerEventData eventData) => Focus();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _pressedInside = true;
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused) return;
        var input = SceneObject.Runtime.Input;
        // A press anywhere else ends the entry (the press itself still reaches what it landed on).
        if (input.PointerPressed && !_pressedInside)
        {
            EndEdit();
            return;
        }

        _pressedInside = false;
        var changed = false;
        foreach (var c in input.Typed)
        {
            if (char.IsControl(c) || _text.Length >= MaxLength) continue;
            _text += c;
            changed = true;
        }

        if (input.KeyPressed(Key.Backspace) && _text.Length > 0)
        {
            var cut = _text.Length - 1;
            if (cut > 0 && char.IsLowSurrogate(_text[cut]) && char.IsHighSurrogate(_text[cut - 1])) cut--;
            _text = _text[..cut];
            changed = true;
        }

        if (changed) ShowText();
        if (input.KeyPressed(Key.Enter) || input.KeyPressed(Key.Escape)) EndEdit();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) EndEdit();
    }

    private void EndEdit()
    {
        SceneObject.Runtime.Input.TextFocus = null;
        _pressedInside = false;
        ShowText();
        OnEndEdit.Invoke(_text);
    }

    private void ShowText()
    {
        if (TextComponent == null) return;
        TextComponent.Text = IsFocused ? _text + "|" : _text;
    }
}
