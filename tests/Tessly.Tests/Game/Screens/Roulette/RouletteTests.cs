/*
 * Follows the booster offer in a level from the button through the video and the spin to the
 * fanfare and the prize. A prize is recognised by its effect on the puzzle: an eighth slot, a
 * running freeze or fewer tiles. The tile count must therefore be read before the draw.
 */
namespace Tessly.Tests;

public sealed class RouletteTests
{
    [Fact]
    public void TheOfferLastsTwelveSecondsOfPlay()
    {
        using var game = Playing(Save.AtLevel(10));
        // The 13 seconds in the pause would alone outlast the offer, so they must not count; the 5
        // and 5 of play leave it standing, and 2 more end it.
        game.Wait(5).Click("Pause").Wait(13).Click("Resume").Settle().Click("Booster").CancelVideo().Wait(5);
        Assert.True(game.CanClick("Booster"));
        Assert.False(game.Wait(2).IsShown("Booster"));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void EachDrawGivesExactlyTheBoosterThatItShows(E_GamePlatform platform)
    {
        using var game = Playing(Save.AtLevel(15).On(platform));
        HashSet<string> drawn = [];
        // The draws go on until each kind has been seen; the limit of 20 ends the loop if one
        // never comes, and the count after it then fails.
        for (int draw = 0; draw < 20 && drawn.Count < BoosterMedal.Kinds; draw++)
        {
            int tiles = game.Puzzle.CurLevelAllBlocks.Count;
            game.Click("Booster").WatchVideo().Until(() => game.IsShown("Fanfare"));
            string shown = game.TextOf("Fanfare");
            drawn.Add(shown);
            game.Settle().Wait(3);
            // Comparing all three effects with the text shown also catches a second booster
            // granted beside the right one.
            Assert.Equal(
                (shown == $"{Texts.BonusSlot}", shown == $"{Texts.BonusFrozen}", shown == $"{Texts.BonusHammer}"),
                (game.Puzzle.maxBlockCount == 8, game.Countdown.m_FrozenTimer > 0, game.Puzzle.CurLevelAllBlocks.Count < tiles));
            Assert.Equal((GameState.InTheGame, false), (game.Puzzle.CurGameState, game.IsShown(nameof(InitialPropUI))));
            // The level is set up anew, or the slot, freeze or lost tiles of this draw would be
            // taken for the next one's prize.
            game.Click("Restart").Do(Window.Of<GameUI>().InitData).UntilPlaying();
        }

        Assert.Equal(BoosterMedal.Kinds, drawn.Count);
    }

    [Fact]
    public void NeitherClockRunsWhileTheRouletteSpins()
    {
        using var game = Playing(Save.AtLevel(12).WithLosableLevel()).Tap("AAA").Wait(10).Click("Booster");
        // Read after the click but before the video, so the video and the spin both fall between
        // the two readings.
        float seconds = game.Countdown.m_ThreeStarTimer;
        game.WatchVideo().Until(() => game.IsShown("Fanfare")).Wait(1);
        Assert.Equal((seconds, true), (game.Countdown.m_ThreeStarTimer, game.IsShown("Roulette")));
    }

    [Fact]
    public void MinimisingInMidSpinKeepsThePrizeAndThePause()
    {
        using var game = Playing(Save.AtLevel(12));
        int tiles = game.Puzzle.CurLevelAllBlocks.Count;
        // One second after the video the wheel has not yet paid out, and the pause must hold
        // through the 8 seconds that follow.
        game.Click("Booster").WatchVideo().Wait(1).Minimise().Restore().Until(E_UIType.PauseUI).Wait(8);
        Assert.Equal(GameState.NoInTheGame, game.Puzzle.CurGameState);

        game.Click("Resume").Wait(1);
        bool[] boosters =
            [game.Puzzle.maxBlockCount == 8, game.Countdown.m_FrozenTimer > 0, game.Puzzle.CurLevelAllBlocks.Count < tiles];
        // Fails if the prize is lost and also if it is granted twice in different forms.
        Assert.Single(boosters, isGranted => isGranted);
    }

    private static Driver Playing(Save save) => Driver.Start(save).PlayLevel().Settle();
}
