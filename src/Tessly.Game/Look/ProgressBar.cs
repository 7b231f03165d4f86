namespace Tessly.Game;

/// <summary>A bar in a dark well.</summary>
public sealed class ProgressBar(BarFilling filling) : Component
{
    /// <summary>The coloured part, for tweening its <see cref="Graphic.Fill"/>.</summary>
    public BarFilling Filling => filling;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => filling.Fill;
        set => filling.Fill = value;
    }
}
