namespace Tessly.Dev;

/// <summary>How a level's deals ended for the bot, from seed 1 on.</summary>
public sealed record Tally(IReadOnlyList<BotResult> Results)
{
    /// <summary>The number of deals that a level is judged by.</summary>
    public const int StandardSeeds = 20;

    public double WinRate => (double)Count(BotResult.Won) / Results.Count;

    public int Count(BotResult result) => Results.Count(other => other == result);
}
