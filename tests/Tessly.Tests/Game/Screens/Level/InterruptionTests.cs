/*
 * Tests what happens when one thing cuts into another: minimising, running out of time, an
 * interstitial or a restart while a window, a swing or an ending is under way. The tests aim for a
 * narrow moment with short waits or one long frame, interrupt there, and then check the top window
 * and whether play and clock go on. Most end by playing on, since a pause or block left behind
 * shows only then.
 */
namespace Tessly.Tests;

using static LevelScreenSteps;

/// <summary>What one window of a level does to another, and to the board under both.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void MinimisingInAnIntroductionLeadsOnThroughTheQueuedWindowsIntoPlay()
    {
        // Zeroed keys mark both introductions as unread, and the two victories at level 18 bring
        // GameVictoriesUI in after them.
        var save = Save.AtLevel(18).With(G.VICTORIES_COUNT, 2).WithLevel(Sketch.Level("At5 Ac1 A / B B B"))
            .With(FirstTimeGuides.Keys[GuideElementType.CLOCK], 0).With(FirstTimeGuides.Keys[GuideElementType.CHAIN], 0);
        using var game = Driver.Start(save).OpenLevel().Wait(1);

        game.Minimise().Restore().Wait(1);
        // The first minimise drops the first introduction, so this GuideElement is the second; the
        // next minimise moves on to the victories window.
        Assert.Equal((E_UIType.GuideElement, GameState.NoInTheGame), (game.Top, game.Puzzle.CurGameState));
        Assert.Equal(E_UIType.GameVictoriesUI, game.Minimise().Restore().Top);

        game.Until(E_UIType.GameUI).Wait(2);
        Assert.Equal((GameState.InTheGame, true), (game.Puzzle.CurGameState, game.Countdown.m_FrozenTimer > 0));
    }

    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(true, 0.45)]
    [InlineData(false, 0.2)]
    [InlineData(false, 1.2)]
    public void MinimisingWhileALevelEndsLetsItsWindowComeAndTheNextLevelStillPauses(bool isWin, double seconds)
    {
        using var game = EndingSteps.Playing(3);
        if (isWin)
        {
            var bot = new Bot(game);
            while (bot.TapSafely())
                continue;
        }
        else
        {
            game.FillRowWithoutMatching();
        }

        var ending = isWin ? E_UIType.SuccessUI : E_UIType.FailedUI;
        // The level is decided but its window is not up yet, which proves that the minimise below
        // falls into the gap.
        Assert.DoesNotContain(ending, game.Until(() => game.Puzzle.IsDecided).Wait(seconds).Windows);
        Assert.Equal(ending, game.Minimise().Restore().Wait(3).Top);
        if (!isWin)
        {
            Assert.True(game.CanClick("Revive"));
            return;
        }

        Assert.Equal("Level 4", game.GoHome().TextOf("Start"));
        // On the home screen a minimise must open no pause window, while in the next level it must
        // open one again.
        Assert.Equal([E_UIType.NewMainUI], game.Minimise().Restore().Wait(1).Windows);
        Assert.Equal(E_UIType.PauseUI, game.StartNext().Minimise().Restore().Wait(1).Top);
    }

    [Fact]
    public void NoLevelCanBeStartedBetweenASpotlightAndWhatItOpens()
    {
        using var game = Driver.Start(Save.AtLevel(4)).Until(E_UIType.NewMainUI);
        game.Open(E_UIType.GuideItemUI, E_UIKinds.PopUi, game.Find("Settings"), () => { });

        // The spotlight's action is still to come after the click, and Start stays blocked until
        // it has run.
        Assert.False(game.Click("Spotlight").CanClick("Start"));
        Assert.True(game.Wait(0.3).CanClick("Start"));
    }

    [Fact]
    public void AClickOnAnInterstitialTakesNoTile()
    {
        // With no gap required between interstitials, one can be shown at once.
        using var game = Driver.Start(Wide(20).WithHost(new() { InterstitialGapSeconds = 0 })).OpenLevel();
        game.Do(() => VoGameSDK.AdNgsShow(nameof(ZuCOPSNode.n_lvStart))).UntilCard<InterstitialCard>();

        // The tap closes the card and must not reach the tile beneath; half a second later the
        // same tap takes it.
        Assert.Equal(("", null), (game.Tap("C").Row, game.HostCard));
        Assert.Equal("C", game.Wait(0.5).Tap("C").Row);
    }

    [Fact]
    public void ATimeOutTakesThePlaceOfTheSkinChooserAndItsReviveLeavesMinimisingSafe()
    {
        // The first clear starts the clock, without which time could not run out under the
        // chooser.
        using var game = Driver.Start(Wide(2)).OpenLevel().Clear("A").Click("Skin").Until(E_UIType.SkinChangeUI);

        // One frame as long as the time left ends the countdown at once.
        game.LongFrame(game.SecondsLeft).Until(E_UIType.FailedUI).Click("Revive").WatchVideo().AssertClockRuns();

        game.Minimise().Restore().Until(E_UIType.PauseUI).Back().AssertClockRuns();
    }

    [Fact]
    public void AHammerThatWasPaidForStrikesThoughTimeRunsOutInMidSwing()
    {
        // Six rows of seven make 42 tiles. Clearing a triple leaves 39, and the strike takes 36,
        // hence the 3 at the end.
        var level = Sketch.Level(string.Join(" / ", Enumerable.Repeat("A B C D E F G", 6)));
        using var game = Driver.Start(Save.AtLevel(20).WithLevel(level)).OpenLevel().Clear("A");
        // With 0.6 seconds left, time runs out after the use is spent but before the hammer lands.
        game.LongFrame(game.SecondsLeft - 0.6f).Click("Hammer").Until(E_UIType.HammerUseUI).Click("Use");

        game.Until(E_UIType.FailedUI).Wait(1).Click("Revive").WatchVideo().AssertClockRuns();

        Assert.Equal(3, game.Puzzle.CurLevelAllBlocks.Count);
    }

    [Fact]
    public void TheBoosterOfferGoesOnAfterAMinimiseAndARestart()
    {
        using var game = Driver.Start(Wide(10)).OpenLevel().Minimise().Restore().Until(E_UIType.PauseUI);
        game.Click("Retry").Until(E_UIType.FailedUI).Click("Retry").Until(E_UIType.GameUI);

        string? shown = Shown();
        game.Wait(0.5);
        // A changed picture shows that the offer is still cycling after the restart, and twelve
        // seconds later it must have gone.
        Assert.NotEqual(shown, Shown());
        Assert.False(game.Wait(12).IsShown("Booster"));

        string? Shown() => game.Find("Booster/Medal").GetAll<Image>().Single().Picture;
    }
}
