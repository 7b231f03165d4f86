namespace Tessly.Engine;

/// <summary>
/// Places a node's active children in a row, a column or a grid, from the left and the top, and sizes the node to hold
/// them. It does so before each painting; disable it to move the children by other means.
/// </summary>
public sealed class LayoutGroup : Component
{
    /// <summary>The number of columns that makes one row.</summary>
    public const int Row = int.MaxValue;

    /// <summary>The children of one line: 1 for a column, <see cref="Row"/> for a row. Each line is centred.</summary>
    public int Columns { get; set; } = Row;

    public Vector2 Spacing { get; set; }

    /// <summary>The margin inside the node's edges.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where a line that is shorter than the longest lies.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Arranges the children at once, for code that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        var children = Node.ChildSpan;
        foreach (var child in children)
        {
            if (child.Active && child.Get<LayoutGroup>() is { Enabled: true } inner)
                inner.Arrange();
        }

        var content = new Vector2(0, -Spacing.Y);
        for (var rest = children; NextLine(ref rest, out _) is { } line;)
            content = new Vector2(MathF.Max(content.X, line.X), content.Y + line.Y + Spacing.Y);
        Node.Size = Vector2.Max(content, Vector2.Zero) + (2 * Padding);

        float top = Node.Rect.Max.Y - Padding.Y;
        for (var rest = children; NextLine(ref rest, out var members) is { } line; top -= line.Y + Spacing.Y)
            Place(members, Node.Rect.Min.X + Padding.X + ((content.X - line.X) * (int)Align / 2), top - (line.Y / 2));
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    // Scale is left out on purpose: a button that squashes or pulses must not push its neighbours about.
    private static Rect ExtentOf(Node child) => child.Get<Graphic>()?.Extent ?? child.Rect;

    /// <summary>
    /// Takes the next line off <paramref name="rest"/> and returns its size, or null when no active child is left.
    /// </summary>
    private Vector2? NextLine(ref ReadOnlySpan<Node> rest, out ReadOnlySpan<Node> members)
    {
        var size = new Vector2(-Spacing.X, 0);
        int end = 0, count = 0;
        for (; end < rest.Length && count < Columns; end++)
        {
            if (!rest[end].Active)
                continue;
            var extent = ExtentOf(rest[end]);
            size = new Vector2(size.X + extent.Width + Spacing.X, MathF.Max(size.Y, extent.Height));
            count++;
        }

        members = rest[..end];
        rest = rest[end..];
        return count > 0 ? size : null;
    }

    private void Place(ReadOnlySpan<Node> members, float left, float middle)
    {
        foreach (var child in members)
        {
            if (!child.Active)
                continue;
            var extent = ExtentOf(child);
            child.LocalPosition = new Vector3(left - extent.Min.X, middle - extent.Center.Y, child.LocalPosition.Z);
            left += extent.Width + Spacing.X;
        }
    }
}
