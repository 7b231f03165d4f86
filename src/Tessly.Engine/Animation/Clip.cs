namespace Tessly.Engine;

/// <summary>
/// A keyframe animation of some nodes, played by an <see cref="Animator"/>. What a node looks like when its track is
/// added is its rest pose. <c>new Clip("In").Scale(panel, (0, 0.5f), (0.3f, 1, Ease.OutBack)).At(0.3f, Landed)</c>
/// </summary>
public sealed class Clip(string name)
{
    private readonly List<(Action<float> Sample, Action Restore)> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;

    /// <summary>The seconds up to the last keyframe or event.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The clip that follows this one, or null to hold the last pose.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Adds an animation event.</summary>
    public Clip At(float seconds, Action action)
    {
        _events.Insert(_events.FindLastIndex(known => known.Time <= seconds) + 1, (seconds, action));
        return Lasting(seconds);
    }

    public Clip Scale(IHasNode target, params Keyframe<float>[] keys) =>
        Drive(value => target.Node.Scale = value, target.Node.Scale, keys);

    /// <summary>Scales x and y separately, to squash and stretch.</summary>
    public Clip Stretch(IHasNode target, params Keyframe<Vector2>[] keys) =>
        Track(value => target.Node.LocalScale = new Vector3(value, 1), target.Node.LocalScale.AsVector2(), Vector2.Lerp, keys);

    /// <summary>Moves by offsets from the rest position.</summary>
    public Clip Move(IHasNode target, params Keyframe<Vector2>[] keys)
    {
        var rest = target.Node.AnchoredPosition;
        return Track(offset => target.Node.AnchoredPosition = rest + offset, Vector2.Zero, Vector2.Lerp, keys);
    }

    /// <summary>Turns anticlockwise by degrees from the rest rotation.</summary>
    public Clip Turn(IHasNode target, params Keyframe<float>[] keys)
    {
        var rest = target.Node.LocalRotation;
        return Drive(degrees => target.Node.LocalRotation = rest * Euler.ToRotation(new Vector3(0, 0, degrees)), 0, keys);
    }

    public Clip Opacity(IHasNode target, params Keyframe<float>[] keys) =>
        Drive(value => target.Node.Opacity = value, target.Node.Opacity, keys);

    /// <summary>Animates any number.</summary>
    public Clip Drive(Action<float> set, float rest, params Keyframe<float>[] keys) => Track(set, rest, float.Lerp, keys);

    /// <summary>Animates any value that can be blended.</summary>
    public Clip Track<T>(Action<T> set, T rest, Func<T, T, float, T> blend, params Keyframe<T>[] keys)
    {
        _tracks.Add((time => set(ValueAt(time, keys, blend)), () => set(rest)));
        return Lasting(keys[^1].Time);
    }

    internal void Sample(float time)
    {
        foreach (var track in _tracks)
            track.Sample(time);
    }

    internal void Rest() => _tracks.ForEach(static track => track.Restore());

    private static T ValueAt<T>(float time, Keyframe<T>[] keys, Func<T, T, float, T> blend)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
