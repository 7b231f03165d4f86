namespace Tessly.Engine;

/// <summary>A box in its node's space that a ray from the camera can hit.</summary>
public sealed class PickBox(Vector3 size) : Component
{
    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; }

    private static List<PickBox> Running => App.Current.Get<List<PickBox>>();

    /// <summary>The nearest running box behind a screen point, or null.</summary>
    public static PickBox? Pick(Vector2 screen)
    {
        var origin = Camera.Main.ScreenToWorld(screen);
        PickBox? nearest = null;
        float nearestDepth = float.PositiveInfinity;
        foreach (var box in Running)
        {
            if (box.EntryDepth(origin) is { } depth && depth < nearestDepth)
                (nearest, nearestDepth) = (box, depth);
        }

        return nearest;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>
    /// The world z at which the line along z through <paramref name="origin"/> enters the box, or null when it misses.
    /// </summary>
    private float? EntryDepth(Vector3 origin)
    {
        if (!Matrix4x4.Invert(Node.ToWorld, out var toLocal))
            return null;
        var start = Vector3.Transform(origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(Vector3.UnitZ, toLocal);

        // Along an axis that the line runs parallel to, the division gives infinities of the right sign.
        var (a, b) = (((-Size / 2) - start) / direction, ((Size / 2) - start) / direction);
        var (entry, exit) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float depth = MathF.Max(entry.X, MathF.Max(entry.Y, entry.Z));
        return depth <= MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z)) ? depth : null;
    }
}
