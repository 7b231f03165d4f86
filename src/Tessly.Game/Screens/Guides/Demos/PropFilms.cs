/*
 * Builds two looping scenes and registers them under the paths that the prop guides pass on to
 * their video controller. Each scene is a timeline in seconds: tiles and a tool or button are
 * placed, then moves, fades and clears are scheduled around one moment, blow or strike. Changing
 * that constant shifts only the steps written relative to it; fixed times, such as the hammer's
 * arrival, stay where they are.
 */
namespace Tessly.Game;

using static Cast;

/// <summary>The films of the hammer's and the lightning's guides.</summary>
public static class PropFilms
{
    public const string HammerPath = "Videos/GuideHammer", LightningPath = "Videos/GuideLighting";

    private static readonly int[] Pile = [Lead, Second, Third, Fourth, Fifth];

    public static void RegisterTemplates()
    {
        Templates.Register(HammerPath, Hammer);
        Templates.Register(LightningPath, Lightning);
    }

    /// <summary>One blow sweeps a pile away.</summary>
    private static Node Hammer()
    {
        const float blow = 1.4f;
        var demo = new Demo(nameof(Hammer), Demo.SmallTile);
        // Two rows of four, at x from -1.5 to 1.5; the modulo starts the five patterns over at i =
        // 5. The list is walked twice below, and without ToList each walk would run demo.Tile
        // again and add more tiles.
        var below = Enumerable.Range(0, 8).Select(i => demo.Tile(Pile[i % Pile.Length], (i % 4) - 1.5f, i < 4 ? 0.5f : -0.5f))
            .ToList();
        foreach (var (i, tile) in below.Index())
            tile.View.Show(Pile[i % Pile.Length], covered: true, stuck: false);
        var above = Enumerable.Range(0, 3).Select(i => demo.Tile(Pile[(i + 3) % Pile.Length], i - 1)).ToList();
        demo.Clear(blow - 0.1f, above);
        demo.Clear(blow + 0.05f, below);

        var hammer = Kit.Icon(Icons.Hammer, 300).Set(tool => tool.Node.Pivot = new(0.27f, 0.13f));
        // The group carries the slide while the icon inside it turns about its own pivot, so
        // neither motion disturbs the other.
        var holder = demo.Add(Ui.Group("Hammer", hammer), new Vector2(-760, 0));
        holder.MoveTo(new Vector2(-130, 70), 0.4f, 0.4f, Ease.OutBack);
        holder.MoveTo(new Vector2(-760, 100), 2.1f, 0.4f, Ease.InBack);
        demo.Clip.Turn(hammer, (0.7f, 0), (1.2f, 55), (blow, -58, Ease.InQuart), (1.6f, -30, Ease.OutQuad));
        return demo.Loop(3.2f);
    }

    /// <summary>The ring fills, and a tap on it completes the triples of the row.</summary>
    private static Node Lightning()
    {
        const float strike = 2.1f;
        var demo = new Demo(nameof(Lightning), Demo.SmallTile);
        Actor[] held =
            [demo.TileInSlot(Lead, 0), demo.TileInSlot(Lead, 1), demo.TileInSlot(Second, 2), demo.TileInSlot(Second, 3)];
        // The pair moves from slots 2 and 3 to 3 and 4, which frees slot 2 for the fetched Lead;
        // the fetched Second lands in 5. Two full triples then stand side by side when all six
        // clear at 3.0.
        held[2].MoveTo(Demo.Slot(3), strike + 0.2f, 0.2f);
        held[3].MoveTo(Demo.Slot(4), strike + 0.2f, 0.2f);
        demo.Tile(Third, -1.5f, -0.45f);
        demo.Tile(Fourth, -0.5f, 0.55f);
        Actor[] fetched = [demo.Tile(Lead, -1.5f, 0.55f), demo.Tile(Second, -0.5f, -0.45f)];
        demo.Fly(fetched[0], strike + 0.2f, 2);
        demo.Fly(fetched[1], strike + 0.2f, 5);
        demo.Clear(strike + 0.9f, [.. held, .. fetched]);

        var ring = Ui.Image("Level/Ring").Sized(190).Set(image => image.FillMode = FillMode.Clockwise);
        var bolt = Kit.Icon(Icons.Lightning, 116);
        var button = demo.Add(Ui.Shape(Palette.Navy, Shape.Round).Sized(190).With(ring, bolt), new Vector2(210, Demo.BoardY));
        demo.Clip.Drive(fill => ring.Fill = fill, 0, (0.3f, 0), (1.4f, 1), (strike, 1), (strike + 0.1f, 0))
            .Opacity(bolt, (1.35f, 0.35f), (1.45f, 1), (strike, 1), (strike + 0.1f, 0.35f));
        demo.Burst(button.Place, 1.4f);
        demo.Tap(button.Place, strike);
        demo.WithdrawHand(strike + 0.2f);

        var flash = demo.Add(Ui.Image("Effects/Bolt0").Sized(230, 736), Demo.Slot(2) + new Vector2(0, 350));
        demo.Clip.Opacity(flash, (strike, 0), (strike + 0.04f, 1), (strike + 0.14f, 0.3f), (strike + 0.22f, 1),
            (strike + 0.55f, 0));
        return demo.Loop(4.4f);
    }
}
