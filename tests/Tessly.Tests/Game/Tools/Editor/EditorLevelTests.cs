/*
 * Checks how the level editor reads and writes level packs: saving, inserting, deleting, browsing,
 * random draws and failures. StartEditor ships a pack to the editor, the steps change it through
 * the interface, and the tests compare the pack file in the data folder with what is expected.
 * Most checks go by the number of kinds, which differs between the prepared levels and so shows
 * which level ended up where. The first test also plays the saved level in the game.
 */
using static Tessly.Tests.EditorSteps;

namespace Tessly.Tests;

public sealed class EditorLevelTests
{
    /// <summary>Three levels, told apart by their 1, 2 and 3 kinds of tile.</summary>
    private static LevelModel[] Three =>
        [.. Enumerable.Range(1, 3).Select(kinds => Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithPatterns(kinds))];

    /// <summary>
    /// Joins the kind counts in pack order, so the untouched pack reads "123" and a deleted second
    /// level gives "13".
    /// </summary>
    private static string SavedKinds => string.Concat(SavedLevels.Select(level => level.typeCount));

    [Fact]
    public void A_level_made_by_clicks_is_saved_loads_unchanged_and_is_won_in_the_debug_model()
    {
        // Has 20 ordinary tiles below and 4 above, 24 in all. The @ tile does not count, or the
        // total of 25 would not divide by 3 and the save would be refused.
        var expected = Sketch.Level("? ?- ? ?f ?c1 / ?| ? ? ?d ?o / ? ? ?g ? ?c2 / ? ? ? ? ?", "A A A / ?t9 . @")
            .WithPatterns(2).WithSlots("0000123");
        expected.layers[1].offsety = 1;
        // The pack starts with one level, so saving as number 2 appends. The State chooser keeps
        // its last option, which is why States#0 comes before Put; the removed cell 1_1 is never
        // put back and becomes the gap in the sketch.
        using var editor = StartEditor(Three[2]).AddLayer(5, 4)
            .Steps("@1_0 2_0, Bind, @0_2 0_1, Bind, @4_0, Chains=1, SetChains, @4_2, Chains=2, SetChains")
            .Steps("@3_0, States#1, SetState, @3_1, States#2, SetState, @4_1, States#3, SetState, @2_2, States#4, SetState")
            .AddLayer(3, 2)
            .Steps("OffsetY=1, SetOffset, @0_0 1_0 2_0, Icons#1, SetIcon, @0_1, Moves=9, SetMoves")
            .Steps("@1_1 2_1, Remove, @2_1, Types#2, States#0, Put")
            .Steps("Slot4#1, Slot5#2, Slot6#3, Kinds=2, Number=2, Save");
        // Comparing the whole file also proves that the first level was left alone.
        Assert.Equal(Json.Write(new LevelsModel { Levels = [Three[2], expected] }), File.ReadAllText(PackPath));

        string first = File.ReadAllText(PackPath);
        // Loading and saving again after a restart must give the same text, so nothing may be lost
        // or reordered on the way through the editor.
        editor.Restart().Steps("Number=2, Load, Save");
        Assert.Equal(("：覆盖关卡:2 成功", first), (editor.Message, File.ReadAllText(PackPath)));

        editor.Session.Dispose();
        var player = Save.AtLevel(2) with { DataFolder = editor.DataFolder };
        // The release model must not pick up the edited pack, which holds just two levels; more
        // than two means that the game's own levels are in use.
        using (var release = Driver.Start(player))
            Assert.True(DataMgr.Instance.GetMaxLevelCount() > 2);
        using var game = Driver.Start(player.In(E_GameModel.Debug)).PlayLevel();
        // Slot codes 1, 2 and 3 in the last three places all show as # in the row.
        Assert.Equal((9, "____###"), (game.Tile(0, 1, layer: 1).MyBlockModel.time, game.Row));
        Assert.Equal(BotResult.Won, new Bot(game).Play());
    }

