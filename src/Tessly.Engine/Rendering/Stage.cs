namespace Tessly.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size. Screen points count pixels from its lower left corner.
/// </summary>
public static class Stage
{
    public static Vector2 Portrait => new(1080, 1920);

    public static Vector2 Landscape => new(1920, 1080);

    /// <summary><see cref="Portrait"/>, unless the loaded scene has set another.</summary>
    public static Vector2 Size
    {
        get => Camera.Main.StageSize;
        set => Camera.Main.StageSize = value;
    }

    public static Rect Bounds => new(Vector2.Zero, Size);
}
