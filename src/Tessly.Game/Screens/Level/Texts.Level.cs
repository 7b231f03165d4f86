/*
 * Adds the texts for the row, the props and the combo to the shared Texts.
 */
namespace Tessly.Game;

public static partial class Texts
{
    public static readonly TextId RowRefuses = new(10031);
    public static readonly TextId PropUnlocked = new(55000);
    public static readonly TextId PropUnlocksAt = new(55001);
    public static readonly TextId ComboTitle = new(55002);
}
