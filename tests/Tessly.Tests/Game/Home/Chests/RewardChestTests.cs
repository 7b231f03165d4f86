/*
 * Checks that a chest's contents reach the player once, however its window goes away. WithChest
 * starts a game, gives a chest and waits until its window is up; the tests then claim, interrupt
 * or double it. CoinsAndUndos reads the saved keys and not the labels, because the coin label lags
 * behind while coins fly.
 */
namespace Tessly.Tests;

public sealed class RewardChestTests
{
    /// <summary>
    /// Each entry ends an open chest in its own way. The names serve as theory arguments, so a
    /// failure tells which move caused it.
    /// </summary>
    private static readonly Dictionary<string, Func<Driver, Driver>> Moves = new()
    {
        ["claim"] = game => game.ClickWhenReady("Claim"),
        ["double click"] = game => game.Wait(2).DoubleClick("Claim"),
        ["escape before it opens"] = game => game.Back().Back(),
        ["minimise"] = game => game.Minimise().Restore().ClickWhenReady("Claim"),
        ["quit"] = game => game.Restart(),
        ["kill"] = game => game.Kill(),
        ["kill while coins fly"] = game => game.Back().Wait(1.3).Kill(),
        ["kill during the video"] = game => game.ClickWhenReady("Video").UntilCard<VideoCard>().Kill(),
        ["dropped by another window"] = game => game.Open(E_UIType.NewMainUI, E_UIKinds.UI),
    };

    public static IEnumerable<object[]> MovesWithCoins => Moves.Keys.Select(move => new object[] { move, 25 });

    [Theory]
    [MemberData(nameof(MovesWithCoins))]
    [InlineData("double click", 0)]
    public void AChestIsPaidExactlyOnce(string move, int coins)
    {
        using var game = WithChest(coins);
        Moves[move](game).Wait(3);
        Assert.Equal((coins, 2), CoinsAndUndos(game));
        Assert.Equal([E_UIType.NewMainUI], game.Windows);
        // Restarting and reading again catches a chest that would be paid a second time on
        // loading.
        Assert.Equal((coins, 2), CoinsAndUndos(game.Restart()));
    }

    [Fact]
    public void EverySlotPaysItsOwnResource()
    {
        using var game = Driver.Start(Save.AtLevel(2).WithLives(1));
        // The first six amounts all differ, so a prop paid from the wrong slot would change the
        // list below.
        var chest = new OpenBoxComUIData([1, 2, 3, 4, 5, 6, 3, 1], ZuCResGetFrom.boxSpin);
        game.Open(E_UIType.OpenBoxComUI, E_UIKinds.SubPopUI, chest).Back();
        var data = DataMgr.Instance;
        int[] held =
        [
            data.GetUndoPropCount(), data.GetHintPropCount(), data.GetShufflePropCount(), data.GetHammerCountByID(0),
            data.GetCoinCount(), data.GetLightningPropCount(), game.Lives,
        ];
        Assert.Equal([1, 2, 3, 4, 5, 6, 5], held);
        Assert.Equal(LoveState.UnLimit, game.Puzzle.GetLoveState());
    }

    [Fact]
    public void TheCounterCatchesUpAsCoinsLandAndASecondChestIsNotLostBehindThem()
    {
        // The second chest is given while the first is open, so it has to wait in the queue.
        using var game = WithChest(95).Do(() => Give(7));
        Assert.Equal("0", game.Back().TextOf("NewMainUI/Coin"));
        // All 102 coins are owed, but the label leaves out the 95 still in flight and reads 7. The
        // first coin to land adds 9, giving 16, and ten landings bring it to 102.
        Assert.Equal("7", game.Until(E_UIType.OpenBoxComUI).Back().TextOf("NewMainUI/Coin"));
        game.Until(() => game.TextOf("NewMainUI/Coin") == "16").Wait(2);
        Assert.Equal(("102", 10), (game.TextOf("NewMainUI/Coin"), game.Sounds.Count(sound => sound == "pickcoin")));
    }

    [Fact]
    public void AChestThatIsStillQueuedSurvivesAKill()
    {
        // The second chest has not been opened when the game is killed, yet 10 + 7 coins and 2 + 2
        // undos must be there afterwards.
        using var game = WithChest(10).Do(() => Give(7)).Frames();
        Assert.Equal((17, 4), CoinsAndUndos(game.Kill()));
    }

    /// <summary>
    /// On GP the video doubles 20 coins to 40. On Korvu the multiple depends on the moment of the
    /// click: five times at once, three after 3 seconds, one after 9. The 2 undos stay as they are.
    /// </summary>
    [Theory]
    [InlineData(E_GamePlatform.GP, 0, 40)]
    [InlineData(E_GamePlatform.Korvu, 0, 100)]
    [InlineData(E_GamePlatform.Korvu, 3, 60)]
    [InlineData(E_GamePlatform.Korvu, 9, 20)]
    public void AVideoMultipliesOnlyTheCoins(E_GamePlatform platform, double hesitation, int coins)
    {
        using var game = WithChest(20, platform);
        game.Until(() => game.CanClick("Video")).Wait(hesitation).Click("Video").WatchVideo();
        Assert.Equal((coins, 2), CoinsAndUndos(game));
        Assert.Single(game.Analytics, line => line.Contains("boxStarX2"));
    }

    [Fact]
    public void AChestThatIsCoveredDuringItsVideoStillGoes()
    {
        using var game = WithChest(20).ClickWhenReady("Video");
        // Settings covers the chest while the video runs. The doubled reward must still be paid,
        // and the chest must be gone once Settings is closed.
        game.Do(() => E_UIType.SettingUI.Open(E_UIKinds.PopUi)).WatchVideo().Settle().Back().Until(E_UIType.NewMainUI);
        Assert.Equal((40, 2), CoinsAndUndos(game));
    }

    [Fact]
    public void ACancelledVideoLeavesTheChestToBeClaimed()
    {
        using var game = WithChest(20).ClickWhenReady("Video").CancelVideo();
        // Nothing is in the saved counts while the chest is open, so a cancelled video leaves the
        // plain 20 to be claimed.
        Assert.Equal((0, 0), CoinsAndUndos(game));
        Assert.Equal((20, 2), CoinsAndUndos(game.Click("Claim")));
    }

    /// <summary>
    /// Slot 0 holds 2 undos and slot 4 the coins, which is why tests expect 2 undos for each chest.
    /// </summary>
    private static void Give(int coins) => OpenBoxComUI.Give(new([2, 0, 0, 0, coins, 0, 0, 0], ZuCResGetFrom.boxStar));

    private static Driver WithChest(int coins, E_GamePlatform platform = E_GamePlatform.GP) =>
        Driver.Start(Save.AtLevel(2).On(platform)).Do(() => Give(coins)).Until(E_UIType.OpenBoxComUI);

    /// <summary>
    /// A key that has not been saved yet counts as 0.
    /// </summary>
    private static (int Coins, int Undos) CoinsAndUndos(Driver game) =>
        (int.Parse(game.KeyValue(AppConst.CoinCount_Cloud) ?? "0"), int.Parse(game.KeyValue(AppConst.PropCount_Undo) ?? "0"));
}
