/*
 * Flattens the scene tree into one list of running graphics, each with the state it inherits.
 * Collect walks from the root through Visit, which folds each node's own values into the state it
 * passes down, then sorts by canvas order and by the order of the walk. Where a canvas sorts by
 * depth, VisitByDepth takes over for its children. The lists are reused, so a returned span holds
 * good only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Tessly.Engine;

/// <summary>What a graphic inherits from the nodes above it.</summary>
/// <param name="Clip">The screen rectangle that masks leave, or null under no mask.</param>
internal readonly record struct Inherited(
    int Order, float Opacity, Color Tint, Filter Filter, bool IgnoresPointer, Rect? Clip, float ClipRadius);

internal readonly record struct PaintItem(Graphic Graphic, Inherited Inherited, int Sequence) : IComparable<PaintItem>
{
    /// <summary>
    /// Sequence is the item's index when it was added, so no two items tie and the sort, which is
    /// not stable, still gives one fixed order.
    /// </summary>
    public int CompareTo(PaintItem other) =>
        Inherited.Order != other.Inherited.Order ? Inherited.Order.CompareTo(other.Inherited.Order) : Sequence - other.Sequence;
}

/// <summary>
/// The scene's graphics from back to front. Painting reads it forwards and the pointer backwards, so they agree.
/// </summary>
internal sealed class PaintList
{
    private readonly List<PaintItem> _items = [];
    private readonly List<DepthKey> _depthStack = [];
    private readonly List<(Node Node, Inherited State)> _overhangs = [];

    public static ReadOnlySpan<PaintItem> Collect()
    {
        var list = App.Current.Get<PaintList>();
        list._items.Clear();
        list.Visit(Scenes.Root, new Inherited { Opacity = 1, Tint = Color.White });
        var items = CollectionsMarshal.AsSpan(list._items);
        items.Sort();
        return items;
    }

    private void Visit(Node node, Inherited state)
    {
        state = state with
        {
            Opacity = state.Opacity * node.Opacity,
            Tint = state.Tint * node.Tint,
            Filter = node.Filter > state.Filter ? node.Filter : state.Filter,
            IgnoresPointer = state.IgnoresPointer || node.IgnoresPointer,
        };

        bool byDepth = false;
        var components = node.ComponentSpan;
        // Canvases and masks are applied before the node's graphics are added, so one that comes
        // later among the components still counts. Under order 10, a relative canvas of order 2
        // gives 12, and one that is not relative gives 2.
        foreach (var component in components)
        {
            if (component is Canvas { IsRunning: true } canvas)
            {
                state = state with { Order = canvas.Order + (canvas.IsRelative ? state.Order : 0) };
                byDepth = canvas.SortsByDepth;
            }
            else if (component is Mask { IsRunning: true } mask)
            {
                var area = Camera.Main.ScreenRect(node);
                float radius = mask.CornerRadius * node.WorldScale.Y * Camera.Main.PixelsPerUnit;
                state = state with { Clip = state.Clip?.Intersect(area) ?? area, ClipRadius = radius };
            }
        }

        foreach (var component in components)
        {
            if (component.IsRunning && component is Graphic graphic)
                _items.Add(new PaintItem(graphic, state, _items.Count));
        }

        if (byDepth)
        {
            VisitByDepth(node, state);
            return;
        }

        foreach (var child in node.ChildSpan)
        {
            if (!child.IsLive)
                continue;
            // Inside a depth sort an overhang waits, with its parent's state, until the children
            // at that depth have been visited.
            if (_depthStack.Count > 0 && child.Get<Overhang>() is { IsRunning: true })
                _overhangs.Add((child, state));
            else
                Visit(child, state);
        }
    }

    private void VisitByDepth(Node parent, Inherited state)
    {
        int first = _depthStack.Count;
        foreach (var child in parent.ChildSpan)
        {
            if (child.IsLive)
                _depthStack.Add(new DepthKey(
                    child, Rounded(child.LocalPosition.Z), Rounded(child.WorldPosition.Z), _depthStack.Count));
        }

        // Nested sorts push above this end and remove their own keys, so the range stays put.
        // Their pushes may move the list's array, so the loop indexes the list and holds no span.
        int end = _depthStack.Count;
        CollectionsMarshal.AsSpan(_depthStack)[first..].Sort();
        int firstOverhang = _overhangs.Count;
        for (int i = first; i < end; i++)
        {
            Visit(_depthStack[i].Node, state);
            // A run of equal local depth ends here: for depths 250, 250 and 100, overhangs are
            // visited after the second child and after the third.
            if (i + 1 == end || _depthStack[i + 1].LocalDepth != _depthStack[i].LocalDepth)
                VisitOverhangs(firstOverhang);
        }

        _depthStack.RemoveRange(first, end - first);

        // Depths that differ only by rounding must not flicker between two orders.
        static int Rounded(float depth) => (int)MathF.Round(depth * 500);
    }

    private void VisitOverhangs(int first)
    {
        // Count is read on each pass, because visiting one overhang may add another, which must be
        // reached too.
        for (int i = first; i < _overhangs.Count; i++)
            Visit(_overhangs[i].Node, _overhangs[i].State);
        _overhangs.RemoveRange(first, _overhangs.Count - first);
    }

    private readonly record struct DepthKey(Node Node, int LocalDepth, int WorldDepth, int Sequence) : IComparable<DepthKey>
    {
        /// <summary>
        /// Greater depth goes first, as further back: z 0.5 becomes 250 and is visited before z
        /// 0.2, which becomes 100.
        /// </summary>
        public int CompareTo(DepthKey other) =>
            LocalDepth != other.LocalDepth ? other.LocalDepth - LocalDepth
            : WorldDepth != other.WorldDepth ? other.WorldDepth - WorldDepth
            : Sequence - other.Sequence;
    }
}
