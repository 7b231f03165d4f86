/*
 * Checks the window that opens when a prop is used up, where coins or a video refill it. The level
 * stands still while that window or the shop above it is open, and resumes when it closes. A
 * watched video normally starts a wait of half an hour for that prop, with exceptions for some
 * editions and players. Nearly all tests enter through OutOf, so the save must hold none of the
 * prop.
 */
namespace Tessly.Tests;

public sealed class TopUpTests
{
    private const string Coins = AppConst.CoinCount_Cloud, Hints = AppConst.PropCount_Hint;

    /// <summary>Every prop costs 70, and the amounts differ by edition.</summary>
    private static Save Priced => Save.AtLevel(9).WithLosableLevel().WithResource("Config/PropData", Json.Write(new PropModel
    {
        PropData = [.. Enum.GetNames<PropType>().Select(id => new PropData(id, "1", "5", "1", "70", "1", "1", "5", "2"))],
    }));

    [Theory]
    [InlineData(E_GamePlatform.GP, "Undo", AppConst.PropCount_Undo, 2)]
    [InlineData(E_GamePlatform.GP, "Lightning", AppConst.PropCount_Lightning, 1)]
    [InlineData(E_GamePlatform.Korvu, "Hint", Hints, 5)]
    [InlineData(E_GamePlatform.Korvu, "Shuffle", AppConst.PropCount_Shuffle, 5)]
    public void TheExactPriceBuysWhatIsShownAndItCanBeUsedAndKept(E_GamePlatform platform, string prop, string key, int amount)
    {
        // With exactly 70 coins the price is met and nothing is left over.
        using var game = OutOf(prop, Priced.On(platform).With(key, 0).With(Coins, 70));
        Assert.Equal($"x{amount}", game.TextOf("Amount"));

        game.Click("Buy").Wait(0.5);
        Assert.Equal(("0", $"{amount}", $"+{amount}"), (game.TextOf("Coin"), game.KeyValue(key), game.TextOf("GetItemTips")));

        // A tile is tapped first so that Undo has a move to take back. The restart then proves
        // that both the purchase and the use were stored.
        game.Back().Until(E_UIType.GameUI).Tap("A").UntilBoardRests().Click(prop).Wait(1).Restart();
        Assert.Equal(("0", $"{amount - 1}"), (game.KeyValue(Coins), game.KeyValue(key)));
    }

    [Fact]
    public void OneCoinShortLeadsToTheShopAndBackWhileTheLevelWaits()
    {
        using var game = OutOf("Hint", Priced.With(Hints, 0).With(Coins, 69));
        // Back from the shop must return to the prop window and not to the level.
        game.Click("Buy").Until(E_UIType.ShopUI).Back().Until(E_UIType.GetPropByAdUI).Wait(3);
        Assert.Equal(("69", "0", GameState.NoInTheGame), (game.KeyValue(Coins), game.KeyValue(Hints), game.Puzzle.CurGameState));

        game.Click("Close").Settle();
        Assert.Equal(GameState.InTheGame, game.Puzzle.CurGameState);
        // The pause time covers the whole visit, so it is at least the 3 seconds waited.
        Assert.InRange(AdsMgr.Instance.PauseTime, 3, 6);
    }

    [Fact]
    public void AVideoGivesOnePropAndTheNextVisitWaitsHalfAnHour()
    {
        using var game = OutOf("Hint", Priced.With(Hints, 0).With(AppConst.PropCount_Undo, 0));
        game.Click("Video").CancelVideo();
        // A cancelled video gives nothing and does not start the wait either.
        Assert.Equal(("0", true), (game.KeyValue(Hints), DataMgr.Instance.IsHasPropFree(PropType.Hint, out _)));

        game.Click("Video").WatchVideo();
        Assert.Equal(("1", GameState.NoInTheGame), (game.KeyValue(Hints), game.Puzzle.CurGameState));

        game.Back().Settle().Click("Undo").Settle();
        // The wait belongs to one prop, so Undo can still be had by video right after Hint.
        Assert.True(IsVideoOffered());

        // The first click uses up the hint just won, so the second opens the window again. At 1790
        // of 1800 seconds the video is still withheld, and it must become available within the
        // next 10 while the window stays open.
        game.Back().Settle().Click("Hint").Wait(2).MoveClock(TimeSpan.FromSeconds(1790)).Click("Hint").Settle();
        Assert.False(IsVideoOffered());
        game.Until(IsVideoOffered, 10);

        bool IsVideoOffered() => game.Find("GetPropByAdUI/Video").Get<PlateButton>()!.Interactable;
    }

