namespace Tessly.Game;

/// <summary>The obstacle markers of the map. A cell shows one at most; a spare one waits, hidden, under its last cell.</summary>
public sealed class MarkerPool
{
    private readonly List<ObstacleMarker> _obstaclesPool = [];
    private readonly Dictionary<BlockEditor, ObstacleMarker> _curObstaclesList = [];

    /// <summary>Gives a cell the marker of its obstacle, unless it has none or shows one already.</summary>
    public void CreateObstacles(BlockEditor cell)
    {
        if (cell.Marker == ObstacleSpecificType.None || _curObstaclesList.ContainsKey(cell))
            return;
        var marker = _obstaclesPool.Find(spare => spare.Kind == cell.Marker) ?? ObstacleMarker.Create(cell.Marker);
        _obstaclesPool.Remove(marker);
        marker.ShowOn(cell);
        _curObstaclesList[cell] = marker;
    }

    public void RecycleObstacles(BlockEditor cell)
    {
        if (!_curObstaclesList.Remove(cell, out var marker))
            return;
        marker.Hide();
        _obstaclesPool.Add(marker);
    }

    /// <summary>Lets go of the markers, shown or spare, that are about to be destroyed with a layer.</summary>
    public void Forget(BlockLayer layer)
    {
        _obstaclesPool.RemoveAll(marker => marker.Node.IsWithin(layer.Node));
        layer.Cells.ForEach(cell => _curObstaclesList.Remove(cell));
    }
}
