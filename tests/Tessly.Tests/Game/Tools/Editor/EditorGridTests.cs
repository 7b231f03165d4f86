/*
 * Drives the level editor through its buttons and fields and checks what becomes of the layers,
 * cells and obstacle markers on screen. The tests take steps through the driver, then read the
 * result from the editor's widgets or from the live layer list of the EditorUIManager singleton,
 * so an editor must be started before that list is read. One test also hands the edited level to a
 * running game to compare tile positions.
 */
using static Tessly.Tests.EditorSteps;

namespace Tessly.Tests;

public sealed class EditorGridTests
{
    private const string NoPair = "：选中的块不是2个或不是相邻或不是普通块";

    private static List<BlockLayer> Layers => EditorUIManager.Instance.CurLevelAllBlockLayer;

    /// <summary>
    /// Passing 0 and an empty list for the other two arguments leaves the layers as the only thing
    /// that can differ between two snapshots.
    /// </summary>
    private static string OnScreen => Json.Write(SaveManager.DetectLevelData(Layers, 0, []));

    /// <summary>
    /// Cells are named column_row from zero: in the sketch below 0_1 has a countdown, 1_1 a chain,
    /// 3_1 is no ordinary tile and 3_2 is empty. The NoPair cases are an empty cell, a diagonal and
    /// a special tile. Unbinding 1_0 and 2_0 fails although both are bound, because they are halves
    /// of different pairs. A lone @ only clears the selection.
    /// </summary>
    [Theory]
    [InlineData("Width=", "AddLayer", "：请输入生成块层的长 宽")]
    [InlineData("Width=10", "AddLayer", "：请输入正确生成块层的 长(1~9)宽(1~9)")]
    [InlineData("Height=x", "AddLayer", "：请输入正确生成块层的 长(1~9)宽(1~9)")]
    [InlineData("OffsetX=2, OffsetY=up", "SetOffset", "：输入的偏移量不是数字")]
    [InlineData("RemoveLayer", "SetOffset", "：当前选择操作层不存在")]
    [InlineData("@", "SwapDown", "：已经是最底层")]
    [InlineData("@", "Remove", "：当前未选中有块")]
    [InlineData("@1_2", "Put", "：当前位置(1,2)已存在块")]
    [InlineData("@0_2 3_2, Types#2", "SetType", "：有位置不存在块")]
    [InlineData("@0_2 1_2, Icons#30", "SetIcon", "：当前选中块数不是3的倍数")]
    [InlineData("@2_2 3_2", "Bind", NoPair)]
    [InlineData("@1_2 2_1", "Bind", NoPair)]
    [InlineData("@2_1 3_1", "Bind", NoPair)]
    [InlineData("@0_2 0_1", "Bind", "：选中的块已经有障碍物了")]
    [InlineData("@1_0 2_0", "Unbind", "：选中的块不是2个捆绑块")]
    [InlineData("@1_1, Moves=3", "SetMoves", "：所选块已经设置了捆绑或链条")]
    [InlineData("@0_2, Moves=abc", "SetMoves", "：输入的倒计时时间不是数字")]
    [InlineData("@0_2, Moves=-1", "SetMoves", "：输入的倒计时时间要大于等于0")]
    [InlineData("@0_1, Chains=1", "SetChains", "：所选块已经设置了捆绑或倒计时")]
    [InlineData("@0_2, Chains=3", "SetChains", "：输入的链条数范围0~2")]
    [InlineData("@3_1, Chains=1", "SetChains", "：选中的块不是1个或不是普通块")]
    public void An_operation_that_cannot_be_done_says_why_and_changes_nothing(string steps, string button, string message)
    {
        using var editor = StartEditor(Sketch.Level("?- ? ?- ? / ?t4 ?c1 ? @ / ? ? ? .")).Click("Load").Steps(steps);
        // Taken after the steps, so that only the effect of the last click is compared.
        string before = OnScreen;

        editor.Click(button);

        Assert.Equal((message, before), (editor.Message, OnScreen));
    }

    [Fact]
    public void Layers_swap_and_go_without_false_messages_and_the_current_one_is_always_shown()
    {
        using var editor = StartEditor(Sketch.Level("?", "? ?", "? ? ?")).Steps("Load, Load, Layers#1, SwapUp");
        Assert.Equal("：第2层与第3层转换", editor.Message);
        Assert.Equal([1, 3, 2], Layers.Select(layer => layer.Width));
        // The level was loaded twice, so nodes left over from the first load would show up here as
        // extra children.
        Assert.Equal(Layers.Select(layer => layer.Node), editor.Find("Map").Children);
        // Index 1 stays current through the swap, so the layer of width 3 that moved there is
        // shown, not the chosen one of width 2.
        Assert.Equal([3], ShownWidths());

        editor.Steps("Confirm, ShowAll");
        Assert.Equal([1, 3, 2], ShownWidths());
        editor.Click("RemoveLayer");
        Assert.Equal([1], ShownWidths());
        // Removing the layer of width 3 leaves 1 + 2 = 3 tiles, enough for one kind.
        Assert.Equal("3%3=0\nmax：1", editor.TextOf("TileCount"));
        // These two removals empty the level, and no dialog may open even when there is no layer
        // left to show.
        Assert.Null(editor.Steps("RemoveLayer, RemoveLayer").Message);

        static IEnumerable<int> ShownWidths() => Layers.Where(layer => layer.Node.Active).Select(layer => layer.Width);
    }

