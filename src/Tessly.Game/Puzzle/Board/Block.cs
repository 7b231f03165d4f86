namespace Tessly.Game;

/// <summary>A tile: dealt onto the board, tapped into the row, cleared into the pool.</summary>
public sealed partial class Block : BaseBlock, IRowTile
{
    private readonly TileView _view;
    private readonly PickBox _collider;

    private Block(TileView view)
    {
        _view = view;
        _collider = view.Node.Add(new PickBox(TileView.Size));
    }

    /// <summary>
    /// True while the tile lies on the board. Only then does it answer the pointer, so one in flight never takes a tap.
    /// </summary>
    public bool IsCanBeSelected
    {
        get;
        private set => _collider.Enabled = field = value;
    }

    /// <summary>The pattern, from 0 to 29.</summary>
    public int NomalBlockType { get; private set; }

    /// <summary>The tile's entry in the level's pattern table.</summary>
    public int TypeIndex { get; private set; }

    /// <summary>Where the first level's hand points at this tile in the tilted view; zero when it does not.</summary>
    public Vector3 GuildPos_Angled { get; set; }

    /// <summary>As <see cref="GuildPos_Angled"/>, in the flat view.</summary>
    public Vector3 GuildPos_NoAngle { get; set; }

    public bool IsGuideTarget => GuildPos_Angled != Vector3.Zero || GuildPos_NoAngle != Vector3.Zero;

    /// <summary>True when nothing on the board or in the row keeps a tap from taking the tile.</summary>
    public bool WouldTakeTap => IsLoose && (BindBlock is null || (HasRoomForRope && BindBlock.IsFree));

    int IRowTile.Pattern => NomalBlockType;

    private bool IsFree => IsCanBeSelected && !IsBeCovered;

    private bool IsLoose =>
        IsFree && !Game.IsBarredByTutorial(this) && !IsDoorShut && !(SubType == TileSubType.Glue && GluedSides().Any());

    /// <summary>Builds a tile that is on no board yet.</summary>
    public static Block Create()
    {
        var view = TileView.Create();
        return view.Node.Add(new Block(view));
    }

    public override void SetBlockData(int index, float startX, float startY)
    {
        base.SetBlockData(index, startX, startY);
        _view.ShadowPanel.Show();
        IsCanBeSelected = true;
        IsMoveFinishForward = false;
        GuildPos_Angled = GuildPos_NoAngle = Vector3.Zero;
    }

    /// <param name="blockType">The pattern.</param>
    /// <param name="typeIndex">The pattern's entry in the table.</param>
    /// <param name="startMovePosZ">The depth, above the top layer, that the tile is lifted to before it flies.</param>
    public void SetBlockType(int blockType, int typeIndex, float startMovePosZ)
    {
        NomalBlockType = blockType;
        TypeIndex = typeIndex;
        _startMovePos = InMapPos with { Z = startMovePosZ };
        SetObstacleState();
    }

    /// <summary>Gives a shuffled tile its new pattern.</summary>
    public void ResetBlockData(int blockType, int typeIndex)
    {
        NomalBlockType = blockType;
        TypeIndex = typeIndex;
        SetMaterial();
        Pop();
    }

    /// <summary>A tap on the tile.</summary>
    public void OnClickSelectBlock()
    {
        if (!Game.IsInPlay || !IsCanBeSelected || !GameMgr.IsLevelScreenInFront)
            return;
        if (!WouldTakeTap)
        {
            if (IsLoose && !HasRoomForRope)
                E_EventId.ContainerShake_GameUI.Fire("Not enough space");
            _view.Refuse();
            return;
        }

        OpenBindAndSelectedBlock();
        ObstacleMgr.Instance.SetStopWatchTime(this);
        Game.CollectTheBlocks(this, ClearType.Nomal);
        Sound.Vibrate(1);
        Sound.Play("tap");
        Game.DisActiveGuildHand(AdapteMgr.IsTilted ? GuildPos_Angled : GuildPos_NoAngle);
        E_EventId.ClickBlockCallback.Fire();
    }

    /// <summary>The tile is taken. Whatever hid it on the board lets go, since a prop may take a tile from anywhere.</summary>
    public void LeaveBoard()
    {
        CutUndoShort();
        IsCanBeSelected = false;
        IsBeCovered = false;
        SetOcclude();
        SetOverturn();
        RefreshGlue();
    }

    /// <summary>Takes the tile out of play, ready for the pool.</summary>
    public void UnActiveBlock()
    {
        CutUndoShort();
        StopMoving();
        IsCanBeSelected = false;
        SetBlockSubType(TileSubType.Plain);
        RemoveObstacle();
        this.Hide();
    }

    protected override void OnCreate()
    {
        this.Listen(E_EventId.ClickBlockCallback, UndoCallback);
        this.Listen(E_EventId.UndoEvent, UndoCallback);
    }
}
