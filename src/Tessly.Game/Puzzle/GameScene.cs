namespace Tessly.Game;

/// <summary>The puzzle's part of the main scene. There is one at most: a second destroys itself.</summary>
public sealed class GameScene : Component
{
    public static GameScene? instance => App.Current.Find<GameScene>() is { IsDestroyed: false } scene ? scene : null;

    /// <summary>Builds the board, the row and their managers.</summary>
    public static Node Build()
    {
        var backdrop = BoardBackdrop.Create();
        var shade = BoardShade.Create();
        var board = new Node("BlockMap").Having(new Canvas { SortsByDepth = true }).With(shade);
        var stand = Ui.Group("Stand", board);
        var row = new Node("BlockContainer").Having(new Canvas()).Having(new AboveLevelScreen());
        var animator = new Animator(Shake("shake", stand, 0.12f, 0.35f), Shake("shakebig", stand, 0.3f, 0.6f));
        var fitting = BuildFitting(board, shade.Node, backdrop.Node);
        var game = new GameMgr
        {
            BlockMap = board,
            BlockContainer = row,
            GameAnimator = animator,
            GameBigBg = backdrop,
            GameShadowBg = shade,
        };

        // The fitting starts before the game manager, whose first step is a fit.
        return Ui.Group("Puzzle", backdrop, stand, row, fitting.AdpTrans, fitting.UiCanvas, EffectPlayMgr.Create())
            .Having(new GameScene()).Having(animator).Having(fitting).Having(new ObstacleMgr()).Having(game);
    }

    protected override void OnCreate()
    {
        if (instance is null)
            App.Current.Set(this);
        else
            Node.Destroy();
    }

    private static AdapteMgr BuildFitting(Node board, Node shade, Node backdrop)
    {
        var area = new Node("UiBoundaryIndicator")
            .Sized(BoardLayout.BoardWidth, BoardLayout.BoardTop - BoardLayout.BoardBottom)
            .At(0, (BoardLayout.BoardTop + BoardLayout.BoardBottom) / 2);
        var rowMark = new Node("BlockContainerIndicator").At(0, BoardLayout.RowY);

        // The fitting sizes the camera from these two. They are chosen so that it arrives at the layout's figures.
        float startingPixelsPerUnit = BoardLayout.RowTileSize / (GameMgr.UnitX * AdapteMgr.RowTileScale);
        float markDistance =
            AdapteMgr.MeasuredUnits * BoardLayout.BoardWidth / AdapteMgr.UnitsAcrossArea / BoardLayout.PixelsPerUnit;
        Camera.Main.Size = Stage.Size.Y / 2 / startingPixelsPerUnit;

        return new AdapteMgr
        {
            BlockMap = board,
            GameMapBg = shade,
            UiGameBGTrans = backdrop,
            UiBoundaryIndicator = area,
            BlockContainerIndicator = rowMark,
            AdpTrans = new Node("AdpTrans").At(markDistance, 0),
            UiCanvas = Ui.Screen("UiCanvas").Having(new AboveLevelScreen()).With(area, rowMark).Node,
        };
    }

    /// <summary>A jolt that dies away; <paramref name="reach"/> is in world units.</summary>
    private static Clip Shake(string name, Node node, float reach, float seconds)
    {
        Vector2[] swings = [default, new(0.3f, -1), new(-0.8f, 0.6f), new(0.6f, -0.4f), new(-0.3f, 0.2f), default];
        float step = seconds / (swings.Length - 1);
        return new Clip(name).Move(node, [.. swings.Select((swing, i) => new Keyframe<Vector2>(i * step, swing * reach))]);
    }
}
