namespace Tessly.Game;

/// <summary>Where a piece lies: its layer, and its centre in half cells on the grid that all layers share.</summary>
public readonly record struct BoardCell(int Layer, int HalfX, int HalfY)
{
    /// <summary>The centre in whole cells from the middle of the board.</summary>
    public Vector2 Centre => new Vector2(HalfX, HalfY) / 2;

    public static BoardCell Of(BlockModel piece, LayerModel layer) =>
        new(piece.layer, (2 * piece.x) - (layer.w - 1) - layer.offsetx, (2 * piece.y) - (layer.h - 1) - layer.offsety);

    /// <summary>True when the two overlap seen from above, whatever their layers.</summary>
    public bool Overlaps(BoardCell other) => Math.Abs(other.HalfX - HalfX) <= 1 && Math.Abs(other.HalfY - HalfY) <= 1;

    /// <summary>The side that <paramref name="other"/> touches, whatever its layer. A corner is no side.</summary>
    public VicinityType SideOf(BoardCell other)
    {
        int dx = other.HalfX - HalfX;
        int dy = other.HalfY - HalfY;
        if (other == this)
            return VicinityType.None;
        if (Math.Abs(dx) <= 1 && Math.Abs(dy) <= 2)
            return dy > 0 ? VicinityType.Down : VicinityType.Up;
        if (Math.Abs(dy) <= 1 && Math.Abs(dx) <= 2)
            return dx > 0 ? VicinityType.Left : VicinityType.Right;
        return VicinityType.None;
    }

    /// <summary>Only a piece of the layer directly above covers a tile.</summary>
    public bool IsCoveredBy(BoardCell other) => other.Layer == Layer + 1 && Overlaps(other);

    /// <summary>The side on which a tile of this layer or the next holds glue fast.</summary>
    public VicinityType SideHeldBy(BoardCell other) => other.Layer - Layer is 0 or 1 ? SideOf(other) : VicinityType.None;

    /// <summary>A bird needs its sides free in its own layer and the next, and the air above it free for two layers.</summary>
    public bool IsBirdHeldBy(BoardCell tile) =>
        SideHeldBy(tile) != VicinityType.None || (tile.Layer == Layer + 2 && Overlaps(tile));
}
