namespace Tessly.Game;

/// <summary>
/// A bird among the tiles. Once they set it free it flies to the level screen's counter, and is never placed there again.
/// </summary>
public sealed class Bird : BaseBlock
{
    private const float FlightSeconds = 1;
    private const float LandingScale = 0.8f;

    private static readonly Vector3 _offsetPos = new(0, 0.9f, 0);
    private static readonly Vector3 _offsetAngled = new(-38.815f, -53.878f, -114.556f);
    private static readonly Vector3 _offsetNoAngle = new(-90, 0, -180);

    private readonly BirdView _view;
    private Tween[] _flight = [];

    private Bird(BirdView view) => _view = view;

    /// <summary>False from the take-off to the landing.</summary>
    public bool IsFlyFinish { get; private set; } = true;

    /// <summary>The bird's look, from 0 to 8.</summary>
    public int BirdType { get; private set; }

    /// <summary>Builds a bird that is on no board yet.</summary>
    public static Bird Create()
    {
        var view = BirdView.Create();
        return view.Node.Add(new Bird(view));
    }

    /// <summary>The control point of a curved path between two points, at the depth of the row.</summary>
    public static Vector3 SetCtrlPos(Vector3 head, Vector3 tail) =>
        new(tail.X - head.X, 0.75f * (tail.Y - head.Y), Game.GetBlockInContainerPos(0).Z);

    public override void SetBlockData(int index, float startX, float startY)
    {
        base.SetBlockData(index, startX, startY);
        BirdType = Rng.Rules.Next(BirdView.TypeCount);
        SetBirdMaterial(BirdType);
        _view.BirdTransform.LocalPosition = Vector3.Zero;
        _view.BirdTransform.LocalRotation = Quaternion.Identity;
        _view.BirdTransform.Scale = 1;
        _view.Rebind();
    }

    public void SetBirdMaterial(int type) => _view.Show(type);

    public override void SetMaskState()
    {
        IsBeCovered = Game.CurLevelAllBlocks.Exists(tile => Cell.IsBirdHeldBy(tile.Cell));
        _view.SetCovered(Game.CurLevelAllBlocks.Exists(tile => Cell.IsCoveredBy(tile.Cell)));
        if (!IsBeCovered && IsFlyFinish)
            BirdCanFly();
    }

    /// <summary>The level is torn down: a bird in the air lands at once.</summary>
    public void ExitGameBirdEvent()
    {
        if (IsFlyFinish)
            _view.Rebind();
        else
            BirdFlyFinish();
    }

    private void BirdCanFly()
    {
        var data = DataMgr.Instance;
        data.SetBirdBeCollected(Game.PlayingLevelId, MyBlockModel.layer, MyBlockModel.x, MyBlockModel.y);
        data.SetBirdCount(1);
        data.SetBirdTypes(data.GetBirdCount(), BirdType);
        Game.CurLevelAllBirds.Remove(this);
        Game.RefreshCoverBelow(this);
        Run(PlayToBirdUiPos());
    }

    private IEnumerable<Wait> PlayToBirdUiPos()
    {
        IsFlyFinish = false;
        _view.BirdBody.IsTakeOffFinish = false;
        _view.TakeOff();
        yield return Wait.Until(() => _view.BirdBody.IsTakeOffFinish);
        BirdFlyToTarget();
    }

    private void BirdFlyToTarget()
    {
        float boardScale = AdapteMgr.Instance.BlockScaleInMap;
        var target = AdapteMgr.Instance.BirdFlyTarget;
        var destination = target - (_offsetPos * boardScale) + new Vector3(0, GameMgr.UnitY * (boardScale - 1), 0);
        var model = _view.BirdTransform;
        _flight =
        [
            model.TweenScale(LandingScale / boardScale, FlightSeconds).Eased(Ease.InBack),
            model.TweenRotation(AdapteMgr.IsTilted ? _offsetAngled : _offsetNoAngle, FlightSeconds).Eased(Ease.InOutQuint),
            model.TweenWorldPosition(destination, FlightSeconds).Eased(Ease.InQuart).OnComplete(BirdFlyFinish),
        ];
    }

    private void BirdFlyFinish()
    {
        Array.ForEach(_flight, tween => tween.Kill());
        E_EventId.UpdateUI_Common.Fire();
        IsFlyFinish = true;
        _view.Rebind();
        EffectPlayMgr.Instance.PlayEffect(EffectType.BirdGlow, AdapteMgr.Instance.BirdFlyTarget);
        Game.RecycleBird(this);
    }
}
