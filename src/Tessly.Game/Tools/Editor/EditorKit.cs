namespace Tessly.Game;

/// <summary>The kit's widgets at the small size of the editor's side panels.</summary>
internal static class EditorKit
{
    public const float CardWidth = 424;
    public const float Gap = 10;

    /// <summary>The width of a whole line of a card.</summary>
    public const float FullLine = 388;

    public const float HalfLine = (FullLine - Gap) / 2;

    /// <summary>What a line has left after its caption.</summary>
    public const float Rest = FullLine - CaptionWidth - Gap;

    /// <summary>The width of a button at the end of a line.</summary>
    public const float Short = 92;

    private const float CaptionWidth = 92;
    private const float LineHeight = 60;
    private const float HeaderHeight = 58;

    /// <summary>A cream card with a coloured heading over some lines.</summary>
    public static Plate Card(Caption title, Tone tone, params IHasNode[] lines)
    {
        var content = Ui.Column(Gap + 2, lines).Pivoted(Anchor.Top).At(Anchor.Top, 0, -HeaderHeight - 16);
        var header = Kit.Plate(tone, CardWidth, HeaderHeight).At(Anchor.Top, 0, -HeaderHeight / 2)
            .Set(plate => (plate.CornerRadius, plate.Lip, plate.HasShadow) = (22, 6, false))
            .With(Kit.Label(title, 32, tone.Outline).At(0, 4));
        return Kit.Card(CardWidth, HeaderHeight + content.Node.Size.Y + 44, Tone.Paper with { Top = Palette.Cream })
            .Set(card => card.CornerRadius = 24)
            .With(header, content);
    }

    public static LayoutGroup Line(params IHasNode[] controls) => Ui.Row(Gap, controls);

    public static LayoutGroup Line(Caption caption, params IHasNode[] controls) =>
        Line([Words(caption, CaptionWidth), .. controls]);

    /// <summary>A line that has an obstacle's picture for a caption.</summary>
    public static LayoutGroup PictureLine(string picture, params IHasNode[] controls) =>
        Line([Ui.Image("Textures/Single/" + picture).Sized(CaptionWidth, LineHeight), .. controls]);

    public static Label Words(Caption caption, float width) =>
        Kit.Text(caption, 26).Sized(width, 0).Set(label => label.Align = TextAlign.Left);

    public static PlateButton Button(
        string name, Caption caption, Tone tone, Action onClick, float width = HalfLine, string? icon = null) =>
        Kit.Button(name, caption, tone, onClick, icon).Sized(width, LineHeight)
            .Set(button => (button.Plate.CornerRadius, button.Plate.HasShadow) = (18, false));

    /// <param name="onEnter">What the Enter key does in the field.</param>
    public static TextField Field(string name, Caption placeholder, float width, int limit, Action? onEnter = null) =>
        Kit.Field(name, placeholder, width, LineHeight).Set(field =>
        {
            field.Limit = limit;
            field.Submitted += onEnter;
        });

    public static Dropdown Chooser(string name, float width) => Kit.Dropdown(name, width, LineHeight);
}
