/*
 * Drives the list of levels to replay: where it opens, how it reuses entries, and what choosing a
 * level stores. The choice is kept under SKIN_LEVEL_COUNT, where 0 means none, and Shown reads the
 * levels on display.
 */
namespace Tessly.Tests;

public sealed class ReplayListTests
{
    private static Save Veteran => Save.AtLevel(110).WithLosableLevel();

    [Fact]
    public void TheListOpensOnTheChosenLevelAndReusesAFewEntries()
    {
        using var game = Driver.Start(Veteran.With(G.SKIN_LEVEL_COUNT, 37)).Click("Levels").Settle();
        Assert.Equal(Enumerable.Range(34, 7), Shown(game));

        Assert.Equal(Enumerable.Range(1, 6), Shown(game.Wheel(500)));
        Assert.Equal(110, Shown(game.Wheel(-500)).Max());
        // The 110 levels are served by seven or eight entries, which scrolling fills again.
        Assert.InRange(game.Find("SkipLevelUI").GetAll<SkipLevelItem>().Count(), 7, 8);
        game.Back().Until(E_UIType.NewMainUI);
    }

    [Fact]
    public void AnOldLevelIsReplayedAndLeftAndTheCurrentOneClearsTheChoice()
    {
        using var game = Driver.Start(Veteran).Click("Levels").Settle().Click("Level108").Until(E_UIType.GameUI);
        Assert.Equal((108, GameState.InTheGame), (game.Puzzle.PlayingLevelId, game.Puzzle.CurGameState));

        game.WinLevel().GoHome();
        // Winning old level 108 must not move the progress, which stays at 109 passed.
        Assert.Equal("109", game.KeyValue(AppConst.PassedLevelCount));

        game.Click("Levels").Settle().Click("Level110").Until(E_UIType.GameUI);
        Assert.Equal((110, "0"), (game.Puzzle.PlayingLevelId, game.KeyValue(G.SKIN_LEVEL_COUNT)));
    }

    [Fact]
    public void APlayerWhoHasPassedEveryLevelCanStillClearTheChoice()
    {
        // Only 109 levels exist, so choosing 110 opens a tip instead of a level, yet must still
        // clear the stored 108.
        var save = Save.AtLevel(110).WithLevel(Sketch.Level("A A A"), levelCount: 109).With(G.SKIN_LEVEL_COUNT, 108);
        using var game = Driver.Start(save).Click("Levels").Settle().Click("Level110").Until(E_UIType.ShowTipUI);
        Assert.Equal("0", game.KeyValue(G.SKIN_LEVEL_COUNT));
    }

    /// <summary>
    /// Entries that are not live are left out, as they may hold an old levelId.
    /// </summary>
    private static IEnumerable<int> Shown(Driver game) =>
        game.Find("SkipLevelUI").GetAll<SkipLevelItem>().Where(item => item.Node.IsLive).Select(item => item.levelId).Order();
}
