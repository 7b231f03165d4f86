namespace Tessly.Game;

/// <summary>
/// One layer of the level on screen: a grid of cells. It lies as the game's flat view shows it, with columns counted
/// from the right and rows from the top.
/// </summary>
public sealed class BlockLayer : Component
{
    public const int MaxSide = 9;

    private const float ShadePerLayer = 0.19f;
    private const float DeepestShade = 0.7f;

    public static Vector2 CellSize => new(100, 104);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>In half cells.</summary>
    public int OffsetX { get; private set; }

    /// <summary>In half cells.</summary>
    public int OffsetY { get; private set; }

    /// <summary>Every position, row by row, whether or not a piece stands there.</summary>
    public List<BlockEditor> Cells { get; } = [];

    /// <summary>The cells in which a piece stands.</summary>
    public List<BlockEditor> CurLayerAllBlock => Cells.FindAll(cell => cell.IsExist);

    /// <summary>The size of the rectangle about the map's centre that the layer covers, in stage units.</summary>
    public Vector2 Span => (new Vector2(Width, Height) + Vector2.Abs(new Vector2(OffsetX, OffsetY))) * CellSize;

    public int GetLayerIndex() => EditorUIManager.Instance.CurLevelAllBlockLayer.IndexOf(this);

    /// <summary>Makes the cells. They copy the level that is being loaded, or else hold plain tiles.</summary>
    public void CreateBlockLayer(int width, int height)
    {
        (Width, Height) = (width, height);
        Node.Size = new Vector2(width, height) * CellSize;
        for (int i = 0; i < width * height; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var cell = Node.AddChild(BlockEditor.Create(this));
            cell.Node.AnchoredPosition = new Vector2(((width - 1) / 2f) - x, ((height - 1) / 2f) - y) * CellSize;
            cell.SetData(x, y, GetLayerIndex());
            Cells.Add(cell);
        }
    }

    public void SetLayerOffset(int x, int y)
    {
        (OffsetX, OffsetY) = (x, y);
        Node.AnchoredPosition = new Vector2(x, y) * CellSize / 2;
    }

    /// <summary>Darkens the layer by how deep it lies. Empty cells are outlined only while it is shown alone.</summary>
    public void ShowAt(int depth, bool isAlone) =>
        Cells.ForEach(cell => cell.ShowAt(MathF.Min(depth * ShadePerLayer, DeepestShade), isAlone));

    public LayerModel ToModel() => new() { w = Width, h = Height, offsetx = OffsetX, offsety = OffsetY };
}
