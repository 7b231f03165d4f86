/*
 * Names the numeric text ids used by the home screens, as one part of the partial class Texts.
 * Screens hand these fields to helpers such as Kit.Label, Kit.Title or Kit.Button and do not
 * repeat the numbers. The number is what selects the words, so a field can be renamed together
 * with its uses, but a changed number selects another text.
 */
namespace Tessly.Game;

// The home screen, the lives, the chests, the replay list and the settings.
public static partial class Texts
{
    /// <summary>
    /// The lives texts form a title and a tips line for each of three states, on consecutive ids
    /// from 30047 to 30052. The short form for full lives stands apart at 30060.
    /// </summary>
    public static readonly TextId LivesUnfullTitle = new(30047);
    public static readonly TextId LivesUnfullTips = new(30048);
    public static readonly TextId LivesUnlimitedTitle = new(30049);
    public static readonly TextId LivesUnlimitedTips = new(30050);
    public static readonly TextId LivesFullTitle = new(30051);
    public static readonly TextId LivesFullTips = new(30052);
    public static readonly TextId LivesFullShort = new(30060);
    /// <summary>
    /// From here the ids run without a gap from 57001 to 57024 in the order of the fields, so an
    /// added text needs a number outside that range.
    /// </summary>
    public static readonly TextId LivesRefill = new(57001);
    public static readonly TextId LivesOneMore = new(57002);
    public static readonly TextId HomeTown = new(57003);
    public static readonly TextId HomeMoreGames = new(57004);
    public static readonly TextId HomeNewGames = new(57005);
    public static readonly TextId SoftwareNotice = new(57006);
    public static readonly TextId ReplayLevels = new(57007);
    public static readonly TextId ReplayTitle = new(57008);
    public static readonly TextId ChestOpen = new(57009);
    public static readonly TextId ChestLevel = new(57010);
    public static readonly TextId ChestStar = new(57011);
    public static readonly TextId ChestGift = new(57012);
    public static readonly TextId ChestMoreCoins = new(57013);
    public static readonly TextId ChestMinutes = new(57014);
    public static readonly TextId SettingsTitle = new(57015);
    public static readonly TextId SettingsRemoveAds = new(57016);
    public static readonly TextId SettingsFiveStar = new(57017);
    public static readonly TextId SettingsRate = new(57018);
    public static readonly TextId SettingsCode = new(57019);
    public static readonly TextId SettingsSignIn = new(57020);
    public static readonly TextId SettingsAccount = new(57021);
    public static readonly TextId SettingsRestore = new(57022);
    public static readonly TextId SettingsSupport = new(57023);
    public static readonly TextId SettingsPrivacy = new(57024);
}
