/*
 * Adds the flame picture's path to the shared Icons class.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string Flame = "Streak/Flame";
}
