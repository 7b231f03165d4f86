/*
 * Adds the texts of a lost level to the shared Texts: titles, tips and button labels.
 */
namespace Tessly.Game;

public static partial class Texts
{
    /// <summary>
    /// The tip for a full row while another revive remains after this one.
    /// </summary>
    public static readonly TextId RowReviveTip = new(10094);
    public static readonly TextId LostLevel = new(20005);
    /// <summary>
    /// The title when the window opens without a revive; a withdrawn revive keeps the title of its
    /// loss.
    /// </summary>
    public static readonly TextId LevelFailed = new(30023);
    public static readonly TextId OutOfSpace = new(30039);
    public static readonly TextId OutOfTime = new(30040);
    public static readonly TextId TimeReviveTip = new(30041);
    public static readonly TextId AskRestart = new(30058);
    public static readonly TextId AskLeave = new(30059);
    public static readonly TextId Revive = new(56010);
    public static readonly TextId TryAgain = new(56011);
    /// <summary>
    /// Labels the retry in the restart confirmation; TryAgain labels it after a loss.
    /// </summary>
    public static readonly TextId Restart = new(56012);
    public static readonly TextId OneMoreGo = new(56013);
    public static readonly TextId ProgressWillBeLost = new(56014);
    public static readonly TextId LastChance = new(56015);
    public static readonly TextId LightningReviveTip = new(56016);
    public static readonly TextId SixtySeconds = new(56017);
}
