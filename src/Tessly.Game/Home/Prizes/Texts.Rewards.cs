/*
 * Names the text ids of the shop and the prize windows, so that layouts refer to a text by its
 * use. Putting one into an interpolated string, as SaleUI does for its title, yields the text to
 * show. The ids are not in strict order, so look through the whole list before taking a new one.
 */
namespace Tessly.Game;

// The shop, the offers, the wheel, the lottery and the daily reward.
public static partial class Texts
{
    public static readonly TextId ShopTitle = new(59001);
    public static readonly TextId ShopNoAds = new(59002);
    public static readonly TextId ShopNoAdsTips = new(59003);
    public static readonly TextId ShopBestValue = new(59004);
    /// <summary>
    /// The title for a sale whose style is neither "starter" nor "weekend".
    /// </summary>
    public static readonly TextId SaleTitle = new(59005);
    public static readonly TextId SaleStarter = new(59006);
    public static readonly TextId SaleWeekend = new(59007);
    public static readonly TextId SaleOff = new(59008);
    public static readonly TextId AidTitle = new(59010);
    public static readonly TextId AidTips = new(59011);
    public static readonly TextId PiggyTitle = new(59012);
    public static readonly TextId PiggyFull = new(59013);
    /// <summary>
    /// This id and the next are the highest here, although they stand mid-list beside the other
    /// piggy bank texts; 59024 at the end is not the last one taken.
    /// </summary>
    public static readonly TextId PiggyFillingTips = new(59025);
    public static readonly TextId PiggyFullTips = new(59026);
    public static readonly TextId SpinTitle = new(59014);
    public static readonly TextId Spin = new(59015);
    public static readonly TextId SpinChestTips = new(59016);
    public static readonly TextId LotteryTitle = new(59017);
    public static readonly TextId LotteryPick = new(59018);
    public static readonly TextId LotteryNoKeys = new(59019);
    public static readonly TextId LotteryMoreKeys = new(59020);
    public static readonly TextId DailyTitle = new(59021);
    public static readonly TextId DailyDay = new(59022);
    public static readonly TextId DailyTips = new(59023);
    public static readonly TextId DailyFarewell = new(59024);
}
