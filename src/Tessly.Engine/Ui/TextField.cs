/*
 * Turns pointer, key and input-method events into operations on a TextEdit, then redraws. Changes
 * made by keys, typed text and drags pass through Edit, which raises Changed only if the text
 * differs afterwards. Focus is shared through Input.Focus: a field that takes it does not tell the
 * previous holder, which notices in its own OnFrame and blurs itself.
 */
namespace Tessly.Engine;

/// <summary>A box for one line of typed text, with a caret, a selection, the clipboard and the input method.</summary>
public sealed partial class TextField : Component, IPressTarget, IDragTarget, IKeyTarget
{
    private const double DoubleClickSeconds = 0.35;

    private readonly TextEdit _edit = new();
    /// <summary>
    /// Text that the input method has not finished yet. It is shown in the label but is no part of
    /// Text until OnText delivers the result.
    /// </summary>
    private string _composition = "";
    private (double Time, Vector2 Position)? _lastPress;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => _edit.Text;
        set
        {
            // Puts the caret at the end and does not apply Limit, which only Insert heeds.
            _edit.Reset(value);
            Redraw();
        }
    }

    /// <inheritdoc cref="TextEdit.Limit"/>
    public int Limit
    {
        get => _edit.Limit;
        set => _edit.Limit = value;
    }

    public bool IsFocused { get; private set; }

    /// <summary>Lets Escape, which leaves the field, go on to the window around it.</summary>
    public bool PassesBack { get; set; }

    private static IShell Shell => App.Current.Setup.Shell;

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        (IsFocused, Input.Focus) = (true, this);
        Shell.SetTextInput(Camera.Main.ScreenRect(Node));
        Redraw();
    }

    /// <summary>Lets go of the keyboard.</summary>
    public void Blur()
    {
        if (!IsFocused)
            return;
        (IsFocused, _composition) = (false, "");
        // When another field has already taken the focus, neither it nor the shell's text input
        // may be cleared here, or that field would lose the keyboard.
        if (Input.Focus == this)
            Input.Focus = null;
        if (Input.Focus is not TextField)
            Shell.SetTextInput(null);
        Redraw();
    }

    void IPressTarget.OnPointerDown(Pointer pointer)
    {
        // Only a press in a field that already has the focus can count as the second of a double
        // click. Focus comes last in either case, because its Redraw shows the new selection.
        if (IsFocused && _lastPress is var (time, position) && Time.Now - time < DoubleClickSeconds
            && Vector2.Distance(position, pointer.Position) < Input.DragThreshold)
            _edit.SelectAll();
        else
            _edit.MoveTo(PlaceAt(pointer.Position), extend: false);
        _lastPress = (Time.Now, pointer.Position);
        Focus();
    }

    void IPressTarget.OnPointerClick(Pointer pointer) { }

    void IDragTarget.OnBeginDrag(Pointer pointer) { }

    void IDragTarget.OnDrag(Pointer pointer)
    {
        // The mark stays where the press put it, so the selection stretches from there to the
        // pointer.
        if (pointer.Button == PointerButton.Primary)
            Edit(() => _edit.MoveTo(PlaceAt(pointer.Position), extend: true));
    }

    void IDragTarget.OnEndDrag(Pointer pointer) { }

    bool IKeyTarget.OnKey(KeyPressed key)
    {
        // While the input method is composing, the keys are its own.
        if (_composition.Length > 0)
            return true;
        // Enter blurs the field inside Obey, before Submitted is raised, so a handler may focus it
        // again.
        Edit(() => Obey(key.Key, key.Modifiers.HasFlag(KeyModifiers.Shift), key.Modifiers.HasFlag(KeyModifiers.Control)));
        if (key.Key == Key.Enter)
            Submitted?.Invoke();
        return key.Key != Key.F1 && !(PassesBack && key.Key == Key.Back);
    }

    void IKeyTarget.OnText(string text)
    {
        // The finished text replaces the composition, which must be gone before Edit redraws.
        _composition = "";
        Edit(() => _edit.Insert(text));
    }

    void IKeyTarget.OnComposition(string text) => Edit(() => _composition = text);

    protected internal override void OnFrame()
    {
        // Leaves the field when the focus has moved elsewhere or a press has landed on anything
        // but its box.
        if (IsFocused && (Input.Focus != this || (Input.Press is not null && Input.PressedGraphic != _box)))
            Blur();
        Blink();
    }

    protected override void OnDisable() => Blur();

    private void Edit(Action change)
    {
        // Moving the caret, or replacing a selection by the same text, leaves the string equal and
        // raises nothing. Handlers run after the redraw.
        string before = Text;
        change();
        Redraw();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Obey(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Left:
                _edit.MoveLeft(shift);
                break;
            case Key.Right:
                _edit.MoveRight(shift);
                break;
            case Key.Home or Key.End:
                _edit.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                _edit.Erase(forwards: key == Key.Delete);
                break;
            case Key.A when control:
                _edit.SelectAll();
                break;
            // Without a selection the clipboard keeps what it holds.
            case Key.C or Key.X when control && _edit.Selection.Length > 0:
                Shell.Clipboard = _edit.Selection;
                if (key == Key.X)
                    _edit.Insert("");
                break;
            case Key.V when control:
                // Insert drops control characters, so pasted line breaks vanish: "a", a break and
                // "b" become "ab".
                _edit.Insert(Shell.Clipboard);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Back or Key.Enter:
                Blur();
                break;
        }
    }

    // Only fields that the pointer could reach take turns: one behind a dialog does not.
    private void FocusNeighbour(int step)
    {
        // The field itself is kept without a hit test, so the list is never empty and IndexOf
        // finds it.
        var fields = Scenes.Root.GetAll<TextField>()
            .Where(field => field == this || Input.HitTest(Camera.Main.ScreenRect(field.Node).Center) == field._box).ToList();
        // Adding the count keeps the index from going negative: from the first of three, a step of
        // -1 gives (0 - 1 + 3) % 3 = 2, the last.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next._edit.SelectAll();
        next.Focus();
    }
}
