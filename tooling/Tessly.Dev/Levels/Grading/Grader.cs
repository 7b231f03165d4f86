namespace Tessly.Dev;

/// <summary>Sets a level's difficulty by its number of patterns: the most with which the bot still wins often enough.</summary>
public static class Grader
{
    /// <summary>More deals than a level is judged by, so that it does not pass by the luck of those.</summary>
    private const int Seeds = 2 * Tally.StandardSeeds;

    /// <summary>The search comes down from the most patterns in such steps, since an unfair count shows in few deals.</summary>
    private const int Stride = 3;

    /// <summary>Sets the pattern count and returns a seed that the bot wins; null when even three patterns will not do.</summary>
    public static int? Grade(LevelModel level, Brief brief)
    {
        var board = new ModelBoard(level);
        int fair = Patterns.Triple - 1;
        int unfair = Math.Min(brief.MostPatterns, level.MostPatterns) + 1;
        int? seed = null;
        for (level.typeCount = unfair - 1; unfair - fair > 1; level.typeCount = Math.Max(unfair - Stride, (fair + unfair) / 2))
        {
            if (FirstWinIfFair(board, brief) is { } won)
                (fair, seed) = (level.typeCount, won);
            else
                unfair = level.typeCount;
        }

        level.typeCount = fair;
        return seed;
    }

    private static int? FirstWinIfFair(ModelBoard board, Brief brief)
    {
        List<BotResult> results = [];
        var tally = new Tally(results);
        while (results.Count < Seeds)
        {
            results.Add(ModelGame.Play(board, seed: results.Count + 1));
            if (tally.Count(BotResult.Stuck) > 0 || tally.Count(BotResult.Lost) > brief.Losses * Seeds
                || (results.Count == Tally.StandardSeeds && tally.WinRate < brief.LowestWinRate))
                return null;
        }

        return results.IndexOf(BotResult.Won) + 1;
    }
}
