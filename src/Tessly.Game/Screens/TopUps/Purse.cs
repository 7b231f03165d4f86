namespace Tessly.Game;

/// <summary>Paying with coins.</summary>
public static class Purse
{
    /// <summary>Takes the price. When the balance is short it takes nothing, and shows the way to more coins.</summary>
    /// <param name="storeNode">Tells analytics what led the player to the shop.</param>
    public static bool TryPay(int price, ZuCResUseTo spentOn, string storeNode)
    {
        if (DataMgr.Instance.GetCoinCount() < price)
        {
            G.OfferCoins(storeNode);
            return false;
        }

        DataMgr.Instance.SetCoinCount(-price, ZuCResGetFrom.none, spentOn);
        return true;
    }
}
