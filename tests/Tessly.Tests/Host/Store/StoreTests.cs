/*
 * Checks purchases, their restoration and redeem codes in whole games, from the click to the
 * stored result. Purchases go through the host's card, which a case confirms, refuses or leaves
 * open, and codes go through the game's own screen. The game's data and the SDK's profile each
 * keep a record of a purchase, so the cases compare both. Kills in between show that a reward is
 * stored at once and is not granted twice.
 */
namespace Tessly.Tests;

public sealed class StoreTests
{
    [Fact]
    public void APurchaseSurvivesAKillInTheFrameOfItsClick()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // A refusal must leave the ads in place, and must not stand in the way of the second
        // request below.
        game.Do(G.RemoveAd).RefusePurchase();
        Assert.Equal(0, DataMgr.Instance.GetRemoveAdsState());

        // A player may think for as long as they like.
        game.Do(G.RemoveAd).UntilCard<PurchaseCard>().Wait(PendingRequests.Patience + 1);
        Assert.Contains("1.99", game.TextOf("PurchaseCard"));
        // The kill follows the click directly, so the purchase must be committed in that same
        // frame. The banner is then requested to show that the new run honours it.
        game.Click("Confirm").Kill().Do(() => AdsMgr.Instance.ShowBanner(true));

        Assert.Equal(
            (1, true, 1), (DataMgr.Instance.GetRemoveAdsState(), VoGameSDK.UserHasRemoveAds(), VoGameSDK.UserTimesIap()));
        Assert.False(game.IsShown("Overlay/Banner"));
    }

    [Fact]
    public void WithPurchasesSwitchedOffNothingIsSold()
    {
        using var game = Driver.Start(Save.AtLevel(3).WithHost(new() { Purchases = false }));
        // Null stands for no answer yet, which tells a missing callback apart from a refusal.
        bool? paid = null;
        game.Do(() => Dot.Pay("0.99", isInApp: true, isSuccess => paid = isSuccess)).UntilToast(HostTexts.NotForSale).Settle();

        Assert.Equal((false, null), (paid, game.HostCard));
        Assert.Equal(0, VoGameSDK.UserTimesIap());
    }

    [Fact]
    public void RestoringBringsBackOnlyWhatIsBoughtOnce()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // This purchase can be made again and again, so there is nothing to restore from it, even
        // though it was paid.
        game.Do(() => Dot.Pay("0.99", isInApp: true, null)).ConfirmPurchase();
        game.Do(AdsMgr.Instance.RestorePurchases).UntilToast(HostTexts.NothingToRestore);

        // Clearing the game's flag and the SDK's profile removes both records of the purchase.
        // What the restore finds must therefore come from a third place, which also has to survive
        // the kill.
        game.Do(G.RemoveAd).ConfirmPurchase().SetKey("RemoveAdsState", 0).SetKey(ZuDUserData.STR_SAVE_KEY, "").Kill();
        Assert.False(VoGameSDK.UserHasRemoveAds());
        game.Do(AdsMgr.Instance.RestorePurchases).UntilToast(HostTexts.Restored);
        Assert.Equal((1, true), (DataMgr.Instance.GetRemoveAdsState(), VoGameSDK.UserHasRemoveAds()));
    }

    [Fact]
    public void TheCoinsOfACodeShowOnTheHomeScreenAtOnce()
    {
        using var game =
            Driver.Start(Save.AtLevel(3).WithCoins(20).WithHost(new() { RedeemCodes = new() { ["GIFT"] = new(Coin: 500) } }));
        game.Open(E_UIType.EnterCodeUI).Type("GIFT").Click("Redeem").Until(E_UIType.NewMainUI);

        // 20 coins from the save and 500 from the code give 520, read with no waiting after the
        // home screen appears.
        Assert.Equal("520", game.TextOf("NewMainUI/Coin/Count"));
    }

    [Fact]
    public void ACodeIsGoodOnceAndAnUnknownOneNever()
    {
        using var game =
            Driver.Start(Save.AtLevel(3).WithHost(new() { RedeemCodes = new() { ["Gift\"1"] = new(Coin: 500, Hint: 2) } }));
        var data = DataMgr.Instance;
        // The expected totals are taken before any code is entered, so a reward granted twice
        // would show as 1000 coins too many instead of 500.
        var expected = (data.GetCoinCount() + 500, data.GetHintPropCount() + 2);

        game.Open(E_UIType.EnterCodeUI).Type("nonsense").Click("Redeem").UntilToast(HostTexts.CodeUnknown).Settle();
        // The space, the line break and the lower case must all be forgiven, while the quote is
        // part of the code.
        game.Shell.Clipboard = " gift\"1\n";
        // The double click could redeem twice. The kill then checks that the reward and the note
        // of its use are both on disk.
        game.Open(E_UIType.EnterCodeUI).Click("Paste").DoubleClick("Redeem").UntilToast(HostTexts.CodeRedeemed).Kill();
        game.Open(E_UIType.EnterCodeUI).Type("GIFT\"1").Press(Key.Enter).UntilToast(HostTexts.CodeUsed);

        // The manager is fetched anew, as the game has been started again since data was taken.
        Assert.Equal(expected, (DataMgr.Instance.GetCoinCount(), DataMgr.Instance.GetHintPropCount()));
    }
}
