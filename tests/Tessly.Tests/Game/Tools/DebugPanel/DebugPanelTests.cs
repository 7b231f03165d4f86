/*
 * Drives the debug panel in the running game: F1 opens it, tabs switch its pages, and each command
 * is a row named by page and index, such as Data6/Run. The tests enter text, run commands and
 * compare the game's data before and after. Open starts a saved game and presses F1, so a further
 * press closes the panel, which some tests do before they look at the window behind it.
 */
namespace Tessly.Tests;

public sealed class DebugPanelTests
{
    private static Save Player => Save.AtLevel(12).In(E_GameModel.Debug);

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>
    /// The order is that of the commands Data1 to Data9, and the tests compare by position, so the
    /// two must change together.
    /// </summary>
    private static int[] Stocks =>
    [
        Data.GetCoinCount(), Data.GetUndoPropCount(), Data.GetHintPropCount(), Data.GetShufflePropCount(),
        Data.GetLightningPropCount(), Data.GetHammerCount(), Data.GetBlockChestProgress(),
        DeviceStore.GetInt("OffLineTimeCount"), Data.GetBirdCount(),
    ];

    [Theory]
    [InlineData(E_GameModel.Debug, true)]
    [InlineData(E_GameModel.Release, false)]
    [InlineData(E_GameModel.KorvuTest, false)]
    public void F1_shows_and_hides_the_panel_in_the_debug_model_only(E_GameModel model, bool opens)
    {
        using var game = Driver.Start(Player.In(model));

        Assert.Equal(opens, game.Press(Key.F1).IsShown("DebugPanel"));
        Assert.False(game.Press(Key.F1).IsShown("DebugPanel"));
    }

    [Fact]
    public void Each_data_command_changes_its_own_stock_and_a_text_that_is_no_number_changes_none()
    {
        // One floor is needed, because command 8 stores no seconds away before the first floor.
        using var game = Open(Player.With(AppConst.FloorCount, 1)).Click("DataTab");
        int[] before = Stocks;

        // Each command gets its own index as the amount, so a change to the wrong stock shows up.
        // The word after it must add nothing.
        for (int index = 1; index <= 9; index++)
            game.Steps($"Data{index}/Input={index}, Data{index}/Run, Data{index}/Input=lots, Data{index}/Run");

        // Command 6 gives five hammers for each one entered, hence 30.
        Assert.Equal([1, 2, 3, 4, 5, 30, 7, 8, 9], Stocks.Zip(before, (now, then) => now - then));
        Assert.Equal($"{Texts.NotAWholeNumber}", game.TextOf("Footer"));
        // Large negative amounts stop the hammers and the chest at 0, while the negative seconds
        // are refused and leave the 8 stored before.
        game.Steps("Data6/Input=-999999999, Data6/Run, Data7/Input=-99, Data7/Run, Data8/Input=-5, Data8/Run, LevelTab");
        Assert.Equal((0, 0, 8), (Data.GetHammerCount(), Data.GetBlockChestProgress(), DeviceStore.GetInt("OffLineTimeCount")));
        Assert.Equal("", game.FieldText("Level1/Input"));
    }

    [Fact]
    public void Seconds_away_are_not_stored_before_the_first_floor()
    {
        using var game = Open(Player).Steps("DataTab, Data8/Input=60, Data8/Run");

        Assert.Equal("", DeviceStore.GetString("OffLineTimeCount"));
    }

    [Fact]
    public void The_level_commands_jump_and_force_a_test_group()
    {
        // Level 0 is out of range and leaves the player at 12; further down, 99999 is cut to the
        // last level.
        using var game = Open(Player).Steps("LevelTab, Level1/Input=0, Level1/Run");
        Assert.Equal(12, Data.GetCurLevelId());

        game.Steps("Level1/Input=30, Level1/Run");
        Assert.Equal((30, 30), (Data.GetCurLevelId(), GameMgr.Instance.PlayingLevelId));
        game.Steps("Level1/Input=99999, Level1/Run");
        Assert.Equal(Data.GetMaxLevelCount(), Data.GetPassedMaxLvId());

        // The closing option 0 clears the forced group.
        foreach (var (option, flag) in new[] { (2, "B"), (1, "Local"), (0, "") })
        {
            game.Steps($"Level0/Dropdown#{option}, Level0/Run");
            Assert.Equal(flag, GameMgr.Instance.m_GmABTestFlag);
        }
    }

