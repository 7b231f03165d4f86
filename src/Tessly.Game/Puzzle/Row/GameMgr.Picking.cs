namespace Tessly.Game;

// From a tap to a pick, and from a pick to a triple or a full row.
public sealed partial class GameMgr
{
    private readonly SlotRow<Block> _containerBlocks = new(slot => Obstacles.CurLvDropZoneObs.ContainsKey(slot));

    /// <summary>The row's capacity. The level is lost when picks and slot obstacles reach it.</summary>
    public int maxBlockCount { get; set; } = SlotRow.StandardCapacity;

    /// <summary>The slots that picks and obstacles take up. A triple's slots are free from the moment it is found.</summary>
    public int UsedSlotCount => CurLvCollectedBlocks.Count + Obstacles.CurLvDropZoneObs.Count;

    /// <summary>The tiles of the row from left to right, each with its slot.</summary>
    public IEnumerable<(int Slot, Block Tile)> RowTiles => _containerBlocks.Placed;

    /// <summary>The board tile that a press at a point of the stage would land on, or null.</summary>
    public static Block? TileAt(Vector2 point) => PickBox.Pick(point)?.Node.Get<Block>();

    public void AddMaxBlockCount()
    {
        if (maxBlockCount == SlotRow.StandardCapacity)
            maxBlockCount = SlotRow.ExtendedCapacity;
    }

    public void ResetMaxBlockCount() => maxBlockCount = SlotRow.StandardCapacity;

    public void InitDropZoneObsData() => _containerBlocks.PadTo(Obstacles.GetObsMaxKey() + 1);

    /// <summary>Takes a tile from the board into the row.</summary>
    public void CollectTheBlocks(Block block, ClearType type)
    {
        TakeOffBoard(block);
        CurLvCollectedBlocks.Add(block);
        var group = FindThreeSameBlock();
        InsertContainerDataList(block);
        if (group.Count >= Patterns.Triple)
        {
            HasThreeSameBlock(group, block, type);
        }
        else if (type != ClearType.Lightning)
        {
            SetPosInContainer(block);
            if (UsedSlotCount >= maxBlockCount)
                Lose(isRowFull: true);
        }
    }

    public List<Block> FindThreeSameBlock() => SlotRow.FindTriple(CurLvCollectedBlocks);

    /// <summary>Chooses a picked tile's slot: one that asks for its pattern, if there is one.</summary>
    public void InsertContainerDataList(Block block)
    {
        int asking = Obstacles.SlotAskingFor(block.NomalBlockType);
        if (asking < 0)
        {
            _containerBlocks.Insert(block, maxBlockCount);
            return;
        }

        Obstacles.RemoveDropZoneObs(asking);
        _containerBlocks[asking] = block;
    }

    /// <summary>Queues the first three tiles of a group for clearing.</summary>
    /// <param name="group">Picks of one pattern.</param>
    /// <param name="block">The pick that completed the triple, if a pick did.</param>
    /// <param name="type">How the triple came about.</param>
    public void HasThreeSameBlock(List<Block> group, Block? block, ClearType type)
    {
        foreach (var tile in group.Take(Patterns.Triple))
        {
            CurLvCollectedBlocks.Remove(tile);
            _clearBlocks.Add(tile);
        }

        WinIfCleared();
        if (block is not null && type != ClearType.Lightning)
        {
            SetPosInContainer(block);
            IsHintClearFinish &= type != ClearType.Hint;
        }

        Run(MoveAnimFinish_Three(type));
    }

    /// <summary>A tile of the row has lost its chain and may complete a triple.</summary>
    public void RemoveChainFinish(ClearType type)
    {
        if (FindThreeSameBlock() is { Count: >= Patterns.Triple } group)
            HasThreeSameBlock(group, null, type);
    }

    private void TakeTaps()
    {
        // A press on a button over the board, or on a card of the host, is theirs alone.
        if (Input.Press is { } press && Input.PressedGraphic is null)
            TileAt(press)?.OnClickSelectBlock();
    }

    private void TakeOffBoard(Block tile)
    {
        tile.LeaveBoard();
        CurLevelAllBlocks.Remove(tile);
        _dealer?.LeaveBoard(tile.TypeIndex);
    }
}
