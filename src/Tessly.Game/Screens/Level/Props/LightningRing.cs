namespace Tessly.Game;

/// <summary>
/// The ring round the lightning button. It follows the puzzle's charge, and grants a lightning when it is full.
/// It runs on tweens, so a charge that fills it with the winning triple is still paid out after the screen was hidden.
/// </summary>
public sealed class LightningRing
{
    /// <summary>The fill of the empty ring: the arc that lies under the count's badge.</summary>
    public const float Empty = 0.094f;

    private const string GlowClip = "play", PulseClip = "LightningBtnScale";
    private const float RisePerSecond = 0.2f, DrainPerSecond = 0.1f;
    private const float Side = 190, BoltSide = 108;

    private readonly Image Lightning_Ring = Ui.Image("Level/Ring").Named("Ring").Sized(Side - 10).Turned(-28);
    private readonly Node Lightning_Icon;
    private readonly Animator LightningAnimator;

    /// <summary>The fill that the ring is heading for.</summary>
    private float _comboValue = Empty;
    private Tween? _ringTweenerAdd;
    private Tween? _ringTweenerLess;

    public LightningRing()
    {
        (Lightning_Ring.FillMode, Lightning_Ring.Fill) = (FillMode.Clockwise, Empty);
        var glow = Kit.Icon("Effects/Glow", 190).Tinted(Palette.Yellow);
        var bolt = Kit.Icon(Icons.Lightning, BoltSide);
        Lightning_Icon = Ui.Group("Held", glow, bolt).Hidden().Playing(new Clip(GlowClip)
            .Opacity(glow, (0, 0.35f), (0.6f, 0.9f), (1.2f, 0.35f))
            .Scale(bolt, (0, 1), (0.6f, 1.1f), (1.2f, 1)));

        var face = Ui.Group("Face",
            Ui.Shape(Palette.Navy.Darker(0.25f), Shape.Round).Sized(Side - 14).Set(well => well.BottomColor = Palette.Navy),
            Lightning_Ring,
            Kit.Icon(Icons.Lightning, BoltSide).Faded(0.4f),
            Lightning_Icon);
        LightningAnimator = face.Add(new Animator(new Clip(PulseClip).Scale(face, (0, 1.1f), (0.2f, 1))));
    }

    public float Fill => Lightning_Ring.Fill;

    private static DataMgr Data => DataMgr.Instance;

    private static bool IsHeld => Data.GetLightningPropCount() > 0;

    /// <summary>The lightning of the last full ring has not been used yet. Until it is, the ring stays full.</summary>
    private static bool IsGrantUnused => IsHeld && Data.GetLightningUseCount() <= 0;

    public PropButton BuildButton(Action onClick)
    {
        var disc = Kit.Plate(Tone.Magic, Side, Side + 14).Set(plate => plate.CornerRadius = Shape.Round);
        return new PropButton("Lightning", disc, LightningAnimator.Node, onClick);
    }

    /// <param name="charge">From 0 to <see cref="GameMgr.FullCharge"/>.</param>
    public void Follow(float charge)
    {
        if (!Data.GetLightningLockState())
            return;
        float target = float.Lerp(Empty, 1, charge / GameMgr.FullCharge);
        if (charge <= 0 && !IsGrantUnused && (Fill >= 1 || !GameMgr.Instance.IsInPlay))
            Clear();
        else if (target <= _comboValue)
            LightningValueLess(target);
        else
            LightningValueAdd(target);
    }

    /// <summary>Shows whether lightning is held.</summary>
    public void InitLightningValue()
    {
        Lightning_Icon.Show(IsHeld);
        if (!IsHeld)
            return;
        _ringTweenerLess?.Kill();
        Lightning_Ring.Fill = Data.GetLightningUseCount() == 0 ? 1 : 0;
    }

    /// <summary>Starts a level: pays out a full charge that the ring has not caught up with, and forgets any other.</summary>
    public void Settle()
    {
        bool wasFull = _comboValue >= 1;
        Clear();
        if (wasFull && !IsGrantUnused)
            Grant();
    }

    /// <summary>A spark has arrived.</summary>
    public void Pulse()
    {
        if (Data.GetLightningLockState())
            LightningAnimator.Play(PulseClip);
    }

    private void Clear()
    {
        StopMoving();
        Lightning_Ring.Fill = _comboValue = Empty;
    }

    private void StopMoving()
    {
        _ringTweenerAdd?.Kill();
        _ringTweenerLess?.Kill();
    }

    private Tween MoveTo(float fill, float perSecond) =>
        Lightning_Ring.TweenFill(fill, MathF.Abs(fill - Fill) / perSecond).Eased(Ease.Linear);

    private void LightningValueLess(float target)
    {
        _comboValue = target;
        if (_ringTweenerLess is not { IsActive: true } && !IsHeld && target < 1)
            _ringTweenerLess = MoveTo(Empty, DrainPerSecond);
    }

    private void LightningValueAdd(float target)
    {
        _comboValue = target;
        if (IsGrantUnused)
            return;
        TweenHelper.Delay(EffectPlayMgr.SparkFlightSeconds, () =>
        {
            StopMoving();
            if (!IsGrantUnused)
                _ringTweenerAdd = MoveTo(_comboValue, RisePerSecond).OnComplete(GetLightningProp);
        });
    }

    private void GetLightningProp()
    {
        if (_comboValue >= 1 && Fill >= 1 && !IsGrantUnused)
            Grant();
    }

    private void Grant()
    {
        StopMoving();
        if (LightningAnimator.Node.IsLive)
            EffectPlayMgr.Instance.PlayEffect(EffectType.LightningFull, Lightning_Icon.WorldPosition);
        Data.SetLightningUseCount(0);
        Data.SetLightningPropCount(1, ZuCResGetFrom.combo);
        GameMgr.ReportToDifficulty("getLightning");
    }
}
