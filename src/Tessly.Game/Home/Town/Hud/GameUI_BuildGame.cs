/*
 * Runs the town's window: it shows the money and the income, and adds areas with their plots to
 * the strip. UpdateUI refreshes the money at once and leaves the experience bar to a routine on
 * the frame manager. Houses report through UpdateEarnMoney, which keeps the latest figure for each
 * and sums them into m_SumIncome. InitArea needs the strip that Build has placed, and it registers
 * the masks that ToggleAreaMask switches.
 */
namespace Tessly.Game;

/// <summary>The town's window, and the bar along its top: money, income and experience.</summary>
public sealed partial class GameUI_BuildGame : Window
{
    public const string StartingMoney = "10";
    private const string DebugStartingMoney = "99999999999";
    private const float MoneyPunchScale = 1.5f;
    private const float MoneyPunchSeconds = 0.4f;

    private readonly Dictionary<string, int> m_HouseEarnMoneyDict = [];
    private readonly List<Node> _areaMasks = [];
    private string m_PreviousMoneyNum = "";

    public static GameUI_BuildGame instance => Of<GameUI_BuildGame>();

    /// <summary>The income per second of all houses whose cycles run, before the boost.</summary>
    public int m_SumIncome { get; private set; }

    public void InitData() => UpdateUI();

    public void UpdateUI()
    {
        UpdateMoney();
        Zu_FrameManager.Instance.Run(UpdateExp());
    }

    public void UpdateMoney()
    {
        string money = TownSave.Record.curMoneyCount;
        // An unchanged amount returns early, so that repeated calls do not restart the punch.
        if (money == m_PreviousMoneyNum)
            return;

        m_PreviousMoneyNum = money;
        m_MoneyTx.Text = G.FormatCoins(money);
        // Stops a punch still under way, or two sequences would scale the label at once.
        m_MoneyTx.KillTweens();
        Tween.Sequence()
            .Eased(Ease.Linear)
            .Then(m_MoneyTx.TweenScale(MoneyPunchScale, MoneyPunchSeconds).Eased(Ease.OutCirc))
            .Then(m_MoneyTx.TweenScale(1, MoneyPunchSeconds));
    }

    public void UpdateEarnMoney(string index, MissionState missionState, int earnNum)
    {
        // A house that is not running is set to 0 and keeps its entry. Houses earning 5 and 7 give
        // 12, and once the second stops the sum is 5.
        m_HouseEarnMoneyDict[index] = missionState == MissionState.Start ? earnNum : 0;
        m_SumIncome = m_HouseEarnMoneyDict.Values.Sum();
        string rate = TownSave.Record.curAdditionRate;
        // Shows only what exceeds the plain rate: a rate higher by 1 reads "(+100%)". The sum is
        // done on decimal text, like all town money.
        m_AdditionRateTx.Text = $"(+{"100".Times(rate.Minus(TownSave.PlainRate))}%)";
        m_EarnMoneyTx.Text = G.FormatCoins(rate.Times($"{m_SumIncome}")) + "/s";
    }

    public void OnClick_MoneyBgBtn() => m_PerEarnBg.Active = !m_PerEarnBg.Active;

    /// <summary>Builds an area on top of those before it, and sets its plots up.</summary>
    public IEnumerable<Wait> InitArea(LevelDataConfigData row)
    {
        var area = AreaItem.BuildArea(row).Sized(TownMap.AreaWidth, TownMap.AreaHeight)
            .Having(new Canvas(AreaOrder) { IsRelative = true });
        _strip.AddChild(area).SiblingIndex = 0;
        var homes = area.Find("Homes")!.Children;
        // Each plot's slot indexes houseStyleData, so a mismatch ends the setup before any house
        // is started.
        if (homes.Count != row.houseCount)
        {
            Log.Error($"The area {row.path} has {homes.Count} plots, but its row counts {row.houseCount}.");
            yield break;
        }

        area.Find("AreaItem")!.Get<AreaItem>()!.OnInit();
        _areaMasks.Add(area.Find("AreaBg")!);
        // The slot and the area's id together form the house's key, so the order of the plots
        // under "Homes" decides which saved house each one gets.
        foreach (var (slot, home) in homes.Index())
            InitHouse(row.houseStyleData[slot], $"{new PlotKey(row.id, slot)}", home);

        yield return Wait.EndOfFrame;
    }

    public void InitHouse(int houseStyleId, string houseId, Node parent) =>
        Zu_FrameManager.Instance.Run(parent.Get<HouseItem>()!.Init(houseStyleId, houseId));

    /// <summary>Dims the areas and takes the way out away, or undoes that.</summary>
    public void ToggleAreaMask(bool isOn)
    {
        _areaMasks.ForEach(mask => mask.Show(isOn));
        m_BackBtnObj.Show(!isOn);
        // Lifting the mask brings the effect back only if the save says that the boost runs.
        GameManager.instance.m_DoubleRewardEffect.Show(!isOn && TownSave.IsSet(G.START_DOUBLE_REWARD));
    }

    public void OnClickBackBtn()
    {
        Zu_Manager_Sound.GetInstance().StopBGaudio();
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
    }

    /// <summary>The whole way out, for the back button and Escape alike.</summary>
    public void OnClickAndroidBack()
    {
        // The manager's own exit comes first, while the town is still the open window.
        GameManager.instance.OnClick_BackBtn();
        OnClickBackBtn();
    }

    protected override void OnCreate()
    {
        // The flag keeps the starting money to a single grant. Money and flag are written by the
        // same save, so one is not stored without the other.
        if (!TownSave.IsSet(G.ORIGIN_RES))
        {
            G.AddMoney(AnalysisMgr.IsDebug ? DebugStartingMoney : StartingMoney);
            TownSave.Set(G.ORIGIN_RES);
            Zu_LocalData.Save();
        }
    }
}
