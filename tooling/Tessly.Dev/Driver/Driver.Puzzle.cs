namespace Tessly.Dev;

// Playing a level. Patterns are named by the letters of a Sketch.
public sealed partial class Driver
{
    /// <summary>The row from left to right: a letter a tile, small while it is chained; "#" an obstacle; "_" a gap.</summary>
    public string Row
    {
        get
        {
            var slots = Puzzle.RowTiles.ToDictionary(entry => entry.Slot, entry => LetterOf(entry.Tile));
            foreach (int slot in ObstacleMgr.Instance.CurLvDropZoneObs.Keys)
                slots.Add(slot, '#');
            int length = slots.Keys.DefaultIfEmpty(-1).Max() + 1;
            return string.Concat(Enumerable.Range(0, length).Select(slot => slots.GetValueOrDefault(slot, '_')));
        }
    }

    /// <summary>The stored lives, brought up to date.</summary>
    public int Lives
    {
        get
        {
            Puzzle.GetLoveState();
            return GameMgr.LoveCount;
        }
    }

    /// <summary>The star countdown of the level in play.</summary>
    public StarCountdown Countdown => Window.Of<GameUI>().Countdown;

    public GameMgr Puzzle
    {
        get
        {
            Session.App.MakeCurrent();
            return GameMgr.Instance;
        }
    }

    /// <summary>
    /// Goes into the next level as the start button would, but whatever is on screen and without asking for a life.
    /// </summary>
    public Driver OpenLevel() => Do(() =>
    {
        Puzzle.PreviewNextLevel();
        Puzzle.ContinueGame(true);
        E_UIType.GameUI.Open(E_UIKinds.UI);
    }).Settle();

    /// <summary>Clicks through the guides and whatever else a level begins with, until the board takes taps.</summary>
    public Driver UntilPlaying() => Do(new Bot(this).DismissGuides);

    /// <summary><see cref="OpenLevel"/>, and on until the board takes taps.</summary>
    public Driver PlayLevel() => OpenLevel().UntilPlaying();

    /// <summary>The board's tile at a cell of a layer.</summary>
    public Block Tile(int x, int y = 0, int layer = 0) =>
        Puzzle.CurLevelAllBlocks.Find(tile => (tile.MyBlockModel.x, tile.MyBlockModel.y, tile.Cell.Layer) == (x, y, layer))
        ?? throw Failure($"There is no tile at ({x}, {y}) of layer {layer}.");

    /// <summary>Clicks a tile, whether or not the rules let it go.</summary>
    public Driver Tap(Block tile) => Click(Eyes.AimAt(tile) ?? throw Failure($"The tile at {tile.Cell} is out of sight."));

    /// <summary>
    /// For each letter takes the first free tile of that pattern, one a frame; a small letter takes a chained one.
    /// </summary>
    public Driver Tap(string letters) => letters.Aggregate(this, (_, letter) =>
        Tap(Puzzle.CurLevelAllBlocks.Find(tile => tile.WouldTakeTap && LetterOf(tile) == letter)
            ?? throw Failure($"No {letter} is free.")));

    /// <summary>Runs until nothing flies, slides or waits to be cleared.</summary>
    public Driver UntilBoardRests() => Until(() => Puzzle.IsAtRest, what: "the board to come to rest");

    /// <summary>
    /// Wins the level and runs until <see cref="E_UIType.SuccessUI"/> is open. The bot plays; should it run out of safe
    /// taps, what is left is smashed, so that a test never depends on the deal.
    /// </summary>
    public Driver WinLevel()
    {
        var bot = new Bot(this);
        while (bot.TapSafely())
            continue;
        Do(() => Puzzle.Run(Puzzle.UseHammerProp(int.MaxValue)));
        return Until(() => Windows.Contains(E_UIType.SuccessUI), what: "the level to be won");
    }

    /// <summary>
    /// Loses the level by tapping tiles that complete no triple. It needs four patterns: see
    /// <see cref="Save.WithLosableLevel"/>.
    /// </summary>
    public Driver FillRowWithoutMatching()
    {
        while (!UntilPlaying().Puzzle.IsDecided)
        {
            var free = Puzzle.CurLevelAllBlocks.Where(tile => tile.WouldTakeTap && Eyes.AimAt(tile) is not null);
            Tap(free.Where(tile => Held(tile) < 2).MinBy(Held)
                ?? throw Failure($"Every free tile would complete a triple in the row {Row}."));
        }

        return this;

        int Held(Block tile) => Puzzle.CurLvCollectedBlocks.Count(pick => pick.NomalBlockType == tile.NomalBlockType);
    }

    private static char LetterOf(Block tile) =>
        tile.IsChained ? char.ToLowerInvariant(Sketch.Letter(tile.NomalBlockType)) : Sketch.Letter(tile.NomalBlockType);
}
