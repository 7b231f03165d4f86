/*
 * Builds the field's nodes and derives their whole look from the text and caret in _edit, the
 * unfinished _composition and IsFocused. Redraw does the deriving, so code that changes any of
 * these must call it afterwards. WidthTo turns a place in the string into a distance along the
 * line, and PlaceAt turns a screen point back into a place.
 */
namespace Tessly.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1.1;

    private readonly InputStyle _style;
    private readonly Shape _box;
    private readonly Node _window;
    private readonly Node _line;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Shape _highlight;
    private readonly Shape _caret;
    private double _blinkStart;

    private TextField(InputStyle style, string placeholder)
    {
        _style = style;
        _label = style.Label("Text").Pivoted(Anchor.Left);
        _placeholder = style.Label("Placeholder").Stretched().Faded(0.4f).Set(label => label.Text = placeholder);
        _highlight = Ui.Shape(style.Accent.WithAlpha(0.35f), 4).Named("Selection").Pivoted(Anchor.Left);
        _caret = Ui.Shape(style.Ink, Shape.Round).Named("Caret").Sized(CaretWidth, _label.FontSize * 1.15f).Pivoted(Anchor.Left);
        _line = Ui.Group("Line", _highlight, _label, _caret).At(Anchor.Left);
        _window = Ui.Group("Window", _placeholder, _line).Having(new Mask()).Stretched(style.Padding, 0, style.Padding, 0);
        _box = style.Box("Input").With(_window).Having(this);
        Redraw();
    }

    /// <param name="placeholder">Shown faintly while the field is empty.</param>
    public static TextField Create(InputStyle style, string placeholder = "") => new(style, placeholder);

    private void Redraw()
    {
        bool composing = _composition.Length > 0;
        // The composition stands in for the selection: with "abcd", places 1 to 3 selected and
        // "xyz" being composed, the label shows "axyzd" and the marked range is 1 to 4.
        var (start, end) = (_edit.Start, composing ? _edit.Start + _composition.Length : _edit.End);
        _label.Text = composing ? Text[..start] + _composition + Text[_edit.End..] : Text;
        _placeholder.Enabled = _label.Text.Length == 0;
        _box.BorderColor = IsFocused ? _style.Accent : _style.Edge;

        // The unfinished text of the input method is underlined; a selection is marked at full height.
        float height = _caret.Node.Size.Y;
        _highlight.At(WidthTo(start), composing ? -height / 2 : 0).Sized(WidthTo(end) - WidthTo(start), composing ? 4 : height);
        _highlight.Enabled = IsFocused;

        float caret = WidthTo(composing ? end : _edit.Caret);
        _caret.At(caret, 0);
        ScrollToShow(IsFocused ? caret : 0);
        _blinkStart = Time.Now;
        Blink();
    }

    /// <summary>
    /// Scrolls no further than needed to show x. With a room of 200, a text 500 wide and no scroll
    /// yet, a caret at 350 moves the line to -150. The second clamp closes the gap at the right
    /// after text is erased.
    /// </summary>
    private void ScrollToShow(float x)
    {
        float room = MathF.Max(_window.Size.X - CaretWidth, 0);
        float scroll = Math.Clamp(-_line.AnchoredPosition.X, x - room, x);
        _line.At(-Math.Clamp(scroll, 0, MathF.Max(WidthTo(_label.Text.Length) - room, 0)), 0);
    }

    private void Blink() => _caret.Enabled = IsFocused && (Time.Now - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>
    /// Measures the label's text, which includes a composition, so places must count in that string
    /// and not in Text.
    /// </summary>
    private float WidthTo(int place) =>
        _label.Text[..place].EnumerateRunes().Sum(character => _label.Font.GlyphOf(character).Advance) * _label.FontSize;

    /// <summary>The place between two characters that is nearest to a screen point.</summary>
    private int PlaceAt(Vector2 screen)
    {
        // WidthTo must measure the committed text alone, so the composition is dropped first. The
        // caller has to redraw afterwards.
        _composition = "";
        _label.Text = Text;
        float x = Camera.Main.ScreenToLocal(_line, screen)?.X ?? 0;
        return Enumerable.Range(0, Text.Length + 1)
            .Where(place => place == Text.Length || !char.IsLowSurrogate(Text[place]))
            .MinBy(place => MathF.Abs(WidthTo(place) - x));
    }
}
