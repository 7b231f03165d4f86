namespace Tessly.Game;

/// <summary>One position of a layer, and what the level file will say about it. A click selects it.</summary>
public sealed partial class BlockEditor : Component
{
    public BlockLayer Layer { get; }

    public int PosX { get; private set; }

    public int PosY { get; private set; }

    /// <summary>Whether a piece stands here. An emptied cell keeps its icon and obstacle for the next piece.</summary>
    public bool IsExist { get; private set; } = true;

    /// <inheritdoc cref="BlockModel.type"/>
    public int BlockType { get; set; }

    /// <inheritdoc cref="BlockModel.subtype"/>
    public int BlockSubType { get; set; }

    /// <inheritdoc cref="BlockModel.normalType"/>
    public int BlockNormalType { get; set; }

    /// <summary>A <see cref="BindCode"/>.</summary>
    public int BindId { get; set; }

    /// <summary>The stopwatch's count, in moves; 0 for none.</summary>
    public int Time { get; set; }

    public int ChainCount { get; set; }

    public bool IsNormalTile => IsExist && BlockType == LevelFacts.TileType;

    /// <summary>The marker that stands for the cell's obstacle. Of several obstacles, as a file may hold, one is shown.</summary>
    public ObstacleSpecificType Marker => this switch
    {
        { BindId: BindCode.Down } => ObstacleSpecificType.Bind_Down,
        { BindId: BindCode.Left } => ObstacleSpecificType.Bind_Left,
        { BindId: BindCode.Right } => ObstacleSpecificType.Bind_Right,
        { BindId: BindCode.Up } => ObstacleSpecificType.Bind_Up,
        { Time: not 0 } => ObstacleSpecificType.CountDown,
        { ChainCount: 1 } => ObstacleSpecificType.Chain1,
        { ChainCount: 2 } => ObstacleSpecificType.Chain2,
        _ => ObstacleSpecificType.None,
    };

    /// <summary>Places the cell, and copies the piece that the level being loaded has there.</summary>
    public void SetData(int x, int y, int layerId)
    {
        (PosX, PosY) = (x, y);
        Node.Name = $"Cell{x}_{y}";
        if (SaveManager.Instance.CurLevelModel is not { blocks.Count: > 0 } level)
            UpdateImage();
        else if (level.blocks.Find(block => (block.x, block.y, block.layer) == (x, y, layerId)) is { } piece)
            Copy(piece);
        else
            SetDeleteState();
    }

    public void Put(int type, int subtype)
    {
        (IsExist, BlockType, BlockSubType) = (true, type, subtype);
        UpdateImage();
    }

    public void SetDeleteState()
    {
        IsExist = false;
        UpdateImage();
        EditorUIManager.Instance.RecycleObstacles(this);
    }

    /// <summary>The code that would bind this cell to another; none unless they lie side by side in one layer.</summary>
    public int BindCodeTowards(BlockEditor other) =>
        other.Layer == Layer ? BindCode.Towards(other.PosX - PosX, other.PosY - PosY) : BindCode.None;

    public bool IsBoundTo(BlockEditor other) =>
        BindId != BindCode.None && BindId == BindCodeTowards(other) && other.BindId == other.BindCodeTowards(this);

    public BlockModel ToModel(int layerId) => new()
    {
        layer = layerId,
        type = BlockType,
        subtype = BlockSubType,
        normalType = BlockNormalType,
        x = PosX,
        y = PosY,
        bind = BindId,
        time = Time,
        chain = ChainCount,
    };

    private void Copy(BlockModel piece)
    {
        (BlockNormalType, BindId, Time, ChainCount) = (piece.normalType, piece.bind, piece.time, piece.chain);
        Put(piece.type, piece.subtype);
    }
}
