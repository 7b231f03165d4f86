/*
 * Covers the ways to regain lives: the countdown, a refill for coins and a watched video. The
 * first tests open the life window from the home screen with 2 lives. The last two reach it
 * through Retry after a lost level with no lives left, where leaving by back or by the close
 * button leads to different places.
 */
namespace Tessly.Tests;

public sealed class LifeUITests
{
    private static Save Short => Save.AtLevel(4).WithLives(2);

    [Fact]
    public void TheCountdownRunsOnTheHomeScreenAndBringsALife()
    {
        using var game = Driver.Start(Short).Click("Lives").Settle();
        // The label holds minutes and seconds; the "00:" in front supplies the hours that
        // TimeSpan.Parse would otherwise take from the minutes.
        var before = TimeSpan.Parse("00:" + game.TextOf("LifeUI/Timer"));
        Assert.Equal(before - TimeSpan.FromSeconds(3), TimeSpan.Parse("00:" + game.Wait(3).TextOf("LifeUI/Timer")));

        // Three seconds have already passed since the reading, so moving on by the full reading is
        // sure to end the countdown.
        game.MoveClock(before);
        Assert.Equal(("3/5", "3/5"), (game.TextOf("LifeUI/Count"), game.TextOf("Lives")));
    }

    /// <summary>
    /// With 99 coins nothing is bought and the shop opens. With 250, a double click must leave 150,
    /// not 50.
    /// </summary>
    [Theory]
    [InlineData(99, "99", 2)]
    [InlineData(100, "0", 5)]
    [InlineData(250, "150", 5)]
    public void ARefillCostsAHundredCoinsOnce(int coins, string left, int lives)
    {
        using var game = Driver.Start(Short.WithCoins(coins)).Click("Lives").Settle();
        game.DoubleClick("Refill").Settle();
        Assert.Equal((left, lives, coins < 100),
            (game.KeyValue(AppConst.CoinCount_Cloud), game.Lives, game.Top == E_UIType.ShopUI));
    }

    [Fact]
    public void OnlyAWatchedVideoGivesALifeAndNeverASixth()
    {
        using var game = Driver.Start(Short).Click("Lives").Settle();
        Assert.Equal(2, game.Click("Video").CancelVideo().Lives);
        Assert.Equal(3, game.Click("Video").WatchVideo().Lives);
        // The hour during the video refills lives by the countdown, so the video's own life must
        // not push the total above 5.
        Assert.Equal(5, game.Click("Video").MoveClock(TimeSpan.FromHours(1)).WatchVideo().Lives);
        game.Click("Continue").Until(E_UIType.NewMainUI);
    }

    [Fact]
    public void ALifeGotAfterALossCanBeSpentOnTheRetry()
    {
        using var game = Driver.Start(Save.AtLevel(4).WithLosableLevel()).Click("Start").Settle();
        // Restarting the countdown at the save's time keeps it from giving a life before the video
        // does.
        game.SetKey(G.RESTORE_LOVE_TIME, Save.New.Now.ToUnixTimeSeconds()).SetKey(G.LOVE_COUNT, 0).LoseLevel();
        // The back key returns to the failed window with the new life, and a second Retry can then
        // spend it.
        game.ClickWhenReady("Retry").Until(E_UIType.LifeUI).Click("LifeUI/Video").WatchVideo().Back().Until(E_UIType.FailedUI);
        game.ClickWhenReady("Retry").Until(E_UIType.GameUI);
    }

    /// <summary>
    /// A replay count of 0 means a new level, so closing resets the streak of 1 to 0; a replay
    /// leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2, "1")]
    public void ClosingOverALostLevelGoesHomeAndEndsTheStreakUnlessItWasAReplay(int replayed, string streak)
    {
        var save = Save.AtLevel(4).WithLosableLevel().With(G.VICTORIES_COUNT, 1).With(G.SKIN_LEVEL_COUNT, replayed);
        using var game = Driver.Start(save.WithLives(1)).Click("Start").Settle().SetKey(G.LOVE_COUNT, 0).LoseLevel();
        // The close button gives the level up and goes home, unlike the back key. The life from
        // the video is kept for the next start.
        game.ClickWhenReady("Retry").Until(E_UIType.LifeUI).Click("LifeUI/Video").WatchVideo().Click("LifeUI/Close").Settle();
        Assert.Equal([E_UIType.NewMainUI], game.Windows);
        Assert.Equal((streak, 1), (game.KeyValue(G.VICTORIES_COUNT), game.Lives));
        game.Click("Start").UntilPlaying();
    }
}
