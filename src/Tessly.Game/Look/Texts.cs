namespace Tessly.Game;

/// <summary>
/// The ids of the texts that many windows share. A feature adds its own in a partial file, with its rows in a file of
/// content/Configs/MultiLanguageConfig; the content check reads them all.
/// </summary>
public static partial class Texts
{
    public static readonly TextId Ok = new(1);
    public static readonly TextId Cancel = new(2);
    public static readonly TextId Continue = new(3);
    public static readonly TextId Claim = new(4);
    public static readonly TextId Free = new(5);
    public static readonly TextId NoThanks = new(6);
    public static readonly TextId Retry = new(7);
    public static readonly TextId Home = new(8);
    public static readonly TextId Play = new(9);
    public static readonly TextId Sound = new(10);
    public static readonly TextId Vibration = new(11);
    public static readonly TextId View = new(12);
    public static readonly TextId PurchaseSuccess = new(13);
    public static readonly TextId Loading = new(14);
    public static readonly TextId Tagline = new(15);
    public static readonly TextId Level = new(10046);
}
