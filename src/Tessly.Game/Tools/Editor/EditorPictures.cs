namespace Tessly.Game;

/// <summary>
/// The pictures of the editor's pieces, and the options of its choosers. An option's index is its value in the
/// level file.
/// </summary>
public static class EditorPictures
{
    /// <summary>Icon k stands for pattern k - 1.</summary>
    public const int IconCount = Patterns.Count;

    private const string Folder = "Editor/";

    private static readonly string[] TypePictures = ["Tile", "Coin", "Bird"];
    private static readonly string[] SubtypePictures = ["Tile", "FaceDown", "DoorShut", "DoorOpen", "Glue"];

    public static IEnumerable<DropdownOption> Types() =>
        TypePictures.Zip([Texts.EditorTile, Texts.EditorCoin, Texts.EditorBird], Option);

    public static IEnumerable<DropdownOption> Subtypes() => SubtypePictures.Zip(
        [Texts.EditorPlain, Texts.EditorFaceDown, Texts.EditorDoorShut, Texts.EditorDoorOpen, Texts.EditorGlue], Option);

    public static IEnumerable<DropdownOption> Icons() =>
        Enumerable.Range(1, IconCount).Select(icon => new DropdownOption($"{icon}", Icon(icon)));

    /// <summary>What a slot of the row can start with.</summary>
    public static IEnumerable<DropdownOption> SlotObstacles() =>
    [
        new("0", Folder + "FreeSlot"),
        new("1", "Textures/Single/Ice1"),
        new("2", "Textures/Single/Ice2"),
        new("3", "Textures/Single/SpecialSlot"),
    ];

    /// <summary>The face for an icon number; null for 0 and for a number without one.</summary>
    public static string? Icon(int icon) => icon is >= 1 and <= IconCount ? TilePicture.Face(SkinType.normal, icon - 1) : null;

    public static string Piece(int type, int subtype, bool hasIcon)
    {
        string? name = type != LevelFacts.TileType ? TypePictures.ElementAtOrDefault(type)
            : subtype == TileSubType.Plain && hasIcon ? null
            : SubtypePictures.ElementAtOrDefault(subtype);
        return Folder + (name ?? "Blank");
    }

    /// <summary>True for a tile that lies face down or behind a shut door.</summary>
    public static bool HidesFace(int subtype) => subtype is TileSubType.FaceDown or TileSubType.ShutDoor;

    private static DropdownOption Option(string picture, TextId caption) => new($"{caption}", Folder + picture);
}
