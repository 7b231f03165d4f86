namespace Tessly.Game;

/// <summary>Sells the prop that a level has run out of, or gives one for a video. An event names the prop.</summary>
public sealed partial class GetPropByAdUI : LevelPopup
{
    /// <summary>Below this balance, a player who rarely buys has no wait between videos.</summary>
    private const int FewCoins = 20;

    private PropOffer _offer = PropOffer.For(PropType.Undo);

    /// <summary>The seconds until the next video.</summary>
    private long m_CountDown;

    public void InitData()
    {
        AdsMgr.Instance.SetPauseStartTime();
        GetProp_GetPropByAdUI(_offer.Type);
        m_MainSaleBtn.InitData();
        m_MainPigguyBankBtn.InitData();
        m_MainSpinBtn.InitData();
    }

    public void GetProp_GetPropByAdUI(PropType type)
    {
        _offer = PropOffer.For(type);
        SetPropTypeAndCount();
        SetFreeStaus();
    }

    public void OnClickBuyProp()
    {
        if (!Purse.TryPay(_offer.Price, _offer.SpentOn, _offer.StoreNode))
            return;
        Grant(_offer, _offer.Amount, ZuCResGetFrom.coin);
        E_EventId.UpdateUI_Common.Fire();
    }

    public void OnClickAdvFree()
    {
        var offer = _offer;
        Dot.RewardVideo(offer.VideoNode, () => GrantForVideo(offer));
    }

    public void OnClickCloseUI() => CloseAndResume();

    public void OnCloseWin() => CloseAndResume();

    /// <summary>Closes the window without resuming play. No button is wired to it.</summary>
    public void OnClickSpin() => Close();

    public void CloseEvent() => AdsMgr.InstanceOrNull?.SetPauseTimeSum();

    public void PlayOutAnimFinish() => ResumeLevel();

    /// <summary>One second of the wait for the next video.</summary>
    public void UpdateClock()
    {
        if (m_CountDown <= 0)
            return;
        if (--m_CountDown == 0)
            SetFreeStaus();
        else
            ShowWait(m_CountDown);
    }

    protected override void OnCreate()
    {
        this.Listen<PropType>(E_EventId.GetProp_GetPropByAdUI, GetProp_GetPropByAdUI);
        this.Listen(E_EventId.WatchAdsCountChangeCallback, SetPropTypeAndCount);
        this.Listen(E_EventId.UpdateCoinCountUI_Common, _balance.UpdateUI);
        this.Listen(E_EventId.SecondUpdate, UpdateClock);
    }

    // Not on closing: a window that is dropped from the stack has paused the level too.
    protected override void OnDisable() => CloseEvent();

    private void GrantForVideo(PropOffer offer)
    {
        if (AnalysisMgr.Instance.IsLowPurchase() && Data.GetCoinCount() < FewCoins)
        {
            Data.RecordWatchAdsCount(offer.VideoKind, add: 1, need: 1, propCount: 1);
        }
        else
        {
            Grant(offer, 1, ZuCResGetFrom.video);
            Data.SetLastPropFreeTime(offer.Type);
        }

        E_EventId.UpdateUI_Common.Fire();
        ResumeLevel();
    }

    private void Grant(PropOffer offer, int count, ZuCResGetFrom from)
    {
        Data.AddRes(offer.Resource, count, from);
        Tool.ShowTips(Node, (int)offer.Resource, count);
        Sound.Play("boxClaim");
    }

    /// <summary>Where nothing can be bought, videos are the only way to a prop, and there is no wait between them.</summary>
    private void SetFreeStaus()
    {
        bool canPay = Offers.CanPay;
        m_BuyBtnGo.Show(canPay);
        m_CountDown = canPay && !Data.IsHasPropFree(_offer.Type, out long wait) ? wait : 0;
        ShowWait(m_CountDown);
    }
}
