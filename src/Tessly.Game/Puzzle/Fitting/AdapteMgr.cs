namespace Tessly.Game;

/// <summary>
/// Fits the board into its area of the level screen, tilted or flat, and gives the row its depth and its tiles' size.
/// </summary>
public sealed class AdapteMgr : Singleton<AdapteMgr>
{
    /// <summary>A tile in the row has this scale, times <see cref="BlockScaleInContainer"/>.</summary>
    public const float RowTileScale = 1.2f;

    /// <summary>The units that the board's area is taken to be wide when the camera is sized.</summary>
    public const float UnitsAcrossArea = 8;

    /// <summary>The units that <see cref="AdpTrans"/> is taken to lie from the board.</summary>
    public const float MeasuredUnits = 10;

    /// <summary>Without a limit, a handful of tiles would be blown up to fill the screen.</summary>
    public const float LargestBoardScale = 2;

    private const float UnitsUpArea = 8.4f;
    private const float RowScaleOnBareScreen = 1.003922f;
    private const float BoardDepth = 200;
    private const float BackgroundDepth = 202;

    private static readonly Vector2 ScreenMargins = new(60, 850);
    private static readonly Vector3 _mapOriginPos = new(0, 0, 20);
    private static readonly Vector3 _mapOriginAngle = new(30, 0, 45);
    private static readonly Vector3 MapFlatAngle = new(16, 0, 0);
    private static readonly Vector3 _mapBgOriginAngle = new(0, 0, -45);

    private static readonly float _sin_AngleX = float.SinPi(_mapOriginAngle.X / 180);
    private static readonly float _cos_AngleX = float.CosPi(_mapOriginAngle.X / 180);
    private static readonly float _tan_AngleX = _sin_AngleX / _cos_AngleX;
    private static readonly float _sin_AngleZ = float.SinPi(_mapOriginAngle.Z / 180);

    // What a tilted tile takes up beyond the box of the tiles' centres.
    private static readonly float _pitchedY = GameMgr.UnitZ * _sin_AngleX;
    private static readonly float _overageX = GameMgr.UnitX / _sin_AngleZ;
    private static readonly float _overageY =
        (_overageX / _cos_AngleX) + ((GameMgr.UnitZ - (_overageX * _tan_AngleX)) * _sin_AngleX);

    private float? _blockScaleInScreen;

    /// <summary>True in the tilted view, false in the flat one.</summary>
    public static bool IsTilted => DataMgr.Instance.GetMapTileState() == 1;

    public Camera MainCamera => Camera.Main;

    public required Node BlockMap { get; init; }

    /// <summary>The plane under the board, a child of it.</summary>
    public required Node GameMapBg { get; init; }

    /// <summary>A mark to the right of the board; its distance on screen decides the camera's size.</summary>
    public required Node AdpTrans { get; init; }

    /// <summary>A canvas in stage pixels, painted just above the level screen and below its pop-ups.</summary>
    public required Node UiCanvas { get; init; }

    /// <summary>The area that the board is fitted into.</summary>
    public required Node UiBoundaryIndicator { get; init; }

    /// <summary>The middle of the row.</summary>
    public required Node BlockContainerIndicator { get; init; }

    /// <summary>The level screen's background.</summary>
    public required Node UiGameBGTrans { get; init; }

    /// <summary>The board's scale.</summary>
    public float BlockScaleInMap { get; private set; } = 1;

    public float BlockScaleInContainer { get; private set; } = 1;

    /// <summary>The world position that birds fly to. The level screen sets it.</summary>
    public Vector3 BirdFlyTarget { get; set; }

    /// <summary>Pixels for each of the <see cref="MeasuredUnits"/>, as they were before the camera was sized.</summary>
    public float BlockScaleInScreen => _blockScaleInScreen ??=
        (MainCamera.WorldToScreen(AdpTrans.WorldPosition).X - MainCamera.WorldToScreen(BlockMap.WorldPosition).X) / MeasuredUnits;

    /// <summary>The world position of the row's middle slot.</summary>
    public Vector3 RowCentre => BlockContainerIndicator.WorldPosition with { Z = GetBlockContainerPosZ() };

    private Vector2 FreeSize => UiBoundaryIndicator.Size * UiBoundaryIndicator.WorldScale.AsVector2();

