/*
 * Offers the boost and mirrors its state. InitData fills in both speeds, and UpdateItem copies the
 * manager's state into the save and the clock, then refreshes the time through UpdateTime. Two
 * events repeat those updates while the window exists.
 */
namespace Tessly.Game;

/// <summary>Offers the income boost for a video, and shows how much of it is left.</summary>
public sealed partial class DoubleRewardUI : Window
{
    private static GameManager Town => GameManager.instance;

    public void InitData()
    {
        int income = GameUI_BuildGame.instance.m_SumIncome;
        m_OldRewardSpeedTx.Text = $"{income}/s";
        // m_SumIncome leaves the boost out, so an income of 30 shows 30/s and 60/s even while a
        // boost is running.
        m_NewRewardSpeedTx.Text = $"{income * 2}/s";
        UpdateItem();
    }

    public bool IsDouble() => Town.m_RewardState == DoubleRewardState.Start;

    public void OnClick_Ad() => Dot.RewardVideo(ZuCOPSNode.v_houseBoosting, () =>
    {
        // The time is added before the rate is announced, so that listeners find the boost already
        // extended.
        Town.AddDoubleRewardTime();
        GameManager.AnnounceRate();
        Close();
    });

    public void OnClickCloseBtn() => Close();

    protected override void OnCreate()
    {
        this.Listen(E_EventId.UpdateDoubleRewardItem, UpdateItem);
        this.Listen(E_EventId.UpdateDoubleRewardTimeTx, UpdateTime);
    }

    private void UpdateItem()
    {
        bool isRunning = Town.GetDoubleRewardState() == DoubleRewardState.Start;
        // More than display: the saved rate and flag follow the manager's state here, and
        // UpdateEarnMoney multiplies the income by that rate.
        TownSave.Record.curAdditionRate = isRunning ? TownSave.BoostedRate : TownSave.PlainRate;
        TownSave.Set(G.START_DOUBLE_REWARD, isRunning);
        m_ClockImgGo.Get<Animator>()!.Enabled = isRunning;
        UpdateTime();
    }

    private void UpdateTime() => Town.ShowBoostTime(m_TimeTx, m_TimeProgress.Filling);
}
