namespace Tessly.Game;

/// <summary>
/// The markers that show a cell's obstacle.
/// A rope is named after the side of its partner: down is y - 1, left is x - 1.
/// </summary>
public enum ObstacleSpecificType
{
    None = 0,
    Bind_Down = 1,
    Bind_Up = 2,
    Bind_Left = 3,
    Bind_Right = 4,
    CountDown = 5,
    Chain1 = 6,
    Chain2 = 7,
}
