namespace Tessly.Game;

using static Cast;

/// <summary>What each obstacle does, acted out with its real look.</summary>
public static class ObstacleDemos
{
    private const float Landing = Demo.FlightSeconds;

    /// <summary>Each tap takes a move off the watch; the one after the last throws its tile into the row.</summary>
    public static Node Clock()
    {
        var demo = new Demo("Prop_ClockIdle", tileSide: 160);
        foreach (var (slot, pattern) in new[] { Second, Third, Fourth }.Index())
            demo.Pick(demo.Tile(pattern, slot - 0.35f), 1 + (0.9f * slot), slot);
        demo.WithdrawHand(3);

        var timed = demo.Tile(Lead, -1.62f);
        var watch = timed.Wearing(StopWatch.Create().At(0.27f, -0.27f).Scaled(0.6f));
        demo.Change(watch.SetStopWatchTime, 2, (1, 1), (1.9f, 0));
        demo.Change(shown => watch.Show(shown), true, (3, false));
        demo.Burst(timed.Place, 3);
        demo.Fly(timed, 3, 3);
        return demo.Loop(4.6f);
    }

    /// <summary>A slot that waits for one pattern is passed over by any other.</summary>
    public static Node Lock()
    {
        var demo = new Demo("Prop_LockIdle", Demo.SmallTile);
        var slot = demo.AddToLastSlot(() => SpecialPattern.Create().Set(pattern =>
        {
            pattern.SetSpecialPattern(Lead);
            demo.Clip.At(0, pattern.ChangeSkin);
        }));
        demo.Pick(demo.Tile(Second, -1.7f), 1, 0);

        var key = demo.Tile(Lead, -0.55f);
        demo.Pick(key, 2, 6);
        demo.WithdrawHand(2.2f);
        demo.Clear(2 + Landing, slot);
        key.MoveTo(Demo.Slot(1), 2.9f, Landing);
        return demo.Loop(4.4f);
    }

    /// <summary>One tap takes both tiles of a pair.</summary>
    public static Node Bind()
    {
        var demo = new Demo("Prop_RopeIdle");

        // The carrier comes second, so that its rope lies over both.
        var (partner, carrier) = (demo.Tile(Second, 0.48f), demo.Tile(Lead, -0.48f));
        var rope = carrier.Wearing(Rope.Create());
        rope.SetRopeState(LevelFacts.RopeHeadX);
        demo.Change(shown => rope.Show(shown), true, (1.4f + Landing, false));
        demo.Pick(carrier, 1.4f, 0);
        demo.Fly(partner, 1.4f, 1);
        demo.WithdrawHand(1.6f);
        return demo.Loop(3.2f);
    }

    /// <summary>A chained tile keeps its triple waiting until another triple breaks the chain.</summary>
    public static Node Chains()
    {
        var demo = new Demo("Prop_BlockIdle");
        var chained = demo.Tile(Lead, -0.6f);
        var chain = chained.Wearing(Chain.Create());
        Actor[] waiting = [demo.TileInSlot(Lead, 0), demo.TileInSlot(Lead, 1), chained];
        demo.Pick(chained, 1.1f, 2);
        demo.Clip.At(1.7f, chained.View.Refuse);

        CompleteTriple(demo, Second, firstSlot: 3, column: 0.6f, time: 2.5f);
        demo.WithdrawHand(2.7f);
        demo.Change(links => chain.SetChainState(links, false), 1, (3.4f, 0));
        demo.Burst(chained.Place, 3.4f);
        demo.Clear(4.1f, waiting);
        return demo.Loop(5.3f);
    }

