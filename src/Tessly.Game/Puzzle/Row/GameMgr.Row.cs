namespace Tessly.Game;

// Moving tiles into and along the row, and clearing its triples one after the other.
public sealed partial class GameMgr
{
    /// <summary>Units a second, on a board of scale 1.</summary>
    private const float FlightSpeed = 12.5f;

    private const float RestBeforeClear = 0.1f;
    private const float RestBeforeClosingGaps = 0.5f;
    private const int ClearPulses = 6;

    /// <summary>The clear sequences that have begun and not yet ended.</summary>
    private int _curLevelClearCount;

    /// <summary>The moves under way into and inside the row, one a tile.</summary>
    public Dictionary<Block, Tween> BlockTweeners { get; } = [];

    /// <summary>The slots' world positions. The level screen fills it from its anchors.</summary>
    public List<Vector3> BlockPosInContainer { get; } = [];

    /// <summary>True when nothing flies, slides or waits to be cleared.</summary>
    public bool IsAtRest =>
        _curLevelClearCount == 0 && _smashedBlocks.Count == 0 && BlockTweeners.Count == 0 && !IsExistBlockMoving();

    /// <summary>Sends a newly picked tile to its slot, and the other tiles of the row to theirs.</summary>
    public void SetPosInContainer(Block block)
    {
        RefreshCoverBelow(block);
        block.SetStartMovePos();
        block.Node.SetParent(BlockContainer, keepWorldPose: true);
        foreach (var (slot, tile) in RowTiles)
        {
            if (tile == block)
                StartMove(tile, GetBlockInContainerPos(slot), isFirstTime: true);
            else
                BlockMoveToTarget(tile, slot);
        }
    }

    /// <summary>Sends a tile of the row to a slot; one that is under way changes course.</summary>
    public void BlockMoveToTarget(Block block, int index)
    {
        var target = GetBlockInContainerPos(index);
        if (block.IsAloft && !(BlockTweeners.ContainsKey(block) && block.TargetPos == target))
            StartMove(block, target, isFirstTime: false);
    }

    /// <summary>The position of a slot. Those beyond the level screen's anchors continue its line.</summary>
    public Vector3 GetBlockInContainerPos(int index)
    {
        var slots = BlockPosInContainer;
        while (slots.Count <= index)
            slots.Add(slots.FirstOrDefault(Fitting.RowCentre) with { X = BoardLayout.SlotWorldX(slots.Count) });
        return slots[index];
    }

    /// <summary>Puts every tile of the row on its slot at once.</summary>
    public void ChangeBlockPosInContainer()
    {
        foreach (var (slot, tile) in RowTiles.Where(entry => entry.Tile.IsAloft))
            tile.Node.LocalPosition = GetBlockInContainerPos(slot);
    }

    public void SortBlockInContainer()
    {
        _containerBlocks.CloseGaps();
        foreach (var (slot, tile) in RowTiles)
            BlockMoveToTarget(tile, slot);
    }

    public bool ClearBlockIsMoveFinish() => _clearThreeBlocks.TrueForAll(static tile => tile.IsMoveFinishForward);

    public bool IsAllBlockMoveFinish() => RowTiles.All(static entry => entry.Tile.IsMoveFinishForward);

    /// <summary>True while a tile flies to or from the row, or a bird flies. The view cannot be switched then.</summary>
    public bool IsExistBlockMoving() =>
        !IsAllBlockMoveFinish() || UndoBlocks.Count > 0 || _birdsForChangeAngle.Exists(static bird => !bird.IsFlyFinish);

    /// <summary>Clears the triple that was queued last, when its turn has come.</summary>
    public IEnumerable<Wait> MoveAnimFinish_Three(ClearType type)
    {
        var triple = _clearBlocks[^Patterns.Triple..];
        _curLevelClearCount++;
        yield return Wait.Until(() => _clearThreeBlocks.Count == 0 && _clearBlocks[0] == triple[0]);
        _clearBlocks.RemoveRange(0, triple.Count);
        _clearThreeBlocks.AddRange(triple);
        if (type != ClearType.Lightning)
        {
            yield return Wait.Until(ClearBlockIsMoveFinish);
            yield return Wait.Seconds(RestBeforeClear);
        }

        BurstTriple(triple, type);
        yield return Wait.EndOfFrame;
        _clearThreeBlocks.Clear();
        IsHintClearFinish |= type == ClearType.Hint;

        yield return Wait.Seconds(RestBeforeClosingGaps);
        SortBlockInContainer();
        if (--_curLevelClearCount == 0)
            StartWinSequence();
    }

    private void BurstTriple(List<Block> triple, ClearType type)
    {
        SetCombo();
        foreach (var tile in triple)
        {
            if (tile.IsAloft)
                EffectPlayMgr.Instance.PlayClearEffect(tile, type, false);
            else
                RefreshCoverBelow(tile);
            Retire(tile);
        }

        // Lightning has already weakened chains and ice, once for all its triples.
        if (type != ClearType.Lightning)
        {
            Obstacles.SetBlockChainCount(type);
            Obstacles.CrackedObstacleIce(false);
        }

        Sound.Vibrate(ClearPulses);
        Sound.Play("broken");
    }

    private void StartMove(Block tile, Vector3 target, bool isFirstTime)
    {
        float seconds = Vector3.Distance(tile.Node.LocalPosition, target) / FlightSpeed / Fitting.BlockScaleInMap;
        BlockTweeners[tile] = tile.GetBlockTweener(target, seconds, isFirstTime);
    }
}
