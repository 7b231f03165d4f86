/*
 * Answers the taps and events of the home screen. OnCreate subscribes to three events, and
 * OnEnable refreshes the buttons at each showing, ending in UpdateUI, which has GameMgr prepare
 * the next level. The start button and a tap in the replay list both lead to OnClickStartGame,
 * which continues that level, opens the lives window or says that no level is left. OnEnable does
 * not write the level number; that is done by ShowLevel when an event asks for it.
 */
namespace Tessly.Game;

/// <summary>The home screen. Each showing builds the next level behind it, paused, so that starting only resumes it.</summary>
public sealed partial class NewMainUI : Window
{
    private static DataMgr Data => DataMgr.Instance;

    public void OnClickStartGame()
    {
        // Tested before the lives, so a player past the end gets the tip even with no lives left.
        // The last level itself still starts: with 500 levels, 500 passes and 501 does not.
        if (Data.GetCurLevelIdInfluenceBySkipLevel() > Data.GetMaxLevelCount())
        {
            E_UIType.ShowTipUI.Open(E_UIKinds.PopUi, TipType.LastLevel);
        }
        else if (G.HasEnoughLove())
        {
            Sound.Vibrate(1);
            VoGameSDK.AdNgsShow(nameof(ZuCOPSNode.n_lvStart));
            GameMgr.Instance.ContinueGame(true);
            E_UIType.GameUI.Open(E_UIKinds.UI);
        }
        else
        {
            OnClickLoveBtn();
        }
    }

    public void OnClickSetting() => E_UIType.SettingUI.Open(E_UIKinds.PopUi);

    public void OnClickLoveBtn() => E_UIType.LifeUI.Open(E_UIKinds.PopUi);

    public void OnClick_HouseIconGo()
    {
        DeviceStore.SetInt(G.TOGGLE_MAIN, 1);
        G.Korvu_Node("house", false);
        Tool.OpenUIByCutThroughAnimation(E_UIType.GameUI_BuildGame, E_UIKinds.UI);
    }

    public void OnClick_MoreGame() => VoGameSDK.Invoke(VoCode.KORVU_LEISURE_GAME_SUBJECT, "");

    public void OnClickFindMoreGameBtn() => E_UIType.FindMoreGameUI.Open(E_UIKinds.PopUi);

    /// <summary>Escape: has the host ask whether to quit.</summary>
    public void OnClickAndroidBack() => VoGameSDK.AdExitShow();

    public void UpdateStartButton(bool isShowEffect)
    {
        if (isShowEffect)
        {
            m_NextLevelBtnEffect.Restart();
            Sound.Play("levelChange");
        }

        ShowLevel(0);
    }

    public void ShowLevel(int addOrMinusLevel)
    {
        // Capped at the last level before the offset is added, then kept at 1 or more. With 500
        // levels, 501 and an offset of 0 give 500, while level 1 and an offset of -1 give 1.
        int level = Math.Min(Data.GetCurLevelIdInfluenceBySkipLevel(), Data.GetMaxLevelCount());
        m_LevelText.Text = $"{Texts.Level} {Math.Max(level + addOrMinusLevel, 1)}";
    }

    public void UpdateUI()
    {
        _townButton.InitData();
        GameMgr.Instance.PreviewNextLevel();
        m_MainStarChestBtn.InitData();
        m_MainLevelChestBtn.InitData();
        m_MainLotteryBtn.InitData();
        if (G.IsReturnCurLevel())
            m_Main_VictoriesBtn.InitData();
    }

    protected override void OnCreate()
    {
        this.Listen<bool>(E_EventId.UpdateStartBtn, UpdateStartButton);
        this.Listen(E_EventId.ShowLastLevel, () => ShowLevel(-1));
        this.Listen(E_EventId.SkipLevelItemBeClick, OnClickStartGame);
    }

    protected override void OnEnable()
    {
        Zu_Manager_Sound.GetInstance().ResumeMainTheme();
        // Hidden at each showing; UpdateStartButton(true) is what plays it again.
        m_NextLevelBtnEffect.Hide();
        main_SpinBtn.InitData();
        main_PigguyBankBtn.InitData();
        main_SaleBtn.InitData();
        _aidButton.InitData();
        m_Main_SkinLevelBtn.InitData();

        bool isKorvu = Edition.Current.IsKorvu;
        m_SoftwareCopyrightGo.Show(isKorvu);
        _findMoreGames.Show(isKorvu);
        // Outside this edition the host is not asked at all. Inside it, AnalysisMgr.IsDebug shows
        // the button even when the host does not confirm.
        m_MoreGameGo.Show(isKorvu && (VoGameSDK.Confirms(VoCode.KORVU_GET_IS_LEISURE_GAME) || AnalysisMgr.IsDebug));
        UpdateUI();
    }
}
