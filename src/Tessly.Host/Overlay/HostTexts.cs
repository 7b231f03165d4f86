/*
 * Names the rows of the text table that the host shows, so that cards and toasts refer to an id
 * and not to a wording. The ids run without a gap from 3501 to 3547 and must agree with the table:
 * a shifted number shows another message and raises no error here. Some texts take a value, which
 * the caller supplies through With.
 */
namespace Tessly.Host;

/// <summary>The ids of the host's texts in the game's text table.</summary>
public static class HostTexts
{
    public static readonly TextId AdTitle = new(3501);
    public static readonly TextId VideoText = new(3502);
    /// <summary>
    /// Takes the seconds left: VideoCard first passes the full length, then whole numbers counting
    /// down.
    /// </summary>
    public static readonly TextId RewardIn = new(3503);
    public static readonly TextId BreakText = new(3504);
    public static readonly TextId Banner = new(3505);
    public static readonly TextId PurchaseTitle = new(3506);
    public static readonly TextId NoCharge = new(3507);
    public static readonly TextId Buy = new(3508);
    public static readonly TextId NotForSale = new(3509);
    public static readonly TextId Restored = new(3510);
    public static readonly TextId NothingToRestore = new(3511);
    public static readonly TextId CoinPack = new(3512);
    public static readonly TextId NoAds = new(3513);
    public static readonly TextId StarterBundle = new(3514);
    public static readonly TextId WeekendBundle = new(3515);
    public static readonly TextId PiggyBank = new(3516);
    public static readonly TextId AidBundle = new(3517);
    public static readonly TextId OtherProduct = new(3518);
    public static readonly TextId ExitTitle = new(3519);
    public static readonly TextId ExitText = new(3520);
    /// <summary>
    /// The yes of the exit card, with Stay as its no. Swapping the two ids would make the button
    /// that says stay quit the game.
    /// </summary>
    public static readonly TextId Quit = new(3521);
    public static readonly TextId Stay = new(3522);
    public static readonly TextId PrivacyTitle = new(3523);
    public static readonly TextId PrivacyText = new(3524);
    public static readonly TextId TermsTitle = new(3525);
    public static readonly TextId TermsText = new(3526);
    public static readonly TextId SupportTitle = new(3527);
    public static readonly TextId SupportText = new(3528);
    /// <summary>
    /// Takes the account's id through With. MessageCard sets it below both the support and the
    /// account text.
    /// </summary>
    public static readonly TextId PlayerId = new(3529);
    public static readonly TextId AccountTitle = new(3530);
    public static readonly TextId AccountText = new(3531);
    public static readonly TextId ThanksTitle = new(3532);
    public static readonly TextId ThanksText = new(3533);
    public static readonly TextId AccountUnreachable = new(3534);
    /// <summary>
    /// Shown when HostSettings.Load reports a fault; the log names the fault itself.
    /// </summary>
    public static readonly TextId BadSettings = new(3535);
    public static readonly TextId NoticeSettings = new(3536);
    /// <summary>
    /// For an address that is empty. BadLink is for one that is present but malformed or of a
    /// scheme that OpenLink refuses.
    /// </summary>
    public static readonly TextId NoLink = new(3537);
    public static readonly TextId BadLink = new(3538);
    /// <summary>
    /// Tells the player that Share has put the message on the clipboard, the only visible sign that
    /// sharing did anything.
    /// </summary>
    public static readonly TextId Copied = new(3539);
    public static readonly TextId CodeUnknown = new(3540);
    public static readonly TextId CodeUsed = new(3541);
    public static readonly TextId CodeRedeemed = new(3542);
    public static readonly TextId Coins = new(3543);
    public static readonly TextId Undo = new(3544);
    public static readonly TextId Hint = new(3545);
    public static readonly TextId Shuffle = new(3546);
    public static readonly TextId Lightning = new(3547);
}
