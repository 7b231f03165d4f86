namespace Tessly.Game;

/// <summary>An obstacle that blocks a slot of the row.</summary>
public sealed class DropZoneObstacle
{
    /// <summary>The hits that ice has left, or the pattern that the slot asks for.</summary>
    public int Value { get; set; }

    public ObstacleType ObstacleType { get; set; }

    public Node? ObstacleObj { get; set; }
}
