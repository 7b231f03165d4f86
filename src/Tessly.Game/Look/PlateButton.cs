namespace Tessly.Game;

/// <summary>A kit button: a plate with an icon, a caption or both, which follow whatever size the button is given.</summary>
public sealed class PlateButton : Zu_Button
{
    private const float Gap = 14;

    private readonly LayoutGroup _face;

    internal PlateButton(Plate plate, Image icon, Label label)
    {
        (Plate, Icon, Label) = (plate, icon, label);
        _face = plate.Node.AddChild(Ui.Row(Gap, icon, label).Named("Face"));
        Tone = plate.Tone;
    }

    public Plate Plate { get; }

    public Image Icon { get; }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get => Plate.Tone;
        set => (Plate.Tone, Label.OutlineColor) = (value, value.Outline);
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    // Runs every frame, so without the builder's calls, which allocate.
    private void Fit()
    {
        var size = Node.Size;
        Plate.Lip = MathF.Min(size.Y * 0.1f, 15);
        float height = size.Y - Plate.Lip;
        bool hasIcon = Icon.Sprite is not null && Icon.Enabled, hasText = Text != "";
        Icon.Node.Size = new Vector2(height * 0.68f);
        Icon.Show(hasIcon);
        Label.Show(hasText);
        Label.FontSize = height * 0.5f;
        Label.MaxWidth = size.X - (height * 0.44f) - (hasIcon ? Icon.Node.Size.X + Gap : 0);
        _face.Node.AnchoredPosition = new Vector2(0, (Plate.Lip / 2) - (hasText ? height * 0.015f : 0));
    }
}
