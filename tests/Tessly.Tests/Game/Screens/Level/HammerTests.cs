/*
 * Tests the swing itself by firing HammerUseEvent at a level, mostly without the hammer window.
 * Heap is a board of known size, so the tiles left tell whether a strike landed and how large it
 * was. The waits matter: 0.3 or 0.4 seconds falls within a swing, and two seconds is past its end.
 */
namespace Tessly.Tests;

public sealed class HammerTests
{
    /// <summary>
    /// Two layers of six by six.
    /// </summary>
    private const int Tiles = 72;

    private static readonly string Layer = string.Join(" / ", Enumerable.Repeat("? ? ? ? ? ?", 6));
    private static readonly Save Heap = Save.AtLevel(20).WithLevel(Sketch.Level(Layer, Layer).WithPatterns(8));

    [Fact]
    public void Each_hammer_is_spent_strikes_once_and_frees_the_button()
    {
        using var game = Driver.Start(Heap.With(AppConst.HammerCountList_Cloud, "1,1,1,1,1,1,1,1")).OpenLevel();
        foreach (int id in Enumerable.Range(0, 8).Append(GameUI.WoodHammerId))
        {
            // Restart puts back all 72 tiles. The click at 0.4 seconds comes in mid-swing and must
            // open nothing.
            game.Click("Restart").Fire(E_EventId.HammerUseEvent, id).Wait(0.4).Click("Hammer");
            Assert.Equal((E_UIType.GameUI, Tiles), (game.Top, game.Puzzle.CurLevelAllBlocks.Count));
            game.Wait(2);
            // The wood hammer leaves 60 tiles and the others 36.
            Assert.Equal(Tiles - (id == GameUI.WoodHammerId ? 12 : 36), game.Puzzle.CurLevelAllBlocks.Count);
            game.Click("Hammer").Until(E_UIType.HammerUseUI).Back().Until(E_UIType.GameUI);
        }

        // Hammer 0 used up its only piece in the loop, so the event must now strike nothing.
        game.Click("Restart").Fire(E_EventId.HammerUseEvent, 0).Wait(2);
        Assert.Equal((Tiles, false), (game.Puzzle.CurLevelAllBlocks.Count, DataMgr.Instance.IsHasHammer()));
    }

    [Fact]
    public void A_swing_outlives_a_minimise_and_one_cut_short_by_leaving_does_not_block_the_next_level()
    {
        using var game = Driver.Start(Heap).OpenLevel().Fire(E_EventId.HammerUseEvent, 0).Wait(0.3).Minimise().Restore().Wait(2);
        Assert.Equal(Tiles - 36, game.Puzzle.CurLevelAllBlocks.Count);

        // Back closes the pause left by the minimise. The second swing is cut off by going home,
        // and its strike must not land on the next level's 72 tiles.
        game.Back().Until(E_UIType.GameUI).Fire(E_EventId.HammerUseEvent, 0).Wait(0.3).Open(E_UIType.NewMainUI, E_UIKinds.UI);
        game.OpenLevel().Click("Hammer").Until(E_UIType.HammerUseUI).Wait(2);
        Assert.Equal(Tiles, game.Puzzle.CurLevelAllBlocks.Count);
    }

    [Fact]
    public void The_debug_switch_tries_each_hammer_in_turn_without_stock()
    {
        using var game = Driver.Start(Heap.In(E_GameModel.Debug).With(AppConst.HammerSelectUse, 7)).OpenLevel();
        game.Do(() => game.Puzzle.m_IsHammerMat = true).Click("Hammer").Wait(2);
        // The saved choice moves on from 7 to 0, wrapping after the last hammer.
        Assert.Equal((Tiles - 36, "0"), (game.Puzzle.CurLevelAllBlocks.Count, game.KeyValue(AppConst.HammerSelectUse)));
    }
}
