/*
 * Shows the sum in curOutLineEarn and pays it once. OutLineEarning resets that sum and its counter
 * after an absence; Offer opens the window when the counter is full, InitData starts the count-up,
 * and OnClick_ClaimBtn pays, zeroes and saves. Amounts are strings of digits, so arithmetic and
 * comparison go through Times, Over and IsBelow.
 */
namespace Tessly.Game;

/// <summary>Pays the offline income, doubled for a video.</summary>
public sealed partial class OutLineUI : Window
{
    public const string LeastIncome = "5";
    private const int CountSteps = 20;
    private const float StepSeconds = 0.03f;
    private const float ButtonDelay = 0.2f;
    private const float ButtonFadeSeconds = 0.5f;

    private bool _isClaimed;

    private static string Earned => TownSave.Record.curOutLineEarn;

    /// <summary>Shows the counted sum, if it is unclaimed and worth a window. It stays in the save until claimed.</summary>
    public static void Offer()
    {
        var record = TownSave.Record;
        // The counter must reach 3 areas × 5 slots = 15; until then the sum is still incomplete.
        if (record.curOutLineAddCount != TownMap.PlotCount || Earned.IsBelow(LeastIncome))
            return;

        Zu_LocalData.Save();
        // The window may still be open with the sum of an earlier absence.
        Zu_Manager_UI.GetInstance().RetryOpenUI(E_UIType.OutLineUI, E_UIKinds.PopUi, record.curNestestCostMoneyCount);
    }

    public void InitData(List<object> args)
    {
        Log.Info("初始化");
        // A second offer can reach a window that is still counting; the old routine would go on
        // writing its own figures over the new ones.
        StopRoutines();
        _isClaimed = false;
        string missing = (string)args[0];
        _nextUpgrade.Show(missing != Zu_LocalData.NoCost);
        m_TheNestMoneyTx.Text = missing == Zu_LocalData.NoCost ? "" : G.FormatCoins_OutLineUI(missing);
        m_ClaimBtn2.Hide();
        Run(CountUp(Earned));
    }

    public void OnClick_Claim2Btn() => Dot.RewardVideo(ZuCOPSNode.v_houseOfflineDouble, () => OnClick_ClaimBtn(true));

    public void OnClick_ClaimBtn(bool isDouble)
    {
        // A video's success can arrive both as its answer and as an event.
        if (_isClaimed)
            return;

        // Set before anything is paid, so that a second call returns at the check above.
        _isClaimed = true;
        string paid = Earned.Times(isDouble ? "2" : "1");
        Dismiss();
        ToastUI_BuildGame.Open("+ " + G.FormatCoins(paid), withPicture: true);
        G.AddMoney(paid);
        // Zeroed after the payment and then saved: Offer now finds a sum below LeastIncome and
        // does not show it again.
        TownSave.Record.curOutLineEarn = "0";
        Zu_LocalData.Save();

        E_EventId.DetectMoneyEnough.Fire();
        GameUI_BuildGame.instance.UpdateUI();
        GameManager.instance.ShowMoneyEffect();
        Sound.Play("boxClaim");
    }

    protected override void OnCreate() => this.Listen(E_EventId.BuildHouseDoubleOutlineMoney, () => OnClick_ClaimBtn(true));

    private IEnumerable<Wait> CountUp(string earned)
    {
        // A twentieth of a sum below 20 is less than 1, so such a sum appears at once, without
        // counting.
        if (earned.IsBelow($"{CountSteps}"))
        {
            ShowAmount(earned, earned);
        }
        else
        {
            for (int step = 1; step <= CountSteps; step++)
            {
                // Multiplying before dividing makes step 20 give exactly the full sum: 1000 runs
                // 50, 100, up to 1000.
                string amount = earned.Times($"{step}").Over($"{CountSteps}");
                ShowAmount(amount, G.FormatCoins_OutLineUI(amount));
                yield return Wait.Seconds(StepSeconds);
            }
        }

        yield return Wait.Seconds(ButtonDelay);
        m_ClaimBtn2.Show();
        m_ClaimBtn2.TweenOpacity(1, ButtonFadeSeconds).From(0);
    }

    private void ShowAmount(string amount, string text)
    {
        m_YouEarnMoneyTx.Text = text;
        m_Claim2MoneyTx.Text = G.FormatCoins_OutLineUI(amount.Times("2"));
    }
}
