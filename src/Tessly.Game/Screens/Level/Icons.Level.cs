/*
 * Adds two picture paths under Level to the partial Icons class.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string Skins = "Level/Skins";
    public const string Snowflake = "Level/Snowflake";
}
