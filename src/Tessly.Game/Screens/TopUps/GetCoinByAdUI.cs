/*
 * Pays coins for a video and offers the removal of ads while that can be bought.
 */
namespace Tessly.Game;

/// <summary>Gives coins for videos. It stands in for the shop where nothing can be bought.</summary>
public sealed partial class GetCoinByAdUI : Window
{
    private const int CoinsPerVideo = 50;

    public void InitData()
    {
        removeAdGo.Show(Offers.CanRemoveAds);
        G.FormatPrice(_removeAdsButton.Label, VoGameSDK.Invoke(VoCode.KORVU_GET_REMOVE_AD_PRICE, ""));
    }

    /// <summary>
    /// The coins are added in the callback, not on the click itself.
    /// </summary>
    public void OnClickGetCoinByWatchAdv() => Dot.RewardVideo(ZuCOPSNode.v_getCoin, () =>
    {
        DataMgr.Instance.AddRes(DataMgr.ResType.coin, CoinsPerVideo, ZuCResGetFrom.video);
        Tool.ShowTips(Node, (int)DataMgr.ResType.coin, CoinsPerVideo);
        Sound.Play("pickcoin");
    });

    public void OnClickRemoveAd() => G.RemoveAd();

    public void OnClickCloseUI() => Close();

    public void SuccessRemoveAd() => removeAdGo.Hide();

    /// <summary>
    /// Hides the card when the removal goes through while the window is open.
    /// </summary>
    protected override void OnCreate() => this.Listen(E_EventId.RemoveAdEvent, SuccessRemoveAd);
}
