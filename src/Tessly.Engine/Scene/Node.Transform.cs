namespace Tessly.Engine;

// x points right, y up and z into the screen. Under a canvas that fills the stage, one unit is one pixel.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector3 _offset;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeOffset;

    private bool _stale = true;
    private Vector2 _size;
    private Vector3 _anchorPoint;
    private Matrix4x4 _toWorld;

    /// <summary>Where the pivot lies in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => Fresh()._anchorPoint + _offset;
        set => Change(ref _offset, value - Fresh()._anchorPoint);
    }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(_offset.X, _offset.Y);
        set => Change(ref _offset, new Vector3(value, _offset.Z));
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    /// <summary>The local rotation in degrees; see <see cref="Euler"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(_rotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>The local scale as one factor for all axes.</summary>
    public float Scale
    {
        get => _scale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>The corner of the parent's rectangle that the lower left edges follow: (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>
    /// As <see cref="AnchorMin"/>, for the upper right edges. Where the two differ, the node stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the node's own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeOffset;
        set => Change(ref _sizeOffset, value);
    }

    public Vector2 Size
    {
        get => Fresh()._size;
        set => SizeOffset = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    public Matrix4x4 ToWorld => Fresh()._toWorld;

    public Vector3 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? _rotation : Parent.WorldRotation * _rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The product of the scales from here up; exact unless a turned node has an unevenly scaled ancestor.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _scale : Parent.WorldScale * _scale;
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    private Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    // A stale node never has a fresh child, so the walk can stop at the first stale one.
    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private Node Fresh()
    {
        if (!_stale)
            return this;
        var frame = Parent?.Rect ?? default;
        _size = AnchorSpan + _sizeOffset;
        _anchorPoint = new Vector3(frame.Min + (frame.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot)), 0);
        var toParent = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        toParent.Translation = _anchorPoint + _offset;
        _toWorld = Parent is null ? toParent : toParent * Parent.ToWorld;
        _stale = false;
        return this;
    }
}
