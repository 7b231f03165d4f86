/*
 * Shows the coins of a box and lets the player take them plainly or, after a video, a second time.
 * InitData resets the view and starts the timed effects; both buttons end in Claim, which closes
 * the window, reveals the pending area and reports the gain, but pays nothing itself.
 */
namespace Tessly.Game;

/// <summary>The box for a full experience bar. Its coins were paid when the bar filled; a video pays them once more.</summary>
public sealed partial class OpenBoxComUI_BuildGame : Window
{
    private const float LidTime = 1.5f;
    /// <summary>
    /// Counts from the end of LidTime, so the coin appears 1.5 + 0.7 = 2.2 seconds after InitData.
    /// </summary>
    private const float CoinDelay = 0.7f;
    private const float PopSeconds = 0.25f;

    private int coinCount;

    public void InitData(List<object> args)
    {
        coinCount = (int)args[0];
        _chest.Drop(ChestLook.Gift);
        m_RewardContainTrans.Show(coinCount > 0);
        _coin.Hide();
        _amount.Text = "+ " + G.FormatCoins_New(coinCount);
        Run(ShowEffects());
    }

    public void OnClick_ClaimBtn() => Claim(ZuCResGetFrom.boxHouse, GameUI_BuildGame.CoinsPerBox);

    public void OnClickClaimX2() => Dot.WatchVideo(ZuCOPSNode.v_houseOfflineDouble, watched =>
    {
        if (watched)
        {
            // Pays before Claim, so that the balance reported there already includes these coins.
            // Only one share is added, while the report names both.
            DataMgr.Instance.SetCoinCount(GameUI_BuildGame.CoinsPerBox, ZuCResGetFrom.boxHouseX2, ZuCResUseTo.none);
            Claim(ZuCResGetFrom.boxHouseX2, GameUI_BuildGame.CoinsPerBox * 2);
        }
    });

    public void BoxDownAnimEvent() => Sound.Play("boxAnimIn");

    public void OpenBoxAnimEvent() => Sound.Play("boxOpen");

    public void AniOutSuccess()
    {
        m_RewardContainTrans.Hide();
        _coin.Hide();
    }

    protected override void OnClosed() => AniOutSuccess();

    private IEnumerable<Wait> ShowEffects()
    {
        yield return Wait.Seconds(LidTime);
        GameManager.instance.ShowMoneyEffect();
        yield return Wait.Seconds(CoinDelay);
        // Starts from nothing so that the first tween can grow it to 1.2; a count of zero keeps it
        // hidden.
        _coin.Scaled(0).Show(coinCount > 0);
        Tween.Sequence().Eased(Ease.Linear).Then(_coin.TweenScale(1.2f, PopSeconds)).Then(_coin.TweenScale(1, PopSeconds));
    }

    private void Claim(ZuCResGetFrom source, int reported)
    {
        Dismiss();
        _chest.Animator.Enabled = false;
        GameUI_BuildGame.RevealPendingArea();
        Sound.Play("boxClaim");
        ZuDEvent.Instance.resGet(ZuCResType.coin, source, reported, DataMgr.Instance.GetCoinCount());
    }
}
