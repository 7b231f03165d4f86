namespace Tessly.Game;

/// <summary>The picture of an obstacle on a cell.</summary>
public sealed class ObstacleMarker(ObstacleSpecificType kind) : Component
{
    private const string Pictures = "Textures/Single/";

    public ObstacleSpecificType Kind => kind;

    public static ObstacleMarker Create(ObstacleSpecificType kind) =>
        Ui.Group($"{kind}", Parts(kind)).Add(new ObstacleMarker(kind));

    public void ShowOn(BlockEditor cell)
    {
        Node.SetParent(cell.Piece);
        this.Show();
        Node.Find("StopWatch/Count")?.Get<Label>()?.Text = $"{cell.Time}";
    }

    // Columns count from the right and rows from the top, so a rope lies on the side opposite to its name.
    private static IHasNode[] Parts(ObstacleSpecificType kind) => kind switch
    {
        ObstacleSpecificType.Bind_Down => [Rope(0, 1)],
        ObstacleSpecificType.Bind_Up => [Rope(0, -1)],
        ObstacleSpecificType.Bind_Left => [Rope(1, 0)],
        ObstacleSpecificType.Bind_Right => [Rope(-1, 0)],
        ObstacleSpecificType.CountDown => [Watch()],
        ObstacleSpecificType.Chain1 => [Strap(-1)],
        ObstacleSpecificType.Chain2 => [Strap(-1), Strap(1)],
        _ => [],
    };

    private static Image Rope(int x, int y) => Ui.Image(Pictures + "Rope").Sized(60, 50).Turned(90 * y)
        .At(x * BlockLayer.CellSize.X / 2, (y * BlockLayer.CellSize.Y / 2) + 3);

    private static Image Watch() => Ui.Image(Pictures + "StopWatch").Sized(56, 62).At(22, -18)
        .With(Kit.Text("", 30).Named("Count").Sized(32, 36).At(0, -4));

    /// <param name="side">-1 for the lower corner, 1 for the upper one.</param>
    private static Node Strap(int side) => Ui.Group("Strap",
        Ui.Image(Pictures + "Chain").Sized(88, 16).Turned(-45),
        Ui.Image(Pictures + "Padlock").Sized(27, 30)).At(side * 20, (side * 20) + 4);
}
