namespace Tessly.Dev;

internal static class Shuffling
{
    /// <summary>The items in an order that the generator's seed decides.</summary>
    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
