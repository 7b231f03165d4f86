namespace Tessly.Game;

// Labels, guides and the windows that several screens open.
public static partial class G
{
    private const int FirstDailyRewardLevel = 6;
    private const float DailyRewardDelay = 1;

    /// <summary>The prop id and count for which the tip shows that a purchase succeeded.</summary>
    private const int PurchaseTip = -1;

    /// <summary>Shows a price with this edition's font and currency sign.</summary>
    public static void FormatPrice(Label text, string price) => FormatFont(text, PriceText(price));

    /// <summary>Shows a text in this edition's font.</summary>
    public static void FormatFont(Label text, string context)
    {
        text.Font = StringHelper.EditionFont;
        text.Text = context;
    }

    /// <summary>Pauses the level and points at a copy of <paramref name="template"/>, once for each type of guide.</summary>
    /// <param name="action">Runs after the player has pressed the copy.</param>
    /// <param name="offset">Moves the pointing finger.</param>
    public static void GuideGameObject(Node template, Action? action, GuideItemType guideItemType, Vector3 offset = default)
    {
        if (DeviceStore.GetInt(GUIDE_ITEM + guideItemType) == 1)
            return;
        GameMgr.Instance.PauseGame();
        DeviceStore.SetInt(GUIDE_ITEM + guideItemType, 1);
        E_UIType.GuideItemUI.Open(E_UIKinds.PopUi, template, action ?? (() => { }), offset);
    }

    /// <summary>Frees the input after the home screen's rewards, and offers the daily reward if today's is still due.</summary>
    public static void IsOpenDailyUI()
    {
        string today = $"{Util.LocalNow:yyyy-M-d}";
        if (CurLevel < FirstDailyRewardLevel || DeviceStore.GetString(CUR_DATE_TIME) == today)
        {
            Tool.SetCanClick(E_MaskType.Main, true);
            return;
        }

        TweenHelper.Delay(DailyRewardDelay, () =>
        {
            Tool.SetCanClick(E_MaskType.Main, true);

            // A second check within the delay must not offer the day's reward again.
            if (DeviceStore.GetString(CUR_DATE_TIME) == today)
                return;
            // A player who has left the home screen, or is leaving it behind the curtain, gets it on coming back.
            if (!Window.Of<NewMainUI>().Node.IsLive || Zu_FrameManager.GetInstance().cutThroughAnimation.Node.Active)
                return;
            DeviceStore.SetString(CUR_DATE_TIME, today);
            E_UIType.DailyUI.Queue(E_UIKinds.PopUi);
        });
    }

    /// <summary>Opens the shop or, where nothing can be bought, the window that gives coins for a video.</summary>
    /// <param name="storeNode">Tells analytics what led the player to the shop.</param>
    public static void OfferCoins(string storeNode)
    {
        if (Zu_Config.GetInstance().GetPlatformInfo().isCanPay)
        {
            ZuDEvent.Instance.storeShow(storeNode);
            E_UIType.ShopUI.Open(E_UIKinds.SubPopUI);
        }
        else
        {
            E_UIType.GetCoinByAdUI.Open(E_UIKinds.PopUi);
        }
    }

    /// <summary>Starts the purchase that removes the ads.</summary>
    public static void RemoveAd() => Dot.Pay(Edition.Current.IsChina ? REMOVE_AD_PRICE_CN : REMOVE_AD_PRICE, false, bought =>
    {
        if (!bought)
            return;
        var windows = Zu_Manager_UI.GetInstance();
        if (windows.GetComponentUI(windows.GetTopInUIType()) is { } top)
            Tool.ShowTips(top.Node, PurchaseTip, PurchaseTip);
        DataMgr.Instance.SetRemoveAdsState();
        E_EventId.RemoveAdEvent.Fire();
    });
}
