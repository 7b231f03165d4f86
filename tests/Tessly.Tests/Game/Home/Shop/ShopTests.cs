/*
 * Buys coin packs and the removal of ads in the shop, and checks labels, balance and analytics in
 * two editions. Purchases are refused, confirmed or cut off by a kill, and must be delivered once.
 */
namespace Tessly.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(E_GamePlatform.GP, "$ 2.99", "2.99", "$ 1.99")]
    [InlineData(E_GamePlatform.Korvu, "￥ 3", "3", "￥ 2")]
    public void SellsAPackAndTheRemovalOfAds(E_GamePlatform platform, string label, string price, string noAdsLabel)
    {
        using var game = Driver.Start(Save.AtLevel(12).WithCoins(100).On(platform));
        game.Click("Coin").Until(E_UIType.ShopUI);
        // The 660 already include the extra 10%: the balance goes from 100 to 760.
        Assert.Equal($"660 {label} +10%", game.TextOf("Pack1"));
        Assert.False(game.IsShown("Pack0/Extra"));

        game.Click("Pack1/Buy").RefusePurchase();
        Assert.Equal(100, Goods.Now.Coins);
        game.DoubleClick("Pack1/Buy").ConfirmPurchase().Wait(3);
        Assert.Equal((760, "760"), (Goods.Now.Coins, game.TextOf("ShopUI/Coin")));
        // The analytics line carries the bare price and the window from which the shop was opened.
        Assert.Contains(game.Analytics, line => line.Contains($"Shop_coin_{price}_NewMainUI"));

        Assert.Equal(noAdsLabel, game.TextOf("GetRewardBtn/GetText"));
        game.Click("GetRewardBtn").ConfirmPurchase();
        Assert.Contains($"{Texts.PurchaseSuccess}", game.ShownTexts);
        Assert.False(game.IsShown("ShopUI/RemoveAds"));

        game.Back().Until(E_UIType.NewMainUI).Kill().Click("Coin").Until(E_UIType.ShopUI);
        Assert.Equal((760, false), (Goods.Now.Coins, game.IsShown("ShopUI/RemoveAds")));
    }

    [Fact]
    public void APackPaidForJustBeforeAKillIsDelivered()
    {
        using var game = Driver.Start(Save.AtLevel(12).WithCoins(0));
        // The kill follows the confirmation directly, so the pack's 28000 coins must survive it.
        game.Click("Coin").Until(E_UIType.ShopUI).Click("Pack6/Buy").UntilCard<PurchaseCard>().Click("Confirm").Kill().Wait(1);
        Assert.Equal(28000, Goods.Now.Coins);
    }
}
