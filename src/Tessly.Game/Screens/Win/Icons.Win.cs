/*
 * Adds the path of the trophy that SuccessUI's celebration shows.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string Trophy = "Win/Trophy";
}
