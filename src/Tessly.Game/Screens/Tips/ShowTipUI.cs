namespace Tessly.Game;

/// <summary>A small notice. Its arguments are a <see cref="TipType"/> and, for a free text, that text.</summary>
public sealed partial class ShowTipUI : Window
{
    private const int FirstChestLevel = 10;

    private TipType m_CurTipType;

    public void InitData(List<object> args)
    {
        m_CurTipType = args is [TipType type, ..] ? type : TipType.None;
        Show(m_CurTipType switch
        {
            TipType.LastLevel => new(Texts.AllLevelsDone, Icons.Trophy, Texts.LastLevelTip),
            TipType.NoAdvFill => new(Texts.Notice, Icons.NoVideo, Texts.NoVideoTip),
            TipType.SignAppleSuccess => new(Texts.Notice, Icons.Tick, Texts.SignedInTip),
            TipType.SignAppleFailed => new(Texts.Notice, Icons.Warning, Texts.SignInFailedTip),
            TipType.LvChestTips => new(Texts.LevelChestTitle, "Chests/Level",
                $"{Texts.LevelChestBefore}{DeviceStore.GetInt(G.LV_CHEST_LEVEL, FirstChestLevel)}{Texts.LevelChestAfter}"),
            TipType.ThreeStarTips => new(Texts.StarChestTitle, "Chests/Star",
                $"{Texts.StarChestBefore}{G.GetThreeStarLevel().starCount}{Texts.StarChestAfter}"),
            _ => new(Texts.Notice, Icons.Notice, args is [TipType.Tips, string text, ..] ? text : ""),
        });
        GameMgr.Instance.PauseGame();
    }

    public void OnClickCloseWinEvent()
    {
        if (m_CurTipType == TipType.None)
            Log.Error("m_CurTipType没有被赋值");

        Close();
        E_EventId.ReviveVideoBreak_FailedUI.Fire();
        LevelPopup.ResumeLevel();
        // The last level's win window has no button of its own that leads on.
        if (m_CurTipType == TipType.LastLevel && E_UIType.SuccessUI.IsOnTop)
            OnClickComeBackMainUi();
    }

    public void OnCloseWin() => OnClickCloseWinEvent();

    public void OnClickComeBackMainUi() => Zu_Manager_UI.GetInstance().OpenRootUI(E_UIType.NewMainUI);

    public void OnClickFollowUsButtonEvent() => VoGameSDK.OPFbFollow();

    /// <summary>Closes the tip without resuming play. No button is wired to it.</summary>
    public void OnClickContinuePlayGameEvent() => Close();

    private readonly record struct Tip(TextId Title, string Picture, Caption Text);
}
