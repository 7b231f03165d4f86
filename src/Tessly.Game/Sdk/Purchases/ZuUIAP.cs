namespace Tessly.Game;

/// <summary>Carries out purchases, one at a time, and books them in the profile.</summary>
public sealed class ZuUIAP : XSingleton<ZuUIAP>
{
    private static ZuDUserData Profile => ZuDUserData.GetInstance();

    /// <summary>Listens for the purchases that the host completes by itself.</summary>
    public void Init()
    {
        ListenOnce(VoInternalCode.EV_CATCH_MISSING_ORDER, OnMissingOrder);
        ListenOnce(VoInternalCode.EV_CATCH_SUBSCRIPED, OnSubscribed);
    }

    /// <summary>The store's id of a product; null when it has none, or another purchase is still open.</summary>
    public string? IdIfBuyable(ZuOIapModel? product)
    {
        if (ZuOPStrategy.Instance.GetBuyID(product) is { Length: > 0 } id)
            return PendingRequests.Instance.IsPending(VoInternalCode.IAP_BUY) ? null : id;
        ZuLog.Log_Warning("内购失败，商品ID为空 - 检查配置表");
        return null;
    }

    /// <summary>Buys a product of the shop. The caller hands out the goods.</summary>
    public void BuyProduct(string productId, ZuOIapModel product, DelegateActionClick? complete) => Request(productId, answer =>
    {
        if (answer == VoGameSDK.Yes)
            BookProduct(productId, product);
        complete?.Invoke(answer == VoGameSDK.Yes);
    });

    /// <summary>
    /// Buys an offer. It is parked in the saved profile meanwhile, so that the host can complete it in a later run.
    /// </summary>
    public void BuyOffer(string productId, ZuOPSItemModel offer, DelegateActionClick complete)
    {
        // An order of the product that is parked already stays as it is.
        string order = Json.Write(offer);
        Profile.m_Dic_MissingOrder.TryAdd(productId, order);
        Profile.Save();
        Request(productId, answer =>
        {
            // An order that the host left unanswered stays parked. One that it completed late has been paid out already.
            bool isPaid = answer is not null && Profile.m_Dic_MissingOrder.Remove(productId) && answer == VoGameSDK.Yes;
            if (isPaid)
                IapDone(order);
            else
                Profile.Save();
            complete(isPaid);
        });
    }

    /// <summary>Sets the statuses of all products that the host says the player owns.</summary>
    public void Restore(Action? onRestored)
    {
        ListenOnce(VoInternalCode.IAP_RESTORE, owned =>
        {
            foreach (var product in owned.Split('|').Select(ZuOPStrategy.Instance.GetIapModel).OfType<ZuOIapModel>())
                SetStatus(product.RESTORE_ITEM);
            Profile.Save();
            onRestored?.Invoke();
        });
        ZuUInvoke._IapRestore();
    }

    /// <summary>Books a paid offer, given as the JSON of its record.</summary>
    public void IapDone(string strategyMsg)
    {
        if (Json.Read<ZuOPSItemModel>(strategyMsg) is not { } offer)
            return;
        offer.SetTags(OpsTag.Bought, OpsTag.ExpiredOrBought);
        new ItemSchedule(offer, ZuUTime.Instance.GetUTCTime()).RestAfterPurchase();
        SetStatus(offer.ITEM);
        UpdateIapTimes(offer.PRICE);
        Profile.Save();
        ZuLog.Log_Strategy($"内购成功 金额 = {offer.PRICE}，累计金额 = {Profile.USER_F_AMOUNT_IAP}");
    }

    public void UpdateIapTimes(string price)
    {
        Profile.USER_I_TIMES_IAP++;

        // Bounded, because JSON has no infinity and the profile could never be saved again.
        Profile.USER_F_AMOUNT_IAP =
            Math.Clamp(Profile.USER_F_AMOUNT_IAP + ZuUtil.ParseFloat(price), float.MinValue, float.MaxValue);
    }

    /// <summary>True when a grant list or a product's restore item ends the ads.</summary>
    public static bool RemovesAds(string grants) => grants.Contains("removeAdsStatus=1", StringComparison.Ordinal);

    // The SDK starts again after a scene reload, and its listeners must not double.
    private static void ListenOnce(int code, ZuCallbackHandle listener)
    {
        ZuUCallback.Instance.RemoveListener(code);
        ZuUCallback.Instance.AddListener(code, listener);
    }

    private static void Request(string productId, Action<string?> onAnswer)
    {
        PendingRequests.Instance.Await(VoInternalCode.IAP_BUY, _ => true, onAnswer);
        ZuLog.Log_Strategy("开始内购");
        ZuUInvoke._IapBuy(productId);
    }

    private static void SetStatus(string grants)
    {
        if (RemovesAds(grants))
            RemoveAds();
        else
            SetSubscription(grants);
    }

    private static void RemoveAds()
    {
        Profile.USER_I_STATUS_REMOVEADS = 1;
        VoGameSDK.AdBanner(false);
    }

    private static void SetSubscription(string grants)
    {
        int tier =
            Enumerable.Range(1, 3).FirstOrDefault(status => grants.Contains($"subStatus={status}", StringComparison.Ordinal));
        if (tier > 0)
            Profile.USER_I_STATUS_SUB = tier;
    }

    private static void OnSubscribed(string productId) =>
        SetSubscription(ZuOPStrategy.Instance.GetIapModel(productId)?.RESTORE_ITEM ?? "");

    private void OnMissingOrder(string productId)
    {
        if (!Profile.m_Dic_MissingOrder.Remove(productId, out string? order) || Json.Read<ZuOPSItemModel>(order) is not { } offer)
            return;
        IapDone(order);
        LateOrder.Deliver(offer);
    }

    private void BookProduct(string productId, ZuOIapModel product)
    {
        if (product.TYPE == ZuOIapModel.Subscription)
            VoGameSDK.CallBack?.Invoke(VoInternalCode.EV_CATCH_SUBSCRIPED, productId);
        if (RemovesAds(product.RESTORE_ITEM))
        {
            RemoveAds();
            Profile.AddUserTag(EnumUserTag.removeAds);
        }

        UpdateIapTimes(product.PRICE);
        ZuDEvent.Instance.storeSuccess();
        Profile.Save();
    }
}
