/*
 * Checks text fields and a dropdown through the input a user would send: keys, typed text, pointer
 * and wheel. The constructor puts two fields and a dropdown of 30 options on show, and the tests
 * then send events through the inherited Rig and read back text, focus and reported changes. Click
 * aims at the place where a node is drawn, so layout and hit testing take part too.
 */
namespace Tessly.Tests;

public sealed class InputControlTests : Rig
{
    private static readonly InputStyle Style =
        new(new Font("Fonts/Latin", "Fonts/Chinese"), new Vector2(400, 80), Color.Black, Color.White, Color.Black, Color.Black);

    private readonly TextField _field;
    private readonly TextField _other;
    private readonly Dropdown _dropdown;

    public InputControlTests()
    {
        Show(Ui.Group("Form",
            _field = TextField.Create(Style),
            _other = TextField.Create(Style).At(0, 200),
            _dropdown = Dropdown.Create(Style).At(0, -800)));
        _dropdown.SetOptions(Enumerable.Range(0, 30).Select(number => new DropdownOption($"{number}")));
    }

    /// <summary>
    /// The area that the shell was last told to accept text in, or null while no field has the
    /// keyboard.
    /// </summary>
    private Rect? TypingArea => ((MemoryShell)App.Setup.Shell).TextInputArea;

    /// <summary>A step is a key (with ^ for control and + for shift) or else a text to type.</summary>
    [Theory]
    [InlineData("abc Left X1", "abX1c")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("Backspace Delete Left Right", "")]
    [InlineData("abcd +Left +Left z", "abz")]
    [InlineData("abcd +Home Right z", "abcdz")]
    [InlineData("abcd +Left ^X Home ^V ^V", "ddabc")]
    [InlineData("ab ^A ^C End ^V ^V ^V", "ababab")]
    [InlineData("a😀b Left Backspace", "ab")]
    [InlineData("😀😀😀😀😀😀😀", "😀😀😀😀😀😀")]
    [InlineData("a\r\nb", "ab")]
    [InlineData("ab Back cd", "ab")]
    public void Keys_edit_the_text_within_its_limit(string steps, string expected)
    {
        // Six characters, not UTF-16 units: of seven emoji, each two units long, six remain.
        // Pasting stops there too, so "ab" followed by three pastes of "ab" gives "ababab".
        _field.Limit = 6;
        Click(_field.Node);
        foreach (string step in steps.Split(' '))
        {
            var modifiers = step[0] switch { '^' => KeyModifiers.Control, '+' => KeyModifiers.Shift, _ => KeyModifiers.None };
            // The match with key names is case-sensitive, so "z" is typed while "^X" is a key. A
            // text step must therefore not spell a key name or be a bare number, which TryParse
            // also accepts. Steps are parted by one space, as an empty step has no first character
            // to read.
            Send(Enum.TryParse(step.TrimStart('^', '+'), out Key key) ? new KeyPressed(key, modifiers) : new TextTyped(step));
        }

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_drag_selects_and_the_input_method_replaces_the_selection_only_when_it_commits()
    {
        _field.Text = "abc";
        var box = Camera.Main.ScreenRect(_field.Node);
        // The press lands to the right of the short text and the release at its left end, which
        // selects all three letters. The composed "ni" is still provisional.
        Send(new PointerPressed(box.Center), new PointerReleased(box.Min), new TextComposed("ni"));
        Send(new KeyPressed(Key.Backspace));
        // Backspace belongs to the composition while one is open, so the selected text survives
        // it.
        Assert.Equal("abc", _field.Text);

        Send(new TextTyped("你"));
        Assert.Equal("你", _field.Text);
    }

    [Fact]
    public void Typing_is_on_exactly_while_some_field_has_the_keyboard()
    {
        Click(_field.Node);
        // Tab hands the keyboard to the second field, so the letter and the typing area must both
        // move there.
        Send(new KeyPressed(Key.Tab), new TextTyped("a"));
        Assert.Equal(("", "a", Camera.Main.ScreenRect(_other.Node)), (_field.Text, _other.Text, TypingArea));

        Click(Vector2.One);
        Assert.Null(TypingArea);
        Click(_field.Node);
        // Hiding a field has to give up the keyboard at once, without a further click or key.
        _field.Hide();
        Assert.Null(TypingArea);
    }

    [Fact]
    public void A_dropdown_opens_on_the_stage_scrolls_and_reports_all_but_silent_changes()
    {
        List<int> changes = [];
        _dropdown.Changed += changes.Add;
        _dropdown.SetSilently(2);

        Click(_dropdown.Node);
        // Option 29 is out of view when the list opens, and a click needs it on screen, hence the
        // long turn of the wheel over the list.
        Send(new WheelTurned(Camera.Main.ScreenRect(Option(3)).Center, -100));
        Click(Option(29));
        Click(_dropdown.Node);
        // The highlight starts at the current value, 29, so Up and Enter choose 28.
        Send(new KeyPressed(Key.Up));
        Send(new KeyPressed(Key.Enter));
        Click(_dropdown.Node);
        // A click outside only closes the list and is not passed on, so the field beneath stays
        // without focus.
        Click(_other.Node);
        _dropdown.Value = -5;

        // The silent 2 is missing, and -5 is brought up to the first option, 0.
        Assert.Equal([29, 28, 0], changes);
        Assert.Null(_dropdown.List);
        Assert.False(_other.IsFocused);

        // Looks in the open list, so it must be called after the click that opens it, as List is
        // null while closed.
        Node Option(int index) => _dropdown.List!.Tree().Single(node => node.Name == $"Option{index}");
    }

    private void Click(Node node) => Click(Camera.Main.ScreenRect(node).Center);
}
