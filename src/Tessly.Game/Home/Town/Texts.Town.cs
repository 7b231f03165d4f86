/*
 * Binds names to the numeric ids of the town's texts, so that windows refer to a text by name.
 * Each number is written out and does not follow from its position: 30003 is followed by 30026,
 * and 53004 by 53006. Lines can be moved or added without shifting another id, but a changed
 * number selects another text.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId TownBuild = new(30001);
    public static readonly TextId TownUpgrade = new(30003);
    public static readonly TextId TownTooPoorToBuild = new(30026);
    public static readonly TextId TownTopLevel = new(30027);
    public static readonly TextId TownTooPoorToUpgrade = new(30028);
    public static readonly TextId TownMax = new(53001);
    public static readonly TextId TownBuyHouseToReveal = new(53002);
    public static readonly TextId TownNewHouse = new(53003);
    public static readonly TextId TownUpgraded = new(53004);
    public static readonly TextId TownClaimDouble = new(53006);
    public static readonly TextId TownBoostTitle = new(53007);
    public static readonly TextId TownBoostExplained = new(53008);
    public static readonly TextId TownAddBoost = new(53009);
    public static readonly TextId TownWelcomeBack = new(53010);
    public static readonly TextId TownEarnedWhileAway = new(53011);
    public static readonly TextId TownMissingForUpgrade = new(53012);
    public static readonly TextId TownGift = new(53013);
}
