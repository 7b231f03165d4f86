/*
 * Checks how board cells relate to one another and how a block's place in its layer becomes a
 * cell. Positions count in half cells, so a tile is two units wide and neighbours may overlap by
 * half.
 */
namespace Tessly.Tests;

public sealed class BoardCellTests
{
    /// <summary>
    /// One layer up, an offset of 1 still overlaps and covers, while 2 only touches. In the same
    /// layer just a straight neighbour at distance 2 glues, not a diagonal one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1, true, VicinityType.Up, true)]
    [InlineData(1, 0, 0, true, VicinityType.Up, true)]
    [InlineData(1, 2, 0, false, VicinityType.Left, true)]
    [InlineData(0, -2, 0, false, VicinityType.Right, true)]
    [InlineData(0, 0, 2, false, VicinityType.Down, true)]
    [InlineData(0, 2, 2, false, VicinityType.None, false)]
    [InlineData(2, 1, 0, false, VicinityType.None, true)]
    [InlineData(2, 2, 0, false, VicinityType.None, false)]
    [InlineData(3, 0, 0, false, VicinityType.None, false)]
    [InlineData(-1, 0, 0, false, VicinityType.None, false)]
    [InlineData(0, 0, 0, false, VicinityType.None, false)]
    public void ANeighbourCoversGluesAndHoldsABird(
        int layers, int halfX, int halfY, bool covers, VicinityType glues, bool holdsBird)
    {
        // The base cell lies away from the origin, so the answers must come from the difference
        // between the cells.
        var cell = new BoardCell(3, 1, -4);
        var other = new BoardCell(3 + layers, 1 + halfX, -4 + halfY);

        Assert.Equal((covers, glues, holdsBird), (cell.IsCoveredBy(other), cell.SideHeldBy(other), cell.IsBirdHeldBy(other)));
    }

    [Fact]
    public void LayersAreCentredAndThenShiftedTowardsLowerCells() => Assert.Equal(
        new BoardCell(2, -6, 2),
        BoardCell.Of(new BlockModel { layer = 2, x = 0, y = 4 }, new LayerModel { w = 6, h = 7, offsetx = 1 }));
}
