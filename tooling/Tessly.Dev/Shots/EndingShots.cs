/*
 * Plays levels to their different ends and pictures the windows that follow. Take runs four
 * groups, each of which starts its own games from a prepared save, so no group relies on another.
 * Within a group the steps form a chain: Studio.Take returns the driver, and play goes on from the
 * state just pictured. Moving or dropping a step therefore changes the later pictures.
 */
namespace Tessly.Dev;

/// <summary>The windows that pause and end a level, the win streak and the unlocks.</summary>
public sealed class EndingShots : IShotList
{
    public void Take(Studio studio)
    {
        PauseAndLoss(studio);
        Streak(studio);
        Wins(studio);
        Tips(studio);
    }

    private static Driver Playing(Studio studio, Save save) => studio.Start(save.WithLosableLevel()).PlayLevel();

    private static void PauseAndLoss(Studio studio)
    {
        using var game = Playing(studio, Save.AtLevel(3));
        studio.Take(game.Open(E_UIType.PauseUI));
        studio.Take(game.Click("Home").Until(E_UIType.FailedUI), "FailedUI-Leave").Click("Resume").Settle();
        // The video revives the same level, which can then be lost a second time for the next
        // picture.
        studio.Take(game.LoseLevel().Wait(4.5), "FailedUI-Row").Click("Revive").WatchVideo().UntilBoardRests();
        studio.Take(game.LoseLevel().Wait(1), "FailedUI-LastChance");
        // With the second before the last shot, this is 11 seconds after the loss.
        studio.Take(game.Wait(10), "FailedUI").Click("Retry").UntilPlaying();
        studio.Take(game.Do(game.Puzzle.ThreeStarTimeOutGameOver).Until(E_UIType.FailedUI).Wait(6), "FailedUI-Time");

        // The last life goes on one retry, and the next retry finds none.
        using var poor = Playing(studio, Save.AtLevel(3).WithLives(1)).LoseLevel().ClickWhenReady("Retry").UntilPlaying();
        // LifeUI is only passed through here; the picture is of the FailedUI that Back returns to.
        poor.LoseLevel().ClickWhenReady("Retry").Until(E_UIType.LifeUI).Back().Until(E_UIType.FailedUI);
        studio.Take(poor.Wait(1), "FailedUI-NoLife");
    }

    private static void Streak(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(18).WithLosableLevel().With(G.VICTORIES_COUNT, 3));
        studio.Take(game.Open(E_UIType.VictoriesUI).Wait(1.2)).Back().Settle();
        // The count is 0 while the level is entered and becomes 4 only once it is in play, before
        // the retry that has to bring up VictoriesBackUI.
        game.SetKey(G.VICTORIES_COUNT, 0).PlayLevel().SetKey(G.VICTORIES_COUNT, 4);
        game.Do(game.Puzzle.UseUnlimitLoveProp).Open(E_UIType.PauseUI).Click("Retry");
        studio.Take(game.Until(E_UIType.VictoriesBackUI)).Back().Settle();
        studio.Take(game.LoseLevel().Until(E_UIType.VictoriesReviveUI).Wait(3)).Click("Revive").WatchVideo().Settle();
        studio.Take(game.Open(E_UIType.GameVictoriesUI).Wait(0.5));
    }

    private static void Wins(Studio studio)
    {
        using (var game = Playing(studio, Save.AtLevel(4)))
        {
            studio.Take(game.WinLevel().Wait(1.2), "SuccessUI-StarsLand");
            // The waits add up, so this shows the stars 1.2 + 0.55 = 1.75 seconds after the win.
            studio.Take(game.Wait(0.55), "SuccessUI-Stars");
        }

        using (var game = Playing(studio, Save.AtLevel(17).With(G.KS_NEXT_LEVEL_COUNT, 2)))
        {
            studio.Take(game.WinLevel().Wait(4));
            if (studio.Platform == E_GamePlatform.Korvu)
                studio.Take(game.Click("Next").Wait(1), "SuccessUI-RemoveAds");
        }

        using (var game = studio.Start(Save.AtLevel(17).WithLosableLevel()).SetKey(G.SKIN_LEVEL_COUNT, 3))
            studio.Take(game.OpenLevel().WinLevel().Wait(4), "SuccessUI-Replay");

        foreach (int level in (int[])[7, 10, 30])
        {
            using var game = Playing(studio, Save.AtLevel(level));
            // Level 10 passes no name, so its picture takes the window's type, UnLockTipsUI.png,
            // while level 7 gives UnLockTipsUI-7.png.
            studio.Take(game.WinLevel().Until(E_UIType.UnLockTipsUI).Wait(3), level == 10 ? null : $"UnLockTipsUI-{level}");
            if (level == 10)
                studio.Take(game.Click("Video").WatchVideo().Wait(0.4), "UnLockTipsUI-Claim");
        }
    }

    private static void Tips(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(3));
        studio.Take(game.Open(E_UIType.ShowTipUI, E_UIKinds.PopUi, TipType.NoAdvFill)).Back().Settle();
        // These tips share one window type, so the suffix keeps their pictures from going to the
        // same path.
        foreach (var tip in (TipType[])[TipType.LastLevel, TipType.LvChestTips, TipType.ThreeStarTips])
            studio.Take(game.Open(E_UIType.ShowTipUI, E_UIKinds.PopUi, tip), $"ShowTipUI-{tip}").Back().Settle();
    }
}
