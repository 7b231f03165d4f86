/*
 * Adds the text ids of the notices and their titles.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId LastLevelTip = new(10065);
    public static readonly TextId NoVideoTip = new(10069);
    public static readonly TextId SignedInTip = new(10070);
    public static readonly TextId SignInFailedTip = new(10071);
    /// <summary>
    /// The star count is joined between this text and StarChestAfter with no space added, so the
    /// texts must bring their own.
    /// </summary>
    public static readonly TextId StarChestBefore = new(30030);
    public static readonly TextId StarChestAfter = new(30031);
    public static readonly TextId StarChestTitle = new(30032);
    /// <summary>
    /// Wraps the chest's level in the same way; that number is 10 when none is stored.
    /// </summary>
    public static readonly TextId LevelChestBefore = new(30033);
    public static readonly TextId LevelChestAfter = new(30034);
    public static readonly TextId LevelChestTitle = new(30035);
    public static readonly TextId Notice = new(56030);
    public static readonly TextId AllLevelsDone = new(56031);
    public static readonly TextId FollowUs = new(56032);
}
