namespace Tessly.Engine;

/// <summary>A range to draw from, written as one number or as a pair: <c>Life = (0.4f, 0.7f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Decor.Range(Min, Max);
}

/// <summary>
/// One kind of particle and how it is sent out. Lengths are in the node's units, angles in degrees, times in seconds.
/// </summary>
public sealed record Emitter(string Picture)
{
    /// <summary>How many leave at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>The middle of the rectangle in which particles are born.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The size of that rectangle.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts. With a negative speed, it then flies inwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>Anticlockwise from the right: 90 is up. A burst is spaced evenly over it.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The picture's width.</summary>
    public Spread Size { get; init; } = 32;

    /// <summary>The factor on the size at birth; it eases out to <see cref="EndScale"/>.</summary>
    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    /// <summary>Swells from nothing and shrinks to nothing again, like a twinkle.</summary>
    public bool Pulses { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points its picture's right side where it is going, instead of following an angle and a spin.</summary>
    public bool Streaks { get; init; }

    /// <summary>Turns over and over like a scrap of paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.35f;

    /// <summary>The tints to choose from.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
