namespace Tessly.Game;

/// <summary>A piece of the board, tile or bird: where it lies, and how it lies to the others.</summary>
public abstract class BaseBlock : Component
{
    public BlockModel MyBlockModel { get; private set; } = new();

    public LayerModel MyLayerModel { get; private set; } = new();

    /// <summary>The piece's place in the board's own space.</summary>
    public Vector3 InMapPos { get; private set; }

    public bool IsBeCovered { get; protected set; }

    public BoardCell Cell { get; private set; }

    protected static GameMgr Game => GameMgr.Instance;

    public static float SetBlockPosX(float startingValue, int posValue, float posUnit, int offsetValue, float offsetUnit) =>
        (posValue * posUnit) + startingValue - (offsetValue * offsetUnit);

    public static float SetBlockPosY(float startingValue, int posValue, float posUnit, int offsetValue, float offsetUnit) =>
        -SetBlockPosX(startingValue, posValue, posUnit, offsetValue, offsetUnit);

    /// <summary>Higher layers lie nearer to the camera, which looks along +z.</summary>
    public float SetBlockPosZ() => -GameMgr.UnitZ * MyBlockModel.layer;

    /// <summary>Places the piece as a record of the level in play says.</summary>
    /// <param name="index">The record's place in the level.</param>
    /// <param name="startX">Where the first column of the record's layer lies.</param>
    /// <param name="startY">Where its first row lies.</param>
    public virtual void SetBlockData(int index, float startX, float startY)
    {
        MyBlockModel = Game.CurLevelModel.blocks[index];
        MyLayerModel = Game.CurLevelModel.layers[MyBlockModel.layer];
        Cell = BoardCell.Of(MyBlockModel, MyLayerModel);
        InMapPos = new Vector3(
            -SetBlockPosX(startX, MyBlockModel.x, GameMgr.UnitX, MyLayerModel.offsetx, GameMgr.OffsetUnitX),
            SetBlockPosY(startY, MyBlockModel.y, GameMgr.UnitY, MyLayerModel.offsety, GameMgr.OffsetUnitY),
            SetBlockPosZ());
        Node.LocalPosition = InMapPos;
        IsBeCovered = false;
    }

    /// <summary>Lays the piece flat on the board, whatever it was doing.</summary>
    public void PutUnder(Node board)
    {
        Node.SetParent(board);
        Node.LocalRotation = Quaternion.Identity;
        Node.Scale = 1;
    }

    /// <inheritdoc cref="BoardCell.Overlaps"/>
    public bool IsCoverBlock(BaseBlock block) => Cell.Overlaps(block.Cell);

    /// <inheritdoc cref="BoardCell.SideOf"/>
    public VicinityType IsSurroundBlock(BaseBlock block) => Cell.SideOf(block.Cell);

    /// <summary>Works out afresh whether the piece is covered, and all that follows from it.</summary>
    public abstract void SetMaskState();
}
