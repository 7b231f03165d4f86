namespace Tessly.Engine;

/// <summary>
/// Makes a new node with one of the toolkit's components on it. Chain <see cref="NodeBuilder"/>'s calls to place it.
/// </summary>
public static class Ui
{
    /// <summary>A top node that fills the stage, with one unit to the pixel below it.</summary>
    public static Canvas Screen(string name, int order = 0)
    {
        var node = new Node(name);
        node.Add(new StageFit()).Refit();
        return node.Add(new Canvas(order));
    }

    public static Node Group(string name, params IEnumerable<IHasNode?> children) => new Node(name).With(children);

    /// <summary>A picture at its native size; null gives an empty image to be filled later.</summary>
    public static Image Image(string? picture)
    {
        var image = new Node(Path.GetFileName(picture) ?? "Image").Add(new Image { Picture = picture });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A picture that fills its parent and continues into the sides of a wider window.</summary>
    public static Image Backdrop(string? picture) => Image(picture).Stretched().Set(image => image.Bleeds = true);

    /// <summary>Lets a graphic reach into the sides of a wide window.</summary>
    public static T Overhanging<T>(this T graphic)
        where T : Graphic => graphic.Set(it => it.Overhangs = true);

    public static Shape Shape(Color color, float cornerRadius = 0) =>
        new Node("Shape").Add(new Shape { Color = color, CornerRadius = cornerRadius });

    /// <summary>An unseen area that catches the pointer.</summary>
    public static Shape Blocker(string name = "Blocker") => Shape(Color.Clear).Named(name).Solid();

    public static LayoutGroup Row(float spacing, params IEnumerable<IHasNode?> children) =>
        Grid(LayoutGroup.Row, spacing, children).Named("Row");

    public static LayoutGroup Column(float spacing, params IEnumerable<IHasNode?> children) =>
        Grid(1, spacing, children).Named("Column");

    public static LayoutGroup Grid(int columns, float spacing, params IEnumerable<IHasNode?> children)
    {
        var group = Group("Grid", children).Add(new LayoutGroup { Columns = columns, Spacing = new Vector2(spacing) });
        group.Arrange();
        return group;
    }

    /// <summary>A masked window onto <paramref name="content"/>, which hangs from its top edge and scrolls vertically.</summary>
    public static ScrollView Scroll(IHasNode content) =>
        Blocker("Scroll").Having(new Mask())
            .With(content.Pivoted(Anchor.Top).At(Anchor.Top))
            .Node.Add(new ScrollView(content.Node));
}
