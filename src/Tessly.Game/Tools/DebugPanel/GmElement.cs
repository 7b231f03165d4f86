namespace Tessly.Game;

/// <summary>
/// A line of the debug panel: a description, and a control that runs one command. Lines are reused between tabs.
/// </summary>
public abstract class GmElement : IHasNode
{
    public const float Width = 660;

    protected const float ControlHeight = 80;
    protected const float Inset = 16;

    private const float Height = 120;

    private readonly Label _description;

    protected GmElement(GmStyle style, float descriptionWidth)
    {
        Style = style;
        _description = Kit.Text("", 38).Named("Dec").Pivoted(Anchor.Left).At(Anchor.Left, Inset + 8, 2)
            .Sized(descriptionWidth, ControlHeight)
            .Set(label => label.Align = TextAlign.Left);
        var card = Kit.Card(Width, Height - 12).Set(plate => (plate.CornerRadius, plate.Lip, plate.HasShadow) = (26, 5, false));
        Node = Ui.Group("Element", card, _description).Sized(Width, Height).Pivoted(Anchor.Top).At(Anchor.Top);
    }

    public Node Node { get; }

    public GmStyle Style { get; }

    protected GmElementModel Data { get; private set; } = new();

    protected bool IsFlagSet => GmData.GetGmData(Tab, Data.index) == GmData.Set;

    private GmType Tab { get; set; }

    /// <summary>A new line of a style; null for an unknown style.</summary>
    public static GmElement? Allocate(GmStyle style, GmUI panel) => style switch
    {
        GmStyle.Button or GmStyle.DisButton => new GmButtonElement(style),
        GmStyle.Input => new GmInputElement(panel),
        GmStyle.Dropdown => new GmDropdownElement(),
        GmStyle.Toggle => new GmToggleElement(),
        _ => null,
    };

    public void InitData(GmElementModel data, GmType type)
    {
        (Data, Tab) = (data, type);
        Node.Name = $"{type}{data.index}";
        Node.Active = true;
        _description.Text = data.dec;
        UpdateUI();
    }

    public abstract void UpdateUI();

    /// <summary>Hides the line and makes it forget what was entered.</summary>
    public virtual void Recycle() => Node.Active = false;

    /// <summary>Puts the line's top at a height, and gives the height for the next one.</summary>
    public float ReLocate(float y)
    {
        Node.At(0, y);
        return y - Height;
    }

    protected static PlateButton RunButton(Action onClick, float width = 150) =>
        Kit.Button("Run", "", Tone.Go, onClick).Sized(width, ControlHeight).Set(button => button.Plate.CornerRadius = 24);

    protected void AddControls(params IHasNode[] controls) =>
        Node.With(Ui.Row(12, controls).Pivoted(Anchor.Right).At(Anchor.Right, -Inset, 2));

    protected void RunCommand(IGmElementData? value) => GmData.CallBack(Tab, Data.index, value);
}

internal sealed class GmButtonElement : GmElement
{
    private readonly PlateButton _button;

    public GmButtonElement(GmStyle style)
        : base(style, descriptionWidth: 400) => AddControls(_button = RunButton(OnClick, 200));

    public override void UpdateUI() =>
        (_button.Text, _button.Tone) = Style == GmStyle.DisButton && IsFlagSet ? (Data.disname, Tone.Stop) : (Data.name, Tone.Go);

    private void OnClick()
    {
        RunCommand(null);
        UpdateUI();
    }
}

internal sealed class GmInputElement : GmElement
{
    private readonly GmUI _panel;
    private readonly TextField _input = Kit.Field("Input", "0", 180, ControlHeight);
    private readonly PlateButton _button;

    public GmInputElement(GmUI panel)
        : base(GmStyle.Input, descriptionWidth: 275)
    {
        _panel = panel;
        _input.Submitted += OnClick;
        AddControls(_input, _button = RunButton(OnClick));
    }

    public override void UpdateUI() => _button.Text = Data.name;

    public override void Recycle()
    {
        base.Recycle();
        _input.Text = "";
    }

    private void OnClick()
    {
        _panel.Tell(GmData.IsWholeNumber(_input.Text) ? null : Texts.NotAWholeNumber);
        RunCommand(new GmInputElementData(_input.Text));
    }
}

internal sealed class GmDropdownElement : GmElement
{
    private readonly Dropdown _dropdown = Kit.Dropdown("Dropdown", 270, ControlHeight);
    private readonly PlateButton _button;

    public GmDropdownElement()
        : base(GmStyle.Dropdown, descriptionWidth: 185) =>
        AddControls(_dropdown, _button = RunButton(() => RunCommand(new GmDropdownElementData(_dropdown.Value))));

    public override void UpdateUI()
    {
        _button.Text = Data.name;
        _dropdown.SetOptions(Data.dropdown.Select(text => new DropdownOption(text)));
    }

    public override void Recycle()
    {
        base.Recycle();
        _dropdown.SetOptions([]);
    }
}

internal sealed class GmToggleElement : GmElement
{
    private readonly Toggle _toggle = Kit.Checkbox("Toggle", ControlHeight);

    public GmToggleElement()
        : base(GmStyle.Toggle, descriptionWidth: 400)
    {
        _toggle.Changed += isOn => RunCommand(new GmToggleElementData(isOn));
        AddControls(_toggle);
    }

    public override void UpdateUI() => _toggle.SetSilently(IsFlagSet);
}
