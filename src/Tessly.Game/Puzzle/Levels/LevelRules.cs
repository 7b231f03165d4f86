/*
 * Judges a level record in two grades without building anything. Refusal stops at the first reason
 * that makes a deal impossible; Flaws runs it first, then gathers what is wrong with the pieces,
 * the board, the slots and, for level 1, the tutorial. That order matters: the later checks index
 * the layer list by each piece's layer and take a maximum over the tiles, so they need existing
 * layers and at least one tile. No state is kept between calls.
 */
namespace Tessly.Game;

/// <summary>What can be told of a level from its record alone: whether it can be built, and whether it is well made.</summary>
public static class LevelRules
{
    public const int TutorialLevel = 1;
    public const int TutorialTiles = 9;

    /// <summary>With one more, the second pick would lose the level.</summary>
    public const int MostBlockedSlots = 4;

    /// <summary>Why the level cannot be dealt at all, or null when it can. The game refuses such a level.</summary>
    public static string? Refusal(LevelModel level, int number)
    {
        // Only tiles and birds are checked here; a piece of another type does not make the game
        // refuse the level, but Flaws reports it.
        if (level.blocks.Find(piece => (piece.IsTileRecord || piece.IsBirdRecord) && !HasLayer(level, piece)) is { } stray)
            return $"{Name(stray)} lies in a layer that does not exist";
        // Zero is tested by itself because it is also a multiple of three.
        if (level.TileCount is var tiles && (tiles == 0 || tiles % Patterns.Triple != 0))
            return $"its {tiles} tiles do not make triples";
        // FixedPattern is the record's normalType less one, so patterns count from 0 and
        // Patterns.Count is already out of range.
        if (level.FixedCounts.Keys.Any(pattern => pattern >= Patterns.Count))
            return "a tile has a pattern that does not exist";
        // With 2 fixed patterns and 12 tiles left to the deal, the range is 2 to 2 + 12 / 3 = 6,
        // or up to Patterns.Count if that is lower.
        if (level.typeCount < level.FewestPatterns || level.typeCount > level.MostPatterns)
            return $"its tiles allow {level.FewestPatterns} to {level.MostPatterns} patterns, not {level.typeCount}";

        // The tutorial's table is dealt from its start, and holds whole triples only after six or nine entries.
        if (number == TutorialLevel && (tiles > TutorialTiles || level.RandomTileCount is not (6 or TutorialTiles)))
            return $"the tutorial cannot be dealt to its {tiles} tiles";
        return null;
    }

    /// <summary>Everything that makes the level unfit to ship. A level without flaws may still be too hard.</summary>
    public static IReadOnlyList<string> Flaws(LevelModel level, int number)
    {
        // A refusal is returned alone, since the checks below would throw on a missing layer or on
        // a level without tiles.
        if (Refusal(level, number) is { } refusal)
            return [refusal];
        // Refusal skipped the layer of such a piece, so it must end the check before CellOf looks
        // that layer up.
        if (level.blocks.Find(piece => !piece.IsTileRecord && !piece.IsBirdRecord) is { } unknown)
            return [$"{Name(unknown)} is neither tile nor bird"];

        return
        [
            .. level.blocks.SelectMany(piece => PieceFlaws(level, piece).Select(flaw => $"{Name(piece)} {flaw}")),
            .. BoardFlaws(level),
            .. SlotFlaws(level),
            .. number == TutorialLevel ? TutorialFlaws(level) : [],
        ];
    }

    private static IEnumerable<string> PieceFlaws(LevelModel level, BlockModel piece)
    {
        var cell = level.CellOf(piece);
        if (!level.Holds(piece))
            yield return "lies outside its layer";
        if (level.blocks.Exists(other => other != piece && level.CellOf(other) == cell))
            yield return "shares its cell";
        // Birds count as supports here; the second branch below then reports a piece that has
        // nothing but birds under it.
        var supports = piece.layer == 0 ? [] : level.blocks.FindAll(below => level.CellOf(below).IsCoveredBy(cell));
        if (piece.layer > 0 && supports.Count == 0)
            yield return "rests on nothing";
        else if (piece.layer > 0 && supports.TrueForAll(below => below.IsBirdRecord))
            yield return "rests on the bird alone, and floats once the bird is collected";
        if (piece.IsTileRecord && IsHiddenFromAbove(level, cell))
            yield return "is hidden by a tile two layers up, which takes its taps without covering it";

        foreach (string flaw in piece.IsBirdRecord ? BirdFlaws(level, piece) : TileFlaws(level, piece))
            yield return flaw;
    }

