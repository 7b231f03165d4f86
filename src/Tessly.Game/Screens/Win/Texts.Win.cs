/*
 * Adds four text ids to the shared Texts class, numbered consecutively from 56020.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId Complete = new(56020);
    public static readonly TextId NextLevel = new(56021);
    public static readonly TextId AdsOffTitle = new(56022);
    public static readonly TextId AdsOffText = new(56023);
}
