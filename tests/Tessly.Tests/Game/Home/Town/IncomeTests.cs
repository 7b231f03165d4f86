/*
 * Checks the town's money: the income boost, the income earned while away, the coin boxes for
 * experience and the pace of the tables. Tests start from a prepared Save, enter the town and move
 * time with Away, Kill or Restart, then compare the money with Income and Row, which take a
 * house's table number. The last two tests use TownSimulation, first to judge the pace and then to
 * replay its first visit in the real game.
 */
using static Tessly.Tests.TownSteps;

namespace Tessly.Tests;

public sealed class IncomeTests
{
    /// <summary>
    /// Upper limit for one plot to become ready when the simulated visit is replayed.
    /// </summary>
    private const float LongestWait = 120;

    /// <summary>
    /// House 1_3 at level 1 is row 141 in the tables, and money starts at 0, so what a test finds
    /// is what was earned.
    /// </summary>
    private static Save WithNursery => TownPlay.Newcomer.WithMoney(0).WithHouse("1_3", 1);

    [Fact]
    public void TheBoostDoublesIncomeSurvivesAKillAndEnds()
    {
        using var game = Driver.Start(WithNursery).EnterTown();
        game.Click("Boost").Settle().Click("Watch").CancelVideo();
        Assert.Equal((E_UIType.DoubleRewardUI, "00:00:00"), (game.Top, game.TextOf("DoubleRewardUI/Time")));

        game.Click("Watch").WatchVideo().Until(E_UIType.GameUI_BuildGame).Click("Money");
        Assert.Equal($"{2 * Row(141).perEarn}/s (+100.0%)", game.TextOf("PerSecond"));
        game.Kill(TimeSpan.FromSeconds(400)).EnterTown().Collect("1_3");
        Assert.Equal(2 * Income(141), game.Money);
        Assert.Contains("doubletime", game.Sounds);

        // A plot that has seen the boost pays double once more, and no more than once.
        game.Away(500).Away(500).Wait(1.1).Collect("1_3");
        Assert.False(game.IsShown("BoostCorner/Time"));
        Assert.Equal(4 * Income(141), game.Money);
        Assert.Equal(5 * Income(141), game.Away(500).Collect("1_3").Money);
    }

    [Fact]
    public void AClockSetBackLengthensNoBoost()
    {
        using var game = Driver.Start(WithNursery).EnterTown();
        game.Click("Boost").Settle().Click("Watch").WatchVideo().Until(E_UIType.GameUI_BuildGame);
        game.Kill(TimeSpan.FromHours(-5)).EnterTown();
        // Five hours backwards must not leave more than the 1200 seconds that one video gives.
        Assert.InRange(GameManager.instance.m_CurDoubleRewardTimer, 1, 1200);
    }

    [Theory]
    [InlineData(1200, 700, 1900, 2400)]
    [InlineData(2400, 300, 1500, 3600)]
    [InlineData(3600, 2500, 3600, 3600)]
    [InlineData(3600, 1000, 2200, 2200)]
    [InlineData(2400, -5, 1200, 1200)]
    public void AVideoAddsTwentyMinutesUpToAnHour(int cycle, int left, int expectedLeft, int expectedCycle)
    {
        // The doubled dollar sign keeps the single braces as JSON and fills in only the cycle.
        var save = WithNursery.With(G.STR_SAVE_KEY, $$"""{"curDoubleRewardCycle":{{cycle}}}""");
        using var game = Driver.Start(save).EnterTown();
        // The stored time is the boost's start: a cycle of 1200 with 700 left began 500 seconds
        // ago. A video makes that 1900 of 2400. At a cycle of 3600 with 1000 left, the cycle
        // cannot grow, so it shrinks to the 2200 now left; an expired boost starts afresh at 1200.
        game.SetKey(G.DOUBLE_INCOME_TIME, G.GetTimeStamp(true) + left - cycle).Do(GameManager.instance.AddDoubleRewardTime);
        // One second of tolerance, as the clock may tick between setting the time and reading it.
        Assert.InRange(GameManager.instance.m_CurDoubleRewardTimer, expectedLeft - 1, expectedLeft);
        Assert.InRange(Zu_LocalData.GetInstance().curDoubleRewardCycle, expectedCycle - 1, expectedCycle);
    }

    [Theory]
    [InlineData("Claim", 1)]
    [InlineData("Escape", 1)]
    [InlineData("ClaimX2", 2)]
    public void OfflineIncomeIsPaidOnceOnTopOfWhatWaits(string way, int factor)
    {
        using var game = Driver.Start(WithNursery.WithHouse("1_2", 1)).EnterTown();
        // 590 seconds away open nothing, while the 610 below do. The window then offers 40% of
        // both houses' incomes.
        Assert.Equal(E_UIType.GameUI_BuildGame, game.Away(590).Top);
        game.Restart(TimeSpan.FromSeconds(610)).EnterTown().Wait(1);
        decimal share = (Income(141) + Income(131)) * 0.4m;
        Assert.Equal(($"{share:0}", $"{2 * share:0}"), (game.TextOf("Earned"), game.TextOf("Doubled")));
        Assert.Equal($"{Cost(111)}", game.TextOf("Missing"));

        _ = way switch
        {
            "Escape" => game.Back(),
            "ClaimX2" => game.Click(way).CancelVideo().Click(way).WatchVideo(),
            _ => game.DoubleClick(way),
        };
        // Repeats the payout event after the claim, which must not pay a second time.
        game.Fire(E_EventId.BuildHouseDoubleOutlineMoney);
        Assert.Equal((E_UIType.ToastUI_BuildGame, share * factor), (game.Top, game.Money));
        // The offline share is extra: the plot's own income is still there to collect in full.
        Assert.Equal((share * factor) + Income(141), game.DismissPopups().Collect("1_3").Money);
    }

