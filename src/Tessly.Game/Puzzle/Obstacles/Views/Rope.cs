namespace Tessly.Game;

/// <summary>The lacing between a bound pair. One tile of the two carries it.</summary>
public sealed class Rope : Component
{
    public static Rope Create()
    {
        // Both of the rope's poses turn it over, which brings this corner of its space onto the seam between the faces.
        var lacing = TileView.Decal("Rope", 0.4f, 0.56f);
        lacing.Node.LocalPosition = new Vector3(-TileView.Size.X / 2, 0, -TileView.Surface);
        return Ui.Group("Rope", lacing).Having(new Overhang()).Add(new Rope());
    }

    public void SetRopeState(int value) => Node.LocalAngles = new Vector3(0, 180, value == LevelFacts.RopeHeadY ? 270 : 0);

    public void SelectedBlockRopeState() => Node.Active = false;
}
