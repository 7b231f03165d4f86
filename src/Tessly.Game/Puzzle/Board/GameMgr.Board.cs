namespace Tessly.Game;

// Building the board from the pools, keeping its cover up to date, and tearing it down.
public sealed partial class GameMgr
{
    private const float BannerDelay = 0.5f;

    private readonly List<Block> _blockPool = [];
    private readonly List<Bird> _birdPool = [];

    /// <summary>All birds of the level, the flying ones too.</summary>
    private readonly List<Bird> _birdsForChangeAngle = [];

    private Dealer? _dealer;

    /// <summary>
    /// Chooses and builds a level. One that cannot be dealt leaves the board empty and <see cref="LevelRefusal"/> set.
    /// </summary>
    public void GenerateLevelMap(int lvId)
    {
        ClearLastLevelData();
        SetBlockMapAngle();
        AnalysisMgr.Instance.SetCostTime();
        ChooseLevel(lvId);
        Log.Info($"Building level {PlayingLevelId}");

        LevelRefusal = LevelRules.Refusal(CurLevelModel, PlayingLevelId);
        if (LevelRefusal is null)
            DealLevel();
        else
            Log.Error($"Level {PlayingLevelId} cannot be played: {LevelRefusal}.");

        SetBlockMaskState();
        SetBlockMapState();
        ChangeBgSkin();
        After(BannerDelay, () => AdsMgr.InstanceOrNull?.ShowBanner(true));
    }

    public Block CreateBlock() => TakeFromPool(_blockPool, Block.Create);

    public Bird CreateBird() => TakeFromPool(_birdPool, Bird.Create);

    public static void GetBlockObstacleId(BlockModel record, Block tile) =>
        (tile.ObstacleType, tile.ObstacleId) = record.TileObstacle;

    /// <summary>One of the special patterns that the board holds, or -1 when it holds none.</summary>
    public int GetRandomBlockType()
    {
        var present = CurLevelAllBlocks.Select(tile => tile.NomalBlockType).Reverse().Intersect(Patterns.Special).ToList();
        return present.Count > 0 ? Rng.Rules.Pick(present) : -1;
    }

    /// <summary>The share of the level's tiles that is still on the board.</summary>
    public float GetOverBlockProportion() => (float)CurLevelAllBlocks.Count / Math.Max(CurLevelModel.TileCount, 1);

    /// <summary>Settles the cover, glue and ropes of a board that was just built.</summary>
    public void SetBlockMaskState()
    {
        foreach (var tile in CurLevelAllBlocks)
        {
            tile.SetMaskState();
            Obstacles.GetOtherBindBlock(tile);
        }

        RefreshBirds();
    }

    /// <summary>A piece has left the board or come back.</summary>
    public void RefreshCoverBelow(BaseBlock piece) => Run(SetNextLayerBlockMaskState(piece.Cell.Layer - 1));

    public IEnumerable<Wait> SetNextLayerBlockMaskState(int layerId)
    {
        // Wait for the frame's end: a rope partner, or a prop's whole batch, leaves the board in the same move.
        yield return Wait.EndOfFrame;
        foreach (var tile in CurLevelAllBlocks)
        {
            if (tile.Cell.Layer == layerId)
                tile.SetMaskState();
            else if (tile.Cell.Layer == layerId + 1 && tile.SubType == TileSubType.Glue)
                tile.RefreshGlue();
        }

        RefreshBirds();
    }

    /// <summary>Puts every piece of the level back into its pool and ends all that the level had under way.</summary>
    public void RecycleBlock()
    {
        List<Block> tiles = [.. CurLevelAllBlocks, .. CurLvCollectedBlocks, .. VanishingBlocks];
        tiles.ForEach(Retire);
        foreach (var bird in _birdsForChangeAngle)
        {
            bird.ExitGameBirdEvent();
            RecycleBird(bird);
        }

        StopRoutines();
        Obstacles.StopRoutines();
        ClearLastLevelData();
    }

    public void RecycleBird(Bird bird) => PutIntoPool(_birdPool, bird);

