using SkiaSharp;

namespace Tessly.Engine;

/// <summary>How <see cref="Graphic.Fill"/> uncovers a graphic.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand from the top.</summary>
    Clockwise,
    Anticlockwise,

    /// <summary>The graphic paints its share itself.</summary>
    Own,
}

/// <summary>A bright band across a graphic.</summary>
/// <param name="Position">The band's centre, from -1 (just off the left side) to 1 (just off the right side).</param>
/// <param name="Width">As a share of the graphic's width.</param>
/// <param name="Angle">The slant in degrees.</param>
public readonly record struct LightSweep(float Position, float Width, float Angle, Color Color);

/// <summary>Something painted in the plane of its node. A disabled graphic is neither seen nor hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Continues beyond the stage into the sides of a wider window, for backdrops and dimmers.</summary>
    public bool Bleeds { get; set; }

    /// <summary>Keeps its size, but is not cut off at the stage's edge: scenery for the sides of a wider window.</summary>
    public bool Overhangs { get; set; }

    /// <summary>Not painted while its back faces the camera.</summary>
    public bool IsOneSided { get; set; }

    public LightSweep? Sweep { get; set; }

    /// <summary>What the graphic takes up in its node's space.</summary>
    public virtual Rect Extent => Node.Rect;

    internal Graphic Copy() => (Graphic)CopyFields();

    /// <summary>
    /// Whether the graphic, unless it is faded or cut, leaves nothing behind it to be seen in the whole window.
    /// </summary>
    protected internal virtual bool HidesAll(Viewport viewport) => false;

    /// <summary>
    /// A number that changes whenever the graphic would paint differently for a reason besides its node's place, size
    /// and colour and what it inherits. Null when it cannot tell, as when it moves by itself: then it is painted afresh
    /// each frame, and so is all that lies above it.
    /// </summary>
    protected internal virtual long? LookNumber => null;

    /// <summary>All the device pixels that painting may touch, or null when that cannot be told.</summary>
    protected internal virtual SKRect? Reach(in Matrix3x2 toDevice, Viewport viewport) => null;

    /// <summary>A rectangle of the node's plane on the device, with room for smooth edges.</summary>
    protected static SKRect ReachOf(Rect local, in Matrix3x2 toDevice)
    {
        var (a, b) = (Vector2.Transform(local.Min, toDevice), Vector2.Transform(local.Max, toDevice));
        var (c, d) = (Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), toDevice),
            Vector2.Transform(new Vector2(local.Max.X, local.Min.Y), toDevice));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), 2, 2);
    }

    protected internal abstract void Paint(Painter painter);
}
