namespace Tessly.Game;

// The income cycle. Its state always follows from the stored start time; the countdown only drives the display.
public sealed partial class HouseItem
{
    public const string OfflineShare = "0.4";

    private int m_CurMissionTime;
    private bool m_IsStart;
    private float m_Timer;
    private string m_AdditionRate = TownSave.PlainRate;
    private bool m_bIsBuildHouse;

    public MissionState curMissionState { get; private set; }

    /// <summary>What a collection pays now.</summary>
    private string Reward => $"{m_CurCycle}".Times($"{m_PerEarn}").Times(GetAdditionRate());

    /// <summary>Derives the state and the remaining time from what is stored; a house just built starts its cycle here.</summary>
    public MissionState GetMissionState()
    {
        if (m_bIsBuildHouse)
        {
            m_bIsBuildHouse = false;
            m_index.StartCycle();
            SetRemaining(m_CurCycle);
            return MissionState.Start;
        }

        if (m_index.IsIncomeWaiting)
            return MissionState.Finish;

        if (m_index.CycleStart is not { } start)
            return MissionState.None;

        // The remainder keeps its sign, so a clock set back costs less than one further cycle.
        int cycle = Math.Max(m_CurCycle, 1);
        long elapsed = TownSave.Now - start;
        SetRemaining(elapsed < cycle ? cycle - (int)(elapsed % cycle) : 0);
        return elapsed < cycle ? MissionState.Start : MissionState.Finish;
    }

    public void CountdownStart()
    {
        (m_Timer, m_IsStart) = (0, true);
        m_index.StartCycle();
    }

    /// <summary>The plot's income rate. Once it has seen a boost it keeps that rate until its next collection.</summary>
    public string GetAdditionRate()
    {
        if (TownSave.Record.curAdditionRate is not (TownSave.PlainRate or ""))
            m_AdditionRate = TownSave.Record.curAdditionRate;

        return m_AdditionRate;
    }

    public void OnClick_GetReward()
    {
        string reward = Reward;
        TownSave.Record.curExp += m_CurExp;
        Hud.m_OrginPosLst.Add(Node.WorldPosition);
        G.AddMoney(reward);
        m_AdditionRate = TownSave.PlainRate;
        m_index.IsIncomeWaiting = false;
        CountdownStart();
        Zu_LocalData.Save();

        E_EventId.DetectMoneyEnough.Fire($"{m_index}");
        Hud.UpdateUI();
        ShowCollected(reward);

        // The refresh has read a running boost again, which must not count for the new cycle yet.
        m_AdditionRate = TownSave.PlainRate;
        Sound.Play("tapmoney");
        E_EventId.UnlockArea.Fire();
    }

    private void SetRemaining(int seconds)
    {
        m_CurMissionTime = seconds;
        m_TimeTx.Text = G.CountdownTimeStr(seconds);
        ShowProgress();
    }

    private void ShowProgress() => m_GreenProcessImg.Fill = 1 - ((m_CurMissionTime - m_Timer) / Math.Max(m_CurCycle, 1));

    private void CountDown()
    {
        if (!m_IsStart)
            return;

        m_Timer += Time.Delta;
        ShowProgress();
        if (m_Timer <= 1)
            return;

        m_Timer = 0;
        SetRemaining(Math.Max(m_CurMissionTime - 1, 0));
        if (m_CurMissionTime == 0)
        {
            m_index.IsIncomeWaiting = true;
            UpdateItemUI();
        }
    }

    /// <summary>Adds what this cycle has earned so far to the offline income. The last plot to do so offers the sum.</summary>
    private void OutlineRewardEvent()
    {
        var record = TownSave.Record;
        long earned = Math.Max(m_CurCycle - m_CurMissionTime, 0) * (long)m_PerEarn;
        record.curOutLineEarn = record.curOutLineEarn.Plus($"{earned}");

        string missing = m_CostMoneyCount.Minus(record.curMoneyCount);
        string nearest = record.curNestestCostMoneyCount;
        if (Style is not null && !IsMaxLevel() && !missing.IsNegative
            && (nearest == Zu_LocalData.NoCost || missing.IsBelow(nearest)))
        {
            record.curNestestCostMoneyCount = missing;
        }

        if (++record.curOutLineAddCount == TownMap.PlotCount)
        {
            record.curOutLineEarn = record.curOutLineEarn.Times(OfflineShare);
            OutLineUI.Offer();
        }
    }
}
