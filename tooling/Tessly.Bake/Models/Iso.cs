using SkiaSharp;

namespace Tessly.Bake;

/// <summary>The view and the sun of all models: x runs to the lower right, y to the lower left and z up.</summary>
internal static class Iso
{
    /// <summary>Pixels that one unit along x or y covers across the picture.</summary>
    public const float Unit = 20;

    private const float Rise = 23;
    private static readonly Vector3 ToViewer = new(1, 1, Unit / Rise);
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.25f, 0.6f, 0.8f));
    private static readonly SKColor Sunlight = new(255, 250, 225);

    public static SKColor Shadow { get; } = new(52, 42, 110);

    public static SKPoint Project(Vector3 point) =>
        new((point.X - point.Y) * Unit, (point.X + point.Y) * Unit / 2 - point.Z * Rise);

    public static bool FacesViewer(Vector3 normal) => Vector3.Dot(normal, ToViewer) > 0.001f;

    /// <summary>The transform that lays a flat drawing on a plane, given where its origin and its two unit steps go.</summary>
    public static SKMatrix Plane(Vector3 origin, Vector3 right, Vector3 down)
    {
        (SKPoint at, SKPoint x, SKPoint y) = (Project(origin), Project(right), Project(down));
        return new SKMatrix(x.X, y.X, at.X, x.Y, y.Y, at.Y, 0, 0, 1);
    }

    /// <summary>A surface's colour in the sun: warmer where it faces it, cooler where it turns away.</summary>
    public static SKColor Lit(SKColor color, Vector3 normal) => Tone(color, (Vector3.Dot(normal, ToSun) - 0.5f) * 0.4f);

    /// <summary>Lightens a colour by a positive amount and darkens it by a negative one.</summary>
    public static SKColor Tone(SKColor color, float amount)
    {
        var target = amount > 0 ? Sunlight : Shadow;
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, Math.Min(Math.Abs(amount), 1));
        return new SKColor(Mix(color.Red, target.Red), Mix(color.Green, target.Green), Mix(color.Blue, target.Blue));
    }

    /// <summary>Where a point's shadow falls on the level plane at the given height.</summary>
    public static Vector3 Cast(Vector3 point, float floor) =>
        new(point.X + (point.Z - floor) * 0.4f, point.Y - (point.Z - floor) * 0.05f, floor);
}