    [Fact]
    public void A_guide_opens_once_under_a_key_of_the_panel_s_own()
    {
        // The save marks the game's own chain guide as seen. The panel keeps its mark under a key
        // that ends in CHAIN, so the guide still opens, once.
        using var game = Open(Player.With("ObstacleTypeFirstChain", 1));

        game.Steps("UI2/Dropdown#3, UI2/Run").Press(Key.F1).Until(E_UIType.GuideElement);
        Assert.Equal(GuideElementType.CHAIN, Window.Of<GuideElement>().m_type);

        // The second run finds the panel's mark set, so the main window stays on top.
        game.Wait(3).Click("GuideElement/Ok").Until(E_UIType.NewMainUI).Press(Key.F1).Steps("UI2/Dropdown#3, UI2/Run").Wait(1);
        Assert.Equal((E_UIType.NewMainUI, "1"), (game.Top, game.KeyValue("ObstacleTypeFirstCHAIN")));
    }

    [Fact]
    public void The_sample_chest_pays_its_rewards()
    {
        using var game = Open(Player.WithLives(1));
        int[] before = Stocks;
        int hammers = Data.GetHammerCountByID(0);

        game.Click("UI3/Run").Press(Key.F1).Until(E_UIType.OpenBoxComUI).ClickWhenReady("OpenBoxComUI/Claim").Wait(5);

        // The first five stocks are coins, undo, hint, shuffle and lightning. Hammers are checked
        // by id below, as the chest gives one kind.
        Assert.Equal([80, 2, 3, 3, 6], Stocks.Zip(before, (now, then) => now - then).Take(5));
        Assert.Equal((hammers + 3, 5, true), (Data.GetHammerCountByID(0), game.Lives, game.Puzzle.m_bIsUnlimit));
    }

    [Fact]
    public void The_level_screen_s_test_hammer_is_switched_on_and_off()
    {
        using var game = Driver.Start(Player).PlayLevel().Press(Key.F1);

        Assert.True(game.Click("UI5/Run").IsShown("TestHammer"));
        Assert.False(game.Click("UI5/Run").IsShown("TestHammer"));
    }

    [Fact]
    public void Flags_show_on_their_own_controls_and_outlast_a_change_of_tab()
    {
        // Test0 is run twice and so ends where it began, while UI4 and Test3 are switched once.
        // Test1 and Test2 each log an error.
        using var game = Open(Player)
            .Steps("UI4/Run, TestTab, Test0/Run, Test0/Run, Test3/Toggle, Test1/Run, Test2/Run, HouseTab, UITab");
        Assert.Equal(("Set", "Clear"), (game.TextOf("UI0/Run"), game.TextOf("UI4/Run")));
        Assert.Equal(2, game.Log.Errors.Count(error => error == "未实现接口"));

        game.Click("TestTab");
        Assert.Equal(("Set", true), (game.TextOf("Test0/Run"), GameMgr.Instance.m_IsHammerMat));
        // One click must switch the flag off, which works if the rebuilt toggle took up the stored
        // state instead of starting unchecked.
        game.Click("Test3/Toggle");
        Assert.False(GameMgr.Instance.m_IsHammerMat);
    }

    [Fact]
    public void An_element_of_an_unknown_style_is_left_out_and_the_rest_stand_in_order()
    {
        // The rows are listed out of order with an unknown style between them. They must be laid
        // out by index, 3 before 5, not by their place in the list.
        const string Config = """{"UI": [{"index": 5, "dec": "b"}, {"index": 1, "style": 9}, {"index": 3, "dec": "a"}]}""";
        using var game = Open(Player.WithResource(AppConst.GmConfigPath, Config));

        Assert.True(game.PointOn("UI3/Run").Y > game.PointOn("UI5/Run").Y);
        Assert.Contains("找不到该风格的预制件元素 style:9", game.Log.Errors);
    }

    private static Driver Open(Save save) => Driver.Start(save).Press(Key.F1);
}
