namespace Tessly.Engine;

/// <summary>The game's random numbers, in two streams so that a sparkle more or less never changes a deal.</summary>
public static class Rng
{
    /// <summary>For everything that decides an outcome: deals, prizes, offers.</summary>
    public static Random Rules => App.Current.Get<Streams>().Rules;

    /// <summary>For everything that is only seen or heard.</summary>
    public static Random Decor => App.Current.Get<Streams>().Decor;

    /// <summary>Starts the rules' stream afresh, to replay one deal without replaying all that came before it.</summary>
    public static void Reseed(int seed) => App.Current.Get<Streams>().Rules = new Random(seed);

    public static float Range(this Random random, float min, float max) => min + (random.NextSingle() * (max - min));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private sealed class Streams
    {
        public Random Rules = new(App.Current.Setup.Seed);
        public readonly Random Decor = new(~App.Current.Setup.Seed);
    }
}
