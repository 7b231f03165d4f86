namespace Tessly.Game;

// Measuring the board. Both views are measured while it is whole, so that a later switch does not zoom in on what is left.
public sealed partial class GameMgr
{
    private Rect? _mapwhudPos_Angled;
    private Rect? _mapwhudPos_NoAngle;

    private ref Rect? BoardBox => ref AdapteMgr.IsTilted ? ref _mapwhudPos_Angled : ref _mapwhudPos_NoAngle;

    /// <summary>Lets the level screen place the row again.</summary>
    /// <param name="isRevive">True to have the slot obstacles built afresh as well.</param>
    public static void SetBlockContainerPos(bool isRevive)
    {
        if (E_UIType.GameUI.IsInStack)
            E_EventId.SetContainerPos_GameUI.Fire(isRevive);
    }

    /// <summary>Puts the board into the pose of the stored view.</summary>
    public static void SetBlockMapAngle()
    {
        if (AdapteMgr.IsTilted)
            Fitting.SetMapAngledState(false);
        else
            Fitting.SetMapNoAngleState(false);
    }

    /// <summary>Measures and fits both views, and ends in the stored one.</summary>
    public static void SetBlockMapState()
    {
        Fitting.ChangeMapState(true);
        Fitting.ChangeMapState(true);
    }

    /// <summary>Fits the board to the screen in the present view.</summary>
    public void SetBlockMapOffset(bool isRevive)
    {
        var box = BoardBox ?? SetMapWhudData();
        Fitting.SetBlockMapAdapte(box.Size.X, box.Size.Y, box.Min.X, box.Min.Y, isRevive);
    }

    /// <summary>
    /// Measures and remembers the box around the origin and the pieces' centres, as the camera sees it at scale 1.
    /// </summary>
    public Rect SetMapWhudData()
    {
        Vector2 min = default, max = default;
        foreach (var piece in CurLevelAllBlocks.Concat<BaseBlock>(_birdsForChangeAngle))
        {
            var seen = Vector3.Transform(piece.InMapPos, BlockMap.LocalRotation).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return (BoardBox = new Rect(min, max - min)).Value;
    }

    /// <summary>Moves the row's node up by a distance on the canvas.</summary>
    public void AdaptBlockCollect(float adaptValue) =>
        BlockContainer.WorldPosition = new Vector3(0, Fitting.UiCanvas.ToWorldPoint(new Vector3(0, adaptValue, 0)).Y, 0);
}
