namespace Tessly.Game;

/// <summary>A sample deal of icons, to see how a level will look.</summary>
public static class IconPreview
{
    /// <summary>An icon index for every tile, in random order: <paramref name="kinds"/> different ones, each in threes.</summary>
    public static int[] Deal(int triples, int kinds, Random random)
    {
        int[] drawn = [.. Shuffled(Enumerable.Range(0, EditorPictures.IconCount), random).Take(kinds)];
        return Shuffled(
            drawn.Concat(Enumerable.Range(0, triples - kinds).Select(_ => random.Pick(drawn)))
                .SelectMany(icon => Enumerable.Repeat(icon, Patterns.Triple)),
            random);
    }

    private static int[] Shuffled(IEnumerable<int> values, Random random)
    {
        int[] shuffled = [.. values];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
