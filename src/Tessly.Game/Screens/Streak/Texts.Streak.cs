/*
 * Adds the text ids of the streak windows, the bonus cards and the home screen's streak button.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId StreakReviveTip = new(40015);
    public static readonly TextId WinStreak = new(56040);
    public static readonly TextId StreakExplained = new(56041);
    public static readonly TextId WinsInARow = new(56042);
    /// <summary>
    /// Filled with a stage's entry in G.m_NextStageCount, once for each stage card.
    /// </summary>
    public static readonly TextId WinsNeeded = new(56043);
    public static readonly TextId StreakWillBeLost = new(56044);
    public static readonly TextId BonusFrozen = new(56045);
    public static readonly TextId BonusSlot = new(56046);
    public static readonly TextId BonusHammer = new(56047);
    public static readonly TextId StreakButton = new(56048);
}
