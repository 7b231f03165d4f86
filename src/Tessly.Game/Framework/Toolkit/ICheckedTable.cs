namespace Tessly.Game;

/// <summary>A packaged table, or a row of one, that is checked as it is loaded.</summary>
public interface ICheckedTable
{
    /// <summary>What keeps the game from running with it, a sentence each.</summary>
    IEnumerable<string> Faults();
}
