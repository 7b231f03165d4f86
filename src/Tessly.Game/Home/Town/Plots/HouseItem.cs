namespace Tessly.Game;

/// <summary>
/// One plot of the town: it builds and upgrades its house, and runs the house's income cycle by the wall clock.
/// </summary>
public sealed partial class HouseItem : Component
{
    /// <summary>A cycle of this many seconds is worth a reminder.</summary>
    private const int LongCycle = 1800;

    private PlotKey m_index;
    private int m_HouseStyleId;
    private int m_CurLevel;
    private int m_PerEarn;
    private int m_CurCycle;
    private int m_CurExp;
    private string m_CostMoneyCount = "0";
    private bool m_bUnlockArea;
    private bool m_bFirstClick;
    private Node? m_HouseGObj;

    private static GameUI_BuildGame Hud => GameUI_BuildGame.instance;

    private HouseStyleDataConfigData? Style =>
        m_HouseStyleId == 0 ? null : HouseStyleDataConfig.Instance.GetDataByID(m_HouseStyleId);

    /// <summary>The row of a style's house at a level, or null when there is none.</summary>
    public static HouseDataConfigData? FindRow(int houseStyleId, int level) =>
        houseStyleId != 0 && HouseStyleDataConfig.Instance.GetDataByID(houseStyleId)?.HousesDataId is { } ids
        && level >= 1 && level <= ids.Length
            ? HouseDataConfig.Instance.GetDataByID(ids[level - 1])
            : null;

    /// <summary>Sets the plot up from what is stored. All but the last step runs at once.</summary>
    public IEnumerable<Wait> Init(int houseStyleId, string houseId, bool isUpgrade = false)
    {
        (m_index, m_HouseStyleId) = (PlotKey.Parse(houseId), houseStyleId);
        if (houseStyleId == 0)
            m_index.Level = 0;

        if (ReadLevel() is { } row)
        {
            PlaceModel(row);
            StartUnclaimedHouse();
        }

        m_CostMoneyCount = FindRow(houseStyleId, m_CurLevel + 1)?.coin ?? m_CostMoneyCount;
        m_HouseUITrans.Show();
        HideTime();
        m_Timer = 0;
        DetectUI();
        UpdataHouseImgFillAmount();
        m_IsStart = curMissionState == MissionState.Start;
        yield return Wait.EndOfFrame;
        m_bFirstClick = true;
    }

    /// <summary>Whether the money covers the next level, if there is one.</summary>
    public bool IsEnoughMoney() => Style is not null && !IsMaxLevel() && G.IsEnoughMoney(m_CostMoneyCount);

    public bool IsMaxLevel() => m_index.Level >= Style?.maxLevel;

    protected override void OnCreate()
    {
        this.Listen(E_EventId.DetectMoneyEnough, DetectUI);
        this.Listen(E_EventId.OutlineRewardEvent, OutlineRewardEvent);
        this.Listen(E_EventId.ChangeHouseBtnFillAmount, UpdataHouseImgFillAmount);
        this.Listen(E_EventId.DetectRedPoint, DetectRedPoint);
        this.Listen(E_EventId.ChangeMoneyToGold, ChangeMoneyToGold);
    }

    protected override void OnEnable()
    {
        m_MoneyEffect.Hide();
        if (TownSave.IsSet(G.FIRST_BUILD))
            ChangeMoneyToGold();

        if (m_bFirstClick)
            DetectUI();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            UpdateItemUI();
    }

    protected override void OnFrame()
    {
        CountDown();
        FadeTime();
    }

    /// <summary>Takes the stored level and the figures of its row, which is null for an empty plot.</summary>
    private HouseDataConfigData? ReadLevel()
    {
        m_CurLevel = m_index.Level;
        var row = FindRow(m_HouseStyleId, m_CurLevel);
        (m_PerEarn, m_CurCycle, m_CurExp) = (row?.perEarn ?? 0, row?.cycle ?? 0, row?.exp ?? 0);
        if (m_CurCycle >= LongCycle)
            TownSave.Set(G.IS_REQUEST_PUSH);

        return row;
    }

    private void PlaceModel(HouseDataConfigData row)
    {
        var dissolve = HouseFigure.Create(row.path);
        m_HouseGObj = m_ModelTrans.AddChild(dissolve.Node);
        dissolve.Enabled = true;
        dissolve.Init(m_HouseUITrans);
    }

    /// <summary>A house that was paid for, but not claimed before the game ended, has no cycle yet.</summary>
    private void StartUnclaimedHouse()
    {
        if (m_index.CycleStart is null)
        {
            m_bIsBuildHouse = true;
            TownSave.Set(G.FIRST_BUILD);
        }
    }

    /// <summary>This plot's part in deciding whether the home screen's town button gets its red point.</summary>
    private void DetectRedPoint()
    {
        var record = TownSave.Record;
        if (record.detectRedPointCount == 0)
            TownSave.Set(G.RED_POINT, false);

        if (IsEnoughMoney() || curMissionState == MissionState.Finish)
            TownSave.Set(G.RED_POINT);

        record.detectRedPointCount = (record.detectRedPointCount + 1) % TownMap.PlotCount;
    }
}
