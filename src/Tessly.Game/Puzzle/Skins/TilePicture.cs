namespace Tessly.Game;

/// <summary>Tiles for windows to show.</summary>
public static class TilePicture
{
    /// <summary>A tile seen head-on. Its face is a square of the given width, and its lip hangs below that.</summary>
    public static Slab Create(SkinType skin, int pattern, float width) =>
        new Node("Tile").Add(new Slab(TileSkin.Of(skin).Look, width / 2) { CastsShadow = true }).Sized(width)
            .Showing(skin, pattern);

    public static Slab Showing(this Slab tile, SkinType skin, int pattern)
    {
        (tile.Look, tile.Face) = (TileSkin.Of(skin).Look, TileSkin.Of(skin).Face(pattern));
        return tile;
    }

    /// <summary>The path of a face's picture, without a tile under it.</summary>
    public static string Face(SkinType skin, int pattern) => TileSkin.Of(skin).FacePath(pattern);
}
