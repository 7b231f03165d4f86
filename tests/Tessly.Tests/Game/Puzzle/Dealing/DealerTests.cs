/*
 * Checks the dealer's promises on tile counts, triples and choice of patterns, with random levels
 * from CsCheck and a few fixed ones. Line sketches a level as a single row, and Dealer.For fills
 * it from a seeded random source, so a failing seed can be replayed.
 */
using CsCheck;

namespace Tessly.Tests;

public sealed class DealerTests
{
    [Fact]
    public void EveryLevelWithinTheLimitsIsDealtInTriplesOfTheAskedNumberOfPatterns() =>
        Gen.Select(Gen.Int[0, 25].List[0, 6], Gen.Int[1, 40], Gen.Bool, Gen.Int).Sample((given, dealt, special, seed) =>
        {
            var random = new Random(seed);
            var level = Line(given, dealt).WithSlots(special ? "3" : "");
            // The asked number stays between the level's own limits, as the test covers only
            // requests that can be met.
            int count = random.Next(level.FewestPatterns, level.MostPatterns + 1);

            var table = Dealer.For(level, count, random).Table;

            var counts = table.CountBy(pattern => pattern).ToDictionary();
            Assert.Equal((level.TileCount, count), (table.Count, counts.Count));
            Assert.All(counts, entry => Assert.True(entry is { Key: >= 0 and < Patterns.Count } && entry.Value % 3 == 0));
            // A fixed pattern may also be drawn for open triples, so its count may exceed the
            // fixed one but not fall below it.
            Assert.All(level.FixedCounts, entry => Assert.True(counts[entry.Key] >= entry.Value));
        }, iter: 300);

    [Theory]
    [InlineData(4, 4)]
    [InlineData(9, 6)]
    public void PatternsComeFromAsManyColourGroupsAsPossible(int count, int groups) => Gen.Int.Sample(seed =>
        Dealer.For(Line([], 10), count, new Random(seed)).Chosen.DistinctBy(pattern => pattern / 5).Count() == groups);

    [Fact]
    public void ALevelWithASpecialSlotStartsWithTheSpecialPatterns()
    {
        var level = Line([], 10).WithSlots("003");
        var many = Dealer.For(level, 8, new Random(1)).Chosen;

        Assert.Equal([0, 5], Dealer.For(level, 2, new Random(1)).Chosen);
        Assert.Equal([0, 5, 10, 15, 28], many.Take(5));
        // The first five come from groups 0, 1, 2, 3 and 5, so the sixth must come from group 4,
        // which is patterns 20 to 24.
        Assert.InRange(many[5], 20, 24);
    }

    /// <summary>
    /// Repeats each letter or open cell three times: one fixed and two random triples make a row of
    /// nine tiles.
    /// </summary>
    private static LevelModel Line(List<int> fixedTriples, int randomTriples) => Sketch.Level(string.Join(' ',
        fixedTriples.Select(Sketch.Letter).Concat(Enumerable.Repeat('?', randomTriples))
            .SelectMany(cell => Enumerable.Repeat(cell, 3))));
}
