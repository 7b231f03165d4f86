/*
 * Plays the home screen's paid offers, the sale, the aid bundle and the piggy bank, through a
 * driven game and checks windows, prices and goods. A test builds a Save, starts a Driver on it,
 * clicks its way to an offer and answers the purchase card. Goods.Now is taken before the
 * purchase, and Gained reads the live counts again at every use, so a later check also catches a
 * second grant. Tests of the offers' configuration put an altered Strategy text into the save,
 * through Edited or WithResource.
 */
using CsCheck;

namespace Tessly.Tests;

public sealed class OfferTests
{
    private const string Strategy = "ZuConfig/OP_STRATEGY";

    private static Save Player => Save.AtLevel(12);

    [Theory]
    [InlineData(E_GamePlatform.GP, "1d 23h 59m", "$ ")]
    [InlineData(E_GamePlatform.Korvu, "1天23小时59分钟", "￥ ")]
    public void TheSaleGrantsItsBundleOnceAndGoes(E_GamePlatform platform, string timeLeft, string sign)
    {
        using var game = Driver.Start(Player.On(platform));
        var before = Goods.Now;
        game.Wait(2).Click("Sale").Until(E_UIType.SaleUI);
        Assert.Equal(
            (timeLeft, sign + "3.99", sign + "9.99"),
            (game.TextOf("OfferClock"), game.TextOf("SaleUI/Buy"), game.TextOf("PriceBefore")));

        // Refusing comes first: it must leave the window open and grant nothing. The double click
        // after it must still end in a single grant.
        game.Click("Buy").RefusePurchase().Until(E_UIType.SaleUI);
        Assert.Equal(new Goods(), before.Gained);
        game.DoubleClick("Buy").ConfirmPurchase().Until(E_UIType.NewMainUI);
        Assert.False(game.IsShown("Sale"));

        // The kill must neither lose the bundle nor deliver it again, so the gain since the start
        // stays at 600 coins and five undos, hints and shuffles.
        game.Kill();
        Assert.Equal(new Goods(600, 5, 5, 5), before.Gained);
        Assert.Equal((1, false), (DataMgr.Instance.GetRemoveAdsState(), game.IsShown("Sale")));
    }

    [Fact]
    public void ASaleExpiresAndReturnsWithTheClock()
    {
        // From Wednesday noon: two days of the starter sale, and then the weekend sale from Friday to the end of Saturday.
        using var game = Driver.Start(Player);
        Assert.Equal("$ 3.99", SalePrice(game));
        // The extra second passes the end of the starter sale: it is Friday 12:00:01. Another 36
        // hours reach Sunday 00:00:01 and four days more a Thursday, both without a sale. One more
        // day reaches Friday 00:00:01, with two days less a few seconds to run.
        Assert.Equal("$ 5.99", SalePrice(game.Restart(TimeSpan.FromDays(2) + TimeSpan.FromSeconds(1))));
        Assert.False(game.Restart(TimeSpan.FromHours(36)).IsShown("Sale"));
        Assert.False(game.Restart(TimeSpan.FromDays(4)).IsShown("Sale"));
        Assert.Equal("$ 5.99", SalePrice(game.Restart(TimeSpan.FromDays(1))));
        Assert.Equal("1d 23h 59m", game.TextOf("OfferClock"));
    }

