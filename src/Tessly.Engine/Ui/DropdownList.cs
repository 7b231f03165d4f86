/*
 * Builds the open list from its owner's options and lets the pointer and the arrow keys move one
 * shared highlight over the rows. Open attaches the list, takes the input focus and scrolls to the
 * current value. A click on a row or Enter goes through Choose, which also sets the owner's value;
 * a click outside or Back only closes. The owner must have at least one option, since highlighting
 * indexes the rows.
 */
namespace Tessly.Engine;

/// <summary>
/// The open list of a <see cref="Dropdown"/>. It is a top node of its own, so that no mask cuts it and nothing
/// covers it.
/// </summary>
internal sealed class DropdownList : Component, IKeyTarget
{
    private const int Order = 5000;
    private const float Gap = 6;

    // Half a row peeps out at the bottom, which tells that the list scrolls.
    private const float MostRows = 8.5f;

    private readonly Dropdown _owner;
    private readonly InputStyle _style;
    private readonly List<Shape> _rows;
    private readonly ScrollView _scroll;
    private Vector2 _pointer = Input.PointerPosition;
    private int _highlighted;

    private DropdownList(Dropdown owner, InputStyle style)
    {
        (_owner, _style) = (owner, style);
        // Rows come before the scroll view, which holds them, and before Panel, which counts them
        // and places the scroll view.
        _rows = [.. owner.Options.Select(Row)];
        _scroll = Ui.Scroll(Ui.Column(0, _rows)).Stretched(Gap).Set(scroll => scroll.Elastic = false);
        var outside = Ui.Blocker("Outside").Set(blocker => blocker.Bleeds = true).Having(ButtonFor(owner.Close));
        Ui.Screen("DropdownList", Order).With(outside, Panel()).Having(this);
    }

    private float RowHeight => _style.Size.Y;

    public static DropdownList Open(Dropdown owner, InputStyle style)
    {
        var list = Scenes.Root.AddChild(new DropdownList(owner, style));
        Input.Focus = list;
        list.Highlight(owner.Value);
        // Leaves four rows above the chosen one, as 8.5 / 2 is cut to 4: value 10 puts row 6 at
        // the top.
        list._scroll.ScrollTo(new Vector2(0, (owner.Value - (int)(MostRows / 2)) * list.RowHeight));
        return list;
    }

    public bool OnKey(KeyPressed key)
    {
        if (key.Key is Key.Up or Key.Down)
            Step(key.Key == Key.Up ? -1 : 1);
        else if (key.Key == Key.Enter)
            Choose(_highlighted);
        else if (key.Key == Key.Back)
            _owner.Close();
        return key.Key != Key.F1;
    }

    protected internal override void OnFrame()
    {
        // A resting pointer must not take the highlight back from the arrow keys, so only a moved
        // one counts.
        if (Input.PointerPosition == _pointer)
            return;
        _pointer = Input.PointerPosition;
        if (Input.HitTest(_pointer) is Shape row && _rows.IndexOf(row) is >= 0 and int index)
            Highlight(index);
    }

    private static Button ButtonFor(Action onClick)
    {
        var button = new Button();
        button.Clicked += onClick;
        return button;
    }

    private Shape Row(DropdownOption option, int index) =>
        Ui.Shape(Color.Clear, _style.CornerRadius - Gap).Named($"Option{index}").Solid()
            .Sized(_owner.Node.Size.X - (2 * Gap), RowHeight)
            .With(Dropdown.Parts(_style, option))
            .Having(ButtonFor(() => Choose(index)));

    /// <summary>The box around the rows: under the owner, or over it where there is more room.</summary>
    private Shape Panel()
    {
        var owner = Camera.Main.ScreenRect(_owner.Node);
        float scale = owner.Width / _owner.Node.Size.X;
        float height = (MathF.Min(_rows.Count, MostRows) * RowHeight) + (2 * Gap);
        // Height is in the owner's units and the room in screen units, hence the scale. If the
        // list does not fit below, it still goes there when the owner is in the upper half.
        bool below = owner.Min.Y - Gap >= height * scale || owner.Center.Y > Stage.Size.Y / 2;
        return _style.Box("List").Sized(_owner.Node.Size.X, height).Scaled(scale)
            .Set(box => box.BorderColor = _style.Accent)
            .Pivoted(below ? Anchor.Top : Anchor.Bottom)
            .At(Anchor.BottomLeft, owner.Center.X, below ? owner.Min.Y - Gap : owner.Max.Y + Gap)
            .With(_scroll);
    }

    private void Step(int rows)
    {
        Highlight(Math.Clamp(_highlighted + rows, 0, _rows.Count - 1));
        float top = _highlighted * RowHeight;
        // Scrolls no further than needed to show the whole row. With rows of 60 and a view of 510,
        // row 9 spans 540 to 600, so a scroll of 0 becomes 90.
        float scroll = MathF.Max(MathF.Min(_scroll.Content.AnchoredPosition.Y, top), top + RowHeight - _scroll.Node.Size.Y);
        _scroll.ScrollTo(new Vector2(0, scroll));
    }

    private void Highlight(int index)
    {
        // Clearing before painting keeps the row lit when the index is unchanged.
        _rows[_highlighted].Color = Color.Clear;
        _rows[_highlighted = index].Color = _style.Accent.WithAlpha(0.3f);
    }

    private void Choose(int index)
    {
        // Closed first, because setting the value may raise Changed, and a handler that opens a
        // list again would otherwise have it closed.
        _owner.Close();
        _owner.Value = index;
    }
}
