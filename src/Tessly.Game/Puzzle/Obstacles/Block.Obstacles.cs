namespace Tessly.Game;

// The obstacle that a tile carries: a stopwatch, a chain, or one end of a rope.
public sealed partial class Block
{
    /// <summary>A pair needs two free slots of seven; an eighth slot does not change that.</summary>
    private const int MostSlotsUsedForRope = 5;

    private bool _isMainBindBlock;

    public ObstacleType ObstacleType { get; set; }

    /// <summary>The obstacle's value: moves left, links left, or the rope's code.</summary>
    public int ObstacleId { get; set; }

    /// <summary>The obstacle's view. Of a roped pair only one tile has one.</summary>
    public Node? CurObstacle { get; set; }

    /// <summary>The tile at the other end of the rope.</summary>
    public Block? BindBlock { get; set; }

    public bool IsChained => ObstacleType == ObstacleType.Chain;

    private static bool HasRoomForRope => Game.UsedSlotCount <= MostSlotsUsedForRope;

    public void SetObstacleState()
    {
        if (ObstacleType == ObstacleType.Bind && ObstacleId is LevelFacts.RopeTailY or LevelFacts.RopeTailX)
            return;
        CurObstacle = ObstacleMgr.Instance.CreateObstacles(ObstacleType, Node, ObstacleId);
        SetChainShadowState(true);
    }

    /// <summary>Strips the obstacle. A rope comes off both its tiles.</summary>
    public void RemoveObstacle()
    {
        if (BindBlock is { } partner)
        {
            BindBlock = partner.BindBlock = null;
            partner.RemoveObstacle();
        }

        _isMainBindBlock = false;
        ObstacleMgr.Instance.RecycleObstaclesInBlock(this);
    }

    /// <summary>The stopwatch counts a tap on <paramref name="block"/>.</summary>
    public void SetStopWatchData(Block block)
    {
        if (block == this)
        {
            CurObstacle?.Active = false;
        }
        else if (ObstacleId <= 0)
        {
            Game.CollectTheBlocks(this, ClearType.Nomal);
            RemoveObstacle();
        }
        else
        {
            ObstacleId--;
            CurObstacle?.Get<StopWatch>()?.SetStopWatchTime(ObstacleId);
        }
    }

    /// <summary>Drops one link, once the tile is in its slot. Without its last link the tile may complete a triple.</summary>
    public IEnumerable<Wait> SetChainCount(ClearType type)
    {
        yield return Wait.Until(() => IsMoveFinishForward || !Game.CurLvCollectedBlocks.Contains(this));

        // Meanwhile an earlier drop may have taken the last link, or a prop the tile.
        if (!IsChained || !Game.CurLvCollectedBlocks.Contains(this))
            yield break;
        ObstacleId--;
        CurObstacle?.Get<Chain>()?.SetChainState(ObstacleId, true);
        if (ObstacleId > 0)
            yield break;
        RemoveObstacle();
        Game.RemoveChainFinish(type);
    }

    public void SetChainShadowState(bool isOpen) => CurObstacle?.Get<Chain>()?.SetShadowState(isOpen);

    /// <summary>Pulls the rope's other tile into the row, ahead of this one.</summary>
    public void OpenBindAndSelectedBlock()
    {
        if (BindBlock is not { } partner)
            return;
        _isMainBindBlock = true;
        Game.CollectTheBlocks(partner, ClearType.Nomal);
        (CurObstacle ?? partner.CurObstacle)?.Get<Rope>()?.SelectedBlockRopeState();
    }

    private void UndoObstacleStart()
    {
        SetChainShadowState(false);
        if (BindBlock is not { } partner || Game.CurLevelAllBlocks.Contains(partner))
            return;
        if (!Game.CurLvCollectedBlocks.Contains(partner))
            RemoveObstacle();
        else if (_isMainBindBlock)
            Game.SetGoBackBlockData(partner);
    }

    private void UndoObstacleFinish()
    {
        CurObstacle?.Active = true;
        BindBlock?.CurObstacle?.Active = true;
        _isMainBindBlock = false;
        SetChainShadowState(true);
    }
}
