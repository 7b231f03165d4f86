namespace Tessly.Game;

/// <summary>The wheel with its prizes, lamps and pointer. The sectors follow each other clockwise from the top.</summary>
public sealed class PrizeWheel : IHasNode
{
    /// <summary>As many as the wheel's picture has.</summary>
    public const int Sectors = 8;

    private const float SectorDegrees = 360f / Sectors;
    private const float LampDegrees = SectorDegrees / 2;
    private const float FlapDegrees = 24;

    private readonly Image m_TurnTable = Ui.Image(Icons.Wheel);
    private readonly Image _pointer = Ui.Image(Icons.WheelPointer);
    private readonly Image _winner = Ui.Image(Icons.WheelWinner);
    private readonly Particles _burst = Sparkles.Burst().Scaled(1.5f);

    public PrizeWheel(PrizeRow prizes)
    {
        var lamps = Ui.Image(Icons.WheelLamps);
        lamps.Playing(new Clip("Chase").At(0.4f, () => lamps.Turned(LampDegrees)).At(0.8f, () => lamps.Turned(0)));
        _winner.Playing(new Clip("Blink").Opacity(_winner, (0, 1), (0.25f, 0.3f), (0.5f, 1)));
        _pointer.Node.Pivot = new Vector2(0.5f, 0.68f);
        Node = Ui.Group("PrizeWheel",
            Ui.Image(Icons.WheelStand).At(0, -530),
            m_TurnTable.With(_winner).With(prizes.props.Select((_, index) => Sector(prizes.Prize(index), index))),
            Ui.Image(Icons.WheelRim),
            lamps,
            _pointer.At(0, 432),
            _burst.At(0, 260));

        // A sector's middle, not its edge, rests under the pointer at first.
        Angle = SectorDegrees / 2;
    }

    public Node Node { get; }

    /// <summary>Where the prize under the pointer is.</summary>
    public Node Top => _burst.Node;

    /// <summary>Anticlockwise, from 0 to 360; sector i is under the pointer from i to i + 1 sectors' worth.</summary>
    private float Angle
    {
        get;
        set
        {
            field = ((value % 360) + 360) % 360;
            m_TurnTable.Turned(field);
        }
    }

    private int SectorUnderPointer => (int)(Angle / SectorDegrees);

    public void ClearWinner()
    {
        _winner.Hide();
        _burst.Hide();
    }

    /// <summary>A routine that turns the wheel onto a sector and lights that up.</summary>
    public IEnumerable<Wait> TurnAround(int sector)
    {
        ClearWinner();
        var motion = SpinMotion.Onto(sector, Sectors, Angle, Rng.Decor);
        for (float t = 0; t < motion.Seconds; t += Time.Delta)
        {
            int before = SectorUnderPointer;
            Angle = motion.InitZ - motion.Distance(t);
            if (SectorUnderPointer != before)
                Tick();
            yield return Wait.Frame;
        }

        Angle = motion.TargetAngle;
        _winner.Turned(MiddleOf(sector)).Show();
        _burst.Show();
    }

    private static float MiddleOf(int sector) => -SectorDegrees * (sector + 0.5f);

    private static Node Sector(DataMgr.ResInfo prize, int index) => Ui.Group($"Sector{index}",
        Kit.Icon(null, 136).At(0, 284).Scaled(prize.resType == DataMgr.ResType.life ? 0.8f : 1)
            .Set(icon => icon.Sprite = prize.resType.Picture()),
        Kit.Label($"+{prize.count}", 56).Sized(124, 60).At(0, 184)).Turned(MiddleOf(index));

    private void Tick()
    {
        Sound.Play("spinTick");
        _pointer.KillTweens();
        _pointer.Turned(FlapDegrees).TweenRotation(Vector3.Zero, 0.22f).Eased(Ease.OutBack);
    }
}
