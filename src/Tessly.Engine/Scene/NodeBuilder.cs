namespace Tessly.Engine;

/// <summary>Where a node is pinned in its parent.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}

/// <summary>
/// Chained calls that build a tree, on nodes and components alike; each returns what it was called on.
/// <c>Ui.Image("Icons/Coin").Sized(90).At(Anchor.TopLeft, 80, -80).With(count = Ui.Label("0"))</c>
/// </summary>
public static class NodeBuilder
{
    extension<T>(T owner)
        where T : IHasNode
    {
        public T Named(string name) => owner.Tap(() => owner.Node.Name = name);

        /// <summary>
        /// Places the pivot (the centre, unless changed) from the anchor (the parent's centre, unless changed).
        /// </summary>
        public T At(float x, float y) => owner.Tap(() => owner.Node.AnchoredPosition = new Vector2(x, y));

        /// <summary>
        /// Places the pivot from a corner or an edge of the parent. y points up, so from the top it is negative.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            owner.Tap(() => owner.Node.AnchorMin = owner.Node.AnchorMax = Fraction(anchor)).At(x, y);

        public T Pivoted(Anchor pivot) => owner.Tap(() => owner.Node.Pivot = Fraction(pivot));

        public T Sized(float width, float height) => owner.Tap(() => owner.Node.Size = new Vector2(width, height));

        public T Sized(float side) => owner.Sized(side, side);

        /// <summary>Fills the parent, less a margin on all sides.</summary>
        public T Stretched(float margin = 0) => owner.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => owner.Tap(() =>
        {
            var node = owner.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeOffset = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = Vector2.Lerp(new Vector2(left, bottom), -new Vector2(right, top), node.Pivot);
        });

        public T Scaled(float scale) => owner.Tap(() => owner.Node.Scale = scale);

        /// <summary>Turns anticlockwise.</summary>
        public T Turned(float degrees) => owner.Tap(() => owner.Node.LocalAngles = new Vector3(0, 0, degrees));

        public T Faded(float opacity) => owner.Tap(() => owner.Node.Opacity = opacity);

        public T Hidden() => owner.Tap(() => owner.Node.Active = false);

        /// <summary>Adds children, later ones on top. Nulls are passed over, for children that depend on a condition.</summary>
        public T With(params IEnumerable<IHasNode?> children)
        {
            foreach (var child in children.OfType<IHasNode>())
                owner.Node.AddChild(child);
            return owner;
        }

        /// <summary>Adds one more component to the node.</summary>
        public T Having(Component component) => owner.Tap(() => owner.Node.Add(component));

        /// <summary>Sets anything else in mid-chain: <c>.Set(image => image.Fill = 0)</c>.</summary>
        public T Set(Action<T> change) => owner.Tap(() => change(owner));

        /// <summary>Switches the node on or off.</summary>
        public void Show(bool shown = true) => owner.Node.Active = shown;

        public void Hide() => owner.Node.Active = false;

        private T Tap(Action change)
        {
            change();
            return owner;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(it => it.Color = color);

        /// <summary>Lets the graphic catch the pointer, for itself or for a handler above it.</summary>
        public T Solid() => graphic.Set(it => it.CatchesPointer = true);
    }

    private static Vector2 Fraction(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
