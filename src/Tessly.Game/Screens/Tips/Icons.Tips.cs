/*
 * Adds the tip window's picture paths to the shared Icons class.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string NoVideo = "Tips/NoVideo";
    public const string Notice = "Tips/Notice";
    public const string Warning = "Tips/Warning";
}
