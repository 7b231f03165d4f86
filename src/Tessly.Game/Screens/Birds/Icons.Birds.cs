/*
 * Holds the picture paths that the nests, their marks and the frames of the quiz's choices load by
 * name.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string Nest = "Textures/Bird/nest";
    public const string UnknownBird = "Textures/Bird/bird_none";
    public const string RightMark = "Textures/Bird/yes";
    public const string WrongMark = "Textures/Bird/no";
    public const string RightFrame = "Textures/Bird/kuang_yes";
    public const string WrongFrame = "Textures/Bird/kuang_no";
}
