namespace Tessly.Engine;

/// <summary>The stage scaled into the middle of a window: the one transform behind drawing, clipping and the pointer.</summary>
/// <param name="WindowSize">In device pixels, which count from the upper left corner.</param>
public readonly record struct Viewport(Vector2 WindowSize, Vector2 StageSize)
{
    /// <summary>Device pixels for each stage pixel.</summary>
    public float Scale => MathF.Min(WindowSize.X / StageSize.X, WindowSize.Y / StageSize.Y);

    /// <summary>The map from screen points to device pixels.</summary>
    public Matrix3x2 ToDevice =>
        Matrix3x2.CreateTranslation(-StageSize / 2)
            * Matrix3x2.CreateScale(Scale, -Scale)
            * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 DeviceToScreen(Vector2 device) => ((device - (WindowSize / 2)) / new Vector2(Scale, -Scale)) + (StageSize / 2);

    public Rect ScreenToDevice(Rect screen) =>
        Rect.Between(Vector2.Transform(screen.Min, ToDevice), Vector2.Transform(screen.Max, ToDevice));
}
