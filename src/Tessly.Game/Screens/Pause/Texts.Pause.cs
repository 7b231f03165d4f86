/*
 * Adds the pause title and the resume label, which FailedUI shares.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId Paused = new(56000);
    public static readonly TextId Resume = new(56001);
}
