/*
 * Holds the text ids from which the hammer window draws its captions, advice and share message;
 * HammerNames is indexed by hammer id, so its eight entries, 58010 to 58017, serve ids 0 to 7.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId HammerLevel = new(10079);
    public static readonly TextId HammerShareMessage = new(10080);
    public static readonly TextId UseHammer = new(58020);
    public static readonly TextId UnlockHammer = new(58021);
    public static readonly TextId ShareForHammer = new(58022);
    public static readonly TextId HammerReady = new(58023);
    public static readonly TextId HammerSpent = new(58024);
    public static readonly TextId HammerComesLater = new(58025);
    public static readonly TextId HammerComesWith = new(58026);

    /// <summary>By the hammer's id.</summary>
    public static IReadOnlyList<TextId> HammerNames { get; } = [.. Enumerable.Range(58010, 8).Select(id => new TextId(id))];
}