    /// <summary>
    /// Level 1 is on screen when the steps begin, so saving it as 4 gives "1231" and inserting it
    /// at 3 gives "1213". Too many kinds are lowered to what fits: 12 become 3 for nine tiles, and
    /// 50 become 30 even for 171. In the bind case three tiles are removed so that the count still
    /// divides by 3 and the check for a missing half is reached.
    /// </summary>
    [Theory]
    [InlineData("Number=2, Kinds=12, Save", "133", "：覆盖关卡:2 成功")]
    [InlineData("Number=4, Save", "1231", "：增加关卡:4 成功")]
    [InlineData("Number=5, Save", "123", "：增加关卡:5 错误：第4关还没保存")]
    [InlineData("Number=0, Save", "123", "：关卡序号小于1")]
    [InlineData("Number=3, Insert, Confirm", "1213", "：插入关卡:3 成功")]
    [InlineData("Number=4, Insert, Confirm", "123", "已经超过当前最大的")]
    [InlineData("Number=2, Delete, Confirm", "13", "：保存成功")]
    [InlineData("Number=2, Delete, Close", "123", "：加载数据Path=")]
    [InlineData("Number=, Save", "123", "：请输入保存关卡序号")]
    [InlineData("Number=two, Save", "123", "：输入的关卡序号不是数字")]
    [InlineData("Number=2, Kinds=-1, Save", "123", "：普通块种类数不能为0！")]
    [InlineData("Number=2, Kinds=a, Save", "123", "：输入的种类数不是数字")]
    [InlineData("Number=2, @0_0, Remove, Save", "123", "：普通块的数量不是3的倍数，无法保存!")]
    [InlineData("Number=2, RemoveLayer, Save", "123", "：关卡中没有普通块，无法保存!")]
    [InlineData("Number=2, @0_0 0_1, Bind, @0_0 1_0 2_0, Remove, Save", "123", "：第1层(0,1)的捆绑块缺少另一半")]
    [InlineData("Number=4, Width=9, Height=9, AddLayer, AddLayer, Kinds=50, Save", "12330", "：增加关卡:4 成功")]
    [InlineData("Number=2, Pack=../Tessly3D, Save", "123", "：关卡包名称无效")]
    [InlineData("Number=2, Pack=, Save", "123", "：关卡包名称无效")]
    [InlineData("Number=2, Pack=Tessly3D.json, Save", "113", "：覆盖关卡:2 成功")]
    public void Saving_inserting_and_deleting_change_the_file_or_say_why_not(string steps, string kinds, string status)
    {
        using var editor = StartEditor(Three).Click("Load").Steps(steps);

        Assert.Equal(kinds, SavedKinds);
        Assert.StartsWith(status, editor.Status);
    }

    [Fact]
    public void Browsing_stops_one_past_the_pack_and_a_failed_load_keeps_the_screen()
    {
        using var editor = StartEditor(Three);
        Assert.Equal("：当前未加载过关卡数据", editor.Click("Next").Message);
        // A number below 1 loads the first level, which is why Previous has nowhere to go.
        Assert.Equal("：已经是最小关卡", editor.Steps("Confirm, Number=-4, Load, Previous").Message);
        // From level 1 the third Next reaches the unsaved place 4 and the fourth goes no further.
        // The two Previous steps at the end confirm it: they land on level 2, whereas from 5 they
        // would land on 3.
        Assert.Equal("：第4关还未配置", editor.Steps("Confirm, Next, Next, Next, Next").Message);
        Assert.Equal("：加载数据失败!", editor.Steps("Confirm, Load").Message);
        // The kinds still come from level 3, the last one that loaded.
        Assert.Equal(("4", "3"), (editor.FieldText("Number"), editor.FieldText("Kinds")));
        Assert.Equal("2", editor.Steps("Confirm, Previous, Previous").FieldText("Kinds"));
    }

    [Fact]
    public void Slots_that_a_level_does_not_list_are_free()
    {
        // All seven slots of the first level are taken, so any slot that the second load failed to
        // reset would keep its 1.
        using var editor = StartEditor(Three[0].WithSlots("1111111"), Three[1].WithSlots("03")).Steps("Load, Next");

        Assert.Equal([0, 3, 0, 0, 0, 0, 0], EditorUIManager.Instance.GetDropZoneObstacle());
    }