    private static IEnumerable<string> BirdFlaws(LevelModel level, BlockModel bird)
    {
        if (bird is not { normalType: 0, subtype: 0, time: 0, chain: 0, bind: 0 })
            yield return "is a bird with a pattern, subtype or obstacle";
        // Only tiles can hold a bird, so other birds are left out of the search.
        if (!level.TileRecords.Any(tile => level.CellOf(bird).IsBirdHeldBy(level.CellOf(tile))))
            yield return "is a bird that nothing holds";
    }

    private static IEnumerable<string> TileFlaws(LevelModel level, BlockModel tile)
    {
        // The upper limit of normalType is left to Refusal, and a wrong bind code shows up below
        // as a rope without a partner.
        if (tile is not { normalType: >= 0, subtype: >= 0 and <= TileSubType.Glue, time: >= 0, chain: >= 0 and <= 2 })
            yield return "has a value out of range";
        // TileObstacle takes the first of time, chain and bind that is not zero, so a second one
        // would be silently ignored in play.
        if (new[] { tile.time, tile.chain, tile.bind }.Count(value => value != 0) > 1)
            yield return "has more than one obstacle";
        // The partner must lie one cell away in the same layer with the matching code: 11 at (2,
        // 3) needs 12 at (2, 2), and 21 there needs 22 at (1, 3).
        if (tile.TileObstacle.Type == ObstacleType.Bind && !level.blocks.Exists(other => tile.IsRopedTo(other)))
            yield return "has a rope without a partner";
        if (tile.subtype == TileSubType.Glue && level.TileRecords.Any(other => IsGlueBeside(level, tile, other)))
            yield return "is glued to another glue tile";
    }

    // Only the layer directly above covers a tile, and the bird may be gone: a tile higher up would lie over a free one.
    private static bool IsHiddenFromAbove(LevelModel level, BoardCell cell)
    {
        var above = level.TileRecords.Select(level.CellOf).Where(other => other.Layer > cell.Layer && cell.Overlaps(other)).ToList();
        // For a cell in layer 0, an overlapping tile in layer 2 is a flaw unless some tile in
        // layer 1 covers the cell.
        return above.Exists(other => other.Layer > cell.Layer + 1) && !above.Exists(cell.IsCoveredBy);
    }

    private static bool IsGlueBeside(LevelModel level, BlockModel tile, BlockModel other) =>
        other.subtype == TileSubType.Glue && other.layer == tile.layer
        && level.CellOf(tile).SideOf(level.CellOf(other)) != VicinityType.None;

    private static IEnumerable<string> BoardFlaws(LevelModel level)
    {
        // Compares each record with its successor: layers 0, 0, 1 pass, while 0, 1, 0 fail at the
        // last pair.
        if (level.blocks.Zip(level.blocks.Skip(1)).Any(pair => pair.First.layer > pair.Second.layer))
            yield return "the records are not in layer order";
        // Counting is enough because every piece is known to lie in an existing layer.
        if (level.blocks.DistinctBy(piece => piece.layer).Count() < level.layers.Count)
            yield return "a layer is empty";
        if (level.blocks.Count(piece => piece.IsBirdRecord) > 1)
            yield return "there is more than one bird";
        // A chained tile waits in the row for as many triples as it has links, and cannot be in one of them.
        int mostLinks = level.TileRecords.Max(tile => tile.TileObstacle is (ObstacleType.Chain, var links) ? links : 0);
        // With 2 links on the longest chain, 6 tiles make only 2 triples and fail, while 9 make 3
        // and leave one for the chained tile itself. Three tiles without a chain are needed for
        // the first triple.
        if (level.TileRecords.Count(tile => tile.TileObstacle.Type != ObstacleType.Chain) < Patterns.Triple
            || level.TileCount / Patterns.Triple <= mostLinks)
            yield return "no triple is left to break the chains with";
        if (!level.TileRecords.Any(tile => IsTappableAtStart(level, tile)))
            yield return "no tile can be tapped at the start";
        // A fixed pattern on 4 tiles is reported, as 4 leaves 1 over after its triple.
        foreach (var (pattern, count) in level.FixedCounts.Where(entry => entry.Value % Patterns.Triple != 0))
            yield return $"pattern {pattern} is fixed on {count} tiles";
    }

