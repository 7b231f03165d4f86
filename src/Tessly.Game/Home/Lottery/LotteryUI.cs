/*
 * Runs a game of nine cards around the stored key count. Cards report finished flips and missing
 * keys by event; the window answers by redrawing, by offering a video for keys, or by closing
 * after the last card.
 */
namespace Tessly.Game;

/// <summary>Nine cards, each turned with a key for a prize. It cannot be left while there are keys.</summary>
public sealed partial class LotteryUI : Window
{
    private const float ClosingDelay = 0.5f;

    /// <summary>
    /// Counts finished flips, not clicks, since the last InitData.
    /// </summary>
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

    private void UpdateUI()
    {
        bool hasKeys = LotteryDay.Keys > 0;
        m_AdBtnGo.Show(!hasKeys);
        m_CloseBtnGo.Show(!hasKeys);
        _pickHint.Show(hasKeys);
        m_KeyCountTx.Text = $"{LotteryDay.Keys}/{G.LOTTERY_UI_MAX_COUNT}";
        // The ninth flip closes the window even if keys are left; those stay stored.
        if (m_bOpenCount >= _cards.Length)
            MaskHold.Briefly(ClosingDelay, Dismiss);
    }

    /// <summary>
    /// Sets the keys to three instead of adding three. The action is the waiting card's click, or
    /// null when the video button was used.
    /// </summary>
    private void AdEvent(Action? action) => Dot.RewardVideo(ZuCOPSNode.v_getKey, () =>
    {
        LotteryDay.Keys = LotteryDay.KeysPerRound;
        UpdateUI();
        action?.Invoke();
    });
}
