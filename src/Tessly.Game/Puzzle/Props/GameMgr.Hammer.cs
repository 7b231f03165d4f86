namespace Tessly.Game;

// The hammer smashes whole triples from the top layers down. They are no clears: combo, chains and ice stay as they are.
public sealed partial class GameMgr
{
    private const int HammerFrames = 3;
    private const float HammerGapDelay = 0.1f;
    private const float HammerWinDelay = 0.5f;

    /// <summary>
    /// Smashes at least <paramref name="maxNum"/> tiles, or all. A blow that lands after a loss still strikes, since
    /// it was paid for, but only a revive can turn that into a win.
    /// </summary>
    public IEnumerable<Wait> UseHammerProp(int maxNum)
    {
        // The work is the level's own: it outlives the caller's window, and ends with the level.
        if (CurLevelAllBlocks.Count > 0)
            yield return Wait.For(Run(Smash(maxNum)));
    }

    /// <summary>Bursts tiles in three batches, a frame apart.</summary>
    public IEnumerable<Wait> PlayHammerEffect(List<Block> tiles)
    {
        int batch = tiles.Count > Patterns.Triple ? tiles.Count / HammerFrames : 0;
        tiles[..batch].ForEach(EliminateBlock);
        yield return Wait.Frame;
        tiles[batch..(2 * batch)].ForEach(EliminateBlock);
        yield return Wait.Frame;
        tiles[(2 * batch)..].ForEach(EliminateBlock);
    }

    public void EliminateBlock(Block tile)
    {
        TakeOutOfPlay(tile);
        EffectPlayMgr.Instance.PlayClearEffect(tile, ClearType.Hammer, !tile.IsAloft);
        Sound.Play("broken");
        _smashedBlocks.Remove(tile);
        Retire(tile);
        RefreshCoverBelow(tile);
    }

    public void HammerPropGameSuccess() => StartWinSequence();

    private IEnumerable<Wait> Smash(int maxNum)
    {
        // All of them leave the game now, so that no move made while they burst can break up a triple.
        var struck = ChooseHammerTargets(maxNum);
        struck.ForEach(TakeOutOfPlay);
        _smashedBlocks.AddRange(struck);
        WinIfCleared();
        yield return Wait.For(Run(PlayHammerEffect(struck)));

        After(HammerGapDelay, SortBlockInContainer);
        if (_outcome == Outcome.Won)
            After(HammerWinDelay, HammerPropGameSuccess);
    }

    private List<Block> ChooseHammerTargets(int maxNum)
    {
        List<Block> candidates = [.. CurLevelAllBlocks.OrderByDescending(tile => tile.Cell.Layer), .. CurLvCollectedBlocks];
        List<Block> chosen = [];
        while (candidates is [var top, ..] && CurLevelAllBlocks.Contains(top) && chosen.Count < Math.Max(maxNum, 1))
        {
            chosen.AddRange(candidates.Where(tile => tile.NomalBlockType == top.NomalBlockType).Take(Patterns.Triple));
            candidates.RemoveAll(chosen.Contains);
        }

        return chosen;
    }

    private void TakeOutOfPlay(Block tile)
    {
        CurLvCollectedBlocks.Remove(tile);
        if (CurLevelAllBlocks.Contains(tile))
            TakeOffBoard(tile);
    }
}
