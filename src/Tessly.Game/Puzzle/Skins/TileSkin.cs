namespace Tessly.Game;

/// <summary>All that one skin decides: what tiles are made of, their faces, and the scenery around the board.</summary>
public sealed class TileSkin
{
    private readonly Sprite?[] _faces = new Sprite?[Patterns.Count];
    private readonly string _folder;

    private TileSkin(
        string folder, uint front, uint edge, uint back, uint shade, string? theme = null, bool hasSquareFaces = false)
    {
        _folder = folder;
        Shade = Color.Rgb(shade);
        Theme = theme is null ? null : $"Textures/Theme/themebg_{theme}";
        Look = new SlabLook(Color.Rgb(front), Color.Rgb(back))
        {
            Edge = Color.Rgb(edge),

            // A face that fills its square to the corners needs more room, above all on a tile that stands on one.
            FaceShare = hasSquareFaces ? 0.76f : 0.84f,
            FaceShareOnCorner = hasSquareFaces ? 0.68f : 0.8f,
            BackPattern = Sprite.Load("Textures/Single/TileBack"),
        };
    }

    /// <summary>The skin that the player has chosen.</summary>
    public static SkinType Chosen => (SkinType)DataMgr.Instance.GetBlockSkinType();

    public static TileSkin Current => Of(Chosen);

    public SlabLook Look { get; }

    /// <summary>The picture behind the board.</summary>
    public string Backdrop => $"Textures/Background/{_folder}";

    /// <summary>The colour of shadows on the backdrop.</summary>
    public Color Shade { get; }

    /// <summary>The picture that hangs along the top of the level screen, or null.</summary>
    public string? Theme { get; }

    /// <summary>The skin of a type; a value that names none gives the normal one.</summary>
    public static TileSkin Of(SkinType type) => App.Current.Get<Catalogue>().Skins[Enum.IsDefined(type) ? (int)type : 0];

    public Sprite Face(int pattern) => _faces[pattern] ??= Sprite.Load(FacePath(pattern));

    public string FacePath(int pattern) => $"Textures/BlockSkin/{_folder}/{pattern}";

    private sealed class Catalogue
    {
        public readonly TileSkin[] Skins =
        [
            new("Nomal", front: 0xFFF3D6, edge: 0xF0D9A4, back: 0x2FC474, shade: 0x1466E0),
            new("Food", front: 0xFFF6E8, edge: 0xF3D7B4, back: 0x24B8B0, shade: 0xE8602A, theme: "food"),
            new("Mahjong", front: 0xFBF5E0, edge: 0xE6DAB4, back: 0x16B07C, shade: 0x0A5058,
                theme: "majhong", hasSquareFaces: true),
            new("Emoji", front: 0xF4F0FF, edge: 0xD9CFF5, back: 0x2FB4F0, shade: 0x4A20A8),
            new("Poker", front: 0xF6F6F8, edge: 0xD9DAE4, back: 0xE0344F, shade: 0x04402C,
                theme: "poke", hasSquareFaces: true),
        ];
    }
}
