/*
 * Empties or fills the player's stock through the save, then clicks the level screen's buttons to
 * bring up the windows that offer more. Each of the four groups has its own game and save, and
 * Playing brings it to a settled level first. Within a group, windows are closed with Back before
 * the next button is clicked.
 */
namespace Tessly.Dev;

/// <summary>The top-up windows, the hammers, the booster roulette, the birds and the skin chooser.</summary>
public sealed class TopUpShots : IShotList
{
    public void Take(Studio studio)
    {
        Props(studio);
        HammersAndSkins(studio);
        Roulette(studio);
        Birds(studio);
    }

    private static Driver Playing(Studio studio, Save save) => studio.Start(save).PlayLevel().Settle();

    private static void Props(Studio studio)
    {
        // With none of either prop left, a click on its button opens the offer instead of using
        // one.
        var save = Save.AtLevel(9).With(AppConst.PropCount_Hint, 0).With(AppConst.PropCount_Lightning, 0)
            .WithCoins(350);
        using var game = Playing(studio, save);
        studio.Take(game.Click("Hint").Until(E_UIType.GetPropByAdUI).Wait(1)).Back().Settle();
        studio.Take(game.Click("Lightning").Settle().Click("Video").WatchVideo().Wait(0.6), "GetPropByAdUI-Granted");
        // The video has just granted some, so the count goes back to zero for the button to open
        // the offer again.
        game.Wait(2).Back().Settle().SetKey(AppConst.PropCount_Lightning, 0);
        studio.Take(game.Click("Lightning").Settle(), "GetPropByAdUI-Wait");
        studio.Take(game.Open(E_UIType.GetCoinByAdUI).Wait(0.5));
    }

    private static void HammersAndSkins(Studio studio)
    {
        var save = Save.WithoutSkinsAt(52).WithCoins(350);
        using var game = Playing(studio, save);
        studio.Take(game.Click("Hammer").Until(E_UIType.HammerUseUI).Wait(0.5));
        studio.Take(game.Click("Hammer2").Wait(0.5), "HammerUseUI-Share");
        studio.Take(game.Click("Hammer4").Wait(0.5), "HammerUseUI-Locked");
        // The count changes while the window stands open, so the next picture shows the window's
        // answer to it.
        game.Click("Hammer0").Do(() => DataMgr.Instance.SetHammerCountByID(0, -2));
        studio.Take(game.Wait(0.5), "HammerUseUI-Spent").Back().Settle();
        studio.Take(game.Click("Skin").Settle().Click("Skin1").WatchVideo().Wait(0.6));
    }

    private static void Roulette(Studio studio)
    {
        using var game = Playing(studio, Save.AtLevel(12));
        studio.Take(game.Wait(3), "Booster-Offer").Click("Booster").WatchVideo();
        // Waits for the fanfare to be shown instead of a fixed time, then 0.4 seconds more.
        studio.Take(game.Until(() => game.IsShown("Fanfare")).Wait(0.4), "Booster-Drawn");
    }

    private static void Birds(Studio studio)
    {
        var save = Save.AtLevel(8).WithLosableLevel().With(AppConst.CloudBirdCount, 3).With(AppConst.AllBirdColor, "1,4,8");
        using var game = Playing(studio, save);
        studio.Take(game.Click("Birds").Until(E_UIType.BirdInfoPanel)).Back().Settle();
        studio.Take(game.WinLevel().Until(E_UIType.GetPropByBirdUI));
        // Birds 4 and 8 are both in the saved list "1,4,8". One right pick comes before the wrong
        // one, and the video then allows the pick of 8.
        studio.Take(game.PickBird(4).PickWrongBird().Wait(3.2), "GetPropByBirdUI-Wrong");
        studio.Take(game.Click("Video").WatchVideo().PickBird(8).Wait(0.5), "GetPropByBirdUI-Chance");
    }
}
