/*
 * Adds the skin chooser's text id to the shared Texts class.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId TileSkins = new(58060);
}
