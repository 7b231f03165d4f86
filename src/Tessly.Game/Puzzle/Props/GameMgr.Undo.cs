namespace Tessly.Game;

// The undo prop, which a first revive uses too.
public sealed partial class GameMgr
{
    /// <summary>The tiles that are flying back. They count as on the board, but cannot be tapped yet.</summary>
    public List<Block> UndoBlocks { get; } = [];

    /// <summary>Always true: one undo never has to wait for another. See <see cref="UndoBlocks"/>.</summary>
    public bool IsUndoFinish => true;

    /// <summary>Sends a pick back to the board; by default the last one.</summary>
    public void BlockGoBackToMap(Block? goBackBlock = null)
    {
        if (IsInPlay && SetGoBackBlockData(goBackBlock ?? GetLastBlockInContainer(true)))
            E_EventId.UndoEvent.Fire();
    }

    /// <summary>The last pick; for a hint, the last one whose pattern has no chained tile in the row.</summary>
    public Block? GetLastBlockInContainer(bool isUndo) =>
        CurLvCollectedBlocks.FindLast(tile =>
            isUndo || !CurLvCollectedBlocks.Exists(other => other.IsChained && other.NomalBlockType == tile.NomalBlockType));

    /// <summary>Moves a pick from the row to the board. False when it is no pick.</summary>
    public bool SetGoBackBlockData(Block? tile)
    {
        if (tile is null || !CurLvCollectedBlocks.Remove(tile))
        {
            Log.Info("没有可以回退的块");
            return false;
        }

        CurLevelAllBlocks.Add(tile);
        _dealer?.ReturnToBoard(tile.TypeIndex);
        _containerBlocks.Remove(tile);
        UndoBlocks.Add(tile);
        tile.GoBackToMap();
        SortBlockInContainer();
        return true;
    }
}
