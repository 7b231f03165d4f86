/*
 * Names the text ids for the prop offers and the free coins, so that code such as PropOffer.For
 * refers to a text by name.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId UndoUse = new(10032);
    public static readonly TextId HintUse = new(10033);
    public static readonly TextId ShuffleUse = new(10034);
    public static readonly TextId LightningUse = new(10035);
    /// <summary>
    /// Undo pairs name 10082 with use 10032, and the other props follow in the same order.
    /// </summary>
    public static readonly TextId UndoName = new(10082);
    public static readonly TextId HintName = new(10083);
    public static readonly TextId ShuffleName = new(10084);
    public static readonly TextId LightningName = new(10085);
    public static readonly TextId GetFree = new(58000);
    public static readonly TextId FreeCoins = new(58001);
    public static readonly TextId CoinsForVideo = new(58002);
    public static readonly TextId NoMoreAds = new(58003);
}
