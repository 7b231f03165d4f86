/*
 * Checks how consecutive wins build up start bonuses and which ways of giving up reset them. Two
 * wins bring a freeze, three also an eighth slot and four also a smashed tile. Leaving or retrying
 * first opens a window that warns about the streak, and only confirming there sets it to zero and
 * takes a life. The bonuses arrive after the level has opened, so tests that need them wait for
 * the freeze.
 */
namespace Tessly.Tests;

public sealed class WinStreakTests
{
    /// <summary>Large enough to outlast the wooden hammer.</summary>
    private static readonly LevelModel Large = Sketch.Level(string.Join(" / ", Enumerable.Repeat("A B C D E F G", 6)));

    [Fact]
    public void WinsCountFromLevelSixteenAndEachStageAddsItsBonus()
    {
        using var game = Driver.Start(Save.AtLevel(15).WithLevel(Large).WithHost(new() { Interstitials = false }));
        Assert.False(game.IsShown("Streak"));
        List<(int Wins, bool IsFrozen, int Slots, bool WasSmashed)> starts = [];
        for (int level = 15; level <= 20; level++)
        {
            // Read before the start, so it is the streak that this level's bonuses are based on.
            int wins = WinStreak.Wins;
            game.StartNext().Wait(8).UntilPlaying();
            starts.Add((wins, IsFrozen, game.Puzzle.maxBlockCount, game.Puzzle.CurLevelAllBlocks.Count < Large.blocks.Count));
            game.WinLevel().GoHome();
        }

        // Level 15 is dropped. The 0 at level 16 shows that winning 15 did not count, and levels
        // 16 to 20 then make the 5 wins checked below.
        Assert.Equal(
            [(0, false, 7, false), (1, false, 7, false), (2, true, 7, false), (3, true, 8, false), (4, true, 8, true)],
            starts[1..]);
        game.Restart().GoHome().Click("Streak").Until(E_UIType.VictoriesUI).Wait(1.2);
        Assert.Equal(("Wins in a row: 5", 1), (game.TextOf("Wins"), game.Find("VictoriesUI/Bar").Get<ProgressBar>()!.Value));
    }

    [Theory]
    [InlineData("Home", E_UIType.NewMainUI)]
    [InlineData("Retry", E_UIType.GameUI)]
    public void GivingUpFromThePauseEndsTheStreak(string button, E_UIType next)
    {
        // The same button name is clicked twice, first in the pause and then in the window that
        // warns about the streak.
        using var game = OnAStreak().OpenPause().Click(button).Until(E_UIType.VictoriesBackUI).Click(button).Until(next);
        Assert.Equal((0, 4), (WinStreak.Wins, game.Lives));
    }

    [Theory]
    [InlineData("Close", E_UIType.NewMainUI)]
    [InlineData("Retry", E_UIType.GameUI)]
    public void TurningDownTheLastChanceEndsTheStreak(string button, E_UIType next)
    {
        using var game = OnAStreak().LoseLevel().ClickWhenReady("Retry").Until(E_UIType.VictoriesReviveUI);
        // A streak of 2 has earned the freeze but not yet the extra slot, which needs 3.
        Assert.Equal((true, false), (game.IsShown("Bonuses/Frozen"), game.IsShown("Bonuses/AddBlock")));
        Assert.False(game.CanClick("Retry"));
        game.ClickWhenReady($"VictoriesReviveUI/{button}").Until(next);
        Assert.Equal((0, 4), (WinStreak.Wins, game.Lives));
    }

    [Theory]
    [InlineData(ReviveType.OutOfBoard, 3)]
    [InlineData(ReviveType.TimeOut, 0)]
    public void TheLastChanceFollowsTheRingAndItsVideoKeepsTheStreak(ReviveType loss, int tilesInRow)
    {
        // The level starts frozen, so one long frame uses up the freeze; until then the clock
        // could not run out.
        using var game = OnAStreak().LongFrame(StarCountdown.FreezeSeconds);
        (loss == ReviveType.TimeOut ? game.RunOutOfTime() : game.LoseLevel()).Until(E_UIType.VictoriesReviveUI);
        Assert.Equal(E_UIType.VictoriesReviveUI, game.Click("Revive").CancelVideo().Top);

        game.Click("Revive").WatchVideo().AssertClockRuns();
        // A revive from a full row leaves three tiles; in the time-out case none was ever tapped.
        Assert.Equal((2, 5, tilesInRow), (WinStreak.Wins, game.Lives, game.Row.Length));
    }

    /// <summary>
    /// The two delays interrupt the bonus window at different moments of its run.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2.5)]
    public void MinimisingAtTheStartOnlyPutsTheBonusesOff(double seconds)
    {
        using var game = Driver.Start(Save.AtLevel(18).WithLevel(Large).With(G.VICTORIES_COUNT, 3));
        game.Click("Start").Until(() => game.Top == E_UIType.GameVictoriesUI).Wait(seconds).Minimise().Restore().Wait(6);
        // Even after 6 seconds the row has its usual 7 slots, so no bonus is handed out under the
        // pause.
        Assert.Equal(7, game.Puzzle.maxBlockCount);
        game.Click("Resume").Wait(3);
        Assert.Equal((true, 8, true), (IsFrozen, game.Puzzle.maxBlockCount, Tool.IsCanClick()));
    }

    /// <summary>
    /// Needs an open GameUI, since the countdown belongs to that window.
    /// </summary>
    private static bool IsFrozen => Window.Of<GameUI>().Countdown.m_FrozenTimer > 0;

    private static Driver OnAStreak() => Save.AtLevel(18).With(G.VICTORIES_COUNT, 2).Playing().Until(() => IsFrozen).Settle();
}
