namespace Tessly.Engine;

/// <summary>A change of colour for a whole tree of graphics.</summary>
public enum Filter
{
    None,
    Bright,
    Grey,
}

// What a node hands down to all graphics on and below it.
public sealed partial class Node
{
    /// <summary>From 0 to 1. A node faded out still catches the pointer; see <see cref="IgnoresPointer"/>.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours, to put a whole tree in the shade.</summary>
    public Color Tint { get; set; } = Color.White;

    public Filter Filter { get; set; }

    /// <summary>Lets the pointer through everything on and below this node.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>A detached copy of the tree with its transforms and graphics, and none of its behaviour.</summary>
    public Node CopyLook()
    {
        var copy = new Node(Name)
        {
            Active = Active,
            Pivot = Pivot,
            Size = Size,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
            Opacity = Opacity,
            Tint = Tint,
            Filter = Filter,
        };
        foreach (var graphic in _components.OfType<Graphic>())
            copy.Add(graphic.Copy());
        foreach (var child in _children)
            copy.AddChild(child.CopyLook()).LocalPosition = child.LocalPosition;
        return copy;
    }
}
