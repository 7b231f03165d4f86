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
        this.Show();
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
