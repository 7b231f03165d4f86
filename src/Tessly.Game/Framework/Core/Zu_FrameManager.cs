namespace Tessly.Game;

/// <summary>Drives the one-second tick and the back key, and holds the scene objects that all windows share.</summary>
public sealed class Zu_FrameManager : Singleton<Zu_FrameManager>
{
    private const float TickSeconds = 1;

    /// <summary>The seconds until the next tick.</summary>
    private float m_Float_RefreshFrequency = TickSeconds;

    public E_UIType E_StartUIType { get; init; } = E_UIType.NewMainUI;

    public Canvas_Mask m_Script_Mask { get; } = Canvas_Mask.Create();

    /// <summary>The reward tip, which moves under whichever window shows it.</summary>
    public GetItemTips tips { get; } = GetItemTips.Create();

    /// <summary>The curtain behind which one screen replaces another.</summary>
    public Shape cutThroughAnimation { get; } = Kit.Dimmer().Named("RImg_Background").Hidden();

    public static Zu_FrameManager GetInstance() => Instance;

    public static Zu_FrameManager Create()
    {
        var manager = new Node(nameof(Zu_FrameManager)).Add(new Zu_FrameManager());
        return manager.With(
            Ui.Screen("Tips").With(manager.tips),
            Ui.Screen("CutThroughAnimation", SortOrder.Transition).With(manager.cutThroughAnimation),
            manager.m_Script_Mask);
    }

    public void SaveCallBack(int code, string payload)
    {
        if (code == VoCode.EV_KEY_HOME)
            Zu_LocalData.Save();
    }

    public IEnumerable<Wait> OpenFirstUI()
    {
        yield return Wait.Frame;
        E_StartUIType.Open(E_UIKinds.UI);
    }

    protected override void OnEnable() => VoGameSDK.CallBack += SaveCallBack;

    protected override void OnDisable()
    {
        Zu_LocalData.Save();
        VoGameSDK.CallBack -= SaveCallBack;
    }

    // The windows go with this scene, and so do their stack and their queue.
    protected override void OnDestroy() => App.Current.Set(new Zu_Manager_UI());

    protected override void OnFrame()
    {
        m_Float_RefreshFrequency -= Time.Delta;
        if (m_Float_RefreshFrequency < 0)
        {
            m_Float_RefreshFrequency = TickSeconds;
            E_EventId.SecondUpdate.Fire();
        }

        var windows = Zu_Manager_UI.GetInstance();
        if (Input.WentDown(Key.Back) && Tool.IsCanClick()
            && windows.GetComponentUI(windows.GetTopInUIType())?.FireBack() == false)
            windows.CloseTopInUI();
    }
}
