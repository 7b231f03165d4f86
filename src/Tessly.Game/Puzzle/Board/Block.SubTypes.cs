namespace Tessly.Game;

// Being covered, and the three subtypes that depend on it: face-down tiles, doors and glue.
public sealed partial class Block
{
    private const float DoorBodyScale = 0.85f;
    private const float DoorSeconds = 0.3f;
    private const float TurnSeconds = 2;
    private const float TurnRate = 10;
    private const float PopSeconds = 0.3f;
    private const float PopScale = 0.6f;

    private Tween? _doorTween;
    private Tween? _popTween;
    private bool _isStick;

    /// <summary>One of <see cref="TileSubType"/>.</summary>
    public int SubType { get; private set; }

    public bool IsDoor => SubType is TileSubType.ShutDoor or TileSubType.OpenDoor;

    public bool IsDoorShut { get; private set; }

    /// <summary>True until a face-down tile begins to turn.</summary>
    public bool IsFaceDown { get; private set; }

    public void SetBlockSubType(int subType)
    {
        SubType = subType;
        UpdateSubType();
        InitOcclude();
    }

    public override void SetMaskState()
    {
        bool wasCovered = IsBeCovered;
        IsBeCovered = Game.CurLevelAllBlocks.Exists(Covers) || Game.CurLevelAllBirds.Exists(Covers);
        RefreshGlue();
        SetOverturn();
        if (wasCovered && !IsBeCovered)
            SetOcclude();

        bool Covers(BaseBlock piece) => Cell.IsCoveredBy(piece.Cell);
    }

    /// <summary>A move was made or taken back.</summary>
    public void UndoCallback()
    {
        SetOcclude();
        if (SubType == TileSubType.Glue)
            RefreshGlue();
    }

    public void RefreshGlue()
    {
        SetStick();
        SetMaterial();
    }

    public void SetMaterial() => _view.Show(NomalBlockType, IsBeCovered, _isStick);

    /// <summary>Shows a strip of glue on each side that a neighbour touches.</summary>
    public void SetStick()
    {
        if (SubType != TileSubType.Glue)
            return;
        var sides = IsCanBeSelected ? GluedSides().ToHashSet() : [];
        _view.StickLeft.Active = sides.Contains(VicinityType.Left);
        _view.StickRight.Active = sides.Contains(VicinityType.Right);
        _view.StickUp.Active = sides.Contains(VicinityType.Up);
        _view.StickDown.Active = sides.Contains(VicinityType.Down);
        _isStick = sides.Count > 0;
    }

    /// <summary>A free door on the board swings the other way; one that has left the board only ever opens.</summary>
    public void SetOcclude()
    {
        if (!IsDoor || (IsCanBeSelected ? IsBeCovered : !IsDoorShut))
            return;
        IsDoorShut = !IsDoorShut;
        _doorTween?.Kill();
        _doorTween = Tween.Between(_view.OccludeTransLeft.LocalScale.X, IsDoorShut ? 1 : 0, DoorSeconds, ShowLeaves).TiedTo(this);
        if (IsCanBeSelected)
            Sound.Play("blockswitch");
    }

    /// <summary>Puts a door into the state that it starts in.</summary>
    public void InitOcclude()
    {
        _doorTween?.Kill();
        IsDoorShut = SubType == TileSubType.ShutDoor;
        ShowLeaves(IsDoorShut ? 1 : 0);
    }

    /// <summary>Turns a face-down tile up once nothing covers it.</summary>
    public void SetOverturn()
    {
        if (!IsFaceDown || IsBeCovered)
            return;
        IsFaceDown = false;
        Run(TurnFaceUp());
    }

    public void UpdateSubType()
    {
        IsFaceDown = SubType == TileSubType.FaceDown;
        _isStick = false;
        _popTween?.Kill();
        _view.Center.Scale = 1;
        _view.Center.LocalAngles = new Vector3(0, IsFaceDown ? 180 : 0, 0);
        _view.Occlude.Active = IsDoor;
        _view.BoxGo.Scale = IsDoor ? DoorBodyScale : 1;
        _view.StickGo.Active = SubType == TileSubType.Glue;
    }

    private IEnumerable<VicinityType> GluedSides() =>
        Game.CurLevelAllBlocks.Select(other => Cell.SideHeldBy(other.Cell)).Where(side => side != VicinityType.None);

    private void ShowLeaves(float width) =>
        _view.OccludeTransLeft.LocalScale = _view.OccludeTransRight.LocalScale = new Vector3(width, 1, 1);

    private void Pop()
    {
        _popTween?.Kill();
        _popTween = _view.Center.TweenScale(1, PopSeconds).From(PopScale).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> TurnFaceUp()
    {
        var body = _view.Center;
        // The turn eases out for its whole time, but far sooner what is left of it can no longer be seen.
        for (float elapsed = 0; elapsed < TurnSeconds && !IsUpright(body.LocalRotation); elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            body.LocalRotation = Quaternion.Slerp(body.LocalRotation, Quaternion.Identity, MathF.Min(1, TurnRate * Time.Delta));
        }

        body.LocalRotation = Quaternion.Identity;

        // Within a tenth of a degree; either sign of the quaternion is the same turn.
        static bool IsUpright(Quaternion turn) => MathF.Abs(turn.W) >= MathF.Cos(0.1f * MathF.PI / 180 / 2);
    }
}
