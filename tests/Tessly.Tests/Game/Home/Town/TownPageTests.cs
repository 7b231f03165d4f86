/*
 * Checks the town page as a whole: revealing areas, scrolling between them, leaving the page, the
 * traffic and the backdrop's size. The tests act through the driver and read back the strip's
 * position, which buttons can be clicked and which keys were stored. The strip rests at 4800, 2880
 * or 960 for the first, second and third area, one step of 1920 apart. Moves and reveals take
 * time, so a test waits before it reads a result.
 */
namespace Tessly.Tests;

public sealed class TownPageTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void TheFifthHouseRevealsTheNextAreaWhoseFirstHouseOpensTheRest()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(300_000)).EnterTown();
        Assert.Equal("Buy House To Reveal", game.TextOf("Seaside/Lock"));

        game.Buy("1_4").Click("Claim").Wait(4);
        Assert.Equal(2, game.TownArea);
        Assert.True(!game.IsShown("Seaside/Lock") && game.IsShown("Peaks/Lock"));
        // A revealed area offers only its first plot; the other plots become clickable once that
        // house is claimed.
        Assert.True(game.CanClick("Plot2_0/Buy") && !game.CanClick("Plot2_1/Buy"));

        game.Buy("2_0").Click("Claim").Wait(4);
        Assert.True(game.CanClick("Plot2_4/Buy") && game.IsShown("Peaks/Lock"));
    }

    [Fact]
    public void LeavingDuringARevealLeavesTheAreaOpen()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithMoney(300_000)).EnterTown();
        // One second after the claim the reveal is still under way, so leaving here interrupts it.
        // The area must be open on return all the same.
        game.Buy("1_4").Click("Claim").Wait(1).Back().Until(E_UIType.NewMainUI).Wait(3).EnterTown();
        Assert.True(!game.IsShown("Seaside/Lock") && game.CanClick("Plot2_0/Buy"));
    }

    [Theory]
    [InlineData(true, 0, "0")]
    [InlineData(true, 10, "1")]
    [InlineData(false, 10, "1")]
    public void EscapeAndTheBackButtonSetTheRedPointAndTheReminder(bool byEscape, int money, string redPoint)
    {
        // The save holds the opposite red point, so an untouched old value cannot pass for a
        // correct one.
        var save = TownPlay.Newcomer.WithMoney(money).WithHouse("1_4", 1).With(G.RED_POINT, redPoint == "1" ? 0 : 1);
        using var game = Driver.Start(save).EnterTown().Wait(5);
        (byEscape ? game.Back() : game.Click("Back")).Until(E_UIType.NewMainUI);
        Assert.Equal((redPoint, "0"), (game.KeyValue(G.RED_POINT), game.KeyValue(G.TOGGLE_MAIN)));
        Assert.InRange(G.GetTimeStamp(true) - long.Parse(game.KeyValue(G.OUTLINE_TIME)!), 0, 2);
        // Moving the clock by the house's full cycle after leaving must bring up the reminder.
        game.Wait(1).MoveClock(TimeSpan.FromSeconds(TownSteps.Row(151).cycle)).UntilToast("Your buildings");
    }

    [Fact]
    public void DragsAndTheWheelSnapToAnAreaAndHousesOutOfViewRest()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithHouse("1_0", 1)).EnterTown();
        // The argument, and so the gesture, is evaluated before this body runs; the wait then lets
        // the strip snap into place.
        float ScrollAfter(Driver step) => step.Wait(1.5).Find("Strip").AnchoredPosition.Y;

        // A drag of 600 falls back to the area it began in, while one of 700 moves on to the next.
        Assert.Equal(4800, ScrollAfter(game.Drag(Middle, Middle - new Vector2(0, 600))));
        Assert.Equal(2880, ScrollAfter(game.Drag(Middle, Middle - new Vector2(0, 700))));
        Assert.False(game.IsShown("Plot1_0/HouseUI"));
        // Wheel steps in quick succession move the strip by one area, not by one area each.
        Assert.Equal(960, ScrollAfter(game.Wheel(0.2f).Wheel(0.2f).Wheel(-0.1f)));
        // The third area is the last stop, so turning further leaves the strip where it is.
        Assert.Equal(960, ScrollAfter(game.Wheel(1)));
        Assert.Equal(2880, ScrollAfter(game.Drag(Middle, Middle + new Vector2(0, 700))));
        Assert.Equal(4800, ScrollAfter(game.Wheel(-3)));
        Assert.True(game.IsShown("Plot1_0/HouseUI"));
    }

    [Fact]
    public void ThePointerOnAPopupNeitherScrollsTheTownNorStopsIt()
    {
        using var game = Driver.Start(TownPlay.Newcomer.WithHouse("1_0", 1)).EnterTown();
        // The move to the second area has only just begun when the pop-up opens. It must finish at
        // 2880 despite the drag and wheel that follow.
        game.Do(() => GameManager.instance.MoveToUnlockArea(1)).Click("Boost").Settle();
        game.Drag(new Vector2(40, 200), new Vector2(40, 1200)).Wheel(1).Wait(3);
        Assert.Equal(2880, game.Find("Strip").AnchoredPosition.Y);
    }

    [Fact]
    public void FifteenCarsDriveBothWays()
    {
        using var game = Driver.Start(TownPlay.Newcomer).EnterTown().Wait(92);
        var cars = game.Find("Cars").Children;
        // Copied into an array, because the nodes' own positions change as the cars drive on.
        float[] before = [.. cars.Select(car => car.LocalPosition.Y)];
        game.Wait(0.5);
        Assert.Equal(15, cars.Count);

        // The oldest cars are at the road's end, and start over.
        Assert.All(Enumerable.Range(4, 11), car => Assert.Equal(car % 2 == 1, cars[car].LocalPosition.Y > before[car]));
    }

    [Theory]
    [InlineData(1080, 2400, 1350, 2400)]
    [InlineData(1440, 1920, 1440, 2560)]
    public void TheBackdropCoversAnyCanvasInItsOwnProportions(float width, float height, float coverWidth, float coverHeight) =>
        Assert.True(Vector2.Distance(new(coverWidth, coverHeight),
            AdaptManager.Cover(new(width, height), Stage.Portrait)) < 0.01f);
}
