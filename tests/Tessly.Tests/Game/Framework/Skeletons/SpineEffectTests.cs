/*
 * Checks the callbacks of a SpineEffect that is played again while running, on a one-second clip
 * and with the times driven by Wait.
 */
namespace Tessly.Tests;

public sealed class SpineEffectTests : Rig
{
    [Theory]
    [InlineData(0.5f, "start start blow end")]
    [InlineData(1.5f, "start start end")]
    public void A_second_play_replaces_the_first_and_a_delay_beyond_the_end_never_comes(float delay, string expected)
    {
        var clip = new Clip(SpineEffect.ClipName).Lasting(1);
        Templates.Register(SpineEffect.TemplatePath("test"), () => new Node().Having(new Animator(clip)));
        List<string> calls = [];
        var effect = Show(SpineEffect.Create());
        // The callbacks are set once and serve the second play too.
        effect.Play("test", delay).OnStart(() => calls.Add("start")).OnEventDelay(() => calls.Add("blow"))
            .OnComplete(() => calls.Add("end"));
        Wait(0.4f);
        // Restarting at 0.4 moves the end to 1.4 and drops the first play's blow at 0.5. A delay
        // of 0.5 now falls at 0.9, while 1.5 would fall at 1.9, after the end, and is lost.
        effect.Play("test", delay);
        Wait(0.4f);
        Assert.DoesNotContain("blow", calls);

        Wait(2);
        Assert.Equal((expected, false), (string.Join(' ', calls), effect.Node.Active));
    }
}
