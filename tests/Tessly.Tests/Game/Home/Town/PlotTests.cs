/*
 * Drives the whole game through its interface to check buying, upgrading and collecting on the
 * town's plots, and what survives a kill or a changed clock. Each test starts a session from a
 * save, enters the town and chains steps whose order matters, since a purchase leaves its pop-up
 * open until it is claimed or backed out of. Expected money is worked out from the house table
 * through Row, Income and Cost, so the tests follow the configured prices. A row id joins area,
 * slot plus one and level: plot 1_3 at level 1 is row 141.
 */
using static Tessly.Tests.TownSteps;

namespace Tessly.Tests;

public sealed class PlotTests
{
    [Fact]
    public void ANewcomerBuildsCollectsAndUpgrades()
    {
        using var game = Driver.Start(TownPlay.Newcomer).EnterTown();
        Assert.False(game.IsShown("Boost"));
        Assert.Contains("money", game.Buy("1_1").TextOf("ToastUI_BuildGame/Message"));

        // The refused purchase leaves a pop-up that must be closed with Ok before another plot can
        // be bought.
        game.Click("Ok").Settle().Buy("1_0");
        // Money is still 0 here: building pays nothing until the first cycle is collected.
        Assert.Equal(($"{Row(111).perEarn}/s", 0), (game.TextOf("HouseBuildUI/Income"), game.Money));
        game.Click("Claim").Collect("1_0");
        Assert.Equal(Income(111), game.Money);
        Assert.True(game.IsShown("Boost"));

        game.Buy("1_0").Wait(2);
        Assert.Equal($"+{Row(112).perEarn - Row(111).perEarn}/s", game.TextOf("Increase"));
        Assert.True(game.IsShown("HouseUpgradeUI/House112") && !game.IsShown("HouseUpgradeUI/House111"));
        game.Click("Claim").Settle().Collect("1_0");
        Assert.True(game.IsShown("Plot1_0/House112"));
        Assert.Equal(Income(111) - Cost(112) + Income(112), game.Money);
        string[] sounds = ["buildhouse", "builddown", "tapmoney", "upgradehouse"];
        // Intersect keeps the order of first occurrence and drops repeats, so this checks that
        // each sound played and in which order they were first heard, whatever else sounded
        // between them.
        Assert.Equal(sounds, game.Sounds.Intersect(sounds));
    }

