namespace Tessly.Game;

/// <summary>
/// The widgets that every window is built from. Each call makes a new node; place it with <c>At</c> and <c>Sized</c>,
/// or let a row, a column or a dialog place it. <c>./dev shots DIR --only Kit</c> shows them all.
/// </summary>
public static partial class Kit
{
    /// <summary>White lettering with a thick outline. Give it a size to make it shrink and wrap to fit.</summary>
    public static Label Label(Caption text, float size = 52, Color? outline = null) =>
        Text(text, size).Tinted(Color.White).Set(label => label.OutlineColor = outline ?? Palette.Navy);

    /// <summary>Plain dark text for cream and white grounds.</summary>
    public static Label Text(Caption text, float size = 46) =>
        new Node("Label").Add(new Label(StringHelper.EditionFont) { Text = text.Text, FontSize = size, Color = Palette.Ink });

    /// <summary>Dark text that wraps at a width and is as high as it needs.</summary>
    public static Label Paragraph(Caption text, float width = ContentWidth, float size = 46) =>
        Text(text, size).Sized(width, 0).Set(label => label.Wraps = true);

    public static Image Icon(string? picture, float side) => Ui.Image(picture).Sized(side);

    public static Plate Plate(Tone tone, float width, float height) =>
        new Node("Plate").Sized(width, height).Add(new Plate(tone));

    /// <summary>A white card that stands out from a dialog or a backdrop.</summary>
    public static Plate Card(float width, float height, Tone? tone = null) =>
        Plate(tone ?? Tone.Paper, width, height).Named("Card")
            .Set(card => (card.CornerRadius, card.Lip, card.HasGloss) = (36, 10, false));

    /// <summary>A sunken area inside a dialog.</summary>
    public static Shape Well(float width, float height) =>
        Ui.Shape(Palette.Sand.Darker(0.04f), 40).Named("Well").Sized(width, height)
            .Set(well => well.BottomColor = Palette.Sand.Lighter(0.25f));

    /// <summary>A dark pill behind a number or a timer.</summary>
    public static Shape Pill(float width, float height) =>
        Ui.Shape(Palette.Navy.WithAlpha(0.88f), Shape.Round).Named("Pill").Sized(width, height);

    public static LayoutGroup Row(params IEnumerable<IHasNode?> children) => Ui.Row(32, children);

    public static LayoutGroup Column(params IEnumerable<IHasNode?> children) => Ui.Column(32, children);

    /// <summary>Empty room in a row or a column.</summary>
    public static Node Space(float size) => new Node("Space").Sized(size);

    public static ProgressBar Bar(float width, float height, Tone tone)
    {
        var filling = new Node("Filling").Add(new BarFilling(tone) { Fill = 0 }).Stretched(height * 0.14f);
        return Pill(width, height).Named("Bar").Tinted(Palette.Navy).With(filling).Node.Add(new ProgressBar(filling));
    }

    /// <summary>A red disc with a white rim; with a label, a count in the corner of a button.</summary>
    public static Shape Badge(Label? count = null, float side = 68) =>
        Ui.Shape(Tone.Stop.Top, Shape.Round).Named("Badge").Sized(side)
            .Set(disc => (disc.BottomColor, disc.BorderWidth) = (Tone.Stop.Bottom, side * 0.09f))
            .With(count?.At(0, 2).Set(label => (label.MaxWidth, label.OutlineColor) = (side * 0.72f, Tone.Stop.Outline)));

    /// <summary>The dot on a button behind which something is waiting.</summary>
    public static Shape RedPoint() => Badge(side: 44).Named("RedPoint").Pulsing(0.12f);

    /// <summary>A picture with an amount at its foot. The two are named "icon_img" and "num_text".</summary>
    public static Node Reward(Image icon, Label amount, float side = 170) =>
        Ui.Group("Reward",
            icon.Named("icon_img").Sized(side * 0.86f).At(0, side * 0.1f),
            amount.Named("num_text").Sized(side * 1.1f, 0).At(0, side * -0.38f))
            .Sized(side);

    /// <summary>A balance for the top of a screen: an icon, an amount and, if it can be clicked, a plus.</summary>
    public static Node Counter(string name, Image icon, Label amount, Action? onClick = null, float width = 320)
    {
        var counter = Pill(width, 80).Named(name).With(
            icon.Sized(104).At(Anchor.Left, 22, 2),
            amount.Stretched(80, 8, onClick is null ? 24 : 76, 8),
            onClick is null ? null : Plus().At(Anchor.Right, -36));
        return onClick is null ? counter.Node : Pressable(name, counter, onClick).Node;
    }

    /// <summary>A small green plus: there is more of this to be had.</summary>
    public static Plate Plus(float side = 72) =>
        Plate(Tone.Go, side, side + 4).Named("Plus")
            .Set(plate => (plate.CornerRadius, plate.Lip) = (Shape.Round, 6))
            .With(Icon(Icons.Plus, side * 0.7f).At(0, 2));

    /// <summary>Slowly turning rays of light, to put behind a prize.</summary>
    public static Image Rays(float side) => Icon("Kit/Rays", side).Spinning(16);

    public static Image Spinner() => Icon("Kit/Spinner", 160).Having(new LoadingUI());
}
