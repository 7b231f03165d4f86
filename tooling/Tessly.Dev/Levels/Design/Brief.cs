namespace Tessly.Dev;

/// <summary>What the level of a number should be like: the curve of the whole game.</summary>
public sealed record Brief(int Number)
{
    /// <summary>Up to here no deal may beat the bot.</summary>
    private const int LastSafeLevel = 4;

    private const int LastGentleLevel = 20;

    /// <summary>The effort through ten levels, from 0 to 1: two waves, each with a rest after its crest.</summary>
    private static readonly double[] Wave = [0, 0.35, 0.55, 0.4, 0.8, 0.05, 0.4, 0.65, 0.5, 1];

    /// <summary>The hardest level of a wave at some points of the game. In between, it grows evenly.</summary>
    private static readonly Crest[] Crests =
    [
        new(Number: 1, Tiles: 30, Patterns: 3, Losses: 0, Twists: 0),
        new(Number: 4, Tiles: 45, Patterns: 4, Losses: 0, Twists: 0),
        new(Number: 10, Tiles: 57, Patterns: 7, Losses: 0.05, Twists: 1),
        new(Number: 20, Tiles: 75, Patterns: 11, Losses: 0.1, Twists: 2),
        new(Number: 40, Tiles: 99, Patterns: 15, Losses: 0.25, Twists: 2.5),
        new(Number: 80, Tiles: 129, Patterns: 20, Losses: 0.4, Twists: 3),
        new(Number: 150, Tiles: 156, Patterns: 24, Losses: 0.5, Twists: 3.5),
        new(Number: 220, Tiles: 174, Patterns: 28, Losses: 0.66, Twists: 4),
        new(Number: 300, Tiles: 180, Patterns: 29, Losses: 0.66, Twists: 4),
    ];

    /// <summary>The levels that explain a prop, the booster roulette or the hammer, and so keep their boards plain.</summary>
    private static readonly int[] PropLessons = [5, 6, 7, 8, 10, 19];

    /// <summary>The twist that this level is the first to have.</summary>
    public Twist? Introduces => Enum.IsDefined((Twist)Number) ? (Twist)Number : null;

    public double Effort => Introduces is null ? Wave[(Number - 1) % Wave.Length] : 0.2;

    public int MostTiles => (int)Scaled(crest => crest.Tiles, atRest: 0.65);

    public int MostPatterns => Math.Max(Patterns.Triple, (int)Math.Round(Scaled(crest => crest.Patterns, atRest: 0.75)));

    /// <summary>The share of deals that the bot may lose.</summary>
    public double Losses => Scaled(crest => crest.Losses, atRest: 0.45);

    /// <summary>The win rate below which a level is unfair, however hard it is meant to be.</summary>
    public double LowestWinRate => Number <= LastSafeLevel ? 1 : Number <= LastGentleLevel ? 0.8 : 0.3;

    /// <summary>Three in ten levels, and three birds make a quiz.</summary>
    public bool HasBird => Introduces == Twist.Bird || (Introduces is null && Number >= 8 && Number % 10 is 2 or 5 or 8);

    /// <summary>A new twist comes alone, is practised in the next level, and is mixed with the others from then on.</summary>
    public List<Twist> ChooseTwists(Random random)
    {
        List<Twist> twists = HasBird ? [Twist.Bird] : [];
        if (PropLessons.Contains(Number) || Introduces == Twist.Bird)
            return twists;
        if (Introduces is { } twist)
            return [twist];

        int count = (int)(Scaled(crest => crest.Twists, atRest: 0.2) + random.NextDouble());
        var known = Enum.GetValues<Twist>().Where(known => known != Twist.Bird && (int)known < Number).Shuffled(random);
        var practised = known.Where(known => (int)known == Number - 1);
        return [.. twists, .. practised.Union(known.Take(count - practised.Count()))];
    }

    /// <param name="measure">One of the crests' measures.</param>
    /// <param name="atRest">The share of it that is left in the easiest level of a wave.</param>
    private double Scaled(Func<Crest, double> measure, double atRest)
    {
        int next = Math.Max(1, Array.FindIndex(Crests, crest => crest.Number >= Math.Min(Number, Crests[^1].Number)));
        var (from, to) = (Crests[next - 1], Crests[next]);
        double progress = Math.Min(1, (double)(Number - from.Number) / (to.Number - from.Number));
        return double.Lerp(measure(from), measure(to), progress) * double.Lerp(atRest, 1, Effort);
    }

    private sealed record Crest(int Number, int Tiles, int Patterns, double Losses, double Twists);
}