    [Fact]
    public void EscapeClaimsAHouseAndAnUpgradeKeepsItsCycle()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(20_000)).EnterTown();
        game.Buy("1_3").Back().Wait(2);
        // The stored start of the running cycle. It must exist before the upgrade, or the
        // comparison at the end could pass with two nulls.
        string? start = game.KeyValue(G.HOME_ITEM_MISSION_TIME + "1_3");
        Assert.True(game.IsShown("Plot1_3/House141") && start is not null);

        game.Buy("1_3").Back().Settle();
        Assert.True(game.IsShown("Plot1_3/House142"));
        Assert.Equal(start, game.KeyValue(G.HOME_ITEM_MISSION_TIME + "1_3"));
    }

    [Fact]
    public void AKillAfterAnyStepLosesNothing()
    {
        // After each kill the game is entered again, so every assertion reads what was saved
        // rather than what was in memory.
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(500_000)).EnterTown();
        game.Buy("1_4").Kill().EnterTown();
        decimal expected = 500_000 - Cost(151);
        Assert.Equal(expected, game.Money);
        Assert.True(game.IsShown("Plot1_4/House151") && game.IsShown("Plot1_4/Running") && game.IsShown("Boost"));
        Assert.False(game.IsShown("Seaside/Lock"));

        game.Buy("1_4").Kill().EnterTown();
        Assert.Equal(expected -= Cost(152), game.Money);
        Assert.True(game.IsShown("Plot1_4/House152"));

        // Being away for one full cycle pays 40% of the income at once, and the house's own full
        // income stays ready to collect afterwards.
        game.Away(Row(152).cycle).Back().Kill().EnterTown();
        Assert.Equal(expected += Income(152) * 0.4m, game.Money);

        game.Collect("1_4").Kill().EnterTown();
        Assert.Equal((expected + Income(152), 1), (game.Money, Zu_LocalData.GetInstance().curExp));
        Assert.False(game.IsShown("Plot1_4/Collect"));

        // The home screen's income bar meets a house that has no cycle yet.
        Assert.Empty(game.Buy("1_0").Kill().Log.Errors);
    }

    [Fact]
    public void AStartInTheFutureEarnsNothingAndCostsLessThanAnotherCycle()
    {
        // A negative run time puts the start 100,150 seconds in the future. The second house has
        // an ordinary start and shows that normal earnings still arrive.
        var save = TownPlay.Newcomer.WithMoney(7).WithHouse("1_3", 1, secondsRun: -100_150).WithHouse("1_0", 1, secondsRun: 60);
        using var game = Driver.Start(save).EnterTown().Away(700);
        game.DismissPopups();
        // Only plot 1_0 adds to the 7 coins, with 40% of one cycle; the house with the future
        // start adds nothing.
        Assert.Equal(7 + (Income(111) * 0.4m), game.Money);

        var left = TimeSpan.Parse(game.Click("Plot1_3/Running").TextOf("Plot1_3/TimeLeft"));
        // After 700 seconds away the start is still about 99,450 seconds ahead, yet the wait shown
        // must lie between one and two cycles instead of covering that whole gap.
        Assert.InRange(left.TotalSeconds, Row(141).cycle, 2 * Row(141).cycle);
        Assert.False(game.Wait(3.1).IsShown("Plot1_3/TimeLeft"));
    }

    [Fact]
    public void ATopLevelHouseSaysSoAndStyleZeroHoldsNoHouse()
    {
        // The second style is 0, so slot 1 of this area has no house, although the save below
        // claims level 2 there.
        const string Areas = """[{ "id": 1, "path": "Meadow", "houseCount": 5, "houseStyleData": [11, 0, 13, 14, 15] }]""";
        var save = TownPlay.Newcomer.WithResource("Configs/LevelDataConfig", Areas).WithHouse("1_0", 5).WithHouse("1_1", 2);
        // With a million coins, a missing Buy button cannot be put down to lack of money.
        using var game = Driver.Start(save.WithMoney(1_000_000)).EnterTown();
        Assert.Equal("0", game.KeyValue(G.HOME_ITEM_LEVEL + "1_1"));
        Assert.False(game.IsShown("Plot1_0/Buy") || game.IsShown("Plot1_1/Buy"));
        Assert.Equal($"{Texts.TownTopLevel}", game.Click("Plot1_0/Max").TextOf("Message"));
    }

    [Fact]
    public void APlayerBuildsTheWholeTown()
    {
        using var game = Driver.Start(TownPlay.Newcomer).EnterTown();
        // The turn limit ends the loop if progress stalls; the level check after it then fails
        // instead of the test hanging.
        for (int turn = 0; turn < 1000 && TownPlay.Plots.Any(plot => plot.Level < 5); turn++)
        {
            // The level test comes before Cost, so no row past level 5 is ever looked up. RowId
            // plus one is the row of the next level.
            var affordable = TownPlay.Plots
                .Where(plot => plot.IsAvailable && plot.Level < 5 && Cost(RowId(plot) + 1) <= game.Money);
            if (affordable.ToList() is [.., var next])
            {
                // Worked out before the purchase, while the level is still 0. The fifth house of
                // an area sets off a longer reveal, hence 4 seconds instead of 0.8.
                bool opensArea = next is { Slot: 4, Level: 0 };
                game.ScrollToArea(next.Area).Buy($"{next}").DismissPopups().Wait(opensArea ? 4 : 0.8);
            }
            else
            {
                // Reached when nothing can be afforded. It needs at least one built house, so the
                // very first one must be affordable to a newcomer.
                var best = TownPlay.Plots.Where(plot => plot.Level > 0).MaxBy(plot => Income(RowId(plot)));
                game.Away(4 * 3600).DismissPopups().ScrollToArea(best.Area).Collect($"{best}").DismissPopups();
            }
        }

        Assert.All(TownPlay.Plots, plot => Assert.Equal(5, plot.Level));
        Assert.True(game.Money >= 0);
        Assert.Empty(game.Log.Errors);

        static int RowId(PlotKey plot) => (plot.Area * 100) + ((plot.Slot + 1) * 10) + plot.Level;
    }
}
