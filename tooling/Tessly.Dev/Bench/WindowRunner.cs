using System.Diagnostics;
using Tessly.Desktop;

namespace Tessly.Dev;

/// <summary>What one frame took.</summary>
/// <param name="LogicMs">The events, the game and the save.</param>
/// <param name="WholeMs">The same with the drawing, until the picture is in the window.</param>
/// <param name="Bytes">The managed memory that it allocated.</param>
internal readonly record struct FrameCost(double LogicMs, double WholeMs, long Bytes);

/// <summary>Runs a driver's game in the real window, as fast as it goes, and times each frame.</summary>
internal sealed class WindowRunner : GameRunner, IDisposable
{
    private static readonly Vector2 WindowSize = new(540, 960);

    private DesktopGame? _game;
    private float _secondsUndrawn;

    public DesktopGame Game => _game ?? throw new InvalidOperationException("No window is open.");

    /// <summary>The game time between two pictures. At 0 every frame is drawn.</summary>
    public float SecondsPerPicture { get; init; }

    public FrameCost LastFrame { get; private set; }

    public override GameSession Open(SessionOptions options)
    {
        Dispose();
        _game = new DesktopGame(options.Setup, options.Edition, options.FirstScene, vsync: false);
        _game.Resize(WindowSize);
        if (_game.Viewport.WindowSize != WindowSize)
            throw new DriverException($"The desktop made the window {_game.Viewport.WindowSize} instead of {WindowSize}.");
        return _game.Session;
    }

    public override void RunFrame(GameSession session, float seconds)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (!Game.HandleEvents())
            throw new DriverException("The window was closed.");
        Game.Update(seconds);
        double logic = Timings.MillisecondsSince(start);

        _secondsUndrawn += seconds;
        if (_secondsUndrawn >= SecondsPerPicture)
        {
            _secondsUndrawn = 0;
            Game.Draw();
        }

        LastFrame = new FrameCost(logic, Timings.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>The cost of each frame that some steps of the driver run.</summary>
    public List<FrameCost> Record(Driver driver, Action steps)
    {
        List<FrameCost> frames = [];
        driver.FrameRan += Note;
        steps();
        driver.FrameRan -= Note;
        return frames;

        void Note() => frames.Add(LastFrame);
    }

    public void Dispose() => _game?.Dispose();
}
