/*
 * Covers the level chest and the star chest on the home screen. One test asks the level rule
 * directly; the others start a game from a prepared save, act through Driver and read labels and
 * saved keys. ComeHomeWith brings the player back from a level with stars that have still to be
 * counted.
 */
namespace Tessly.Tests;

public sealed class HomeChestTests
{
    /// <summary>
    /// Marks are counted from the row's first level: with 4, 20 and a step of 10 they give 4 + 10 -
    /// 1 = 13, and the row's end adds 20 - 1 = 19.
    /// </summary>
    [Theory]
    [InlineData(0, 25, new[] { 9, 19, 24 })]
    [InlineData(4, 20, new[] { 13, 19 })]
    public void LevelChestsFallOnTheMarksAndAtTheEndOfARow(int first, int last, int[] expected)
    {
        var row = new LevelChestModel(first, last, 10, 1, 1, 1, 1, 1);
        var levels = Enumerable.Range(first, last - first + 1);
        Assert.Equal(expected, levels.Where(passed => Main_LevelChestBtn.IsReachLevel(passed, row)));
    }

    [Fact]
    public void TheFirstLevelChestIsPointedOutAndEarnedOnlyOnce()
    {
        var save = Save.AtLevel(10).WithLives(1).With(AppConst.LevelChestGeted_Cloud, 0);
        using var game = Driver.Start(save.With(G.GUIDE_ITEM + GuideItemType.LevelBox, 0));
        game.ClickWhenReady("Spotlight").Until(E_UIType.OpenBoxComUI).Back().Settle();
        Assert.InRange(DataMgr.Instance.GetCoinCount(), 80, 120);
        Assert.Equal((5, GameState.NoInTheGame), (game.Lives, game.Puzzle.CurGameState));

        // The reward has been taken, so the label names the next mark, and a click brings only a
        // tip.
        Assert.Equal("Level 20", game.Restart().TextOf("LevelChest"));
        game.Click("LevelChest").Until(E_UIType.ShowTipUI);
    }

    [Fact]
    public void WaitingLevelChestsOpenOldestFirst()
    {
        using var game = Driver.Start(Save.AtLevel(25).With(AppConst.LevelChestGetList, """{"chests":[9,19]}"""));
        // Chests 9 and 19 are both waiting. The double click may open just one, so 9 is recorded
        // as taken and 19 is still ready.
        game.DoubleClick("LevelChest").Settle().Back().Settle();
        Assert.Equal(("9", true), (game.KeyValue(AppConst.LevelChestGeted_Cloud), game.IsShown("LevelChest/Ready")));
    }

    [Fact]
    public void WonStarsFlyIntoTheBarBeforeTheLevelLabelMovesOn()
    {
        using var game = Driver.Start(Save.AtLevel(4).With(G.THREE_STAR_CUR_COUNT, 10));
        ComeHomeWith(game, stars: 2);
        // The stars are still in flight, so the label shows the old level and Start is blocked.
        Assert.Equal(("Level 3", false), (game.TextOf("Start"), game.CanClick("Start")));

        game.Settle();
        Assert.Equal(("Level 4", "12"), (game.TextOf("Start"), game.KeyValue(G.THREE_STAR_CUR_COUNT)));
        Assert.True(game.IsShown("StarChest/Ready"));
        Assert.Equal(["starChest1", "starChest0"], game.Sounds.Where(sound => sound.StartsWith("starChest")));
    }

    /// <summary>
    /// The game ends during the flight or after it, by a kill or an ordinary restart; 1 + 3 stars
    /// must make 4 each time.
    /// </summary>
    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.2, false)]
    [InlineData(1.2, true)]
    public void StarsAreCountedOnceWheneverTheGameEnds(double seconds, bool killed)
    {
        using var game = Driver.Start(Save.AtLevel(4).With(G.THREE_STAR_CUR_COUNT, 1));
        ComeHomeWith(game, stars: 3).Wait(seconds);
        Assert.Equal("4/12", (killed ? game.Kill() : game.Restart()).TextOf("StarChest"));
    }

    [Fact]
    public void AFullStarChestKeepsTheStarsAboveItsThreshold()
    {
        using var game = Driver.Start(Save.AtLevel(4).With(G.THREE_STAR_CUR_COUNT, 16));
        game.DoubleClick("StarChest").ClickWhenReady("Claim").Until(E_UIType.NewMainUI);
        // Opening costs 12 of the 16 stars and leaves 4. A second opening from the double click
        // would show up here.
        Assert.Equal(("4/12", LoveState.UnLimit), (game.TextOf("StarChest"), game.Puzzle.GetLoveState()));
        Assert.InRange(DataMgr.Instance.GetCoinCount(), 10, 50);
        game.Click("StarChest").Until(E_UIType.ShowTipUI);
    }

    /// <summary>
    /// Imitates a win by writing the star count and opening the home window over the level. It runs
    /// only the default frames, so callers can look at the stars in flight.
    /// </summary>
    private static Driver ComeHomeWith(Driver game, int stars) =>
        game.Click("Start").Settle().SetKey(G.THREE_STAR_SUCCESS_COUNT, stars)
            .Do(() => E_UIType.NewMainUI.Open(E_UIKinds.UI)).Frames();
}