    [Theory]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Kill)]
    public void AnOfflineIncomeOnShowOutlastsTheGameAndIsPaidOnce(Interruption how)
    {
        using var game = Driver.Start(WithNursery).EnterTown().Away(700).Until(E_UIType.OutLineUI);
        // Interrupted while unclaimed, the window must return. Once Back has paid it, the second
        // interruption must bring back neither window nor money.
        game.Interrupt(how).EnterTown().Until(E_UIType.OutLineUI).Back().Interrupt(how).EnterTown().Wait(1);
        Assert.Equal((E_UIType.GameUI_BuildGame, Income(141) * 0.4m), (game.Top, game.Money));
    }

    [Fact]
    public void AnOfflineWindowLeftOpenShowsWhatItWillPay()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(0).WithHouse("1_4", 1)).EnterTown();
        // The second absence raises the amount in the open window, and closing it must pay the
        // newer figure.
        string first = game.Away(700).Wait(1).TextOf("Earned"), second = game.Away(700).Wait(1).TextOf("Earned");
        Assert.NotEqual(first, second);
        Assert.Equal(second, G.FormatCoins_OutLineUI($"{game.Back().Money}"));
    }

    [Fact]
    public void ABoxIsDoubledOnceThoughTheOfflineIncomeOpensDuringItsVideo()
    {
        using var game = Driver.Start(WithNursery.WithCoins(100).WithMoney(0, exp: 10)).EnterTown();
        game.Until(E_UIType.OpenBoxComUI_BuildGame).Click("ClaimX2").UntilCard<VideoCard>();
        // The hour passes while the video is showing, so the offline window opens above the box.
        // The box still has to be doubled once: 100 + 10 + 10 = 120.
        game.Minimise().MoveClock(TimeSpan.FromHours(1)).Restore().WatchVideo().Settle();
        Assert.Equal([E_UIType.OutLineUI, E_UIType.GameUI_BuildGame, E_UIType.NewMainUI], game.Windows);
        Assert.Equal("120", game.KeyValue(AppConst.CoinCount_Cloud));
    }

    [Fact]
    public void AnOfflineIncomeBelowFiveOpensNothing()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(0).WithHouse("1_3", 1, secondsRun: -5000))
            .EnterTown().Away(700);
        // The same 700 seconds open the window in other tests; here the income is too small, and
        // nothing is paid either.
        Assert.Equal((E_UIType.GameUI_BuildGame, 0), (game.Top, game.Money));
    }

    [Fact]
    public void EveryTenExperienceAreABoxOfCoinsThatAVideoDoubles()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithCoins(100).WithMoney(0, exp: 25)).EnterTown();
        game.Until(E_UIType.OpenBoxComUI_BuildGame).Wait(4).Back().Wait(0.5).Until(E_UIType.OpenBoxComUI_BuildGame).Wait(3);
        // 25 experience give two boxes of 10 coins and leave 5. Both are credited by the time the
        // second is shown, so doubling that one adds 10 more and the kill cannot lose any.
        Assert.Equal(("+ 10", "120"), (game.TextOf("Coins"), game.KeyValue(AppConst.CoinCount_Cloud)));

        game.Click("ClaimX2").WatchVideo().Until(E_UIType.GameUI_BuildGame).Kill();
        Assert.Equal(("130", 5), (game.KeyValue(AppConst.CoinCount_Cloud), Zu_LocalData.GetInstance().curExp));
    }

    [Fact]
    public void TheTablesKeepACasualPlayersPace()
    {
        using var game = Driver.Start(TownPlay.Newcomer);
        var pace = TownSimulation.Play(visitsADay: 4);
        Assert.Equal(TimeSpan.Zero, pace.Purchases[0].Time);
        Assert.InRange(pace.FirstVisitPurchases, 10, 20);
        Assert.InRange(pace.LongestFirstIdle.TotalSeconds, 0, 15);
        Assert.InRange(pace.Opening(2).TotalDays, 0.5, 1.5);
        Assert.InRange(pace.Opening(3).TotalDays, 5.5, 8.5);
        // One purchase for every row of the table means that the simulated player gets to buy
        // everything.
        Assert.Equal(HouseDataConfig.Instance.dataArray.Length, pace.Purchases.Count);
    }

    [Fact]
    public void TheSimulationPlaysByTheGamesRules()
    {
        using var game = Driver.Start(TownPlay.Newcomer).EnterTown();
        var pace = TownSimulation.Play(visitsADay: 4);
        // Repeats the simulated steps in order: no level stands for a collection, a number for a
        // purchase that must reach that level. The money at the end must match exactly, so any
        // difference in prices or incomes shows up.
        foreach (var (_, plot, level) in pace.FirstVisit)
        {
            game.ScrollToArea(plot.Area);
            if (level is null)
            {
                // The plots count a little slower than the clock, so a house may be ready later than in the simulation.
                game.Until(() => game.CanClick($"Plot{plot}/Collect"), LongestWait, $"{plot} to be ready")
                    .Click($"Plot{plot}/Collect");
            }
            else
            {
                game.Buy($"{plot}");
                Assert.Equal(level, plot.Level);
            }

            // Windows opened by a step would otherwise cover the next plot.
            game.DismissPopups();
        }

        Assert.Equal(pace.MoneyAfterFirstVisit, game.Money);
    }
}
