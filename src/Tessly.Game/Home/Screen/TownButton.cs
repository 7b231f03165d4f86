/*
 * Shows the town's card and runs a house's income time on its bar. InitData reads the stored state
 * and works out how far the cycle has come; OnFrame then counts on by frame time alone and shows
 * the red point when the cycle is over. m_bIsHouseBtnStart tells OnFrame that a cycle is running,
 * and only another InitData starts the next one.
 */
namespace Tessly.Game;

/// <summary>The way into the town, with a bar that follows the house whose income is furthest off.</summary>
public sealed class TownButton : Component
{
    private const int DefaultUnlockLevel = 2;

    private readonly ProgressBar m_HouseProgressGo = Kit.Bar(HomeCard.FootWidth - 30, 28, Tone.Go).Named("Income");
    private readonly Shape m_HouseIconRedPointGo = Kit.RedPoint();

    /// <summary>The length of the followed income cycle and the part of it that has run, in seconds.</summary>
    private float _cycle, m_CurHouseBtnTimer;

    private bool m_bIsHouseBtnStart;

    /// <summary>
    /// One level after the last "System" row in table order, so a last row at level 5 gives 6.
    /// Without such a row the sum is null and the default of 2 applies.
    /// </summary>
    private static int UnlockLevel =>
        DataMgr.Instance.GetUnlockShowConfig().UnlockShow.FindLast(row => row.Type == "System")?.Level + 1 ?? DefaultUnlockLevel;

    public static TownButton Create(Action onClick)
    {
        var button = new TownButton();
        return HomeCard.Create("Town", onClick,
            Ui.Image("Town/Houses/House113").Sized(310, 350).At(0, HomeCard.PictureY + 46),
            HomeCard.Foot(Texts.HomeTown, Tone.Calm),
            button.m_HouseProgressGo.At(0, -126),
            button.m_HouseIconRedPointGo.At(122, 52)).Add(button);
    }

    public void InitData()
    {
        bool hasBuilt = DeviceStore.GetInt(G.FIRST_BUILD) == 1;
        this.Show(DataMgr.Instance.GetCurLevelId() >= UnlockLevel);
        m_HouseProgressGo.Show(hasBuilt);
        m_HouseIconRedPointGo.Show(!hasBuilt || DeviceStore.GetInt(G.RED_POINT) > 0);
        if (DeviceStore.GetInt(G.HOUSE_SUM_CYCLE) == 0)
            return;

        int remaining = G.GetHousePushTime();
        m_bIsHouseBtnStart = remaining != 0;
        // A cycle of 0 is never divided by, because OnFrame shows a full bar when the flag is
        // false.
        _cycle = m_bIsHouseBtnStart ? HouseDataConfig.Instance.GetDataByID(DeviceStore.GetInt(G.HOUSE_MAX_CYCLE_ID))!.cycle : 0;
        // With a cycle of 600 seconds and 150 remaining, the timer starts at 450 and the bar at
        // 0.75.
        m_CurHouseBtnTimer = _cycle - remaining;
        Log.Info($"m_bIsHouseBtnStart : {m_bIsHouseBtnStart}   pushTime : {remaining}");
    }

    protected override void OnFrame()
    {
        m_CurHouseBtnTimer += Time.Delta;
        if (m_bIsHouseBtnStart && m_CurHouseBtnTimer > _cycle)
        {
            m_bIsHouseBtnStart = false;
            m_HouseIconRedPointGo.Show();
        }

        m_HouseProgressGo.Value = m_bIsHouseBtnStart ? m_CurHouseBtnTimer / _cycle : 1;
    }
}
