namespace Tessly.Dev;

/// <summary>
/// The thirty faces of each skin on tiles 40 pixels wide in a window of 540x960, as they lie free and dimmed on a lower
/// layer, to judge whether they are told apart at a glance.
/// </summary>
public sealed class SkinFaceShots : IShotList
{
    /// <summary>Twice 40 pixels, since a shot shows the stage at half its size.</summary>
    private const float TileWidth = 80;

    public void Take(Studio studio)
    {
        using var game = studio.Start(Save.AtLevel(2));
        foreach (var skin in Enum.GetValues<SkinType>())
        {
            Node? sheet = null;
            game.Do(() => sheet = Scenes.Root.AddChild(Ui.Screen("Faces", SortOrder.Tip).With(Sheet(skin))).Node);
            studio.Take(game.Frames(2), $"SkinFaces_{skin}");
            game.Do(() => sheet!.Destroy());
        }
    }

    private static Node Sheet(SkinType skin) => Kit.Screen(TileSkin.Of(skin).Backdrop,
        Ui.Column(90, Tiles(skin, Color.White), Tiles(skin, TileMaterial.Covered.Light)));

    private static LayoutGroup Tiles(SkinType skin, Color light) =>
        Ui.Grid(6, 40, Enumerable.Range(0, Patterns.Count).Select(pattern =>
            TilePicture.Create(skin, pattern, TileWidth).Set(tile => tile.Node.Tint = light)));
}
