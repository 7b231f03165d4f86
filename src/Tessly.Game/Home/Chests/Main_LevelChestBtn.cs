/*
 * Keeps the level chests that the player has earned but not opened, and shows either the next
 * chest level or the ready plate. InitData adds a chest if the passed level earns one, a click
 * opens the first in the list, and both end in UpdateUI. The list in DataMgr is the state; the
 * card is redrawn from it, and a waiting chest starts the Announce routine.
 */
namespace Tessly.Game;

/// <summary>The chest that is earned every few levels and waits on the home screen until it is opened.</summary>
public sealed class Main_LevelChestBtn : Component
{
    private const int LevelsPerChest = 10;
    private const float ReadyDelay = 0.6f;
    private static readonly Vector3 GuideOffset = new(150, 100, 0);

    private readonly ChestFigure _chest = ChestFigure.Create(ChestLook.Level);
    private readonly Label _nextLevel = Kit.Label("", 36).Tinted(Palette.Yellow).Named("lvChestLevel");
    private readonly Shape m_BlueTrans = Kit.Pill(HomeCard.FootWidth, HomeCard.FootHeight).At(0, HomeCard.FootY);
    private readonly Plate m_YellowTrans = HomeCard.Foot(Texts.ChestOpen, Tone.Gold).Named("Ready");

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>
    /// Whole division gives the next multiple of ten strictly above the current level: 7 gives 10,
    /// and 10 gives 20.
    /// </summary>
    private static int NextChestLevel => ((Data.GetCurLevelId() / LevelsPerChest) + 1) * LevelsPerChest;

    public static Main_LevelChestBtn Create()
    {
        var button = new Main_LevelChestBtn();
        return HomeCard.Create("LevelChest", button.OnClickLevelChest,
            button._chest.At(0, HomeCard.PictureY),
            button.m_BlueTrans.With(button._nextLevel.Stretched(16, 4, 16, 4)),
            button.m_YellowTrans).Add(button);
    }

    /// <summary>Passing a level earns a chest when the next level is a mark of its row, or the row's last.</summary>
    public static bool IsReachLevel(int passed, LevelChestModel row) =>
        passed >= 1 && ((passed + 1 - row.level_min) % row.level_gap == 0 || passed + 1 == row.level_max);

    public void InitData()
    {
        int passed = Data.GetPassedMaxLvId();
        var row = Data.levelChestConfig.GetLevelChestInfo(passed);
        // With level_min 10 and level_gap 10, passing 19 earns a chest, since (20 - 10) % 10 is 0.
        // The comparison with GetedLevelChest stops a return to the home screen from adding that
        // level again.
        if (row is not null && IsReachLevel(passed, row) && passed != Data.GetedLevelChest())
            Data.AddLevelChestGet(passed);
        UpdateUI();
    }

    public void OnClickLevelChest()
    {
        if (Data.GetLevelChestGetList() is not [int level, ..])
        {
            E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, TipType.LvChestTips);
            return;
        }

        // A level that no row covers falls back on the last row, so an earned chest can still be
        // opened.
        var row = Data.levelChestConfig.GetLevelChestInfo(level) ?? Data.levelChestConfig.LevelChest[^1];
        // Give notes the reward in the save before the level leaves the list, so the chest is on
        // record throughout.
        OpenBoxComUI.Give(ChestContents.OfLevelChest(row, Rng.Rules));
        Data.RemoveLevelChestGet(level);
        DeviceStore.SetInt(G.LV_CHEST_LEVEL, NextChestLevel);
        UpdateUI();
    }

    private void UpdateUI()
    {
        bool isReady = Data.GetLevelChestGetList().Count > 0;
        // Ends an Announce that is still waiting, so that it cannot beckon or guide for a chest
        // just opened. If more chests wait, a new one starts below.
        StopRoutines();
        m_BlueTrans.Show(!isReady);
        m_YellowTrans.Show(isReady);
        _nextLevel.Text = $"{Texts.Level} {NextChestLevel}";
        _chest.Rest();
        if (isReady)
            Run(Announce());
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Seconds(ReadyDelay);
        _chest.Beckon();
        // The guide is shown only once, so it waits until nothing else has the player's attention.
        yield return Wait.Until(() => E_UIType.NewMainUI.IsOnTop && Tool.IsCanClick());
        G.GuideGameObject(Node, OnClickLevelChest, GuideItemType.LevelBox, GuideOffset);
    }
}
