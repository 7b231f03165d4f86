namespace Tessly.Game;

// The boost that doubles all income: a stored start and a length, read against the wall clock.
public sealed partial class GameManager
{
    /// <summary>The seconds that one video adds.</summary>
    private const int m_MaxCycle = 1200;

    private int m_CurCycle;
    private bool m_IsDoubleTimeStart;

    /// <summary>The seconds left; 0 when no boost runs.</summary>
    public float m_CurDoubleRewardTimer { get; private set; }

    public DoubleRewardState m_RewardState { get; private set; }

    public required Node m_DoubleRewardEffect { get; init; }

    public required Node m_OutsideTimeBg { get; init; }

    public required Label m_OutsideTimeTx { get; init; }

    public required Graphic m_OutsideTimeProgressImg { get; init; }

    public void OpenDoubleRewardUI() => E_UIType.DoubleRewardUI.Open(E_UIKinds.PopUi);

    /// <summary>Reads the state, and brings <see cref="m_CurDoubleRewardTimer"/> up to date.</summary>
    public DoubleRewardState GetDoubleRewardState()
    {
        // A start that lies ahead of the clock, which was set back, would give hours of boost: the cycle begins again now.
        if (TownSave.ReadTime(G.DOUBLE_INCOME_TIME) > TownSave.Now)
            TownSave.WriteNow(G.DOUBLE_INCOME_TIME);

        long? left = TownSave.ReadTime(G.DOUBLE_INCOME_TIME) + m_CurCycle - TownSave.Now;
        m_CurDoubleRewardTimer = Math.Max(left ?? 0, 0);
        return left > 0 ? DoubleRewardState.Start : DoubleRewardState.None;
    }

    /// <summary>Starts the boost, or makes it longer, up to an hour from now.</summary>
    public void AddDoubleRewardTime()
    {
        bool isRunning = GetDoubleRewardState() == DoubleRewardState.Start;
        m_CurDoubleRewardTimer = MathF.Min(m_CurDoubleRewardTimer + m_MaxCycle, G.MAX_DOUBLE_REWARD_CYCLE);
        if (isRunning && m_CurCycle + m_MaxCycle <= G.MAX_DOUBLE_REWARD_CYCLE
            && m_CurDoubleRewardTimer < G.MAX_DOUBLE_REWARD_CYCLE)
        {
            m_CurCycle += m_MaxCycle;
        }
        else
        {
            CountdownStart();
        }

        TownSave.Record.curDoubleRewardCycle = m_CurCycle;
        UpdateItem();
        Zu_LocalData.Save();
    }

    /// <summary>Begins a cycle now that lasts as long as the timer says.</summary>
    public void CountdownStart()
    {
        m_CurCycle = (int)m_CurDoubleRewardTimer;
        TownSave.WriteNow(G.DOUBLE_INCOME_TIME);
    }

    /// <summary>Writes the time that is left, and its share of the longest boost.</summary>
    public void ShowBoostTime(Label text, Graphic bar)
    {
        text.Text = G.CountdownTimeStr(m_CurDoubleRewardTimer);
        bar.Fill = m_CurDoubleRewardTimer / G.MAX_DOUBLE_REWARD_CYCLE;
    }

    /// <summary>Tells the plots that the rate has changed, for their icons and for their figures.</summary>
    public static void AnnounceRate()
    {
        E_EventId.ChangeMoneyToGold.Fire();
        E_EventId.DetectMoneyEnough.Fire();
    }

    private void SetUpBoost()
    {
        var record = TownSave.Record;
        m_CurCycle = record.curDoubleRewardCycle = record.curDoubleRewardCycle == 0 ? m_MaxCycle : record.curDoubleRewardCycle;
        this.Listen(E_EventId.SecondUpdate, CountDownBoost);
    }

    private void CountDownBoost()
    {
        if (!m_IsDoubleTimeStart)
            return;

        if (GetDoubleRewardState() == DoubleRewardState.None)
            EndBoost();

        ShowBoostTime(m_OutsideTimeTx, m_OutsideTimeProgressImg);
        E_EventId.UpdateDoubleRewardTimeTx.Fire();
    }

    private void EndBoost()
    {
        UpdateItem();
        TownSave.Record.curDoubleRewardCycle = Math.Min(m_MaxCycle, m_CurCycle - m_MaxCycle);
        m_CurCycle = m_MaxCycle;
        AnnounceRate();
    }

    private void UpdateItem()
    {
        m_RewardState = GetDoubleRewardState();
        m_IsDoubleTimeStart = m_RewardState == DoubleRewardState.Start;
        TownSave.Record.curAdditionRate = m_IsDoubleTimeStart ? TownSave.BoostedRate : TownSave.PlainRate;
        m_DoubleRewardEffect.Show(m_IsDoubleTimeStart);
        m_OutsideTimeBg.Show(m_IsDoubleTimeStart);
        ShowBoostTime(m_OutsideTimeTx, m_OutsideTimeProgressImg);
        E_EventId.UpdateDoubleRewardItem.Fire();
        Zu_Manager_Sound.GetInstance().PlayBGaudio(m_IsDoubleTimeStart ? "doubletime" : "bgm");
    }
}
