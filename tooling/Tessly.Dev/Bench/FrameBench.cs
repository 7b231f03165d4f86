/*
 * Drives one game in a real window through home, town and a level, records the cost of each frame
 * and prints figures from those lists. The constructor prepares a save at the level with the most
 * tiles and a house on every plot. Measure visits the screens in a fixed order, since each visit
 * starts where the last one ended. Play then runs the bot and times bare frames between the game's
 * own.
 */
namespace Tessly.Dev;

/// <summary>
/// Times one sitting, every frame of it drawn: the home screen, a full town, and the largest level played to its end.
/// Nothing is rehearsed, so what a screen costs the first time that it is seen counts.
/// </summary>
internal sealed class FrameBench : IDisposable
{
    private const float ScreenSeconds = 10, SecondsPerTap = 0.5f;
    private const int LeastBareFrames = 300, FramesPerBareFrame = 5, Builds = 9;

    private readonly WindowRunner _window = new();
    private readonly int _level = LargestLevel();
    private readonly Driver _game;

    private FrameBench()
    {
        var save = TownPlay.Plots.Aggregate(Save.AtLevel(_level), (town, plot) => town.WithHouse($"{plot}", 5, plot.Slot * 250));
        _game = Driver.Start(save.WithHost(new() { Interstitials = false }), _window);
    }

    public static void Run(Figures figures)
    {
        using var bench = new FrameBench();
        bench.Measure(figures);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Runs as a field initialiser, so this short-lived game is closed before the constructor
    /// starts the measured one. Index counts from 0 and levels from 1; of equally large levels the
    /// first is taken.
    /// </summary>
    private static int LargestLevel()
    {
        using var game = Driver.Start();
        return DataMgr.Instance.LevelsModel.Levels.Index().MaxBy(level => level.Item.TileCount).Index + 1;
    }

    private void Measure(Figures figures)
    {
        var home = _window.Record(_game, () => _game.GoHome().Wait(ScreenSeconds));
        var town = _window.Record(_game, VisitTown);
        var level = _window.Record(_game, () => _game.Click("Start").Until(E_UIType.GameUI).UntilPlaying().Wait(2));
        var rest = _window.Record(_game, () => _game.Wait(ScreenSeconds));
        figures.Note($"level {_level}, {_game.Puzzle.CurLevelAllBlocks.Count} tiles");
        var (play, bare) = Play();
        level.AddRange(play);

        // Uses the frames of play alone, while the level's 99th percentile below also covers its
        // opening.
        figures.Print("frame_ratio", play.Select(frame => frame.WholeMs).Median() / bare.Median());
        figures.Print("frame_p99_ms", new[] { Slow("level", level), Slow("home", home), Slow("town", town) }.Max());
        figures.Print("logic_p99_ms", play.Select(frame => frame.LogicMs).Percentile(99));
        figures.Print("idle_bytes_per_frame", rest.Average(frame => frame.Bytes));
        figures.Print("level_build_ms", Enumerable.Range(0, Builds).Select(_ => TimeBuild()).Median());
        figures.Note($"bare frame: median {bare.Median():0.0} ms, p99 {bare.Percentile(99):0.0} ms");

        double Slow(string screen, List<FrameCost> frames)
        {
            double[] times = [.. frames.Select(frame => frame.WholeMs)];
            double slow = times.Percentile(99);
            figures.Note($"{screen}: median {times.Median():0.0}, p99 {slow:0.0}, worst {times.Max():0.0} ms");
            return slow;
        }
    }

    private void VisitTown()
    {
        // Four stops of 2.5 s, the last one back at the first area.
        _game.EnterTown();
        foreach (int area in (int[])[1, 2, 3, 1])
            _game.ScrollToArea(area).Wait(ScreenSeconds / 4);
        _game.Back().GoHome();
    }

    /// <summary>
    /// Lets the bot play, starting over if it is done early. A bare frame with as many tiles follows every few frames,
    /// so that whatever else the machine does slows both alike.
    /// </summary>
    private (List<FrameCost> Frames, List<double> BareMs) Play()
    {
        var puzzle = _game.Puzzle;
        var tiles = puzzle.CurLevelAllBlocks.SelectMany(tile => tile.Node.GetAll<Slab>()).Where(slab => slab.Face is not null);
        using var bare = new BareFrame(_window.Game, Sprite.Load(TileSkin.Of(SkinType.normal).Backdrop), tiles);
        List<double> bareMs = [];
        // A bare frame is drawn by the window directly and not through RunFrame, so LastFrame
        // stays that of the game's own frame and bare times stay out of the recorded costs.
        _game.FrameRan += TimeBare;
        var frames = _window.Record(_game, () =>
        {
            while (bareMs.Count < LeastBareFrames)
            {
                // The first round plays the level already open; later ones need it dealt afresh,
                // and the time returned is dropped.
                if (bareMs.Count > 0)
                    TimeBuild();
                // The half second between taps is left to Wait, since the bot would pass its own
                // pause in a single long frame.
                var bot = new Bot(_game) { SecondsPerTap = Driver.FrameSeconds };
                while (puzzle.CurLevelAllBlocks.Count > 1 && bot.TapSafely())
                    _game.Wait(SecondsPerTap);
                // Brings a bare frame even if the bot finds no tap, so the outer loop comes to an
                // end.
                _game.Frames(FramesPerBareFrame);
            }
        });
        _game.FrameRan -= TimeBare;
        return (frames, bareMs);

        void TimeBare()
        {
            if (Time.FrameCount % FramesPerBareFrame == 0)
                bareMs.Add(bare.Time(puzzle.CurLevelAllBlocks.Count + puzzle.CurLvCollectedBlocks.Count));
        }
    }

    /// <summary>
    /// Also resets the level, which Play relies on between rounds.
    /// </summary>
    private double TimeBuild() => Timings.MillisecondsOf(() => _game.Puzzle.StartGame(_level, StartGameType.Retry));
}
