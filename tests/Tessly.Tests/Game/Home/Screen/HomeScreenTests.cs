/*
 * Checks the home screen through a driven game: starting a level, the buttons that depend on level
 * or edition, the town's income button, quitting and the daily reward. Each test prepares a Save,
 * starts a Driver and reads back the open windows, the puzzle's state or the texts. One test calls
 * the app's frame directly to measure its allocations.
 */
namespace Tessly.Tests;

public sealed class HomeScreenTests
{
    [Fact]
    public void StartResumesTheLevelThatWasBuiltBehindTheScreen()
    {
        using var game = Driver.Start(Save.AtLevel(4));
        Assert.Equal("Level 4", game.TextOf("Start"));
        // The level is already loaded at this point but not in play; Start only has to change its
        // state.
        Assert.Equal((4, GameState.NoInTheGame), (game.Puzzle.PlayingLevelId, game.Puzzle.CurGameState));

        game.DoubleClick("Start").Until(E_UIType.GameUI);
        Assert.Equal((GameState.InTheGame, 5), (game.Puzzle.CurGameState, game.Lives));
    }

    [Theory]
    [InlineData(false, E_UIType.LifeUI)]
    [InlineData(true, E_UIType.GameUI)]
    public void WithoutALifeOnlyUnlimitedLivesStartALevel(bool unlimited, E_UIType expected)
    {
        var save = Save.AtLevel(4).WithLives(0);
        // A stamp equal to the save's own time counts as unlimited lives still running.
        using var game = Driver.Start(unlimited ? save.With(G.UNLIMIT_LOVE_TIME, save.Now.ToUnixTimeSeconds()) : save);
        Assert.Equal(expected, game.Click("Start").Settle().Top);
    }

    [Fact]
    public void PastTheLastLevelStartOnlyExplains()
    {
        // With four levels in all, a player at level 5 still reads Level 4 on the button, and the
        // click opens a tip instead of a level.
        using var game = Driver.Start(Save.AtLevel(5).WithLevel(Sketch.Level("A A A"), levelCount: 4));
        Assert.Equal("Level 4", game.TextOf("Start"));
        game.Click("Start").Until(E_UIType.ShowTipUI);
    }

    [Fact]
    public void EscapeAsksBeforeQuittingAndKeepsTheScreen()
    {
        using var game = Driver.Start(Save.AtLevel(4));
        game.Back().UntilCard<MessageCard>().Click("MessageCard/No");
        Assert.Equal([E_UIType.NewMainUI], game.Windows);
    }

    [Theory]
    [InlineData("Town", 8)]
    [InlineData("Streak", 16)]
    [InlineData("Levels", 100)]
    public void AButtonAppearsAtItsLevel(string button, int level)
    {
        // The level just below must not show a usable button, which pins the exact threshold.
        foreach (int at in new[] { level - 1, level })
        {
            using var game = Driver.Start(Save.AtLevel(at));
            Assert.Equal(at == level, game.CanClick($"NewMainUI/{button}"));
        }
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, false)]
    [InlineData(E_GamePlatform.Korvu, true)]
    public void OnlyTheDomesticEditionHasItsExtras(E_GamePlatform platform, bool shown)
    {
        using var game = Driver.Start(Save.AtLevel(104).On(platform));
        Assert.Equal((shown, shown), (game.CanClick("MoreGames"), game.CanClick("NewGames")));
        Assert.Equal(shown, game.IsShown("SoftwareNotice"));
    }

    [Fact]
    public void TheTownButtonFollowsTheIncomeAndTheMusicOutlastsAVisit()
    {
        using var game = Driver.Start(Save.AtLevel(9).WithHouse("1_1", 3).WithMoney(0));
        game.Click("Town").Until(E_UIType.GameUI_BuildGame).Wait(1);
        // Counted inside the town, so that the check after going back sees exactly one new start
        // of the music.
        int played = game.Sounds.Count(sound => sound == "bgm");

        game.Back().Until(E_UIType.NewMainUI);
        var bar = game.Find("Town/Income").Get<ProgressBar>()!;
        Assert.Equal(played + 1, game.Sounds.Count(sound => sound == "bgm"));
        Assert.InRange(bar.Value, 0.001f, 0.999f);
        Assert.False(game.IsShown("Town/RedPoint"));

        // Two seconds beyond the push time fill the bar to 1, and only then does the red point
        // appear.
        game.Wait(G.GetHousePushTime() + 2);
        Assert.Equal((1, true), (bar.Value, game.IsShown("Town/RedPoint")));
    }

    [Fact]
    public void TheRestingScreenAllocatesNothing()
    {
        using var game = Driver.Start(Save.AtLevel(104).With(G.THREE_STAR_CUR_COUNT, 99)).Wait(10);

        // One of two frames may be the one in which the timers on the side buttons are rewritten.
        Assert.Equal(0, Math.Min(BytesOfAFrame(), BytesOfAFrame()));

        long BytesOfAFrame()
        {
            // Counts allocations of the calling thread only, so the frame has to run on this same
            // thread.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Session.App.Frame(Driver.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TheDailyRewardNeverLandsOnALevelButWaitsForTheNextVisit()
    {
        // The stored day is changed once the screen has come to rest, which makes the reward due.
        // Start is clicked right after asking for it, so the level wins the race and the reward
        // has to wait for the return to the menu.
        using var game = Driver.Start(Save.AtLevel(9)).Wait(2).SetKey(G.CUR_DATE_TIME, "2027-3-9");
        game.Do(G.IsOpenDailyUI).Click("Start").Wait(2);
        Assert.DoesNotContain(E_UIType.DailyUI, game.Windows);

        game.Do(game.Puzzle.BackToMenu).Until(E_UIType.DailyUI);
    }
}