    [Fact]
    public void Cells_lie_where_the_game_puts_their_tiles()
    {
        using var editor = StartEditor().AddLayer(3, 2).Steps("OffsetX=2, OffsetY=-1, SetOffset");

        // An offset step is 50 across and 52 up, so 2 gives 100 and -1 gives -52.
        Assert.Equal(new Vector3(100, -52, 0), Layers[0].Node.LocalPosition);
        var level = SaveManager.DetectLevelData(Layers, 1, []);
        var places = Layers[0].Cells.ConvertAll(cell => (cell.Node.LocalPosition + Layers[0].Node.LocalPosition).AsVector2());

        using var game = Driver.Start(Save.AtLevel(2).WithLevel(level)).OpenLevel();
        // Scales editor distances to game distances on each axis. The comparison below pairs cells
        // with blocks by position in their lists, so both must keep the same order.
        var unit = new Vector2(GameMgr.UnitX, GameMgr.UnitY) / BlockLayer.CellSize;
        foreach (var (place, piece) in places.Zip(level.blocks))
            Assert.Equal(0, Vector2.Distance(place * unit, game.Tile(piece.x, piece.y).InMapPos.AsVector2()), 0.001f);
    }

    [Fact]
    public void A_shipped_layer_wider_than_the_editor_makes_fits_the_table_and_every_cell_can_be_clicked()
    {
        // 12 is beyond the 1 to 9 that AddLayer accepts, so such a layer can only come from a
        // loaded level.
        string row = string.Join(' ', Enumerable.Repeat("?", 12));
        using var editor = StartEditor(Sketch.Level(string.Join(" / ", Enumerable.Repeat(row, 12)))).Click("Load");

        Assert.All(Layers[0].Cells, cell => editor.Click(cell));
        Assert.Equal(144, Layers[0].Cells.Count(cell => cell.MyToggle.IsOn));
    }

    [Fact]
    public void Markers_follow_the_obstacles_through_changes_removals_and_reuse()
    {
        using var editor = StartEditor(Sketch.Level("?t9 ?c2 ?- ? ? ?")).Click("Load");
        Assert.Equal("CountDown Chain2 Bind_Right Bind_Left", Markers());

        editor.Steps("@0_0, Remove, @1_0, Chains=1, SetChains, @3_0 2_0, Unbind, @5_0, Moves=4, SetMoves");
        Assert.Equal(("Chain1 CountDown", "4"), (Markers(), editor.TextOf("Cell5_0")));

        // Put brings the tile back with its own countdown of 9, although the Moves field still
        // holds 4 at that moment. Setting 0 moves takes the marker away.
        editor.Steps("@0_0, Put, @5_0, Moves=0, SetMoves");
        Assert.Equal(("CountDown Chain1", "9"), (Markers(), editor.TextOf("Cell0_0")));

        // The spare markers are destroyed with their layer, and must not be handed out again.
        editor.Click("Load");
        Assert.Equal("CountDown Chain2 Bind_Right Bind_Left", Markers());

        string Markers() =>
            string.Join(' ', editor.Find("Map").GetAll<ObstacleMarker>()
                .Where(marker => marker.IsRunning).Select(marker => marker.Kind));
    }

    [Fact]
    public void The_wheel_zooms_and_only_the_middle_button_moves_the_map()
    {
        using var editor = StartEditor().AddLayer(3, 3);
        var map = editor.Find("Map");
        var middle = editor.PointOn("Cell1_1");
        var way = new Vector2(200, -100);

        // The first drag uses the default button and goes the opposite way. If it moved the map as
        // well, the two drags would cancel out and the cell would not end at middle + way.
        editor.Wheel(-1).Wheel(-3).Drag(middle, middle - way).Drag(middle, middle + way, PointerButton.Middle);

        Assert.Equal(1.1f, map.Scale, 0.001f);
        Assert.Equal(0, Vector2.Distance(middle + way, editor.PointOn("Cell1_1")), 0.5f);
        Assert.DoesNotContain(Layers[0].Cells, cell => cell.MyToggle.IsOn);
    }

    [Fact]
    public void A_preview_deals_the_kinds_in_threes_and_stores_nothing()
    {
        using var editor = StartEditor().AddLayer(3, 3);
        string before = OnScreen;

        editor.Steps("Kinds=2, Preview");

        // Nine tiles make three groups of three, so two kinds can only be dealt as 3 and 6.
        Assert.Equal([3, 6], Layers[0].Cells.CountBy(cell => cell.IconPicture!).Select(icon => icon.Value).Order());
        Assert.Equal(before, OnScreen);
        Assert.Equal("：普通块种类数不能为0！", editor.Steps("Kinds=0, Preview").Message);
        // Two more layers raise the count to 9 + 81 + 81 = 171 tiles, or 57 groups of three, so 31
        // kinds are refused for the limit of 30 and not for want of tiles.
        editor.Click("Confirm").AddLayer(9, 9).AddLayer(9, 9);
        Assert.Equal("：输入块的种类数不能小于0或者大于30", editor.Steps("Kinds=31, Preview").Message);
    }
}
