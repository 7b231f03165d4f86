/*
 * Tests the window where hammers are unlocked, bought and used, from the click on the level's
 * hammer button to the stored result. Opened does the shared way in: it starts the save, enters
 * the level and opens the window. Results are read from DataMgr for unlocks, stock and choice, and
 * from the saved key for coins. The board tells whether a strike landed.
 */
namespace Tessly.Tests;

public sealed class HammerWindowTests
{
    private const string Coins = AppConst.CoinCount_Cloud;

    private static DataMgr Data => DataMgr.Instance;

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void EveryHammerIsEarnedStrikesAndSurvivesARestart(E_GamePlatform platform)
    {
        string layer = string.Join('/', Enumerable.Repeat("? ? ? ? ? ? ?", 7));
        // Six layers of 49 make 294 tiles, a heap large enough for the strikes of all the hammers.
        var heap = Sketch.Level([.. Enumerable.Repeat(layer, 6)]).WithPatterns(7);
        using var game = Opened(Owning(201, coins: 2200).On(platform).WithLevel(heap, 201));
        foreach (var hammer in Data.GetHammerConfig().Hammer)
        {
            Assert.NotEmpty(game.Click($"Hammer{hammer.Id}").TextOf("HammerUseUI/Title"));
            // The first price above zero, in the order coins, video, share, names the button to
            // click. A hammer with none of them goes straight to Use.
            if (hammer.UnlockCoin > 0)
                game.Click("UnlockForCoins");
            else if (hammer.UnlockAdv > 0)
                game.Click("UnlockForVideo").WatchVideo();
            else if (hammer.UnlockShare > 0)
                game.Click("Share");

            int tiles = game.Puzzle.CurLevelAllBlocks.Count;
            // The falling count marks the hit, and the two seconds more let the swing end before
            // the button is clicked again.
            game.Click("Use").Until(() => game.Puzzle.CurLevelAllBlocks.Count < tiles).Wait(2);
            game.Click("Props/Hammer").Until(E_UIType.HammerUseUI);
        }

        // What follows is read after a restart, so it must have been saved. The 2200 coins are
        // just used up, and the last hammer used, 7, stays chosen.
        game.Restart();
        Assert.Equal(Enumerable.Range(0, 8), Data.GetUnlockHammerList());
        Assert.Equal([1, 0, 0, 2, 2, 0, 2, 2], Data.GetHammerCountList());
        Assert.Equal(("0", 7), (game.KeyValue(Coins), Data.GetHammerSelectUse()));
    }

    [Fact]
    public void AUseCostsTwoWholeVideosOrItsCoins()
    {
        using var game = Opened(Owning(19, coins: 200).With(AppConst.HammerCountList_Cloud, 0));
        // One whole video counts as 1/2 and the cancelled one adds nothing, so the stock is still
        // 0.
        game.Click("Video").WatchVideo().Click("Video").CancelVideo();
        Assert.Equal(("1/2", 0), (game.TextOf("Video"), Data.GetHammerCountByID(0)));

        game.Click("Video").WatchVideo();
        Assert.Equal((1, true, false), (Data.GetHammerCountByID(0), game.IsShown("Use"), game.IsShown("Buy")));

        // Giving up the use just earned brings Buy back; the 200 coins then pay for one use and
        // leave 0.
        game.Do(() => Data.SetHammerCountByID(0, -1)).Frames().Click("Buy");
        Assert.Equal((1, "0"), (Data.GetHammerCountByID(0), game.KeyValue(Coins)));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP, E_UIType.ShopUI)]
    [InlineData(E_GamePlatform.IOS_CN, E_UIType.GetCoinByAdUI)]
    public void ALockedHammerIsNeitherChosenNorSoldShort(E_GamePlatform platform, E_UIType wayToCoins)
    {
        using var game = Opened(Owning(76, coins: 299).On(platform));
        Assert.EndsWith(" 91", game.Click("Hammer4").TextOf("Bottom"));
        game.Click("Hammer1").Click("UnlockForVideo").CancelVideo();
        // The 299 coins do not cover this hammer, so the click leads to where coins are had, which
        // depends on the platform, and takes none.
        game.Click("Hammer3").Click("UnlockForCoins").Until(wayToCoins).Back().Until(E_UIType.HammerUseUI);
        Assert.Equal([0], Data.GetUnlockHammerList());
        Assert.Equal(("299", 0), (game.KeyValue(Coins), Data.GetHammerSelectUse()));
        Assert.Equal(GameState.NoInTheGame, game.Puzzle.CurGameState);
        // The level stays paused under the window until Back closes it.
        Assert.Equal(GameState.InTheGame, game.Back().Settle().Puzzle.CurGameState);
    }

    /// <summary>A player at a level who owns only the plain hammer.</summary>
    private static Save Owning(int level, int coins) =>
        Save.WithoutSkinsAt(level).WithLosableLevel()
            .WithHost(new() { Interstitials = false }).With(Coins, coins);

    private static Driver Opened(Save save) =>
        Driver.Start(save).PlayLevel().Settle().Click("Props/Hammer").Until(E_UIType.HammerUseUI);
}
