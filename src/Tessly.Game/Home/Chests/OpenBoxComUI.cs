/*
 * Shows a chest's rewards and pays them when the player claims, with or without a video. Give
 * records the reward as owed and queues the window; InitData fills the slots and starts the drop.
 * Every claim ends in IsDoubleCoin, where settling the OwedReward decides whether anything is
 * paid. If the window goes away unclaimed, OnDisable has the reward paid as promised.
 */
namespace Tessly.Game;

/// <summary>Hands out a bundle of rewards from a chest. A video multiplies its coins.</summary>
public sealed partial class OpenBoxComUI : Window
{
    private const int OverseasMultiple = 2;

    private OpenBoxComUIData m_UIData;
    private OwedReward? _owed;

    private int coinValue => m_UIData.rewards.ElementAtOrDefault(ChestContents.CoinSlot);

    private static bool IsKorvu => Edition.Current.IsKorvu;

    /// <summary>Queues a chest. It is the player's from this moment, even if the game ends before its turn.</summary>
    public static void Give(OpenBoxComUIData chest, E_UIKinds kind = E_UIKinds.SubPopUI) =>
        E_UIType.OpenBoxComUI.Queue(kind, chest, OwedReward.Promise(chest.from, chest.Rewards()));

    public void InitData(List<object> args)
    {
        // If the window is reused with its last chest unclaimed, that one is paid before its
        // record is replaced. After a claim this does nothing.
        _owed?.Pay();
        m_UIData = (OpenBoxComUIData)args[0];
        // A window opened with the chest alone gets its promise here, so the claim below has one
        // to settle.
        _owed = args is [_, OwedReward owed] ? owed : OwedReward.Promise(m_UIData.from, m_UIData.Rewards());

        // A rewards list shorter than the slots leaves the rest at 0, which hides them.
        foreach (var (slot, item) in itemList.Index())
            item.SetValue(m_UIData.rewards.ElementAtOrDefault(slot));
        E_EventId.UpdateCoinCountUI_Common.Fire();

        bool hasCoins = coinValue > 0;
        m_ClaimBtn.Show(hasCoins);
        m_Claimx2Btn.Show(hasCoins);
        m_NoCoinClaimBtn.Show(!hasCoins);
        m_DoubleCoinGo.Show(!IsKorvu);
        m_CountDownItem.Show(IsKorvu);
        if (hasCoins)
            AdsMgr.Instance.OnShowAdVideoBtn(nameof(ZuCOPSNode.v_boxDouble));
        // Puts curMultiple back to 5, so a claim before the strip moves does not use what the last
        // chest left.
        m_CountDownItem.Reset();
        DropChest(m_UIData.from);
    }

    public void OnClickCloseUi() => IsDoubleCoin(false);

    /// <summary>
    /// Nothing is paid on the click. The chest stays owed until the callback claims it.
    /// </summary>
    public void OnClickClaimX2() => Dot.RewardVideo(ZuCOPSNode.v_boxDouble, () => IsDoubleCoin(true));

    /// <summary>Claims the chest, once.</summary>
    public void IsDoubleCoin(bool isDouble)
    {
        Sound.Play("boxClaim");
        // A second click, or a video callback after a plain claim, stops here, since Settle
        // returns true once.
        if (_owed?.Settle() != true)
            return;

        var doubledSource = Doubled(m_UIData.from);
        var source = isDouble ? doubledSource : m_UIData.from;
        // Of 30 coins, the overseas edition pays 60 after a video; the other pays 90 if the strip
        // has reached x3 when this runs.
        int multiple = IsKorvu ? Zu_LocalData.GetInstance().curMultiple : OverseasMultiple;
        PayCoins(isDouble ? coinValue * multiple : coinValue, source);
        foreach (var (type, count) in m_UIData.Rewards().Where(reward => reward.resType != DataMgr.ResType.coin))
        {
            // Only coins are multiplied. After a video, lives keep their count but are booked
            // under the doubled source, while props keep the chest's own.
            bool isLives = type is DataMgr.ResType.life or DataMgr.ResType.unlimitLife;
            DataMgr.Instance.AddRes(type, count, isLives ? source : m_UIData.from);
        }

        Dismiss();
    }

    public void BoxDownAnimEvent() => Sound.Play("boxAnimIn");

    public void OpenBoxAnimEvent()
    {
        Sound.Play("boxOpen");
        foreach (var item in itemList)
        {
            item.SetPosition(OriginPropTrans);
            item.Reset();
        }
    }

    public void ShowCountDownAnimEvent() => Run(m_CountDownItem.CountDown());

    protected override void OnDisable() => _owed?.PayIfDropped(this);

    private static ZuCResGetFrom Doubled(ZuCResGetFrom source)
    {
        var doubled = source switch
        {
            ZuCResGetFrom.boxLevel => ZuCResGetFrom.boxLevelX2,
            ZuCResGetFrom.boxStar => ZuCResGetFrom.boxStarX2,
            ZuCResGetFrom.boxSpin => ZuCResGetFrom.boxSpinX2,
            ZuCResGetFrom.boxBird => ZuCResGetFrom.boxBirdX2,
            ZuCResGetFrom.boxCdkey => ZuCResGetFrom.boxCdkeyX2,
            _ => ZuCResGetFrom.none,
        };
        // A new kind of chest needs its pair above. The check runs on plain claims too, so a
        // missing one shows up in the log without a video.
        if (doubled == ZuCResGetFrom.none)
            Log.Error($"宝箱界面添加了新的资源节点 :{source}");
        return doubled;
    }

    private void PayCoins(int coins, ZuCResGetFrom source)
    {
        Log.Info($"coinCount : {coins}");
        if (coins <= 0)
            return;
        // Takes the amount being paid, not a new total. It comes before resGet so that the balance
        // reported there is read after the change.
        DataMgr.Instance.SetCoinCount(coins);
        ZuDEvent.Instance.resGet(ZuCResType.coin, source, coins, DataMgr.Instance.GetCoinCount());
        CoinEffectPlayer.Instance.FlyToCounter(itemList[ChestContents.CoinSlot].Node.WorldPosition, coins);
    }
}
