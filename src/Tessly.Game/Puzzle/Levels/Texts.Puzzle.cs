/*
 * Adds a puzzle level text id to the partial class Texts, fixed once at type initialization.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId LevelRefused = new(52000);
}
