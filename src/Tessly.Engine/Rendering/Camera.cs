namespace Tessly.Engine;

/// <summary>The one camera: orthographic, over the world's origin, looking along +z. Loading a scene resets it.</summary>
public sealed class Camera
{
    private const float DefaultSize = 9.6f;

    public static Camera Main => App.Current.Get<Camera>();

    /// <summary>Half the height of the view in world units. Canvases that fill the stage follow it.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            StageFit.RefitAll();
        }
    } = DefaultSize;

    public float PixelsPerUnit => StageSize.Y / (2 * Size);

    public Color Background { get; set; } = Color.Black;

    /// <summary>The radius in stage pixels by which everything under <see cref="BlurBelowOrder"/> is blurred.</summary>
    public float Blur { get; set; }

    public int BlurBelowOrder { get; set; } = int.MaxValue;

    internal double GlitchEnd { get; private set; }

    internal Vector2 StageSize
    {
        get;
        set
        {
            field = value;
            StageFit.RefitAll();
        }
    } = Stage.Portrait;

    /// <summary>Tears the picture like a tape being wound back.</summary>
    public void Glitch(float seconds) => GlitchEnd = Time.Now + seconds;

    public Vector2 WorldToScreen(Vector3 world) => (world.AsVector2() * PixelsPerUnit) + (StageSize / 2);

    /// <summary>The world point at depth 0 behind a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => new((screen - (StageSize / 2)) / PixelsPerUnit, 0);

    /// <summary>Where a world point is seen, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world) / StageSize;

    /// <summary>The map from a node's plane to the screen.</summary>
    public Matrix3x2 ToScreen(Node node)
    {
        var m = node.ToWorld;
        var toScreen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * PixelsPerUnit;
        toScreen.Translation += StageSize / 2;
        return toScreen;
    }

    /// <summary>The point of a node's plane behind a screen point; null while the node is seen edge-on.</summary>
    public Vector2? ScreenToLocal(Node node, Vector2 screen) =>
        Matrix3x2.Invert(ToScreen(node), out var toLocal) ? Vector2.Transform(screen, toLocal) : null;

    /// <summary>The screen rectangle between the corners of an upright node.</summary>
    public Rect ScreenRect(Node node)
    {
        var toScreen = ToScreen(node);
        return Rect.Between(Vector2.Transform(node.Rect.Min, toScreen), Vector2.Transform(node.Rect.Max, toScreen));
    }

    /// <summary>True when a screen point lies on a node's rectangle.</summary>
    public bool Covers(Node node, Vector2 screen) => ScreenToLocal(node, screen) is { } local && node.Rect.Contains(local);

    internal void Reset()
    {
        (Blur, BlurBelowOrder, GlitchEnd) = (0, int.MaxValue, 0);
        (StageSize, Size) = (Stage.Portrait, DefaultSize);
    }
}
