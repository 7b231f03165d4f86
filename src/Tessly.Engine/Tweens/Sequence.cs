/*
 * Plays several tweens on one timeline by seeking each to the sequence's time less the tween's own
 * start. Adding a tween marks it, so the tween loop drops it and steps the sequence instead. Apply
 * then drives the steps, and Rewind readies them for another run.
 */
namespace Tessly.Engine;

/// <summary>Tweens on one timeline: <c>Tween.Sequence().Then(grow).With(fade).Wait(1).Call(Close)</c>.</summary>
public sealed class Sequence() : Tween(0)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _loop;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    /// <summary>
    /// Loops, delay, duration and target are read here, so a tween's options must be set before it
    /// is added.
    /// </summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsInSequence = true;
        Target ??= tween.Target;
        _steps.Add((seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Call(0, action));

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        RewindSteps();
    }

    private protected override void Apply(float progress, int loop)
    {
        // A new loop first runs the steps to their ends, so completions still due are not lost,
        // then rewinds them, since ended tweens ignore seeks.
        if (loop != _loop)
        {
            SeekSteps(Duration);
            RewindSteps();
            _loop = loop;
        }

        SeekSteps(progress * Duration);
    }

    private void RewindSteps() => _steps.ForEach(static step => step.Tween.Rewind());

    private void SeekSteps(float seconds)
    {
        foreach (var (start, tween) in _steps)
        {
            // A step's callback may kill the sequence, and the steps after it must then not run.
            if (IsActive)
                tween.Seek(seconds - start);
        }
    }
}