    /// <summary>
    /// A code without an option of its own gets an extra one: Slot1#4 picks the 7 again after
    /// Slot1#2 replaced it. In the last case the eighth code has no chooser at all, yet it must
    /// survive the save.
    /// </summary>
    [Theory]
    [InlineData("0,7,0,0,0,0,0", "", "0,7,0,0,0,0,0")]
    [InlineData("0,7,0,0,0,0,0", "Slot1#2, ", "0,2,0,0,0,0,0")]
    [InlineData("0,7,0,0,0,0,0", "Slot1#2, Slot1#4, ", "0,7,0,0,0,0,0")]
    [InlineData("-1,0,0,0,0,0,0,2", "", "-1,0,0,0,0,0,0,2")]
    public void A_slot_code_that_the_choosers_lack_is_shown_and_saved_as_it_was(string codes, string steps, string saved)
    {
        // Three builds new levels at each access, so changing this one does not affect the others.
        var odd = Three[1];
        odd.dropZone = [.. codes.Split(',').Select(int.Parse)];
        using var editor = StartEditor(Three[0], odd).Steps("Number=2, Load");
        Assert.Equal(codes.Split(',')[..7], Enumerable.Range(0, 7).Select(slot => editor.TextOf($"Slot{slot}")));

        editor.Steps(steps + "Save");
        Assert.Equal(("：覆盖关卡:2 成功", saved), (editor.Message, string.Join(',', SavedLevels[1].dropZone)));
        // The extra code must not linger in the chooser or leak into another level.
        editor.Steps("Confirm, Number=1, Load, Save");
        Assert.Equal(("0", "0,0,0,0,0,0,0"), (editor.TextOf("Slot1"), string.Join(',', SavedLevels[0].dropZone)));
    }

    [Theory]
    [InlineData("Pack=../x, Load")]
    [InlineData("Pack=, Load")]
    [InlineData("Pack=../x, Random, Lowest=1, Highest=3, Confirm")]
    public void A_load_from_a_name_that_is_no_pack_name_says_so(string steps)
    {
        using var editor = StartEditor(Three).Steps(steps);

        Assert.Equal(("：关卡包名称无效", "：关卡包名称无效"), (editor.Message, editor.Status));
    }

    [Fact]
    public void A_draw_from_a_range_becomes_the_next_new_level()
    {
        using var editor = StartEditor(Three);
        Assert.Equal(EditerTipsUI.WrongRange, editor.Steps("Random, Lowest=3, Confirm").Message);
        Assert.Equal("右边的数必须大于左边，请重新填写", editor.Steps("Confirm, Random, Highest=2, Confirm").Message);

        // The range is cut to the levels that exist, 1 to 3. The range dialog stays open after a
        // draw, so Confirm can be clicked again and again.
        editor.Steps("Confirm, Random, Lowest=0, Highest=1000");
        var drawn = Enumerable.Range(0, 20).Select(_ => editor.Click("Confirm").FieldText("Kinds")).ToList();

        Assert.Equal(["1", "2", "3"], drawn.Distinct().Order());
        // Level n has n kinds, so the drawn kind count is also the number of the source level in
        // the message.
        Assert.Equal($"配置的最大数据为3\n 随机范围为  ：1  ~  3 \n随机的数据来源于关卡 : {drawn[^1]}", editor.Message);
        // Saving without setting a number appends, because a draw also moves the editor to the
        // first free number.
        editor.Steps("Close, Save");
        Assert.Equal("123" + drawn[^1], SavedKinds);
    }

    [Fact]
    public void A_damaged_pack_is_neither_loaded_nor_overwritten_nor_played()
    {
        using var editor = StartEditor(Three);
        // Cuts the JSON off in the middle, as an interrupted write would.
        File.WriteAllText(PackPath, """{"Levels":[{""");

        Assert.Equal("：加载数据失败!", editor.Click("Load").Message);
        Assert.Equal("：加载数据失败!", editor.Click("Confirm").AddLayer(3, 1).Steps("Kinds=1, Save").Message);
        Assert.Equal("""{"Levels":[{""", File.ReadAllText(PackPath));
        Assert.StartsWith("File Read Error : ", editor.Log.Errors[0]);
        App.Current.Set(new Edition(Model: E_GameModel.Debug));
        // The damaged file cannot supply three levels, so the debug model must have fallen back to
        // the shipped pack.
        Assert.Equal(3, DataMgr.Instance.LoadLvData().Levels.Count);
    }

    [Theory]
    [InlineData("Other.json", "Pack=Other, Save")]
    [InlineData("Other.json", "Pack=Other, Delete, Confirm")]
    [InlineData("Statistics.xlsx", "Statistics")]
    public void A_failed_write_is_reported_and_leaves_no_litter(string file, string steps)
    {
        using var editor = StartEditor(Three).Click("Load");
        // A folder that already bears the target's name makes the write fail. GetFiles does not
        // list folders, so a difference afterwards can only be a stray file.
        Directory.CreateDirectory(Path.Combine(SaveManager.LevelRootPath, file));
        string[] before = Directory.GetFiles(SaveManager.LevelRootPath);

        Assert.StartsWith("：保存失败: ", editor.Steps(steps).Message);
        Assert.Equal(before, Directory.GetFiles(SaveManager.LevelRootPath));
    }
}
