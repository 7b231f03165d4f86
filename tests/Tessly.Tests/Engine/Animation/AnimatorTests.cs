/*
 * Checks when an Animator fires the events of its clips and what pose it leaves behind, with a Rig
 * that advances time by hand.
 */
namespace Tessly.Tests;

public sealed class AnimatorTests
{
    private readonly Rig _rig = new();
    private readonly Node _node = Rig.Show(new Node().At(10, 0));
    private readonly List<string> _events = [];

    [Fact]
    public void EventsFireOnceInOrderEvenInOneLongFrameAndTheNextClipFollows()
    {
        var animator = _node.Add(new Animator(
            new Clip("Hit").Move(_node, (0, Vector2.Zero), (1, new Vector2(90, 0)))
                .At(1, () => _events.Add("end"))
                .At(0.2f, () => _events.Add("blow"))
                .Then("Idle"),
            new Clip("Idle").At(0.5f, () => _events.Add("idle")).Lasting(1).Looping()));

        animator.Play("Hit");
        // One frame outlasts the whole one-second clip. Its spare two seconds are not spent on
        // Idle, which starts afresh and fires at 0.5 and 1.5 of the wait.
        _rig.Frames(1, seconds: 3);
        _rig.Wait(2);

        Assert.Equal(["blow", "end", "idle", "idle"], _events);
        Assert.Equal(10, _node.AnchoredPosition.X);
    }

    [Fact]
    public void DisablingFreezesThePoseAndStoppingRestoresIt()
    {
        var animator = _node.Add(new Animator(new Clip("Grow").Scale(_node, (0, 0), (1, 4, Ease.Linear))));
        animator.Play("Grow");
        Assert.Equal(0, _node.Scale);

        _rig.Wait(0.5f);
        animator.Enabled = false;
        _rig.Wait(1);
        // Half of a linear growth from 0 to 4, unchanged by the second spent disabled.
        Assert.Equal(2, _node.Scale, 0.001);

        animator.Stop();
        Assert.Equal(1, _node.Scale);
    }
}
