/*
 * Steps a StarCountdown by hand and checks the stars, the red warning and the Change that each
 * step returns. xUnit builds the class anew for each case, so the countdown begins full and not
 * started. Start or Freeze must come before a step can use up time.
 */
namespace Tessly.Tests;

using Change = StarCountdown.Change;

public sealed class StarCountdownTests
{
    private readonly StarCountdown _countdown = new(100, [0.2f, 0.5f, 0.8f]);

    /// <summary>
    /// At 80 played, 20 of 100 are left, which just meets the 0.2 mark and keeps one star; 10 left
    /// keeps none.
    /// </summary>
    [Theory]
    [InlineData(15, 3, false)]
    [InlineData(45, 2, false)]
    [InlineData(80, 1, true)]
    [InlineData(90, 0, true)]
    public void The_time_left_decides_the_stars_and_the_warning(float played, int stars, bool isRed)
    {
        _countdown.Start();
        _countdown.Step(played);
        Assert.Equal((stars, isRed), (_countdown.Finish(), _countdown.IsInTheRed));
        Assert.Equal(Change.None, _countdown.Step(100));
    }

    [Fact]
    public void A_time_out_is_reported_once_until_bonus_time_which_never_exceeds_the_budget()
    {
        Assert.Equal(Change.None, _countdown.Step(500));
        _countdown.Start();
        // With only 0.05 left the time already counts as out.
        Assert.Equal([Change.TimedOut, Change.Counted], [_countdown.Step(99.95f), _countdown.Step(1)]);

        _countdown.AddBonus();
        Assert.Equal(60, _countdown.m_ThreeStarTimer);
        _countdown.AddBonus();
        Assert.Equal(100, _countdown.m_ThreeStarTimer);
        Assert.Equal(Change.TimedOut, _countdown.Step(100));
    }

    [Fact]
    public void A_freeze_holds_the_time_warns_once_and_starts_the_countdown_even_after_a_long_frame()
    {
        _countdown.Freeze();
        // The freeze adds up to 50, 56, 57 and 87 seconds; what the last step overshoots is not
        // taken off the budget, so one more second leaves 99.
        Assert.Equal([Change.None, Change.AboutToThaw, Change.None, Change.Thawed],
            new float[] { 50, 6, 1, 30 }.Select(_countdown.Step));
        _countdown.Step(1);
        Assert.Equal(99, _countdown.m_ThreeStarTimer);
    }
}
