namespace Tessly.Game;

/// <summary>The level screen's short-lived offer of a random booster for a video.</summary>
public sealed partial class InitialPropUI : Component
{
    private const float m_MaxTimer = 12;
    private const float IconSeconds = 0.5f, IconPopSeconds = 0.25f, originScale = 0.7f;

    private float m_Timer;
    private bool m_Start;

    /// <summary>The booster that the offer's icon shows next.</summary>
    private int index = 1;

    /// <summary>Starts the offer.</summary>
    public void Init()
    {
        (m_Start, m_Timer) = (true, m_MaxTimer);
        m_GreenProgress.Value = 1;
        _roulette.Hide();
        _offer.Show();
        this.Show();
        _offerMedal.Present(InitialPropType.AddBlock);
        StartIconCycle();
    }

    public void OnClickInitialPropBtn()
    {
        if (!GameMgr.Instance.IsInPlay)
            return;
        E_EventId.ToggleGameUITime.Fire(false);
        Dot.WatchVideo(ZuCOPSNode.v_lvAddProps, watched =>
        {
            // After a video the clocks stay stopped until the roulette resumes play.
            if (watched)
                Zu_FrameManager.Instance.Run(RandomInitialProp());
            else
                E_EventId.ToggleGameUITime.Fire(true);
        });
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(E_EventId.ToggleGameUITime, runs => m_Start = runs);
        this.Listen(E_EventId.ResetThreeStar, () => m_Start = true);
    }

    // Coming back from the background hides the level screen for a moment, which ends the routine.
    protected override void OnEnable() => StartIconCycle();

    protected override void OnFrame()
    {
        if (!m_Start || !_offer.Active || !GameMgr.Instance.IsInPlay)
            return;
        m_Timer = MathF.Max(m_Timer - Time.Delta, 0);
        m_GreenProgress.Value = m_Timer / m_MaxTimer;
        if (m_Timer == 0)
            this.Hide();
    }

    private void StartIconCycle()
    {
        StopRoutines();
        Run(CycleIcon());
    }

    private IEnumerable<Wait> CycleIcon()
    {
        while (_offer.Active)
        {
            _offerMedal.Picture.TweenScale(1, IconPopSeconds).From(originScale);
            yield return Wait.Seconds(IconSeconds);
            _offerMedal.Present((InitialPropType)index);
            index = (index + 1) % BoosterMedal.Kinds;
        }
    }
}
