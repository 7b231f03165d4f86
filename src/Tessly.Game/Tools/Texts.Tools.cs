/*
 * Gives names to the numeric ids of the texts in the developers' tools, so that code such as
 * Prepare can refer to a text without its number or wording. The ids form two runs, 54001 to 54045
 * for the level editor and 54101 to 54108 for the debug and start pages. Within each run they rise
 * by one in the order of declaration, and no number occurs twice. The number is what selects the
 * text, so a field may be renamed freely, but a changed number points it at another text.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId EditorTitle = new(54001);
    public static readonly TextId EditorPack = new(54002);
    public static readonly TextId EditorNumber = new(54003);
    public static readonly TextId EditorKinds = new(54004);
    public static readonly TextId EditorPreview = new(54005);
    public static readonly TextId EditorLoad = new(54006);
    public static readonly TextId EditorSave = new(54007);
    public static readonly TextId EditorInsert = new(54008);
    public static readonly TextId EditorDelete = new(54009);
    public static readonly TextId EditorRandom = new(54010);
    public static readonly TextId EditorStatistics = new(54011);
    public static readonly TextId EditorLayers = new(54012);
    public static readonly TextId EditorLayer = new(54013);
    public static readonly TextId EditorSize = new(54014);
    public static readonly TextId EditorAdd = new(54015);
    public static readonly TextId EditorRemove = new(54016);
    public static readonly TextId EditorOffset = new(54017);
    public static readonly TextId EditorSet = new(54018);
    public static readonly TextId EditorRaise = new(54019);
    public static readonly TextId EditorLower = new(54020);
    public static readonly TextId EditorShowAll = new(54021);
    public static readonly TextId EditorCells = new(54022);
    public static readonly TextId EditorPut = new(54023);
    public static readonly TextId EditorDeselect = new(54024);
    public static readonly TextId EditorType = new(54025);
    public static readonly TextId EditorState = new(54026);
    public static readonly TextId EditorIcon = new(54027);
    public static readonly TextId EditorObstacles = new(54028);
    public static readonly TextId EditorBind = new(54029);
    public static readonly TextId EditorUnbind = new(54030);
    public static readonly TextId EditorMoves = new(54031);
    public static readonly TextId EditorCount = new(54032);
    public static readonly TextId EditorSlots = new(54033);
    public static readonly TextId EditorHelp = new(54034);
    public static readonly TextId EditorEmpty = new(54035);
    /// <summary>
    /// Tile, coin and bird follow the order of the block types in StatisticLevelsData, where 0 has
    /// no label, 1 is 金币 and 2 is 鸟.
    /// </summary>
    public static readonly TextId EditorTile = new(54036);
    public static readonly TextId EditorCoin = new(54037);
    public static readonly TextId EditorBird = new(54038);
    /// <summary>
    /// From here to EditorGlue the five names run parallel to the five subtype labels in
    /// StatisticLevelsData, 0 to 4.
    /// </summary>
    public static readonly TextId EditorPlain = new(54039);
    public static readonly TextId EditorFaceDown = new(54040);
    public static readonly TextId EditorDoorShut = new(54041);
    public static readonly TextId EditorDoorOpen = new(54042);
    public static readonly TextId EditorGlue = new(54043);
    public static readonly TextId EditorFrom = new(54044);
    public static readonly TextId EditorTo = new(54045);

    public static readonly TextId DebugTitle = new(54101);
    public static readonly TextId DebugHint = new(54102);
    public static readonly TextId DebugNoCommands = new(54103);
    /// <summary>
    /// Prepare puts this after the caption TownLevel and a colon when the level does not parse as
    /// an int.
    /// </summary>
    public static readonly TextId NotAWholeNumber = new(54104);
    public static readonly TextId StartPageTitle = new(54105);
    /// <summary>
    /// Serves both as the caption of the level field and as the start of its complaint, so a new
    /// wording shows in both places.
    /// </summary>
    public static readonly TextId TownLevel = new(54106);
    public static readonly TextId TownMoney = new(54107);
    /// <summary>
    /// Shown alone, without a caption before it, when the money field is blank or fails IsAmount.
    /// </summary>
    public static readonly TextId NotAnAmount = new(54108);
}
