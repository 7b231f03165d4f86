/*
 * Grants a completed purchase straight to the player's data and fires the events that tell the
 * rest of the game. A piggy bank pays out its saved coins and ends there; other offers are paid
 * from their ITEM text.
 */
namespace Tessly.Game;

/// <summary>Hands out an offer that the host completed when its window, which would have done so, was long gone.</summary>
internal static class LateOrder
{
    public static void Deliver(ZuOPSItemModel offer)
    {
        var data = DataMgr.Instance;
        if (offer.Is(ZuCOPSStyle.piggyBank))
        {
            // The amount must be read before the next line clears the bank.
            data.AddRes(DataMgr.ResType.coin, Dot.GetPigguyBankCoin(), ZuCResGetFrom.coin, ZuCResUseTo.none);
            data.ClearPigguyBankCoin();
            E_EventId.PigguyBankBuySuccess.Fire();
            return;
        }

        var goods = ZuUtil.ParseDic(offer.ITEM);
        foreach (var type in Enum.GetValues<DataMgr.ResType>())
        {
            // Goods are matched by the enum's member names; an absent one counts as 0 and is
            // skipped.
            if (ZuUtil.GetItemCount(goods, type.ToString(), 0) is > 0 and var count)
                data.AddRes(type, count, ZuCResGetFrom.iap, ZuCResUseTo.none);
        }

        if (ZuUIAP.RemovesAds(offer.ITEM))
        {
            data.SetRemoveAdsState();
            E_EventId.RemoveAdEvent.Fire();
        }

        if (offer.NODE == nameof(ZuCOPSNode.ic_promotion))
            E_EventId.SaleBuySuccess.Fire();
    }
}
