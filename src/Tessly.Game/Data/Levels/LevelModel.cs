namespace Tessly.Game;

/// <summary>One level: layers of cells, and the pieces in them.</summary>
public sealed class LevelModel
{
    public int id;

    /// <summary>How many tile patterns the level is dealt with.</summary>
    public int typeCount;

    /// <summary>From the bottom up.</summary>
    public List<LayerModel> layers = [];

    /// <summary>Every tile and bird. A piece is known by its position here while the level is played.</summary>
    public List<BlockModel> blocks = [];

    /// <summary>A code for each slot of the row: 0 nothing, 1 and 2 ice of that many hits, 3 a special pattern.</summary>
    public List<int> dropZone = [];

    /// <summary>Whether a piece lies in a cell of one of the layers.</summary>
    public bool Holds(BlockModel piece) =>
        layers.ElementAtOrDefault(piece.layer) is { } layer
        && piece is { x: >= 0, y: >= 0 } && piece.x < layer.w && piece.y < layer.h;
}
