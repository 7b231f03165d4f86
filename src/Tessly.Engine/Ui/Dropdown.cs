namespace Tessly.Engine;

/// <param name="Picture">The resource path of a picture to show before the text.</param>
public sealed record DropdownOption(string Text, string? Picture = null);

/// <summary>A box that shows one of its options, and opens the list of them when clicked.</summary>
public sealed class Dropdown : Button
{
    private readonly InputStyle _style;
    private readonly Shape _box;
    private readonly Node _caption;
    private DropdownList? _list;
    private int _value;

    private Dropdown(InputStyle style)
    {
        _style = style;
        float arm = style.Size.Y * 0.24f;
        _caption = new Node("Caption").Stretched(0, 0, arm * 2, 0);
        var arrow = Ui.Group("Arrow", Stroke(-1), Stroke(1)).At(Anchor.Right, -style.Padding - (arm / 2), 0);
        _box = style.Box("Dropdown").With(_caption, arrow).Having(this);

        Shape Stroke(int side) => Ui.Shape(style.Accent, Shape.Round).Sized(arm, arm / 3).At(side * arm / 4, 0).Turned(side * 45);
    }

    /// <summary>Raised when <see cref="Value"/> changes, by the player or from code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<DropdownOption> Options { get; private set; } = [];

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The open list, or null. Its rows are named "Option0", "Option1" and so on.</summary>
    public Node? List => _list?.Node;

    public static Dropdown Create(InputStyle style) => new(style);

    /// <summary>Replaces the options, silently. The chosen index stays where it can.</summary>
    public void SetOptions(IEnumerable<DropdownOption> options)
    {
        Close();
        Options = [.. options];
        SetSilently(_value);
    }

    public void SetSilently(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        _caption.DestroyChildren();
        if (Options.Count > 0)
            _caption.With(Parts(_style, Options[_value]));
    }

    public override void OnPointerClick(Pointer pointer)
    {
        if (Options.Count == 0)
            return;
        _box.BorderColor = _style.Accent;
        _list = DropdownList.Open(this, _style);
    }

    public void Close()
    {
        _box.BorderColor = _style.Edge;
        _list?.Node.Destroy();
        _list = null;
    }

    /// <summary>The picture and the text of an option, for a parent as high as the box.</summary>
    internal static IHasNode?[] Parts(InputStyle style, DropdownOption option)
    {
        float side = style.Size.Y * 0.76f;
        float indent = option.Picture is null ? style.Padding : side + style.Padding;
        return
        [
            option.Picture is null ? null : Ui.Image(option.Picture).Sized(side).At(Anchor.Left, indent / 2, 0),
            style.Label("Text").Stretched(indent, style.Size.Y * 0.2f, style.Padding / 2, style.Size.Y * 0.2f)
                .Set(label => label.Text = option.Text),
        ];
    }

    protected override void OnDisable() => Close();
}
