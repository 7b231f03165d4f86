/*
 * Plays whole levels to a loss and checks what the failure window offers: a revive paid with a
 * video, a retry or the way home. Driver calls return the driver, so a chain reads in the order of
 * play. A ring counts down while the window is open, and when it runs out the revive goes and Home
 * appears. The life is taken when the player retries or leaves, not at the loss itself.
 */
namespace Tessly.Tests;

public sealed class FailedUITests
{
    [Fact]
    public void AFullRowIsRevivedTwiceAndThenOnlyRetried()
    {
        var level = Sketch.Level("A B C D E F G H / A B C D E F G H / A B C D E F G H");
        // Seven tiles with no three alike fill the row.
        using var game = Driver.Start(Save.AtLevel(3).WithLevel(level)).StartNext().Tap("AABBCCD").Until(E_UIType.FailedUI);
        Assert.False(game.IsShown("LastChance"));
        // The first revive takes the last four tiles, BCCD, out of the row, so tapping them again
        // fills it a second time.
        Assert.Equal("AAB", game.Click("Revive").WatchVideo().UntilBoardRests().Row);

        Assert.True(game.Settle().Tap("BCCD").Until(E_UIType.FailedUI).IsShown("LastChance"));
        // The second revive empties the whole row.
        Assert.Equal("", game.Click("Revive").WatchVideo().Wait(2).UntilBoardRests().Row);

        Assert.Equal(["Retry", "Home"], game.LoseLevel().ButtonNames);
        Assert.Equal(5, game.Lives);
        game.Click("Retry").UntilPlaying();
        // A retry begins a new attempt, so the revives are available again; it alone has cost the
        // life that is missing after the restart.
        Assert.True(game.LoseLevel().CanClick("Revive"));
        Assert.Equal(4, game.Restart().Lives);
    }

    [Fact]
    public void ATimeOutIsRevivedWithAMinuteAndTheNextLossIsToldApart()
    {
        using var game = EndingSteps.Playing(3).RunOutOfTime();
        Assert.Equal("Time's up!", game.TextOf("FailedUI/Title"));
        game.Click("Revive").WatchVideo().AssertClockRuns();
        // The range allows for the time that passes while AssertClockRuns watches the clock.
        Assert.InRange(game.SecondsLeft, 58, 60);
        Assert.Contains(game.Analytics, line => line.Contains(nameof(ZuCOPSNode.v_lvAddTime)));

        // The title must follow the latest loss, although this attempt has already seen a
        // time-out.
        Assert.Equal("Out of space!", game.LoseLevel().TextOf("FailedUI/Title"));
    }

    [Fact]
    public void AfterATimeOutReviveComingBackPausesTheLevelEveryTimeButLeavesTheNextLossAlone()
    {
        using var game = EndingSteps.Playing(3).RunOutOfTime().Click("Revive").WatchVideo().Until(E_UIType.GameUI);

        for (int away = 0; away < 2; away++)
        {
            // Two rounds show that the pause is not a one-time effect of the revive.
            Assert.Equal(E_UIType.PauseUI, game.Minimise().Restore().Wait(1).Top);
            game.Back().AssertClockRuns();
        }

        Assert.Equal(E_UIType.FailedUI, game.LoseLevel().Minimise().Restore().Wait(1).Top);
        Assert.True(game.CanClick("Revive"));
    }

    [Fact]
    public void RetryComesLateAndHomeOnlyWhenTheRingHasRunOut()
    {
        // The same window first serves as the confirmation for leaving, so nothing from that visit
        // may show up in the real loss.
        using var game = EndingSteps.Playing(3).OpenPause().Click("Home").Until(E_UIType.FailedUI).Click("Resume");
        game.Settle().LoseLevel();
        Assert.Equal(["Revive"], game.Back().Wait(2.3).ButtonNames);
        // Retry appears between 2.3 and 2.7 seconds of waiting, and the ring ends between 9.2 and
        // 10.2; Back closes nothing in the meantime.
        Assert.Equal(["Revive", "Retry"], game.Wait(0.4).ButtonNames);
        Assert.Equal(["Revive", "Retry"], game.Wait(6.5).ButtonNames);
        Assert.Equal(["Retry", "Home"], game.Wait(1).Minimise().Restore().Back().ButtonNames);
        Assert.Equal(4, game.Click("Home").Until(E_UIType.NewMainUI).Lives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRingWaitsForAVideoThatFailsAndThenRunsOn(bool hasVideos)
    {
        using var game = Save.AtLevel(3).WithHost(new() { RewardedVideos = hasVideos }).Playing();
        // Eight seconds are gone before the click. The 3 of the video or 5 of the tip would end
        // the ring if they counted, yet the revive must survive them and go only after 2 more.
        game.LoseLevel().Wait(8).Click("Revive");
        if (hasVideos)
            game.Wait(3).CancelVideo();
        else
            game.Until(E_UIType.ShowTipUI).Wait(5).Click("OK");

        Assert.True(game.Until(E_UIType.FailedUI).CanClick("Revive"));
        Assert.Equal(["Retry", "Home"], game.Wait(2).ButtonNames);
        Assert.Equal((7, true), (game.Row.Length, game.Puzzle.IsDecided));
    }

    [Fact]
    public void ARetryWithNoLifeStopsTheRingAndTheReviveStaysToBeTaken()
    {
        using var game = Save.AtLevel(3).WithLives(1).Playing().LoseLevel().ClickWhenReady("Retry").UntilPlaying();
        // The first retry spent the only life, so this one opens the lives window instead of a new
        // attempt.
        game.LoseLevel().ClickWhenReady("Retry").Until(E_UIType.LifeUI);
        string secondsLeft = game.TextOf("FailedUI/Seconds");

        // Fifteen seconds are more than a whole ring, so the unchanged text proves that it stands
        // still.
        Assert.Equal(["Revive", "Retry"], game.Back().Until(E_UIType.FailedUI).Wait(15).ButtonNames);
        Assert.Equal((secondsLeft, 0), (game.TextOf("FailedUI/Seconds"), game.Lives));

        // A revive is paid with the video, so it works with no lives left.
        game.Click("Revive").WatchVideo().UntilBoardRests();
        Assert.Equal((E_UIType.GameUI, GameState.InTheGame, 0), (game.Top, game.Puzzle.CurGameState, game.Lives));
    }

    [Fact]
    public void UnlimitedLivesShowTheirRunningTimeInPlaceOfTheCost()
    {
        using var game = EndingSteps.Playing(3);
        game.Do(game.Puzzle.UseUnlimitLoveProp).OpenPause().Click("Retry").Until(E_UIType.FailedUI);
        Assert.False(game.IsShown("FailedUI/Cost"));
        // Half an hour less 13 seconds is 29:47, and the prefix leaves room for the seconds that
        // the clicks take.
        Assert.StartsWith("29:4", game.Wait(13).TextOf("FailedUI/UnlimitedTime"));
    }

    [Fact]
    public void ALostReplayNamesTheLevelThatWasPlayed()
    {
        // The save stands at level 9 while the replay plays level 3, so a title taken from the
        // player's progress would show.
        using var game = Driver.Start(Save.AtLevel(9).WithLosableLevel()).SetKey(G.SKIN_LEVEL_COUNT, 3).OpenLevel();
        Assert.Equal("Level 3", game.LoseLevel().Wait(10).TextOf("FailedUI/Level"));
    }
}
