/*
 * Drives the town page from creation to departure. OnCreate restores the boost, OnEnable refreshes
 * its display, and OnStart sets up input, areas and cars and scrolls to the first area; from then
 * on OnFrame feeds presses to the scrolling callbacks. OnClick_BackBtn records the departure,
 * saves, and switches the page off through ToggleMain.
 */
using System.Globalization;

namespace Tessly.Game;

/// <summary>
/// The manager of the town page: it builds the areas, scrolls between them, runs the boost and sees the player out.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public static GameManager instance => Instance;

    public required Node m_MoneyEffect { get; init; }

    public required Node m_VictoryEffect { get; init; }

    public required Node m_ExpIconEffect { get; init; }

    /// <summary>Plays the thud of a claimed house as it lands on its plot.</summary>
    public static IEnumerable<Wait> PlayHomeDownSfx()
    {
        yield return Wait.Seconds(HouseItem.FallSeconds);
        Sound.Play("builddown");
    }

    public void ShowMoneyEffect() => m_MoneyEffect.Restart();

    public void ShowVictoryEffect() => m_VictoryEffect.Restart();

    public void ShowExpIconEffect() => m_ExpIconEffect.Restart();

    public void ShowOpenBoxUI(int coinCount) =>
        E_UIType.OpenBoxComUI_BuildGame.Queue(E_UIKinds.PopUi, coinCount);

    /// <summary>What must happen on leaving while the plots are still shown: red point, save and reminder.</summary>
    public void OnClick_BackBtn()
    {
        E_EventId.DetectRedPoint.Fire();
        // OutLineEarning measures the absence from this time and does nothing before FIRST_BUILD
        // is set, so the same condition holds here.
        if (TownSave.IsSet(G.FIRST_BUILD))
            TownSave.WriteNow(G.OUTLINE_TIME);

        Zu_LocalData.Save();
        if (!Edition.Current.IsKorvu)
            ZuOPush.Instance.CheckNotice(OfferReminder);

        TownSave.Set(G.TOGGLE_MAIN, false);
        E_EventId.ToggleMain.Fire();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Restores the cycle length that UpdateItem needs to tell whether a boost still runs; with
        // a length of 0 a running boost would count as over.
        SetUpBoost();
    }

    protected override void OnEnable()
    {
        m_MoneyEffect.Hide();
        m_VictoryEffect.Hide();
        if (DataMgr.Instance.GetAudioState() == 1)
            Zu_Manager_Sound.GetInstance().ReBGaudio();

        UpdateItem();
    }

    protected override void OnStart()
    {
        // ControlMove serves both moving and resting frames, so the drag direction is always
        // judged by the pointer's latest place against where the press began.
        m_UserInput = new UserInput(ControlStart, ControlMove, ControlMove, ControlEnd);
        CountEntry();
        var frame = Zu_FrameManager.Instance;
        frame.Run(AddCar());
        foreach (var row in LevelDataConfig.Instance.dataArray)
            frame.Run(GameUI_BuildGame.instance.InitArea(row));

        // Arranged before scrolling because Stops works from the strip's height, and before AddCar
        // switches this layout off for good. The last index, 2, is the first area.
        m_DisplaysScrViewRTrans.Get<LayoutGroup>()!.Arrange();
        ScrollY = Stops.PositionOf(StripStops.LastIndex);
    }

    protected override void OnFrame() => m_UserInput?.UserControl();

    private static void CountEntry()
    {
        string today = App.Clock.GetLocalNow().ToString("d", CultureInfo.InvariantCulture);
        // Counts the entries of one local day: a third entry today stores 3, and the first one
        // tomorrow starts again at 1.
        int entries = DeviceStore.GetString(G.CUR_TIME_DATA) == today ? DeviceStore.GetInt(G.HOUSE_ENTER_NUM) + 1 : 1;
        DeviceStore.SetString(G.CUR_TIME_DATA, today);
        DeviceStore.SetInt(G.HOUSE_ENTER_NUM, entries);
        AnalysisMgr.Instance.HouseEnterEvent(entries);
    }

    private static void OfferReminder(string noticesEnabled)
    {
        // The answers arrive as text, so anything but "true" counts as not enabled. Permission is
        // requested only once IS_REQUEST_PUSH is set.
        if (noticesEnabled == "true" || !TownSave.IsSet(G.IS_REQUEST_PUSH))
            return;

        ZuOPush.Instance.RequestPermission(granted =>
        {
            if (granted == "true")
            {
                TownSave.Set(G.REQUEST_PUSH);
                G.AddNotice(G.GetHousePushTime());
            }
        });
    }
}
