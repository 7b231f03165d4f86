/*
 * Wins levels and checks the win window: stars, buttons, stored progress and the windows and ads
 * that may come in between. Next and Back lead home, but only once the stars have played. Progress
 * is read after GoHome or a restart, so it has to be stored and not just shown. A replayed level
 * is kept apart from the player's progress, streak and stars.
 */
namespace Tessly.Tests;

public sealed class SuccessUITests
{
    [Fact]
    public void ANewPlayerWinsGoesHomeAndIsAtLevelTwoAfterARestart()
    {
        // Starting without a save gives a new player, who is taken straight into the first level.
        using var game = Driver.Start().UntilPlaying().WinLevel();
        Assert.Equal("Level 1", game.TextOf("SuccessUI/Level"));
        Assert.Equal("Level 2", game.GoHome().Restart().TextOf("Start"));
    }

    [Fact]
    public void TheEarnedStarsComeTogetherTheirGlowsOneByOneAndNextComesLast()
    {
        using var game = EndingSteps.Playing(3).StartClock();
        var countdown = game.Countdown;
        // Goes one second past the mark for the third star. With a cycle of 100 and a mark of 0.8
        // that would be 21 seconds, which leaves two stars.
        game.LongFrame(countdown.m_ThreeStarCycle * (1 - countdown.starPosData[2]) + 1).WinLevel();

        // The waits add up to 0.9, 1.1, 1.4 and 2.9 seconds. Both stars are there at 1.1 with one
        // glow, and the second glow follows by 1.4.
        Assert.Equal([(0, 0), (2, 1), (2, 2), (2, 2)], ((double[])[0.9, 0.2, 0.3, 1.5]).Select(seconds => Shown(game.Wait(seconds))));
        // Until Next can be clicked, Back is ignored too.
        Assert.Equal((E_UIType.SuccessUI, false), (game.Back().Top, game.CanClick("Next")));
        Assert.Equal(E_UIType.NewMainUI, game.Wait(0.5).Back().Top);
        // Single also makes sure that the stars are reported just once; the pattern accepts the
        // number with or without quotes.
        Assert.Matches("\"lvStar\":\"?2", Assert.Single(game.Analytics, line => line.Contains("lvStar\"")));

        static (int Stars, int Glows) Shown(Driver game) => (Count(game, "Star"), Count(game, "Glow"));

        static int Count(Driver game, string part) => Enumerable.Range(0, 3).Count(slot => game.IsShown($"SuccessUI/{part}{slot}"));
    }

    [Fact]
    public void AReplayEarnsNothingAndMovesOnByOne()
    {
        using var game = Driver.Start(Save.AtLevel(18).WithLosableLevel().With(G.VICTORIES_COUNT, 3));
        game.SetKey(G.SKIN_LEVEL_COUNT, 3).OpenLevel().WinLevel().Wait(1.4);
        // With no stars to play, Next is ready after 1.4 seconds, sooner than after a normal win.
        Assert.False(game.IsShown("SuccessUI/Stars") || game.IsShown("UnlockCard"));
        Assert.Equal("Level 3", game.TextOf("SuccessUI/Level"));
        // Only the replay counter moves, from 3 to 4; at level 18 the player has passed 17, and
        // that stays.
        Assert.Equal(("4", "17"), (game.KeyValue(G.SKIN_LEVEL_COUNT), game.KeyValue(AppConst.PassedLevelCount)));
        Assert.Equal((3, true), (WinStreak.Wins, game.CanClick("Next")));
    }

    [Fact]
    public void AWinFeedsThePiggyBank()
    {
        using var game = EndingSteps.Playing(23);
        int before = Dot.GetPigguyBankCoin();
        game.WinLevel().GoHome();
        Assert.Equal(before + 60, Dot.GetPigguyBankCoin());
    }

