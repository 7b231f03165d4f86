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

    public void UpdateUI()
    {
        int flying = CoinEffectPlayer.InstanceOrNull?.CoinsInTheAir ?? 0;
        coinCountTxMP.Text = $"{Math.Max(DataMgr.Instance.GetCoinCount() - flying, 0)}";
    }

    public void OnClickShop() => G.OfferCoins("home");

    protected override void OnCreate()
    {
        this.Listen(E_EventId.CoinChange, UpdateUI);

        // Coins that the host credits, for a redeem code, never pass through the store.
        this.Listen(E_EventId.UpdateCoinCountUI_Common, UpdateUI);
    }

    protected override void OnEnable() => UpdateUI();
}
