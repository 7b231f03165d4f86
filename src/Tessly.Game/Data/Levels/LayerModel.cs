namespace Tessly.Game;

/// <summary>A grid of cells, centred on the board and then shifted.</summary>
public sealed class LayerModel
{
    public int w;
    public int h;

    /// <summary>Half cells towards lower x.</summary>
    public int offsetx;

    /// <summary>Half cells towards lower y.</summary>
    public int offsety;
}