    [Fact]
    public void AfterTheLastLevelTheTipWaitsForTheUnlockAndLeadsHome()
    {
        // With 20 levels in all, this win is both the last one and the one that brings an unlock,
        // so the two windows compete.
        var save = Save.AtLevel(20).WithLevel(Sketch.Level("A A A"), levelCount: 20);
        using var game = Driver.Start(save).StartNext().WinLevel().Until(E_UIType.UnLockTipsUI).Wait(3);
        game.Click("Decline").Until(E_UIType.ShowTipUI);
        Assert.False(game.IsShown("SuccessUI/Next"));
        // The tip must close everything above the main window, since there is no next level.
        Assert.Equal([E_UIType.NewMainUI], game.Back().Windows);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnKorvuEveryThirdNextOffersToRemoveTheAdsThatAreLeft(int adsRemoved, bool isOffered)
    {
        var save = Save.AtLevel(21).On(E_GamePlatform.Korvu).With(AppConst.RemoveAdsState, adsRemoved);
        // The counter starts at 1, so this Next is the second and goes home without an offer; the
        // one after it is the third.
        using var game = save.With(G.KS_NEXT_LEVEL_COUNT, 1).Playing().WinLevel();
        Assert.Equal(E_UIType.NewMainUI, game.ClickWhenReady("Next").Top);

        game.GoHome().StartNext().WinLevel().ClickWhenReady("Next");
        // The counter returns to 0 even when the ads are already removed and no offer is shown.
        Assert.Equal((isOffered, "0"), (game.IsShown("RemoveAdsOffer"), game.KeyValue(G.KS_NEXT_LEVEL_COUNT)));
        if (isOffered)
            game.Back();
        Assert.Equal(E_UIType.NewMainUI, game.Top);
    }

    [Fact]
    public void BuyingTheAdsAwayGoesHomeAndRefusingStays()
    {
        using var game = EndingSteps.Playing(8).WinLevel().Wait(4);
        Assert.Equal(E_UIType.SuccessUI, game.Click("RemoveAds").RefusePurchase().Top);
        Assert.Equal(E_UIType.NewMainUI, game.Click("RemoveAds").ConfirmPurchase().Top);
        // The button must also be missing on later wins, not just disappear from this window.
        Assert.False(game.GoHome().StartNext().WinLevel().IsShown("SuccessUI/RemoveAds"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void TheInterstitialComesAtOnceUnlessAnUnlockIsDue(int level, bool isAtOnce)
    {
        // The level limit of 1 and a wait of 61 seconds against a gap of 30 make the ad due in
        // both cases, so only the unlock decides when it comes.
        var host = new HostSettings { InterstitialFromLevel = 1, InterstitialGapSeconds = 30 };
        using var game = Save.AtLevel(level).WithHost(host).Playing().Wait(61);
        Assert.Equal(isAtOnce, game.WinLevel().Wait(0.5).HostCard is InterstitialCard);
        // At level 7 the ad is held back until the unlock is declined and Next is clicked.
        if (!isAtOnce)
            game.ClickWhenReady("Decline").ClickWhenReady("Next").UntilCard<InterstitialCard>();
    }

    [Fact]
    public void KorvuAsksANewPlayersAgeAfterTheFirstWin()
    {
        using var game = Driver.Start(Save.New.On(E_GamePlatform.Korvu)).UntilPlaying();
        game.WinLevel().Until(E_UIType.CreateCharacterUI);
        // The win must count although the age window came in between.
        Assert.Equal("1", game.GoHome().KeyValue(AppConst.PassedLevelCount));
    }

    [Fact]
    public void TheRatingIsAskedForOnTheWayToLevelFive()
    {
        using var game = EndingSteps.Playing(3).WinLevel().GoHome();
        // Winning level 3 leaves the key unset; winning level 4, with level 5 next, sets it.
        Assert.Null(game.KeyValue(AppConst.IsFirstRate));
        Assert.Equal("1", game.StartNext().WinLevel().GoHome().KeyValue(AppConst.IsFirstRate));
    }
}
