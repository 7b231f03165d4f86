using System.Globalization;

namespace Tessly.Game;

// Which record a level is built from, and with how many patterns.
public sealed partial class GameMgr
{
    private const int FirstAdaptiveLevel = 60;
    private const int RecordsPerAdaptivePattern = 6;
    private const int FewestAdaptivePatterns = 3;

    /// <summary>The A/B pack of the level in play; "LOCAL" for a level of the main pack.</summary>
    private string m_ABlevelsID = "";

    public LevelModel CurLevelModel { get; private set; } = new();

    /// <summary>The number of the level in play, from 1.</summary>
    public int PlayingLevelId { get; private set; }

    /// <summary>Why the level in play could not be built; null when it could.</summary>
    public string? LevelRefusal { get; private set; }

    /// <summary>The debug model's override of the A/B test: "B", "Local" or empty.</summary>
    public string m_GmABTestFlag { get; set; } = "";

    /// <summary>Tells the host, which adapts the pattern counts to the player, what happened in the level reached.</summary>
    public static void ReportToDifficulty(string action) =>
        VoGameSDK.Invoke(VoCode.AILV_EVENT, Util.Get_AILV_EVENT_Json(action, $"{Data.GetCurLevelId()}"));

    public void SetGmABTestFlag(string flag) => m_GmABTestFlag = flag;

    public void InitCurLevelData(int level) => CurLevelModel = Data.LevelsModel.Levels.ElementAtOrDefault(level - 1) ?? new();

    public bool IsHasSpecialPattern() => CurLevelModel.HasSpecialSlot;

    /// <summary>Builds the level that the start button will play, paused, behind the home screen.</summary>
    public void PreviewNextLevel()
    {
        int level = Data.GetCurLevelId();
        int replayed = DeviceStore.GetInt(AppConst.SkinLevelCount);
        if (replayed != 0 && replayed < level)
            level = replayed;
        else if (replayed != 0)
            DeviceStore.SetInt(AppConst.SkinLevelCount, 0);
        StartGame(level, StartGameType.Nomal, isPreview: true);
        PauseGame();
    }

    private void ChooseLevel(int lvId)
    {
        int levelCount = Data.GetMaxLevelCount();
        PlayingLevelId = lvId > levelCount ? Math.Min(Math.Max(Data.GetPassedMaxLvId(), 1), levelCount) : lvId;
        InitCurLevelData(PlayingLevelId);

        string flag = AnalysisMgr.IsDebug ? m_GmABTestFlag : "";
        if (ChooseTestLevel(flag) is { } variant && flag != "Local")
            CurLevelModel = variant;
    }

    private LevelModel? ChooseTestLevel(string flag)
    {
        var test = ZuDTesting.Instance;
        if (flag is "" or "B")
            test.SetTest(flag == "B");
        var choice = test.getABTestLevel(PlayingLevelId);
        LevelModel? variant = null;
        if (choice.ID is not ("" or ZuDTesting.LOCAL or ZuDTesting.UNDIFIND))
        {
            variant = Data.LoadABLevelsResource(choice.ID)?.Levels.ElementAtOrDefault(choice.INDEX);
            if (variant is null)
                choice = test.resetABTestLevel();
        }

        m_ABlevelsID = choice.ID;
        return variant;
    }

    /// <summary>The record's pattern count, or from level 60 on the one that the host finds right for this player.</summary>
    private int ChoosePatternCount()
    {
        var level = CurLevelModel;
        if (AnalysisMgr.IsDebug)
            Log.Info($"AILV ++++++ 默认花色种类 = {level.typeCount}");
        string number = PlayingLevelId.ToString(CultureInfo.InvariantCulture);
        if (PlayingLevelId < FirstAdaptiveLevel || !VoGameSDK.Confirms(VoCode.AILV_ENABLE, number)
            || !int.TryParse(VoGameSDK.Invoke(VoCode.AILV_GET_DIF, number), CultureInfo.InvariantCulture, out int weight))
            return level.typeCount;

        long wanted = Math.Max((long)weight + (level.blocks.Count / RecordsPerAdaptivePattern), FewestAdaptivePatterns);
        int count = (int)Math.Clamp(wanted, level.FewestPatterns, level.MostPatterns);
        if (AnalysisMgr.IsDebug)
            Log.Info($"AILV ++++++ 获取权重后的花色种类 = {count}");
        return count;
    }

    private void LeaveRefusedLevel()
    {
        ExitGame();
        Zu_Manager_UI.GetInstance().CloseTopInUI();
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
        E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, TipType.Tips, Texts.LevelRefused.ToString());
    }
}