    [Fact]
    public void WhereNothingCanBeBoughtVideosHaveNoWaitAndGiveCoinsToo()
    {
        using var game = OutOf("Hint", Priced.On(E_GamePlatform.IOS_CN).With(Hints, 0).With(Coins, 0));
        Assert.False(game.IsShown("Buy"));
        // The first hint is spent and the second video follows at once, which the half-hour wait
        // would forbid elsewhere.
        game.Click("Video").WatchVideo().Back().Settle().Click("Hint").Wait(2).Click("Hint").Settle().Click("Video").WatchVideo();
        Assert.Equal("1", game.KeyValue(Hints));

        game.Open(E_UIType.GetCoinByAdUI).Click("Video").CancelVideo().Click("Video").WatchVideo();
        Assert.False(game.IsShown("GetCoinByAdUI/RemoveAds"));
        // The prop window lay open underneath, so its coin display must take up the 50 coins as
        // well.
        Assert.Equal("50", game.Back().Until(E_UIType.GetPropByAdUI).TextOf("Coin"));
    }

    /// <summary>
    /// The limit lies at 20 coins: 19 lifts the wait, 20 keeps it.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void APlayerWhoRarelyBuysHasNoWaitWhileNearlyOutOfCoins(int coins, bool isFreeAgain)
    {
        using var game = OutOf("Hint", Priced.With(Hints, 0).With(Coins, coins));
        // Replaced after the start, because the wrapper passes calls on to the host of the running
        // session.
        App.Current.Set<INativeHost>(new LowPurchaseHost(game.Session.Host));
        game.Click("Video").WatchVideo();
        Assert.Equal(("1", isFreeAgain), (game.KeyValue(Hints), DataMgr.Instance.IsHasPropFree(PropType.Hint, out _)));
    }

    [Fact]
    public void BuyingTheAdsAwayWithdrawsTheOffer()
    {
        using var game = Driver.Start(Save.AtLevel(3).On(E_GamePlatform.Korvu)).Open(E_UIType.GetCoinByAdUI);
        string asked = game.TextOf("GetCoinByAdUI/RemoveAds");
        // The price on the button must match the one on the purchase card.
        Assert.Equal(asked, game.Click("RemoveAds").UntilCard<PurchaseCard>().TextOf("PurchaseCard/Price"));
        game.ConfirmPurchase();
        Assert.Equal((1, false), (DataMgr.Instance.GetRemoveAdsState(), game.IsShown("GetCoinByAdUI/RemoveAds")));
    }

    [Fact]
    public void MinimisingWhileTheWindowClosesDoesNotResumePlayUnderThePauseWindow()
    {
        using var game = OutOf("Hint", Priced.With(Hints, 0));
        // The game is minimised while the closing is under way, so its end falls under the pause
        // window and must not set the level running.
        game.Click("Close").Minimise().Restore().Until(E_UIType.PauseUI).Wait(1);
        Assert.Equal(GameState.NoInTheGame, game.Puzzle.CurGameState);
    }

    /// <summary>
    /// With any of the prop left, the click would use it and the window awaited here would not
    /// open.
    /// </summary>
    private static Driver OutOf(string prop, Save save) =>
        Driver.Start(save).PlayLevel().Settle().Click(prop).Until(E_UIType.GetPropByAdUI);

    /// <summary>
    /// Answers one question itself and hands every other call to the wrapped host, so the rest of
    /// the session behaves as before.
    /// </summary>
    private sealed class LowPurchaseHost(INativeHost host) : INativeHost
    {
        public string Invoke(int code, string text) => code == VoCode.FIR_P_LOW_PURCHASE ? "true" : host.Invoke(code, text);
    }
}
