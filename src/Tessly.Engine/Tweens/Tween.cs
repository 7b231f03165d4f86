namespace Tessly.Engine;

/// <summary>
/// A change over time. It starts by itself, runs on while its node is hidden, and ends silently when it is killed or
/// its node is destroyed. Options chain: <c>node.TweenScale(1, 0.3f).Eased(Ease.OutBack).OnComplete(Next)</c>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Frame times are floats: thirty sixtieths of a second must count as half a second.
    private const float Tolerance = 1e-5f;

    private double _elapsed;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0);
        Loop.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until the tween completes or is killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    internal bool IsPaused { get; private set; }

    internal bool IsInSequence { get; set; }

    internal bool IsInLoop { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal object? Id { get; set; }

    internal Node? Target { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalSeconds => DelaySeconds + (Duration * Loops);

    private static TweenLoop Loop => App.Current.Get<TweenLoop>();

    public static Tween<float> To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(get, set, float.Lerp, end, seconds);

    public static Tween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(get, set, Vector2.Lerp, end, seconds);

    public static Tween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(get, set, Vector3.Lerp, end, seconds);

    /// <summary>Calls <paramref name="set"/> each frame with a number on its way from one value to another.</summary>
    public static Tween<float> Between(float start, float end, float seconds, Action<float> set) =>
        To(() => start, set, end, seconds);

    /// <summary>A timer that, unlike a routine, does not depend on any node being live.</summary>
    public static Tween Call(float seconds, Action action) => Between(0, 1, seconds, static _ => { }).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween that was given this id.</summary>
    public static void KillById(object id) => Loop.Kill(tween => id.Equals(tween.Id));

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (IsActive && Loops != Forever)
            Seek(TotalSeconds);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays from the beginning, also after the tween has ended.</summary>
    public void Restart()
    {
        Rewind();
        Play();
        Loop.Add(this);
    }

    internal virtual void Rewind()
    {
        _elapsed = 0;
        IsActive = true;
    }

    internal void Step() => Seek(_elapsed + (IsUnscaled ? Time.UnscaledDelta : Time.Delta));

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (Target is { IsDestroyed: true })
            Kill();
        double running = elapsed - DelaySeconds;
        if (!IsActive || running < -Tolerance)
            return;

        bool done = Loops != Forever && running + Tolerance >= Duration * Loops;
        double position = done || Duration == 0 ? 0 : Math.Max(running, 0) / Duration;
        int loop = done ? Loops - 1 : (int)position;
        float progress = done ? 1 : (float)(position - loop);
        try
        {
            Apply(IsYoyo && loop % 2 == 1 ? 1 - progress : progress, loop);
            Updated?.Invoke();
        }
        catch
        {
            Kill();
            throw;
        }

        // A step may have killed or restarted the tween.
        if (!done || !IsActive || _elapsed != elapsed)
            return;
        IsActive = false;
        Completed?.Invoke();
    }

    private protected abstract void Apply(float progress, int loop);
}

/// <summary>A tween of one value, from what it is when the tween's delay ends to a given end.</summary>
public sealed class Tween<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, T end, float seconds) : Tween(seconds)
    where T : struct
{
    private T? _start;
    private T _end = end;

    /// <summary>Starts from this value, which is set at once, instead of from the present one.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        set(start);
        return this;
    }

    /// <summary>Starts again from the present value towards another end, keeping the options and the completion.</summary>
    public void Reaim(T newEnd, float? newSeconds = null)
    {
        _start = get();
        _end = newEnd;
        Duration = MathF.Max(newSeconds ?? Duration, 0);
        Restart();
    }

    private protected override void Apply(float progress, int loop) => set(blend(_start ??= get(), _end, Ease.At(progress)));
}
