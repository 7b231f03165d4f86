namespace Tessly.Game;

/// <summary>What the live-ops engine chose for a node: an item of the configuration that can be shown and clicked.</summary>
public sealed class ZuOPSItem
{
    public const string SplashNode = "nd_splash";
    public const string ResumeNode = "nd_resume";

    public ZuOPSItem(string node, ZuOPSItemModel model)
    {
        m_Node = model.NODE = node;
        m_ZuOPSItemModel = model;
    }

    public string m_Node { get; }

    /// <summary>The configuration's own record, shared by every item that is made of it.</summary>
    public ZuOPSItemModel m_ZuOPSItemModel { get; }

    private ItemSchedule Schedule => new(m_ZuOPSItemModel, ZuUTime.Instance.GetUTCTime());

    /// <summary>What the offer's window shows, by the names of <see cref="ZuCOPSInfo"/>.</summary>
    public Dictionary<string, string> GetInfos() => ZuUtil.ParseDic(m_ZuOPSItemModel.INFO);

    /// <summary>What the offer grants.</summary>
    public Dictionary<string, string> GetItems() => ZuUtil.ParseDic(m_ZuOPSItemModel.ITEM);

    public void SetItems(string? items)
    {
        if (!string.IsNullOrEmpty(items))
            m_ZuOPSItemModel.ITEM = items;
    }

    /// <inheritdoc cref="ItemSchedule.SecondsLeft"/>
    public long GetEndTime() => Schedule.SecondsLeft();

    /// <summary>Counts a show of the node.</summary>
    public void Hit() => ZuOPersona.Instance.SetHitByNode(m_Node);

    /// <summary>Items keep no extra parameters.</summary>
    public void SaveExtraParams(string key, string value) { }

    /// <inheritdoc cref="SaveExtraParams"/>
    public string GetExtraParams(string key, string defaultValue) => "";

    /// <summary>Starts the item's effective time and reports the show. An interstitial also plays.</summary>
    public void ActionShow()
    {
        Schedule.Begin();
        ZuDEvent.Instance.opsShow(m_ZuOPSItemModel.ID, m_Node);
        if (!m_ZuOPSItemModel.Is(ZuCOPSStyle.ngs))
            return;
        if (m_Node is SplashNode or ResumeNode)
            PlayInterstitial(VoInternalCode.AD_SPLASH_SHOW, "开屏", ZuUInvoke._AdSplashShow);
        else if (ZuUInvoke._HasNAd(m_Node))
            PlayInterstitial(VoInternalCode.AD_N_SHOW, "插屏", ZuUInvoke._AdNgsShow);
        else
            ZuLog.Log_Strategy("插屏 展示失败，没填充");
    }

    /// <summary>
    /// Plays a video or buys an offer. The completion is called exactly once, whatever the item and the host do.
    /// </summary>
    public void ActionClick(DelegateActionClick? delegateActionClick)
    {
        var complete = delegateActionClick ?? (_ => { });
        if (m_ZuOPSItemModel.Is(ZuCOPSStyle.video))
            PlayVideo(complete);
        else if (m_ZuOPSItemModel.IsOffer())
            Buy(complete);
        else
            complete(false);
    }

    private static bool IsEnding(string adKind, string message)
    {
        string? step = message switch
        {
            AdMessage.Show => "开始展示",
            AdMessage.Click => "点击",
            AdMessage.Cancel => "失败",
            AdMessage.Success => "完成",
            _ => null,
        };
        if (step is not null)
            ZuLog.Log_Strategy($"{adKind} - {step}");
        return message is AdMessage.Success or AdMessage.Cancel;
    }

    private void PlayInterstitial(int code, string adKind, Action<string> request)
    {
        if (PendingRequests.Instance.IsPending(code))
            return;
        ZuLog.Log_Strategy($"{adKind} - 调用");
        PendingRequests.Instance.Await(code, Hear, _ => { });
        request(m_Node);

        bool Hear(string message)
        {
            if (message == AdMessage.Show)
            {
                Hit();
                ZuDUserData.GetInstance().USER_I_TIMES_NGS++;
                ZuOPersona.Instance.SetGapNgs();
            }

            return IsEnding(adKind, message);
        }
    }

    private void PlayVideo(DelegateActionClick complete)
    {
        if (PendingRequests.Instance.IsPending(VoInternalCode.AD_V_SHOW))
        {
            complete(false);
            return;
        }

        PendingRequests.Instance.Await(VoInternalCode.AD_V_SHOW, message => IsEnding("激励视频", message), ending =>
        {
            if (ending == AdMessage.Success)
                CountVideo();
            complete(ending == AdMessage.Success);
        });
        ZuUInvoke._AdVideoShow(m_Node);
    }

    private void CountVideo()
    {
        Hit();
        ZuDUserData.GetInstance().USER_I_TIMES_VIDEO++;
        ZuDEvent.Instance.opsSuccess(m_ZuOPSItemModel.ID, m_Node);
        ZuOPersona.Instance.SetGapVideo();
    }

    private void Buy(DelegateActionClick complete)
    {
        var product = ZuOPStrategy.Instance.GetIapModel(m_ZuOPSItemModel.TYPE, m_ZuOPSItemModel.PRICE);
        if (ZuUIAP.Instance.IdIfBuyable(product) is not { } productId)
        {
            complete(false);
            return;
        }

        ZuDEvent.Instance.opsClick(m_ZuOPSItemModel.ID, m_Node);
        Hit();
        ZuUIAP.Instance.BuyOffer(productId, m_ZuOPSItemModel, complete);
    }
}
