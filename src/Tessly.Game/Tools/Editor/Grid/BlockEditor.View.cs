namespace Tessly.Game;

public sealed partial class BlockEditor
{
    private const float CornerRadius = 19;

    private readonly Shape _socket;
    private readonly Image _icon;

    private BlockEditor(BlockLayer layer)
    {
        Layer = layer;
        _socket = Ui.Shape(Color.White.WithAlpha(0.13f), CornerRadius).Named("Socket").Stretched(6);
        _icon = Ui.Image(null).Named("Icon");
        BlockTypeImage = Ui.Image(null).Named("Piece").Stretched();
        Piece = Ui.Group("Content", BlockTypeImage, _icon).Stretched();
        var mark = Ui.Shape(Color.White, CornerRadius + 2).Named("Selected").Stretched()
            .Set(frame => (frame.IsHollow, frame.BorderColor, frame.BorderWidth) = (true, Palette.Yellow, 8))
            .With(Ui.Shape(Palette.Yellow.WithAlpha(0.28f), CornerRadius).Stretched())
            .With(Kit.Icon(Icons.Tick, 40).At(Anchor.TopRight, -18, -18))
            .Having(new Canvas(1) { IsRelative = true });
        MyToggle = new Toggle { Mark = mark.Node };
        MyToggle.Changed += isOn => EditorUIManager.Instance.SetCurBlock(isOn, this);
        Ui.Blocker().Sized(BlockLayer.CellSize.X, BlockLayer.CellSize.Y).With(_socket, Piece, mark).Having(MyToggle).Having(this);
    }

    public Toggle MyToggle { get; }

    /// <summary>The piece's pictures and its marker. Hidden while the cell is empty.</summary>
    public Node Piece { get; }

    public Image BlockTypeImage { get; }

    /// <summary>The icon on show, which a preview may have put there; null for none.</summary>
    public string? IconPicture => _icon.Picture;

    public static BlockEditor Create(BlockLayer layer) => new(layer);

    /// <summary>Shows what the cell holds.</summary>
    public void UpdateImage()
    {
        Piece.Active = IsExist;
        Preview(BlockNormalType);
    }

    /// <summary>Shows the piece with an icon, 0 for none, without storing it.</summary>
    public void Preview(int icon)
    {
        _icon.Picture = BlockType == LevelFacts.TileType ? EditorPictures.Icon(icon) : null;
        BlockTypeImage.Picture = EditorPictures.Piece(BlockType, BlockSubType, hasIcon: _icon.Picture is not null);
        if (EditorPictures.HidesFace(BlockSubType))
            _icon.Sized(44).At(-24, 28);
        else
            _icon.Sized(70).At(0, 5);
    }

    /// <param name="shade">From 0, fully lit, to 1.</param>
    public void ShowAt(float shade, bool isAlone)
    {
        Piece.Tint = Color.Lerp(Color.White, Palette.Navy, shade);
        _socket.Enabled = isAlone;
    }
}
