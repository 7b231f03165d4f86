namespace Tessly.Dev;

/// <summary>
/// The shop, the offers, the wheel, the lottery and the daily reward, each reached from the home screen. An edition that
/// cannot take payments has no shop and no offers, so those are taken on the domestic edition, which speaks the same language.
/// </summary>
public sealed class RewardShots : IShotList
{
    public void Take(Studio studio)
    {
        var save = Save.AtLevel(20).WithCoins(480).WithLottery(wins: 1, keys: 2)
            .With(AppConst.PigguyBankCoin_Cloud, 900).With(AppConst.SpinFlockCount_Cloud, 2);
        var paying = studio.Platform == E_GamePlatform.IOS_CN ? save.On(E_GamePlatform.Korvu) : save;
        using (var game = studio.Start(paying))
        {
            studio.Take(game.Click("Coin").Until(E_UIType.ShopUI));
            studio.Take(game.Click("Pack3/Buy").ConfirmPurchase().Wait(0.8), "ShopBought").Back().Settle();
            studio.Take(game.Click("Sale").Until(E_UIType.SaleUI)).Back().Settle();
            studio.Take(game.Click("Aid").Until(E_UIType.AidBundleWindow)).Back().Settle();
            studio.Take(game.Click("PiggyBank").Until(E_UIType.PigguyBankUI)).Back().Settle();
        }

        using (var game = studio.Start(paying.With(AppConst.PigguyBankCoin_Cloud, 1500)).Restart(TimeSpan.FromDays(3)))
        {
            game.Until(E_UIType.DailyUI).ClickWhenReady("Claim").Until(E_UIType.NewMainUI);
            studio.Take(game.Click("PiggyBank").Until(E_UIType.PigguyBankUI), "PiggyBankFull").Back().Settle();
            studio.Take(game.Click("Sale").Until(E_UIType.SaleUI), "SaleWeekend");
        }

        using (var game = studio.Start(save))
        {
            studio.Take(game.Wait(1), "HomeOffers");
            studio.Take(game.Click("LuckySpin").Until(() => game.Sounds.Contains("spin_reward")).Wait(0.5), "SpinWon");
            studio.Take(game.Wait(3)).Back().Settle();
            studio.Take(game.Click("Lottery").Until(E_UIType.LotteryUI).Click("Card4").Wait(4));
            studio.Take(game.Click("Card0").Wait(1.6), "LotteryNoKeys");
        }

        using (var game = studio.Start(save.With(G.DAILY_COUNT, 3)).Wait(1).Restart(TimeSpan.FromDays(3)))
        {
            studio.Take(game.Until(E_UIType.DailyUI).Wait(4));
            studio.Take(game.Click("Claim").Wait(0.8), "DailyClaimed");
        }
    }
}
