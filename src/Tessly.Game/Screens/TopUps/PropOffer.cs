/*
 * Gathers the fixed texts, resource and analytics codes that the sale of one prop needs, and reads
 * its price and count from the prop table. For builds a new record by the prop's type. Price and
 * Amount go through Column to the table each time they are read, so they follow the table and the
 * current edition and take no part in the record's equality.
 */
using static Tessly.Game.DataMgr;

namespace Tessly.Game;

/// <summary>How one of the four counted props is presented, sold and reported.</summary>
/// <param name="StoreNode">Tells analytics which prop led the player to the shop.</param>
public sealed record PropOffer(
    PropType Type, ResType Resource, TextId Title, TextId Description,
    ZuCOPSNode VideoNode, WatchAdsType VideoKind, ZuCResUseTo SpentOn, string StoreNode)
{
    public int Price => Column(PropDataType.Price);

    /// <summary>How many props the price buys.</summary>
    public int Amount => Type == PropType.Lightning
        ? 1
        : Column(Edition.Current.IsChina ? PropDataType.DomesticCount : PropDataType.CostCoinGetCount);

    /// <summary>
    /// A new prop needs its own arm here, as a type without one throws.
    /// </summary>
    public static PropOffer For(PropType type) => type switch
    {
        PropType.Undo => new(type, ResType.undo, Texts.UndoName, Texts.UndoUse,
            ZuCOPSNode.v_getUndo, WatchAdsType.Prop_Undo, ZuCResUseTo.buyUndo, "undo"),
        PropType.Hint => new(type, ResType.hint, Texts.HintName, Texts.HintUse,
            ZuCOPSNode.v_getHints, WatchAdsType.Prop_Hint, ZuCResUseTo.buyHints, "hint"),
        PropType.Shuffle => new(type, ResType.shuffle, Texts.ShuffleName, Texts.ShuffleUse,
            ZuCOPSNode.v_getShuffle, WatchAdsType.Prop_Shuffle, ZuCResUseTo.buyShuffle, "shuffle"),
        PropType.Lightning => new(type, ResType.lightning, Texts.LightningName, Texts.LightningUse,
            ZuCOPSNode.v_getLightning, WatchAdsType.Prop_Lightning, ZuCResUseTo.buyLightening, "lightning"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This prop is not for sale."),
    };

    private int Column(PropDataType column) => DataMgr.Instance.PropModel.GetPropData(Type, column);
}
