/*
 * Ties the wording of the bird dialog and the quiz to numeric ids, so that screens refer to names
 * alone.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId Birds = new(58040);
    public static readonly TextId BirdsExplained = new(58041);
    public static readonly TextId BirdQuiz = new(58042);
    public static readonly TextId WhichBirds = new(58043);
    public static readonly TextId WrongBird = new(58044);
    public static readonly TextId SecondChance = new(58045);
}
