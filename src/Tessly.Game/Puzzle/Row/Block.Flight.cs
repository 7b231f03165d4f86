namespace Tessly.Game;

// The flight into the row, the slides inside it, and an undo's flight back.
public sealed partial class Block
{
    private Vector3 _startMovePos;
    private Tween? _blockTweener;
    private Tween? _poseTween;

    /// <summary>True once the tile has arrived in the row.</summary>
    public bool IsMoveFinishForward { get; private set; }

    /// <summary>The seconds that the flight into the row took; the flight back takes as long.</summary>
    public float MovedTime { get; private set; }

    /// <summary>The slot position that the tile is moving to.</summary>
    public Vector3 TargetPos { get; private set; }

    /// <summary>True for a tile that rests in the row or flies to or from it. One struck by lightning never gets there.</summary>
    public bool IsAloft => Node.Parent == Game.BlockContainer;

    private static float ScaleInRow => AdapteMgr.RowTileScale * AdapteMgr.Instance.BlockScaleInContainer;

    /// <summary>Lifts the tile above the board's top layer.</summary>
    public void SetStartMovePos() => Node.LocalPosition = _startMovePos;

    /// <summary>Starts a move to a slot position.</summary>
    /// <param name="newPos">The slot's position.</param>
    /// <param name="times">The seconds that the move takes.</param>
    /// <param name="isFirstTime">True for the flight from the board, false for a slide within the row.</param>
    public Tween GetBlockTweener(Vector3 newPos, float times, bool isFirstTime)
    {
        TargetPos = newPos;
        _view.ShadowPanel.Hide();
        if (isFirstTime)
        {
            MovedTime = times;
            SetChainShadowState(false);
            TurnInFlight(Quaternion.Identity, ScaleInRow);
        }

        _blockTweener?.Kill();
        return _blockTweener = Node.TweenLocalPosition(newPos, times).Eased(Ease.Linear).OnComplete(MoveForwardFinish);
    }

    public void MoveForwardFinish()
    {
        _poseTween?.Kill();
        Node.LocalRotation = Quaternion.Identity;
        Node.Scale = ScaleInRow;
        IsMoveFinishForward = true;
        if (G.IsReturnCurLevel())
            Game.ShowGuildHand();
        Game.BlockTweeners.Remove(this);
        SetChainShadowState(true);
    }

    /// <summary>
    /// Flies back to the board. The tile stays in the row's layer until it lands, so that the tray never hides it.
    /// </summary>
    public void GoBackToMap()
    {
        StopMoving();
        IsMoveFinishForward = false;
        var board = Game.BlockMap;
        var above = Game.BlockContainer.ToLocalPoint(board.ToWorldPoint(_startMovePos));
        TurnInFlight(board.WorldRotation, board.Scale);
        _blockTweener = Node.TweenLocalPosition(above, MovedTime).Eased(Ease.OutQuad).OnComplete(LandOnBoard);
        UndoObstacleStart();
        InitOcclude();
    }

    private void LandOnBoard()
    {
        StopMoving();
        PutUnder(Game.BlockMap);
        Node.LocalPosition = InMapPos;
        _view.ShadowPanel.Show();
        IsCanBeSelected = true;
        Game.UndoBlocks.Remove(this);

        // The tile may have been taken from under another that was on its way back.
        SetMaskState();
        Game.RefreshCoverBelow(this);
        E_EventId.UndoEffectFinish_GameUI.Fire();
        UndoObstacleFinish();
    }

    // A prop or a stopwatch may take a tile that is still flying back.
    private void CutUndoShort()
    {
        if (Game.UndoBlocks.Contains(this))
            LandOnBoard();
    }

    private void TurnInFlight(Quaternion rotation, float scale)
    {
        var (fromRotation, fromScale) = (Node.LocalRotation, Node.Scale);
        _poseTween = Tween.Between(0, 1, MovedTime, progress =>
        {
            Node.LocalRotation = Quaternion.Slerp(fromRotation, rotation, progress);
            Node.Scale = float.Lerp(fromScale, scale, progress);
        }).TiedTo(this);
    }

    private void StopMoving()
    {
        _blockTweener?.Kill();
        _poseTween?.Kill();
        Game.BlockTweeners.Remove(this);
    }
}