    public void ClearLastLevelData()
    {
        CurLevelAllBlocks.Clear();
        CurLevelAllBirds.Clear();
        CurLvCollectedBlocks.Clear();
        BlockTweeners.Clear();
        UndoBlocks.Clear();
        _birdsForChangeAngle.Clear();
        _clearBlocks.Clear();
        _clearThreeBlocks.Clear();
        _smashedBlocks.Clear();
        _containerBlocks.Clear();
        Obstacles.RecycleObstaclesInDropZone();
        _mapwhudPos_Angled = _mapwhudPos_NoAngle = null;
        _dealer = null;
        _curLevelClearCount = 0;
        _lightningClearTime = 0;
        IsHintClearFinish = true;
        ResetTutorial();
    }

    private static void PutIntoPool<T>(List<T> pool, T piece)
        where T : BaseBlock
    {
        piece.Hide();
        if (!pool.Contains(piece))
            pool.Add(piece);
    }

    private T TakeFromPool<T>(List<T> pool, Func<T> create)
        where T : BaseBlock
    {
        var piece = pool.FirstOrDefault() ?? create();
        pool.Remove(piece);
        piece.PutUnder(BlockMap);
        piece.Show();
        return piece;
    }

    private void Retire(Block tile)
    {
        tile.UnActiveBlock();
        _containerBlocks.Remove(tile);
        PutIntoPool(_blockPool, tile);
    }

    // A copy: a bird that takes off leaves the list.
    private void RefreshBirds() => CurLevelAllBirds.ToList().ForEach(bird => bird.SetMaskState());

    private void DealLevel()
    {
        var level = CurLevelModel;
        foreach (var (pattern, count) in level.FixedCounts.Where(entry => entry.Value % Patterns.Triple != 0))
            Log.Warning($"配置指定的 item  {pattern}  不是三的倍数");
        IsNoGuildFinish = IsFirstLevel;
        Deals++;
        var dealer = _dealer = IsFirstLevel
            ? Dealer.ForTutorial(AnalysisMgr.IsDebug, Rng.Rules)
            : Dealer.For(level, ChoosePatternCount(), Rng.Rules);

        // The fixed tiles come first, before the others can take their entries of the table.
        HashSet<int> used = [];
        foreach (var (index, pattern) in FixedRecords())
            DealTile(index, dealer.GetFixedTypeIndex(pattern, used));
        foreach (var (index, record) in level.blocks.Index())
        {
            if (record.IsBirdRecord)
                PlaceBird(index, record);
            else if (record.IsTileRecord && record.FixedPattern is null)
                DealTile(index, dealer.GetRandomTypeIndex(used));
        }

        void DealTile(int index, int typeIndex)
        {
            var tile = Place(CreateBlock(), index);
            GetBlockObstacleId(tile.MyBlockModel, tile);
            tile.SetBlockType(dealer.Table[typeIndex], typeIndex, -UnitZ * level.layers.Count);
            tile.SetBlockSubType(tile.MyBlockModel.subtype);
            used.Add(typeIndex);
            CurLevelAllBlocks.Add(tile);
        }
    }

    /// <summary>The tile records that fix a pattern. The first level has none that count.</summary>
    private IEnumerable<(int Index, int Pattern)> FixedRecords()
    {
        foreach (var (index, record) in CurLevelModel.blocks.Index())
        {
            if (!IsFirstLevel && record.IsTileRecord && record.FixedPattern is { } pattern)
                yield return (index, pattern);
        }
    }

    private void PlaceBird(int index, BlockModel record)
    {
        if (Data.GetBirdBeCollected(PlayingLevelId, record.layer, record.x, record.y) != 0)
            return;
        var bird = Place(CreateBird(), index);
        CurLevelAllBirds.Add(bird);
        _birdsForChangeAngle.Add(bird);
    }

    private T Place<T>(T piece, int index)
        where T : BaseBlock
    {
        var layer = CurLevelModel.layers[CurLevelModel.blocks[index].layer];
        piece.SetBlockData(index, Util.SetStartingPosValue(layer.w, UnitX), Util.SetStartingPosValue(layer.h, UnitY));
        return piece;
    }
}
