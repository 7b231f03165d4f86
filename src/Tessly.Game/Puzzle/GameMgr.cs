namespace Tessly.Game;

/// <summary>
/// The controller of the puzzle: the board, the row, the props, the combo, the lives and the course of a level.
/// Each of these has a partial file in its own folder. A tile in play is in exactly one of the lists here.
/// </summary>
public sealed partial class GameMgr : Singleton<GameMgr>
{
    /// <summary>The size of a cell, in the board's own space.</summary>
    public const float UnitX = 0.8f, UnitY = 0.8f, UnitZ = UnitX / 2;

    /// <summary>How far one step of a layer's offset shifts it.</summary>
    public const float OffsetUnitX = UnitX / 2, OffsetUnitY = UnitY / 2;

    /// <summary>The tiles of the triples that wait to be cleared, in the order found.</summary>
    private readonly List<Block> _clearBlocks = [];

    /// <summary>The triple that is being cleared.</summary>
    private readonly List<Block> _clearThreeBlocks = [];

    /// <summary>The tiles that a hammer has struck and that burst over the next frames.</summary>
    private readonly List<Block> _smashedBlocks = [];

    /// <summary>The parent of the pieces on the board.</summary>
    public required Node BlockMap { get; init; }

    /// <summary>The parent of the tiles in the row. It rests at the origin, so slot positions are world positions.</summary>
    public required Node BlockContainer { get; init; }

    /// <summary>Shakes the board on its triggers "shake" and "shakebig".</summary>
    public required Animator GameAnimator { get; init; }

    /// <summary>The tiles on the board, in the order placed.</summary>
    public List<Block> CurLevelAllBlocks { get; } = [];

    /// <summary>
    /// How often the board's patterns were dealt: once a build and once a shuffle. What was seen of an earlier deal no
    /// longer holds.
    /// </summary>
    public int Deals { get; private set; }

    /// <summary>The birds on the board.</summary>
    public List<Bird> CurLevelAllBirds { get; } = [];

    /// <summary>The picks: the tiles of the row that belong to no triple yet, in the order taken.</summary>
    public List<Block> CurLvCollectedBlocks { get; } = [];

    /// <summary>The tiles that are out of the game but have not vanished yet.</summary>
    public IEnumerable<Block> VanishingBlocks => _clearThreeBlocks.Concat(_clearBlocks).Concat(_smashedBlocks);

    public CurLevelHouseData HouseData { get; } = new();

    /// <summary>Held for others, like <see cref="HouseData"/>; the puzzle never reads it.</summary>
    public int LastHouseExp { get; set; }

    /// <summary>True when no window or mask keeps the pointer from the board.</summary>
    public static bool IsLevelScreenInFront => E_UIType.GameUI.IsOnTop && Tool.IsCanClick();

    private static DataMgr Data => DataMgr.Instance;

    private static ObstacleMgr Obstacles => ObstacleMgr.Instance;

    private static AdapteMgr Fitting => AdapteMgr.Instance;

    /// <summary>Only lets a frame pass: the town is a window, and needs no loading.</summary>
    public static IEnumerable<Wait> LoadHouseBuildGame() => [Wait.Frame];

    protected override void OnCreate()
    {
        base.OnCreate();
        G.Korvu_Node("launch", true);
        AdsMgr.Instance.FirstInitData();
    }

    protected override void OnStart()
    {
        SetBlockMapOffset(true);
        UpdateBlockMaterialTexutre();
        Data.HammerPropConver();
        GetLoveState();
    }

    protected override void OnFrame()
    {
        TickLives();
        if (!IsLevelScreenInFront)
            return;
        if (LevelRefusal is null)
            TakeTaps();
        else
            LeaveRefusedLevel();
    }
}
