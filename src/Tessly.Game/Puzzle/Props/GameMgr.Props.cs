namespace Tessly.Game;

// Hint, lightning and shuffle. The level screen checks and spends a prop; these act on the board.
public sealed partial class GameMgr
{
    /// <summary>From this many used slots on, a hint has room only to complete a pair.</summary>
    private const int SlotsUsedWhenOnlyPairsFit = 6;

    /// <summary>Up to this many used slots, a hint has room for a whole triple from the board.</summary>
    private const int SlotsUsedWhenTripleFits = 4;

    /// <summary>False from a hint's last pick until its triple is gone.</summary>
    public bool IsHintClearFinish { get; private set; } = true;

    private IEnumerable<Block> BoardFromLast => Enumerable.Reverse(CurLevelAllBlocks);

    /// <summary>Completes one triple from the board. False when it could not, and then the hint is not spent.</summary>
    public bool HintClearThreeBlock()
    {
        if (!IsInPlay)
            return false;

        bool acted;
        if (UsedSlotCount >= SlotsUsedWhenOnlyPairsFit)
            acted = IsCanUseHintClear() is var pair and >= 0 && CollectTwoSameTypeBlock(pair, ClearType.Hint);
        else if (GetLastBlockInContainer(false) is { } last)
            acted = CollectTwoSameTypeBlock(last.NomalBlockType, ClearType.Hint);
        else
            acted = UsedSlotCount <= SlotsUsedWhenTripleFits && CollectGroupSameTypeBlock();

        if (acted)
            _lightningClearTime++;
        return acted;
    }

    /// <summary>The pattern of the unchained pair that starts last among the picks, or -1.</summary>
    public int IsCanUseHintClear() => SlotRow.Groups(CurLvCollectedBlocks).LastOrDefault(group => group.Count() > 1)?.Key ?? -1;

    /// <summary>
    /// Takes from the board what the picks lack of a triple, even covered tiles, and those without an obstacle first.
    /// False, with nothing taken, when the board has too few.
    /// </summary>
    public bool CollectTwoSameTypeBlock(int blockType, ClearType type)
    {
        int needed = Patterns.Triple - CurLvCollectedBlocks.Count(tile => tile.NomalBlockType == blockType && !tile.IsChained);
        var alike = BoardFromLast.Where(tile => tile.NomalBlockType == blockType);
        var found = alike.OrderBy(tile => tile.ObstacleType).Take(needed).ToList();
        if (found.Count < needed)
            return false;
        CollectByProp(found, type);
        return true;
    }

    /// <summary>
    /// Takes the first whole triple that is met from the board's last tile backwards. False when there is none.
    /// </summary>
    public bool CollectGroupSameTypeBlock()
    {
        Dictionary<int, List<Block>> groups = [];
        foreach (var tile in BoardFromLast)
        {
            var group = groups[tile.NomalBlockType] = [.. groups.GetValueOrDefault(tile.NomalBlockType, []), tile];
            if (group.Count < Patterns.Triple)
                continue;
            CollectByProp(group, ClearType.Hint);
            return true;
        }

        return false;
    }

    /// <summary>Completes every unchained pattern of the row, the pairs first, and weakens all chains and ice.</summary>
    /// <param name="isRevive">True for the free lightning of a revive, which leaves the charge alone.</param>
    public void LightningPropEvent(bool isRevive)
    {
        if (!IsInPlay)
            return;

        // A counter of 0 means that the full charge has already been paid out as a prop.
        bool isChargePaidOut = Data.GetLightningUseCount() == 0;
        if (isChargePaidOut)
            Data.SetLightningUseCount(1);
        if (!isRevive || isChargePaidOut)
            ResetLightningValue(ResetLightningType.UsedLightning);

        // The credit comes first: a lightning triple may clear before its last pick returns.
        foreach (var group in SlotRow.Groups(CurLvCollectedBlocks).OrderByDescending(group => group.Count()).ToList())
        {
            _lightningClearTime++;
            if (!CollectTwoSameTypeBlock(group.Key, ClearType.Lightning))
                _lightningClearTime--;
        }

        Obstacles.SetBlockChainCount(ClearType.Lightning);
        Obstacles.CrackedObstacleIce(true);
    }

    /// <summary>Deals the patterns of the board's tiles anew.</summary>
    public void ResetBlockTypeInMap()
    {
        if (!IsInPlay || _dealer is not { } dealer)
            return;

        Deals++;
        HashSet<int> used = [];
        foreach (var (_, pattern) in FixedRecords())
        {
            if (used.Count < CurLevelAllBlocks.Count && dealer.GetFixedTypeIndex(pattern, used) is var index and >= 0)
                DealNext(index);
        }

        while (used.Count < CurLevelAllBlocks.Count)
            DealNext(dealer.GetRandomTypeIndex(used));

        void DealNext(int index)
        {
            CurLevelAllBlocks[used.Count].ResetBlockData(dealer.Table[index], index);
            used.Add(index);
        }
    }

    private void CollectByProp(List<Block> tiles, ClearType type)
    {
        foreach (var tile in tiles)
        {
            tile.RemoveObstacle();
            CollectTheBlocks(tile, type);
        }
    }
}
