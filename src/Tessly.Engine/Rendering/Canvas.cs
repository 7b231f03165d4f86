namespace Tessly.Engine;

/// <summary>
/// Gives the graphics on and below its node a sort order. Higher orders are painted later and get the pointer first;
/// within one order, the tree's order holds. World and interface share the orders.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    public int Order { get; set; } = order;

    /// <summary>Counts <see cref="Order"/> from the order of the canvas around this one.</summary>
    public bool IsRelative { get; set; }

    /// <summary>
    /// Paints the node's children back to front: by their local z, and children at one local z by their world z.
    /// That is exact for pieces stacked in layers on a tilted board.
    /// </summary>
    public bool SortsByDepth { get; set; }
}

/// <summary>
/// Marks a part of a piece that reaches over the piece's neighbours. Under a canvas that sorts by depth, it is painted
/// after all pieces of its layer and before the next layer.
/// </summary>
public sealed class Overhang : Component;
