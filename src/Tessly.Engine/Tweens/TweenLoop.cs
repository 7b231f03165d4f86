namespace Tessly.Engine;

/// <summary>The active tweens, stepped in the order in which they were made.</summary>
internal sealed class TweenLoop
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsInLoop)
            _tweens.Add(tween);
        tween.IsInLoop = true;
    }

    public void Kill(Predicate<Tween> match) => _tweens.FindAll(match).ForEach(tween => tween.Kill());

    public void Step()
    {
        // By index: a completion may make more tweens, and those begin with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsInSequence: false } tween)
                Log.Guard(tween, static tween => tween.Step());
        }

        _tweens.RemoveAll(static tween =>
            !(tween.IsInLoop = tween is { IsActive: true, IsInSequence: false, Target: not { IsDestroyed: true } }));
    }
}