    [Theory]
    [InlineData("Sale", 2)]
    [InlineData("Aid", 1)]
    public void AnOffersButtonGoesWhenItsTimeRunsOutOnTheOpenHomeScreen(string offer, int days)
    {
        using var game = Driver.Start(Player);
        // About 88 seconds are left after the wait, shown as whole minutes. The 85 seconds taken
        // off below leave about two, for which the text is empty, and the last wait runs past the
        // end.
        game.MoveClock(TimeSpan.FromDays(days) - TimeSpan.FromSeconds(90)).Wait(1.1);
        Assert.Equal((E_UIType.NewMainUI, "1m"), (game.Top, game.TextOf(offer)));

        game.MoveClock(TimeSpan.FromSeconds(85)).Wait(1.1);
        Assert.Equal("", game.TextOf(offer));
        game.Wait(5);
        Assert.Equal((E_UIType.NewMainUI, false), (game.Top, game.IsShown(offer)));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, "$ ")]
    [InlineData(E_GamePlatform.Korvu, "￥ ")]
    public void EveryOfferAsksItsPriceInTheSignOfTheStoreThatCharges(E_GamePlatform platform, string sign)
    {
        // 900 saved coins are above the 720 from which the piggy bank can be bought, so its Buy
        // button works like the other two.
        using var game = Driver.Start(Player.With(AppConst.PigguyBankCoin_Cloud, 900).On(platform));
        foreach (var (offer, window) in new[]
            { ("Sale", E_UIType.SaleUI), ("Aid", E_UIType.AidBundleWindow), ("PiggyBank", E_UIType.PigguyBankUI) })
        {
            string asked = game.Click(offer).Until(window).TextOf($"{window}/Buy");
            string charged = game.Click("Buy").UntilCard<PurchaseCard>().TextOf("PurchaseCard/Price");
            // Two checks in one: the button's price begins with the store's sign, and it is the
            // same text that the purchase card charges.
            Assert.Equal((sign, charged), (asked[..sign.Length], asked));
            game.RefusePurchase().Back().Until(E_UIType.NewMainUI);
        }
    }

    [Fact]
    public void RewardsBeyondTheSalesSlotsAreGrantedAndTheTestModelNeedsNoPayment()
    {
        // The edit puts a fifth reward in front of the coins, and all five must arrive. They must
        // do so in this model even though the purchase is refused.
        using var game = Driver.Start(Edited("{coin=600}", "{lightning=2},{coin=600}").In(E_GameModel.KorvuTest));
        var before = Goods.Now;
        game.Click("Sale").Until(E_UIType.SaleUI).Click("Buy").RefusePurchase();
        Assert.Equal(new Goods(600, 5, 5, 5, 2), before.Gained);
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void TheAidWindowStaysOpenAndItsButtonRestsUntilTheNextTurn(E_GamePlatform platform)
    {
        using var game = Driver.Start(Player.On(platform));
        var before = Goods.Now;
        game.Click("Aid").Until(E_UIType.AidBundleWindow).Click("Buy").ConfirmPurchase().Wait(1.1);
        Assert.Equal((new Goods(Hints: 10), E_UIType.AidBundleWindow), (before.Gained, game.Top));
        // Buying leaves the aid window open, so the missing button shows only after going back. 73
        // hours later the offer has come round again.
        Assert.False(game.Back().Until(E_UIType.NewMainUI).IsShown("Aid"));
        Assert.True(game.Restart(TimeSpan.FromHours(73)).IsShown("Aid"));
    }

    [Theory]
    [InlineData("Sale", 600, 5)]
    [InlineData("Aid", 0, 10)]
    [InlineData("PiggyBank", 900, 0)]
    public void AnOfferPaidForJustBeforeAKillIsDeliveredOnce(string offer, int coins, int hints)
    {
        using var game = Driver.Start(Player.With(AppConst.PigguyBankCoin_Cloud, 900));
        var before = Goods.Now;
        // Nothing waits between the confirmation and the kill, so the goods may have to come from
        // the next start. The extra restart would reveal a second delivery as doubled numbers.
        game.Click(offer).Settle().Click("Buy").UntilCard<PurchaseCard>().Click("Confirm").Kill().Wait(1).Restart().Wait(1);
        Assert.Equal((coins, hints), (before.Gained.Coins, before.Gained.Hints));
    }

    [Fact]
    public void OnlyAResourcesNameChoosesTheAidPicture()
    {
        // Of the entries after the hint, only undo is a resource's name. The path, the unknown
        // word and the number 10001, which the wheel's table pays as coins, must neither choose
        // the picture nor add to the goods.
        using var game = Driver.Start(Edited("{hint=10}", "{hint=10},{undo=2},{hint/../../Kit/Logo=1},{end=1},{10001=1}"));
        Assert.Contains(game.Find("Aid").GetAll<Image>(), image => image.Picture == "AidSprites/aid_undo");

        var before = Goods.Now;
        game.Click("Aid").Until(E_UIType.AidBundleWindow).Click("Buy").ConfirmPurchase();
        Assert.Equal(new Goods(Undos: 2, Hints: 10), before.Gained);
        Assert.Contains("配置超过1个以上的物品，请检查配置表", game.Log.Errors);
    }

    [Theory]
    [InlineData("{coin=600}", "{coin=lots}", "Sale")]
    [InlineData(",{percent_off=60}", "", "Sale")]
    [InlineData("{hint=10}", "{hint=-1}", "Aid")]
    [InlineData("{hint=10}", "{magic=1}", "Aid")]
    [InlineData(",{coin_max=1500}", "", "PiggyBank")]
    [InlineData("{coin_min=720}", "{coin_min=9999}", "PiggyBank")]
    public void AnOfferWithBadNumbersIsHidden(string good, string bad, string button)
    {
        using var game = Driver.Start(Edited(good, bad));
        // Collects the hidden offers, so a bad entry must hide its own button and leave the other
        // two. A minimum of 9999, for example, lies above the piggy bank's maximum of 1500.
        Assert.Equal([button], new[] { "Sale", "Aid", "PiggyBank" }.Where(name => !game.IsShown(name)));
    }

    [Fact]
    public void AMangledConfigurationNeverStopsTheOffersOrTheVideos()
    {
        string packaged = ResourceLibrary.Packaged.ReadText(Strategy)!;
        string[] scraps = ["", "{", "}", ",", "=", "-1", "0", "9999999999", "\"", "null", "{coin=-5}", "{glPart=ic_piggy}"];
        // Gen.Int includes both ends. At the last place, Length - 4, a cut of 3 still leaves one
        // character, so Remove stays in range, and 0 to 11 covers the twelve scraps.
        var mangled = Gen.Select(Gen.Int[packaged.IndexOf("OPSITEMLIST"), packaged.Length - 4], Gen.Int[0, 3], Gen.Int[0, 11])
            .Select((place, cut, scrap) => packaged.Remove(place, cut).Insert(place, scraps[scrap]));
        // The samples run one after another on one thread, since the games are reached through
        // static instances such as DataMgr.Instance.
        mangled.Sample(strategy =>
        {
            using var game = Driver.Start(Player.WithResource(Strategy, strategy));
            // Where is lazy, so each offer is looked up when its turn comes, after the window
            // before it was closed.
            foreach (string offer in new[] { "Sale", "Aid", "PiggyBank" }.Where(game.IsShown))
            {
                if (game.Click(offer).Wait(1).Top != E_UIType.NewMainUI)
                    game.Back().Until(E_UIType.NewMainUI);
            }

            // The callback must run exactly once whether or not a video card appears: 0 would be a
            // caller left waiting, 2 a reward paid twice.
            int endings = 0;
            game.Do(() => Dot.WatchVideo(ZuCOPSNode.v_getCoin, _ => endings++)).Wait(1);
            if (game.HostCard is VideoCard)
                game.WatchVideo();
            game.Settle().Wait(1);
            Assert.Equal(1, endings);
        }, iter: 40, threads: 1);
    }

    [Fact]
    public void NothingIsOfferedWhereNothingCanBeBought()
    {
        using var game = Driver.Start(Player.On(E_GamePlatform.IOS_CN));
        // LuckySpin is the control: it proves that the home screen's buttons are there and only
        // the paid ones are missing.
        Assert.Equal(["LuckySpin"], new[] { "Sale", "Aid", "PiggyBank", "LuckySpin" }.Where(game.IsShown));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, 660, 720)]
    [InlineData(E_GamePlatform.Korvu, 1499, 1500)]
    public void ThePiggyBankGrowsWithAWinAndIsEmptiedWhenBought(E_GamePlatform platform, int saved, int afterWin)
    {
        using var game = Driver.Start(Player.With(AppConst.PigguyBankCoin_Cloud, saved).WithLosableLevel().On(platform));
        game.Click("PiggyBank").Until(E_UIType.PigguyBankUI);
        Assert.Equal(saved >= 720, game.CanClick("Buy"));

        // The win adds 60 to 660, but 1499 stops at the cap of 1500 and reads as full. The restart
        // makes the button show the stored amount.
        game.Back().Until(E_UIType.NewMainUI).Click("Start").UntilPlaying().WinLevel().Wait(3).Restart();
        Assert.Equal(afterWin == 1500 ? $"{Texts.PiggyFull}" : $"{afterWin}", game.TextOf("PiggyBank"));

        var before = Goods.Now;
        game.ClickWhenReady("PiggyBank").Until(E_UIType.PigguyBankUI).Click("Buy").ConfirmPurchase().Until(E_UIType.NewMainUI);
        Assert.Equal((new Goods(afterWin), "0", false),
            (before.Gained, game.KeyValue(AppConst.PigguyBankCoin_Cloud), game.IsShown("PiggyBank")));
    }

    // A new day opens the daily reward over the home screen first.
    private static string SalePrice(Driver game)
    {
        while (game.Wait(1).Top != E_UIType.NewMainUI)
            game.Back();
        return game.Click("Sale").Until(E_UIType.SaleUI).TextOf("SaleUI/Buy");
    }

    /// <summary>
    /// The text to replace must match the packaged configuration exactly, because Replace returns
    /// it unchanged when nothing matches.
    /// </summary>
    private static Save Edited(string from, string to) =>
        Player.WithResource(Strategy, ResourceLibrary.Packaged.ReadText(Strategy)!.Replace(from, to));
}
