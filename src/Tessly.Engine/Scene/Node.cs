using System.Runtime.InteropServices;

namespace Tessly.Engine;

/// <summary>A node, or a component standing for its node.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>
/// An object of the scene: a place in the tree, a transform, a rectangle and a list of components. A tree is built
/// detached, where nothing in it runs, and comes alive when it is put under a live node.
/// </summary>
public sealed partial class Node(string name = "Node") : IHasNode
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _isSceneRoot;

    Node IHasNode.Node => this;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, in painting order: later ones lie on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. Switching it runs the creation, enable or disable callbacks at once.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLife();
        }
    }

    /// <summary>True when the node is in the scene and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene's top down to this node, joined by "/".</summary>
    public string Path => Parent is null or { _isSceneRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's place among its parent's children. A value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    internal static Node CreateSceneRoot() => new("Scene") { _isSceneRoot = true, IsLive = true };

    /// <summary>Puts a component on this node. On a live node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.CreateIfDue();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>Makes a node the last child of this one, keeping its local transform.</summary>
    public T AddChild<T>(T child)
        where T : IHasNode
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another parent, as its last child.</summary>
    /// <param name="keepWorldPose">True to stay where it is on screen, false to keep its local transform.</param>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        var pose = keepWorldPose ? (WorldPosition, WorldRotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPose)
            (WorldPosition, WorldRotation, WorldScale) = pose;
        RefreshLife();
    }

    /// <summary>Disables the node and all below it, runs their destroy callbacks and takes it out of the tree, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in _components.ToArray())
            component.Destroy();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>The node's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it, or null.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>All components of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>The node at a path of child names ("Panel/Title"), or null.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, childName) => node?._children.Find(child => child.Name == childName));

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node._children.ForEach(Collect);
        }
    }

    /// <summary>True when this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    private bool ShouldLive => _active && !IsDestroyed && (_isSceneRoot || Parent is { IsLive: true });

    // The whole tree changes state before any callback runs, and every component is created before any is enabled:
    // a parent's enable step may therefore rely on its children.
    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        List<Component> affected = [];
        SpreadLife(affected);
        affected.ForEach(static component => component.CreateIfDue());
        affected.ForEach(static component => component.RefreshEnabled());
    }

    private void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        foreach (var component in _components)
        {
            if (!IsLive)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in _children)
            child.SpreadLife(affected);
    }
}
