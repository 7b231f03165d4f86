/*
 * Covers the daily reward: when its window comes, what it pays and how the seven-day cycle starts
 * over. Most tests begin from LastDay, where the seventh day is due as soon as the game starts.
 * They take a Goods snapshot before acting and compare what was gained after a claim, an
 * interruption or a video, so a double payment shows as too large a gain.
 */
namespace Tessly.Tests;

public sealed class DailyRewardTests
{
    public static TheoryData<Interruption> AllInterruptions => Interruptions.All;

    /// <summary>
    /// Six days are counted and the stored date is an earlier one, so the window opens on day
    /// seven.
    /// </summary>
    private static Save LastDay => Save.AtLevel(12).With(G.CUR_DATE_TIME, "2027-3-1").With(G.DAILY_COUNT, 6);

    [Theory]
    [MemberData(nameof(AllInterruptions))]
    public void AnUnclaimedDayIsPaidDoubleAndOnce(Interruption how)
    {
        using var game = Driver.Start(LastDay);
        var before = Goods.Now;
        game.Until(E_UIType.DailyUI).Interrupt(how);
        // With no interruption, or just a minimised game, the window is still open and needs a
        // claim. The double click checks that one claim pays once.
        if (how is Interruption.None or Interruption.Minimise)
            game.DoubleClick("Claim");

        game.Until(E_UIType.NewMainUI).Frames(2);
        Assert.Equal(new Goods(200, Hints: 2, Lightnings: 2), before.Gained);
        game.Restart().Wait(2);
        Assert.Equal((new Goods(200, Hints: 2, Lightnings: 2), E_UIType.NewMainUI), (before.Gained, game.Top));
        // Paying the seventh day returns the count to 0, ready for a new cycle.
        Assert.Equal("0", game.KeyValue(G.DAILY_COUNT));
    }

    [Fact]
    public void TheCycleStartsAgainCleanAtLocalMidnightInTheSameRun()
    {
        // At UTC-5 this is 23:58 local but already the next day in UTC, so the new day must follow
        // the local clock.
        using var game = Driver.Start(LastDay with { Now = new(2027, 3, 10, 23, 58, 0, TimeSpan.FromHours(-5)) });
        game.Until(E_UIType.DailyUI).Click("Claim").Wait(1);
        Assert.True(game.IsShown("Day7/Claimed"));

        var before = Goods.Now;
        // Two minutes carry the clock past midnight. Opening and leaving another full-screen
        // window returns to the home screen, which then brings up the daily window.
        game.Until(E_UIType.NewMainUI).MoveClock(TimeSpan.FromMinutes(2)).Open(E_UIType.SkipLevelUI, E_UIKinds.UI).Back();
        game.Until(E_UIType.DailyUI);
        Assert.False(game.IsShown("Claimed") || game.IsShown("Ticks"));
        game.Click("Claim");
        Assert.Equal(new Goods(40), before.Gained);
        Assert.Contains(game.Analytics, line => line.Contains("\"daily\"") && line.Contains($"{Goods.Now.Coins}"));
    }

    /// <summary>
    /// The empty date means no day has been claimed, so only the level can hold the window back.
    /// </summary>
    [Fact]
    public void DoesNotComeBeforeLevelSix()
    {
        using var game = Driver.Start(Save.AtLevel(5).With(G.CUR_DATE_TIME, ""));
        Assert.Equal(E_UIType.NewMainUI, game.Wait(2).Top);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2.9, 3)]
    public void AVideoOnKorvuPaysTheMultipleThatTheStripShows(double hesitation, int multiple)
    {
        using var game = Driver.Start(LastDay.On(E_GamePlatform.Korvu));
        var before = Goods.Now;
        // The multiple is fixed by the moment of the click. The wait afterwards gives the late
        // plain claim time to appear, which it must not do once the video has paid.
        game.Until(E_UIType.DailyUI).Wait(hesitation).Click("Video").WatchVideo().Wait(1.9);
        Assert.False(game.IsShown("DailyUI/Claim"));
        game.Back().Until(E_UIType.NewMainUI).Restart();
        Assert.Equal(new Goods(100 * multiple, Hints: multiple, Lightnings: multiple), before.Gained);
        Assert.Contains(game.Analytics, line => line.Contains("dailyX2"));
    }

    [Fact]
    public void ThePlainClaimOnKorvuComesLateAndItsTimerClosesNoOtherWindow()
    {
        using var game = Driver.Start(LastDay.On(E_GamePlatform.Korvu));
        var before = Goods.Now;
        Assert.False(game.Until(E_UIType.DailyUI).CanClick("Claim"));
        // Settings opens over the daily window before its closing timer runs out. The timer must
        // take away the daily window and leave Settings on top.
        game.Click("Video").CancelVideo().ClickWhenReady("Claim").Open(E_UIType.SettingUI).Wait(2.5);
        Assert.Equal(new Goods(100, Hints: 1, Lightnings: 1), before.Gained);
        Assert.Equal([E_UIType.SettingUI, E_UIType.NewMainUI], game.Windows);
    }
}
