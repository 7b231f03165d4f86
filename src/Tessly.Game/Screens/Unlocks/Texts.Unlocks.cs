/*
 * Names the text ids of the unlock card and window, such as the titles that UnlockLook.Of picks by
 * a row's type.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId NewTiles = new(10072);
    public static readonly TextId NewHammer = new(10073);
    public static readonly TextId GetIt = new(10075);
    public static readonly TextId UnlockIt = new(20002);
    public static readonly TextId NewFeature = new(30019);
    public static readonly TextId FreeSwings = new(56050);
    public static readonly TextId HammerTip = new(56051);
}
