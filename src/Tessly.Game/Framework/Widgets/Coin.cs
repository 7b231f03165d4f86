namespace Tessly.Game;

/// <summary>The coin counter, with a plus that leads to more coins.</summary>
public sealed class Coin : Component
{
    private readonly Label coinCountTxMP = Kit.Label("", 48).Named("Count");

    /// <summary>The coin picture, to which coins fly.</summary>
    public Image Icon { get; } = Ui.Image(Icons.Coin).Named("CoinIcon");

    /// <param name="isClick">Whether the counter has a plus and opens the shop.</param>
    public static Coin Create(bool isClick = true)
    {
        var coin = new Coin();
        return Kit.Counter(nameof(Coin), coin.Icon, coin.coinCountTxMP, isClick ? coin.OnClickShop : null).Add(coin);
    }

    public void UpdateUI() => coinCountTxMP.Text = $"{DataMgr.Instance.GetCoinCount()}";

    public void OnClickShop()
    {
        if (Zu_Config.GetInstance().GetPlatformInfo().isCanPay)
        {
            ZuDEvent.Instance.storeShow("home");
            E_UIType.ShopUI.Open(E_UIKinds.SubPopUI);
        }
        else
        {
            E_UIType.GetCoinByAdUI.Open(E_UIKinds.PopUi);
        }
    }

    protected override void OnCreate() => this.Listen(E_EventId.CoinChange, UpdateUI);

    protected override void OnEnable() => UpdateUI();
}
