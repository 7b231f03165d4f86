/*
 * Stages the two pages of GuideUI as looping timelines: three equal tiles that are picked and
 * cleared, and a row that fills up without a triple.
 */
namespace Tessly.Game;

/// <summary>The two rules of the game, acted out.</summary>
public static class RuleDemos
{
    public static Node Match()
    {
        var demo = new Demo(nameof(Match), Demo.SmallTile);
        demo.Tile(Cast.Second, -1, 0.5f);
        demo.Tile(Cast.Third, 1, 0.5f);
        demo.Tile(Cast.Fourth, 0, -0.5f);
        Actor[] triple = [demo.Tile(Cast.Lead, -1, -0.5f), demo.Tile(Cast.Lead, 0, 0.5f), demo.Tile(Cast.Lead, 1, -0.5f)];
        // The picks start 0.7 seconds apart, at 0.9, 1.6 and 2.3, so the hand withdraws at 2.5
        // only after the last.
        foreach (var (slot, tile) in triple.Index())
            demo.Pick(tile, 0.9f + (0.7f * slot), slot);
        demo.WithdrawHand(2.5f);
        demo.Clear(2.9f, triple);
        return demo.Loop(4.2f);
    }

    public static Node FullRow()
    {
        var demo = new Demo(nameof(FullRow));
        // No pattern may come three times here: with the two picks, slots 0 to 6 hold two pairs
        // and three single tiles, so nothing clears.
        foreach (var (slot, pattern) in new[] { Cast.Lead, Cast.Lead, Cast.Second, Cast.Second, Cast.Third }.Index())
            demo.TileInSlot(pattern, slot);
        demo.Pick(demo.Tile(Cast.Fourth, -0.6f), 0.9f, 5);
        demo.Pick(demo.Tile(Cast.Fifth, 0.6f), 1.7f, 6);
        demo.WithdrawHand(1.9f);

        var alarm = demo.Add(Ui.Shape(Palette.Red.WithAlpha(0.6f), 36).Sized(732, 146), Demo.Slot(3) - new Vector2(0, 11));
        demo.Clip.Opacity(alarm, (2.1f, 0), (2.4f, 1), (2.7f, 0.2f), (3, 1), (3.3f, 0.2f), (3.6f, 1));
        demo.Add(Kit.Icon("Guides/Oops", 230).Scaled(0), new Vector2(0, Demo.BoardY - 10)).ScaleTo(1, 2.2f, 0.4f, Ease.OutBack);
        return demo.Loop(4.2f);
    }
}
