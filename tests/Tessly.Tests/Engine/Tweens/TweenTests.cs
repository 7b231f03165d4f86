/*
 * Checks the timing and the end values of tweens and sequences on one visible node. Each test
 * starts tweens, lets _rig advance the time, then compares the node's scale or position and the
 * number of completions counted by Count. The waits are chosen to stop in the middle of a tween or
 * well past its end.
 */
namespace Tessly.Tests;

public sealed class TweenTests
{
    private readonly Rig _rig = new();
    /// <summary>
    /// Must stand below _rig: initialisers run in order, and the static Rig.Show needs a game to
    /// show the node in.
    /// </summary>
    private readonly Node _node = Rig.Show(new Node());
    /// <summary>
    /// A count rather than a flag, so that completing twice fails as well.
    /// </summary>
    private int _completions;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are 0.001 apart in time, and a step of 0.05 or more in value
            // counts as a jump. An ease may still overshoot the range between its ends.
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max() < 0.05f, $"{ease} jumps.");
        }
    }

    [Fact]
    public void ADelayedTweenStartsFromTheValueAtTheEndOfItsDelay()
    {
        _node.TweenScale(4, 1).Delayed(1).Eased(Ease.Linear);
        _rig.Wait(0.5f);
        _node.Scale = 2;
        _rig.Wait(1);

        // After 1.5 s the tween is half way from 2 to 4. Had it taken its start value when it was
        // made, the result would be 2.5.
        Assert.Equal(3, _node.Scale, 0.001);
    }

    [Fact]
    public void AYoyoOfAnEvenCountEndsWhereItBegan()
    {
        _node.TweenScale(3, 0.25f).Yoyo(4).OnComplete(Count);
        _rig.Wait(0.75f);
        // Three legs of 0.25 s end at the far value, and the fourth leads back to 1. Completion
        // comes once, after the last leg.
        Assert.Equal(3, _node.Scale, 0.001);
        _rig.Wait(0.5f);

        Assert.Equal((1, 1), (_node.Scale, _completions));
    }

    [Fact]
    public void ReaimingKeepsTheCompletionAndNeverJumps()
    {
        var move = _node.TweenLocalPosition(new Vector3(100, 0, 0), 1).Eased(Ease.Linear).OnComplete(Count);
        _rig.Wait(0.5f);
        // At this point X is 50, so the new second runs from 50 to -50 and passes 0 half way. A
        // restart from the first value would give -25.
        move.Reaim(new Vector3(-50, 0, 0), 1);
        _rig.Wait(0.5f);
        Assert.Equal(0, _node.LocalPosition.X, 0.01);
        _rig.Wait(2);

        Assert.Equal((-50, 1), (_node.LocalPosition.X, _completions));
    }

    [Fact]
    public void KilledPausedAndOrphanedTweensNeverComplete()
    {
        Tween.Call(1, Count).WithId("flip");
        Tween.Call(1, Count).Pause();
        Tween.Sequence().Then(_node.TweenScale(2, 1)).Call(Count);
        var doomed = Rig.Show(new Node());
        doomed.TweenScale(2, 1).OnComplete(Count);
        _rig.Wait(0.5f);

        Tween.KillById("flip");
        // This also takes away the node's step inside the sequence, so the call after it must not
        // happen.
        _node.KillTweens();
        doomed.Destroy();
        _rig.Wait(1);

        Assert.Equal(0, _completions);
    }

    [Fact]
    public void ASequenceSkipsNoStepInALongFrameAndRepeatsFromItsFirstValues()
    {
        List<float> seen = [];
        Tween.Sequence()
            .Then(_node.TweenScale(2, 0.1f)).Call(() => seen.Add(_node.Scale))
            .Wait(0.1f)
            .Then(_node.TweenScale(5, 0.1f)).Call(() => seen.Add(_node.Scale))
            .Repeat(2).OnComplete(Count);

        // One round lasts 0.3 s, so two end at 0.6 s, within the 0.75 s stepped. Frame one passes
        // the first call at 0.1 s and ends inside the second tween, yet the call must see exactly
        // 2. Frame two crosses from one round into the next.
        _rig.Frames(3, seconds: 0.25f);

        Assert.Equal([2, 5, 2, 5], seen);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileGameTimeStandsStill()
    {
        Time.Scale = 0;
        _node.TweenScale(2, 0.1f);
        Tween.Call(0.1f, Count).Unscaled();
        _rig.Wait(1);

        Assert.Equal((1, 1), (_node.Scale, _completions));
    }

    private void Count() => _completions++;
}