    /// <summary>Switches between the tilted and the flat view, and refits.</summary>
    /// <param name="isRevive">True to have the slot obstacles built afresh as well.</param>
    public void ChangeMapState(bool isRevive)
    {
        if (IsTilted)
            SetMapNoAngleState(true);
        else
            SetMapAngledState(true);
        GameMgr.Instance.SetBlockMapOffset(isRevive);
        GameMgr.Instance.ChangeBlockPosInContainer();
        ObstacleMgr.Instance.SetStopWatchPos();
    }

    /// <param name="isChange">True to store the view as the player's choice.</param>
    public void SetMapAngledState(bool isChange) => Pose(_mapOriginAngle, _mapBgOriginAngle, isChange ? 1 : null);

    /// <inheritdoc cref="SetMapAngledState"/>
    public void SetMapNoAngleState(bool isChange) => Pose(MapFlatAngle, Vector3.Zero, isChange ? 0 : null);

    /// <summary>Fits the board, given the box around its pieces' centres at scale 1.</summary>
    public void SetBlockMapAdapte(float width, float height, float minX, float minY, bool isRevive)
    {
        SetBlockMapScale(width, height);
        SetBlockMapPos((width / 2) + minX, (height / 2) + minY);
        GameMgr.SetBlockContainerPos(isRevive);
        SetMapBgAngle();
    }

    public void SetBlockMapScale(float width, float height)
    {
        var margin = IsTilted ? new Vector2(_overageX, _overageY) : new Vector2(GameMgr.UnitX, GameMgr.UnitY);
        var room = FreeSize / (new Vector2(width, height) + margin);
        BlockMap.Scale = BlockScaleInMap = MathF.Min(MathF.Min(room.X, room.Y), LargestBoardScale);
    }

    /// <summary>Centres the board, given the middle of its box at scale 1.</summary>
    public void SetBlockMapPos(float offsetX, float offsetY)
    {
        var offset = new Vector2(offsetX, offsetY + (IsTilted ? _pitchedY / 2 : 0));
        var centre = UiBoundaryIndicator.WorldPosition.AsVector2();

        // Local, not world: the board's parent rests at the origin, but may be shaking.
        BlockMap.LocalPosition = new Vector3(centre - (BlockScaleInMap * offset), BoardDepth);
        UiGameBGTrans.WorldPosition = UiGameBGTrans.WorldPosition with { Z = BackgroundDepth };
    }

    /// <summary>Spreads the plane under the board over the board's area.</summary>
    public void SetMapBgAngle()
    {
        var centre = UiBoundaryIndicator.WorldPosition;
        GameMapBg.LocalScale = new Vector3(FreeSize / BlockScaleInMap / new Vector2(1, IsTilted ? _cos_AngleX : 1), 1);
        GameMapBg.WorldPosition = centre with { Z = BoardPlaneDepthAt(centre.Y) };
    }

    /// <summary>The world z at which the row lies in front of the board's top layer.</summary>
    public float GetBlockContainerPosZ()
    {
        float thickness = BlockScaleInMap * GameMgr.UnitZ * GameMgr.Instance.CurLevelModel.layers.Count;
        return BoardPlaneDepthAt(BlockContainerIndicator.WorldPosition.Y) - (IsTilted ? thickness / _cos_AngleX : thickness);
    }

    protected override void OnStart() => SetBlockScaleInContainer();

    private float BoardPlaneDepthAt(float y) => BoardDepth - (IsTilted ? (BlockMap.LocalPosition.Y - y) * _tan_AngleX : 0);

    private void Pose(Vector3 angles, Vector3 backgroundAngles, int? storedView)
    {
        BlockMap.Scale = 1;
        BlockMap.LocalAngles = angles;
        BlockMap.LocalPosition = _mapOriginPos;
        GameMapBg.LocalAngles = backgroundAngles;
        if (storedView is { } view)
            DataMgr.Instance.SetMapTileState(view);
    }

    // Sizes the camera. The row's tiles grow by the same factor, so they keep their size on screen.
    private void SetBlockScaleInContainer()
    {
        var bareScreen = Stage.Size - ScreenMargins;
        var area = Vector2.Max(UiBoundaryIndicator.Size, bareScreen);
        var units = area / BlockScaleInScreen;
        bool isUpright = units.X < units.Y;
        float factor = isUpright ? UnitsAcrossArea / units.X : UnitsUpArea / units.Y;
        MainCamera.Size *= factor;
        BlockScaleInContainer = isUpright && factor > 1 && area == bareScreen ? RowScaleOnBareScreen : factor;
    }
}
