namespace Tessly.Game;

/// <summary>Nine cards, each turned with a key for a prize. It cannot be left while there are keys.</summary>
public sealed partial class LotteryUI : Window
{
    private const float ClosingDelay = 0.5f;

    private int m_bOpenCount;

    public void InitData()
    {
        m_bOpenCount = 0;
        Array.ForEach(_cards, card => card.InitData());
        UpdateUI();
    }

    public void OnClickAd() => AdEvent(null);

    public void OnClickCloseBtn() => Close();

    protected override void OnCreate()
    {
        this.Listen<Action>(E_EventId.ClickLotteryUIAd, AdEvent);
        this.Listen(E_EventId.FinishLotteryUpdateUI, () =>
        {
            m_bOpenCount++;
            UpdateUI();
        });
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack()
    {
        if (m_CloseBtnGo.Node.Active)
            OnClickCloseBtn();
    }

    private void UpdateUI()
    {
        bool hasKeys = LotteryDay.Keys > 0;
        m_AdBtnGo.Show(!hasKeys);
        m_CloseBtnGo.Show(!hasKeys);
        _pickHint.Show(hasKeys);
        m_KeyCountTx.Text = $"{LotteryDay.Keys}/{G.LOTTERY_UI_MAX_COUNT}";
        if (m_bOpenCount < _cards.Length)
            return;

        Tool.SetCanClick(E_MaskType.Main, false);
        TweenHelper.Delay(ClosingDelay, () =>
        {
            Tool.SetCanClick(E_MaskType.Main, true);
            Dismiss();
        });
    }

    private void AdEvent(Action? action) => Dot.WatchVideo(ZuCOPSNode.v_getKey, watched =>
    {
        if (!watched)
            return;
        LotteryDay.Keys = LotteryDay.KeysPerRound;
        UpdateUI();
        action?.Invoke();
    });
}
