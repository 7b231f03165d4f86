namespace Tessly.Dev;

/// <summary>What a shipped pack must keep to, beyond the <see cref="LevelRules"/> of each level.</summary>
public static class PackRules
{
    /// <summary>At this pace a player earns three stars, and at <see cref="SlowTap"/> still finishes.</summary>
    public const float BriskTap = 1.5f;

    public const float SlowTap = 3;

    /// <summary>The most tiles across the flat view, where each is then about 40 pixels wide in a window of 540.</summary>
    private const int MostTilesAcross = 12;

    /// <summary>The same for the tilted view, where they lie corner to corner.</summary>
    private const int MostDiagonalsAcross = 9;

    /// <summary>One line for each fault of a pack.</summary>
    public static IEnumerable<string> Problems(IReadOnlyList<LevelModel> levels, Func<int, StarCountdown> countdownOf)
    {
        Dictionary<string, int> boards = [];
        foreach (var (number, level) in levels.Select((level, index) => (index + 1, level)))
        {
            var flaws = LevelRules.Flaws(level, number);
            if (flaws.Count == 0)
                flaws = [.. DesignFlaws(level, number), .. TimeFlaws(level, countdownOf(number))];
            if (flaws.Count == 0 && !boards.TryAdd(Shape(level), number))
                flaws = [$"it has the board of level {boards[Shape(level)]}"];
            foreach (string flaw in flaws)
                yield return $"Level {number}: {flaw}.";
        }
    }

    public static bool IsEasyToClick(LevelModel level)
    {
        var centres = level.blocks.ConvertAll(piece => level.CellOf(piece).Centre);
        return Math.Max(Across(at => at.X), Across(at => at.Y)) <= MostTilesAcross
            && Math.Max(Across(at => (at.X + at.Y) / 2), Across(at => (at.X - at.Y) / 2)) <= MostDiagonalsAcross;

        float Across(Func<Vector2, float> axis) => centres.Max(axis) - centres.Min(axis) + 1;
    }

    /// <summary>The twists that a level's record has.</summary>
    public static List<Twist> TwistsOf(LevelModel level) => [.. Enum.GetValues<Twist>().Where(twist => twist switch
    {
        Twist.FaceDown => level.blocks.Exists(piece => piece.subtype == TileSubType.FaceDown),
        Twist.Bird => level.blocks.Exists(piece => piece.IsBirdRecord),
        Twist.Stopwatch => level.blocks.Exists(piece => piece.time != 0),
        Twist.Ice => level.dropZone.Exists(code => code is > LevelFacts.FreeSlot and < LevelFacts.SpecialSlot),
        Twist.Chains => level.blocks.Exists(piece => piece.chain != 0),
        Twist.Ropes => level.blocks.Exists(piece => piece.bind != 0),
        Twist.Doors => level.blocks.Exists(piece => piece.subtype is TileSubType.ShutDoor or TileSubType.OpenDoor),
        Twist.Glue => level.blocks.Exists(piece => piece.subtype == TileSubType.Glue),
        _ => level.HasSpecialSlot,
    })];

    /// <summary>The faults in a well-made level's size and in its place in the progression.</summary>
    public static IEnumerable<string> DesignFlaws(LevelModel level, int number)
    {
        if (!IsEasyToClick(level))
            yield return "its tiles would be too small to click";
        var twists = TwistsOf(level);
        foreach (var early in twists.Where(twist => (int)twist > number))
            yield return $"it has {early} before level {(int)early}";
        if (new Brief(number).Introduces is { } lesson && !twists.SequenceEqual([lesson]))
            yield return $"it must introduce {lesson}, and that alone";

        // A chain picked late finds too few triples left to break it.
        var cells = level.blocks.ConvertAll(level.CellOf);
        if (level.blocks.Where(piece => piece.chain != 0).Any(piece => cells.Exists(level.CellOf(piece).IsCoveredBy)))
            yield return "a chained tile starts under another";
    }

    private static IEnumerable<string> TimeFlaws(LevelModel level, StarCountdown countdown)
    {
        if (level.TileCount * BriskTap > countdown.m_ThreeStarCycle * (1 - countdown.starPosData[^1]))
            yield return $"at {BriskTap} s a tap it earns less than three stars";
        if (level.TileCount * SlowTap > countdown.m_ThreeStarCycle)
            yield return $"at {SlowTap} s a tap its time runs out";
    }

    /// <summary>The board's cells, the same for two levels that look alike whatever their twists.</summary>
    public static string Shape(LevelModel level) => string.Concat(
        level.blocks.Select(piece => level.CellOf(piece)).Select(cell => $"{cell.Layer},{cell.HalfX},{cell.HalfY};").Order());
}
