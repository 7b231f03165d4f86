namespace Tessly.Game;

// The obstacles in the row's slots: ice and special patterns.
public sealed partial class ObstacleMgr
{
    private readonly Queue<DropZoneObstacle> _dropZoneObsPool = [];

    /// <summary>The obstacles of the level in play, by slot.</summary>
    public Dictionary<int, DropZoneObstacle> CurLvDropZoneObs { get; } = [];

    /// <summary>Builds the level's slot obstacles afresh.</summary>
    /// <param name="parents">The slots' anchors, from left to right.</param>
    /// <param name="isRevive">False to leave everything as it is, as a switch of the view must.</param>
    public void SetDropZone(IReadOnlyList<Node> parents, bool isRevive)
    {
        if (!isRevive)
            return;
        RecycleObstaclesInDropZone();
        foreach (var (slot, code) in Game.CurLevelModel.dropZone.Take(parents.Count).Index())
        {
            if (code is > LevelFacts.FreeSlot and < LevelFacts.SpecialSlot)
                Block(slot, ObstacleType.Ice, code);
            else if (code == LevelFacts.SpecialSlot && Game.GetRandomBlockType() is var pattern and >= 0)
                Block(slot, ObstacleType.SpecialPatterns, pattern);
        }

        if (GetDropZoneIceCount() > 0 && Game.IsInPlay)
            FirstTimeGuides.IntroduceIceSlot();

        void Block(int slot, ObstacleType type, int value)
        {
            var obstacle = CurLvDropZoneObs[slot] = CreateDropZoneObs();
            obstacle.ObstacleType = type;
            obstacle.Value = value;
            obstacle.ObstacleObj = CreateObstacles(type, parents[slot], value);
            Game.InitDropZoneObsData();
        }
    }

    public void RecycleObstaclesInDropZone() => CurLvDropZoneObs.Keys.ToList().ForEach(RemoveDropZoneObs);

    public DropZoneObstacle CreateDropZoneObs() => _dropZoneObsPool.TryDequeue(out var spare) ? spare : new();

    /// <summary>The highest slot that holds an obstacle; 0 when none does.</summary>
    public int GetObsMaxKey() => CurLvDropZoneObs.Keys.DefaultIfEmpty().Max();

    public int GetDropZoneIceCount() => SlotsOf(ObstacleType.Ice).Count();

    /// <summary>The highest slot that asks for a pattern, or -1.</summary>
    public int SlotAskingFor(int pattern) =>
        SlotsOf(ObstacleType.SpecialPatterns).FirstOrDefault(slot => CurLvDropZoneObs[slot].Value == pattern, -1);

    public void RemoveDropZoneObs(int index)
    {
        if (!CurLvDropZoneObs.Remove(index, out var obstacle))
            return;
        Recycle(obstacle.ObstacleType, obstacle.ObstacleObj);
        obstacle.ObstacleObj = null;
        _dropZoneObsPool.Enqueue(obstacle);
    }

    /// <summary>The ice in the highest slot takes a hit; from lightning, all ice does.</summary>
    public void CrackedObstacleIce(bool isLightning)
    {
        foreach (int slot in SlotsOf(ObstacleType.Ice).Take(isLightning ? int.MaxValue : 1).ToList())
        {
            var ice = CurLvDropZoneObs[slot];
            ice.Value--;
            ice.ObstacleObj?.Get<Ice>()?.SetIceState(ice.Value, true);
            if (ice.Value == 0)
                RemoveDropZoneObs(slot);
        }
    }

    private IEnumerable<int> SlotsOf(ObstacleType type) =>
        CurLvDropZoneObs.Keys.Where(slot => CurLvDropZoneObs[slot].ObstacleType == type).OrderDescending();
}
