/*
 * Tests the slot row through text. Changed builds a row from a string, applies one operation and
 * writes the row back, so an expectation reads as before and after. FindTriple takes a sequence of
 * picks, so its test calls it without a row.
 */
namespace Tessly.Tests;

/// <summary>
/// Rows are written a character a slot: a capital is a tile, a small letter a chained one, "#" an obstacle, "_" a gap.
/// </summary>
public sealed class SlotRowTests
{
    /// <summary>
    /// "AB#C" with a pick of A gives "AA#BC", as B hops the obstacle. In "AB____C" the first gap
    /// absorbs the shift, so C stays put.
    /// </summary>
    [Theory]
    [InlineData("AB", 'A', "AAB")]
    [InlineData("aB", 'A', "AaB")]
    [InlineData("AaB", 'A', "AAaB")]
    [InlineData("#A_B", 'C', "#ACB")]
    [InlineData("A#B", 'A', "A#AB")]
    [InlineData("AB#C", 'A', "AA#BC")]
    [InlineData("AB____C", 'A', "AAB___C")]
    [InlineData("AB___#C", 'C', "AB__C#C")]
    [InlineData("AABBCCD", 'A', "AAABBCCD")]
    public void APickGoesBesideItsPatternAndNeverOntoAnObstacle(string before, char pick, string after) =>
        Assert.Equal(after, Changed(before, row => row.Insert(new Tile(pick), SlotRow.StandardCapacity)));

    [Fact]
    public void TilesStepOverObstaclesWhenTheRowMovesUp()
    {
        Assert.Equal("B#C", Changed("A#BC", row => row.Remove(row[0]!)));
        Assert.Equal("ABC#D", Changed("A_B#CD", row => row.CloseGaps()));
    }

    /// <summary>
    /// In "BAaBAA" the chained tile is skipped, and the A's at 1, 4 and 5 form the triple.
    /// </summary>
    [Theory]
    [InlineData("AaAB", "")]
    [InlineData("BAaBAA", "AAA")]
    public void ChainedTilesTakeNoPartInATriple(string picks, string triple) =>
        Assert.Equal(triple,
            string.Concat(SlotRow.FindTriple(picks.Select(letter => new Tile(letter))).Select(tile => tile.Letter)));

    private static string Changed(string slots, Action<SlotRow<Tile>> change)
    {
        var row = new SlotRow<Tile>(slot => slots.ElementAtOrDefault(slot) == '#');
        foreach (var (slot, letter) in slots.Index().Where(entry => char.IsLetter(entry.Item)))
            row[slot] = new Tile(letter);
        change(row);
        // Ten slots are read because an insert can lengthen the row past its text.
        return string.Concat(slots.PadRight(10).Select((before, slot) => row[slot]?.Letter ?? (before == '#' ? '#' : '_')))
            .TrimEnd('_');
    }

    private sealed class Tile(char letter) : IRowTile
    {
        public char Letter => letter;

        public int Pattern => char.ToUpperInvariant(letter);

        public bool IsChained => char.IsLower(letter);
    }
}
