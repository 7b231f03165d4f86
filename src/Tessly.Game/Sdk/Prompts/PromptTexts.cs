/*
 * Gives names to the numeric text ids, so that the windows' layouts hold no bare numbers. The ids
 * run from 3401 to 3425 without a gap, except for Level, which lies far outside that range.
 */
namespace Tessly.Game;

/// <summary>The ids of the texts in the SDK layer's windows.</summary>
public static class PromptTexts
{
    public static readonly TextId CodeTitle = new(3401);
    public static readonly TextId CodeText = new(3402);
    public static readonly TextId CodePlaceholder = new(3403);
    public static readonly TextId Paste = new(3404);
    public static readonly TextId Redeem = new(3405);
    /// <summary>
    /// This title, and the text and button caption after it, serve both FiveStarUI and RateUI, so a
    /// new id here changes both windows.
    /// </summary>
    public static readonly TextId RateTitle = new(3406);
    public static readonly TextId RateText = new(3407);
    public static readonly TextId Rate = new(3408);
    public static readonly TextId MoreGamesTitle = new(3409);
    /// <summary>
    /// One caption for the buttons of all three games, whereas each game has its own title and
    /// text.
    /// </summary>
    public static readonly TextId Reserve = new(3410);
    public static readonly TextId Vantor = new(3411);
    public static readonly TextId VantorText = new(3412);
    public static readonly TextId Ellin = new(3413);
    public static readonly TextId EllinText = new(3414);
    public static readonly TextId Quorra = new(3415);
    public static readonly TextId QuorraText = new(3416);
    public static readonly TextId AgeTitle = new(3417);
    public static readonly TextId Age = new(3418);
    public static readonly TextId Man = new(3419);
    public static readonly TextId Woman = new(3420);
    public static readonly TextId ConflictTitle = new(3421);
    public static readonly TextId ConflictText = new(3422);
    public static readonly TextId ThisComputer = new(3423);
    public static readonly TextId YourAccount = new(3424);
    public static readonly TextId Keep = new(3425);
    public static readonly TextId Level = new(20005);
}