    /// <summary>Each triple cracks the ice once.</summary>
    public static Node IceSlot()
    {
        var demo = new Demo("Prop_IceIdle", Demo.SmallTile);
        var blocks = demo.AddToLastSlot(() =>
            Ice.Create().Set(ice => demo.Change(hits => ice.SetIceState(hits, false), 2, (1.8f, 1))));
        CompleteTriple(demo, Lead, firstSlot: 0, column: -1.7f, time: 1);
        CompleteTriple(demo, Second, firstSlot: 3, column: -0.55f, time: 2.6f);
        demo.WithdrawHand(2.8f);
        Array.ForEach(blocks, block => demo.Burst(block.Place, 1.8f));
        demo.Clear(3.3f, blocks);
        return demo.Loop(4.8f);
    }

    /// <summary>Two tiles turn over when the one on them is taken.</summary>
    public static Node Flip()
    {
        var demo = new Demo("Prop_FlipIdle", tileSide: 180);
        TileActor[] hidden = [demo.Tile(Lead, -0.5f, -0.25f), demo.Tile(Third, 0.5f, -0.25f)];
        foreach (var (tile, pattern) in hidden.Zip([Lead, Third]))
        {
            demo.Change(covered => tile.View.Show(pattern, covered, stuck: false), true, (1.3f, false));
            demo.Clip.Drive(degrees => tile.View.Center.LocalAngles = new Vector3(0, degrees, 0), 180, (1.45f, 180), (1.95f, 0));
        }

        demo.Pick(demo.Tile(Second, 0, 0.3f), 1.2f, 0);
        demo.Pick(hidden[0], 2.8f, 1);
        demo.WithdrawHand(3);
        return demo.Loop(4.2f);
    }

    /// <summary>Each move swings the shutters the other way.</summary>
    public static Node Door()
    {
        var demo = new Demo("Prop_DoorIdle");
        var (shut, open) = (demo.Tile(Lead, 0), demo.Tile(Third, 1.2f));
        Shutter(demo, shut, (2, 1), (2.3f, 0));
        Shutter(demo, open, (2, 0), (2.3f, 1), (3.1f, 1), (3.4f, 0));
        demo.Refuse(shut, 1);
        demo.Pick(demo.Tile(Second, -1.2f), 2, 0);
        demo.Pick(shut, 3.1f, 1);
        demo.WithdrawHand(3.3f);
        return demo.Loop(4.6f);
    }

    /// <summary>A glued tile comes free with its last neighbour.</summary>
    public static Node Glue()
    {
        var demo = new Demo("Prop_GlueIdle");
        var (left, right, glued) = (demo.Tile(Second, -0.96f), demo.Tile(Third, 0.96f), demo.Tile(Lead, 0));
        var view = glued.View;
        view.StickGo.Show();
        demo.Change(held => view.StickLeft.Show(held), true, (1.9f, false));
        demo.Change(held => view.StickRight.Show(held), true, (2.7f, false));
        demo.Change(stuck => view.Show(Lead, covered: false, stuck), true, (2.7f, false));
        demo.Refuse(glued, 1);
        demo.Pick(left, 1.9f, 0);
        demo.Pick(right, 2.7f, 1);
        demo.Pick(glued, 3.5f, 2);
        demo.WithdrawHand(3.7f);
        return demo.Loop(4.8f);
    }

    /// <summary>A pair waits in the row, and a tap on the board brings its third.</summary>
    private static void CompleteTriple(Demo demo, int pattern, int firstSlot, float column, float time)
    {
        Actor[] triple =
            [demo.TileInSlot(pattern, firstSlot), demo.TileInSlot(pattern, firstSlot + 1), demo.Tile(pattern, column)];
        demo.Pick(triple[2], time, firstSlot + 2);
        demo.Clear(time + Landing + 0.15f, triple);
    }

    /// <param name="widths">1 is shut, 0 open.</param>
    private static void Shutter(Demo demo, TileActor tile, params Keyframe<float>[] widths)
    {
        var view = tile.View;
        view.Occlude.Show();
        view.BoxGo.Scale = 0.85f;
        foreach (var leaf in new[] { view.OccludeTransLeft, view.OccludeTransRight })
            demo.Clip.Drive(width => leaf.LocalScale = new Vector3(width, 1, 1), 1, widths);
    }
}
