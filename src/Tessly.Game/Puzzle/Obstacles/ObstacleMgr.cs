namespace Tessly.Game;

/// <summary>Makes and pools the obstacles' views, and counts stopwatches and chains down.</summary>
public sealed partial class ObstacleMgr : Singleton<ObstacleMgr>
{
    private readonly Dictionary<ObstacleType, Queue<Node>> _obstaclePool = [];

    private static GameMgr Game => GameMgr.Instance;

    /// <summary>A view of an obstacle under <paramref name="parent"/>, set up for its value; null for no obstacle.</summary>
    public Node? CreateObstacles(ObstacleType type, Node parent, int value)
    {
        if ((Pool(type).TryDequeue(out var spare) ? spare : Build(type)?.Node) is not { } view)
            return null;
        view.SetParent(parent);
        view.LocalPosition = Vector3.Zero;
        view.Show();
        SetCurObstacle(type, view, value);
        return view;
    }

    public static void SetCurObstacle(ObstacleType type, Node curObstacles, int value)
    {
        switch (type)
        {
            case ObstacleType.Time when curObstacles.Get<StopWatch>() is { } watch:
                watch.SetStopWatchPos();
                watch.SetStopWatchTime(value);
                break;
            case ObstacleType.Chain when curObstacles.Get<Chain>() is { } chain:
                chain.SetChainState(value, false);
                curObstacles.LocalRotation = Quaternion.Identity;
                curObstacles.Scale = 1;
                break;
            case ObstacleType.Bind when curObstacles.Get<Rope>() is { } rope:
                rope.SetRopeState(value);
                break;
            case ObstacleType.Ice when curObstacles.Get<Ice>() is { } ice:
                ice.SetIceState(value, false);
                break;
            case ObstacleType.SpecialPatterns when curObstacles.Get<SpecialPattern>() is { } slot:
                slot.SetSpecialPattern(value);
                slot.ChangeSkin();
                break;
        }
    }

    public void RecycleObstaclesInBlock(Block block)
    {
        Recycle(block.ObstacleType, block.CurObstacle);
        block.CurObstacle = null;
        block.ObstacleType = ObstacleType.None;
        block.ObstacleId = 0;
    }

    /// <summary>Links a roped tile to its partner on the board, if it has one.</summary>
    public void GetOtherBindBlock(Block block)
    {
        if (block.ObstacleType == ObstacleType.Bind)
            block.BindBlock = Game.CurLevelAllBlocks.FindLast(other => block.MyBlockModel.IsRopedTo(other.MyBlockModel));
    }

    /// <summary>Poses the stopwatches for the present view, also those that an undo may bring back from the row.</summary>
    public void SetStopWatchPos()
    {
        foreach (var tile in Game.CurLevelAllBlocks.Concat(Game.CurLvCollectedBlocks))
            tile.CurObstacle?.Get<StopWatch>()?.SetStopWatchPos();
    }

    /// <summary>Every free stopwatch counts a tap on <paramref name="block"/>.</summary>
    public void SetStopWatchTime(Block block)
    {
        // A copy: a watch that runs out takes its tile off the board.
        var watches = Game.CurLevelAllBlocks.FindAll(tile =>
            tile is { ObstacleType: ObstacleType.Time, ObstacleId: >= 0, IsBeCovered: false });
        watches.ForEach(tile => tile.SetStopWatchData(block));
    }

    /// <summary>Every chained tile of the row loses a link.</summary>
    public void SetBlockChainCount(ClearType type)
    {
        foreach (var tile in Game.CurLvCollectedBlocks.FindAll(tile => tile is { IsChained: true, ObstacleId: > 0 }))
            Run(tile.SetChainCount(type));
    }

    private static Component? Build(ObstacleType type) => type switch
    {
        ObstacleType.Time => StopWatch.Create(),
        ObstacleType.Chain => Chain.Create(),
        ObstacleType.Bind => Rope.Create(),
        ObstacleType.Ice => Ice.Create(),
        ObstacleType.SpecialPatterns => SpecialPattern.Create(),
        _ => null,
    };

    private Queue<Node> Pool(ObstacleType type) =>
        _obstaclePool.TryGetValue(type, out var pool) ? pool : _obstaclePool[type] = [];

    private void Recycle(ObstacleType type, Node? view)
    {
        if (view is null)
            return;
        view.Hide();
        view.SetParent(Node);
        Pool(type).Enqueue(view);
    }
}
