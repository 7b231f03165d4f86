/*
 * Holds a level pack and reports an empty pack, or a level with pieces outside its grid, as
 * messages produced while the caller enumerates.
 */
namespace Tessly.Game;

/// <summary>A level pack. Level n is <c>Levels[n - 1]</c>.</summary>
public sealed class LevelsModel : ICheckedTable
{
    public List<LevelModel> Levels = [];

    IEnumerable<string> ICheckedTable.Faults()
    {
        if (Levels.Count == 0)
            yield return "It holds no level.";
        foreach (var (index, level) in Levels.Index())
        {
            // TrueForAll gives one message per level however many pieces stray, and passes a level
            // without pieces.
            if (!level.blocks.TrueForAll(level.Holds))
                yield return $"A piece of level {index + 1} lies outside its grid.";
        }
    }
}