    private static bool IsTappableAtStart(LevelModel level, BlockModel tile)
    {
        // Any piece can cover another here, birds included.
        bool IsFree(BlockModel piece) => !level.blocks.Exists(other => level.CellOf(piece).IsCoveredBy(level.CellOf(other)));
        // A roped tile also needs its partner uncovered, and a glued one must not be held from any
        // side. Chains and timers do not count against a tile.
        return IsFree(tile) && tile.subtype != TileSubType.ShutDoor
            && (tile.subtype != TileSubType.Glue
                || !level.TileRecords.Any(other => level.CellOf(tile).SideHeldBy(level.CellOf(other)) != VicinityType.None))
            && (tile.TileObstacle.Type != ObstacleType.Bind || level.TileRecords.Any(other => tile.IsRopedTo(other) && IsFree(other)));
    }

    private static IEnumerable<string> SlotFlaws(LevelModel level)
    {
        var codes = level.dropZone;
        // A list shorter than the row passes, even an empty one.
        if (codes.Count > SlotRow.StandardCapacity
            || codes.Exists(code => code is < LevelFacts.FreeSlot or > LevelFacts.SpecialSlot))
            yield return "the slot codes do not fit the row";
        // Ice and special-pattern slots count alike as blocked.
        if (codes.Count(code => code != LevelFacts.FreeSlot) > MostBlockedSlots)
            yield return $"more than {MostBlockedSlots} slots are blocked";

        // All of them may ask for one pattern, and that may be on three tiles only.
        if (codes.Count(code => code == LevelFacts.SpecialSlot) > Patterns.Triple)
            yield return "there are more special-pattern slots than a triple can open";

        // Each fixed pattern pushes one special pattern out of the choice.
        var fixedPatterns = level.FixedCounts.Keys;
        // A fixed pattern that is itself special settles the matter. Otherwise, with typeCount 3
        // and three fixed ordinary patterns, no room is left for a special one and the level is
        // flawed.
        if (level.HasSpecialSlot && !fixedPatterns.Intersect(Patterns.Special).Any()
            && fixedPatterns.Count >= Math.Min(Patterns.Special.Count, level.typeCount))
            yield return "the fixed patterns leave none for the special-pattern slot";
    }

    private static IEnumerable<string> TutorialFlaws(LevelModel level)
    {
        // Stricter than Refusal, which also lets a tutorial through with 6 tiles, or with 9 of
        // which 3 have fixed patterns.
        bool isPlain = level is { blocks.Count: TutorialTiles, typeCount: 3 }
            && level.blocks.TrueForAll(piece => piece is { type: 0, normalType: 0, subtype: 0, time: 0, chain: 0, bind: 0 })
            && level.dropZone.TrueForAll(code => code == LevelFacts.FreeSlot);
        if (!isPlain)
            yield return $"the tutorial needs {TutorialTiles} plain tiles of three patterns";

        // The last three records are taken as the hand's targets, so reordering the records
        // changes which tiles must lie open. Other tiles are barred while a target is left, so one
        // lying on top could not be taken away first.
        var guided = level.blocks.TakeLast(Patterns.Triple).Select(piece => level.CellOf(piece));
        if (guided.Any(cell => level.blocks.Exists(other => cell.IsCoveredBy(level.CellOf(other)))))
            yield return "a tile that the tutorial's hand points at is covered";
    }

    /// <summary>
    /// Guards the index into level.layers that CellOf uses; negative layers fail too.
    /// </summary>
    private static bool HasLayer(LevelModel level, BlockModel piece) => piece.layer >= 0 && piece.layer < level.layers.Count;

    private static string Name(BlockModel piece) => $"the piece at ({piece.x}, {piece.y}) of layer {piece.layer}";
}
