using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessly.Desktop;

/// <summary>A game in a window: it feeds the session events and frames, and shows what comes of them.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Logged once the window shows its first picture.</summary>
    public const string FirstFrameMessage = "Showed the first frame.";

    /// <summary>After a stall the game carries on from where it was instead of jumping.</summary>
    private const float LongestFrameSeconds = 0.1f;

    /// <summary>How long a minimised game may take to notice a signal.</summary>
    private const int IdleMilliseconds = 200;

    /// <summary>A little under a sixtieth, so that the limit never fights a 60 Hz display's own pace.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 61.0);

    private readonly Stack<IDisposable> _owned = [];
    private readonly GameWindow _window;
    private readonly SdlAudioDevice _audio;
    private volatile bool _closing;
    private bool _minimised;
    private bool _hasDrawn;

    /// <param name="vsync">False lets <see cref="Draw()"/> return as soon as the picture is done, for timing frames.</param>
    public DesktopGame(AppSetup setup, Edition edition, string firstScene, bool vsync = true)
    {
        try
        {
            foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
                Own(PosixSignalRegistration.Create(signal, CloseOnSignal));
            NativeHeap.ShareHeaps();
            if (NativeHeap.StartTrimming() is { } trimming)
                Own(trimming);
            var stage = firstScene == GameScenes.Editor ? Stage.Landscape : Stage.Portrait;
            _window = Own(new GameWindow(stage, vsync, setup));
            _audio = Own(new SdlAudioDevice(setup.Log));
            setup = setup with { Shell = new SdlShell(_window), Audio = _audio };
            Session = Own(new GameSession(new SessionOptions(setup, edition, firstScene)));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameSession Session { get; }

    public Viewport Viewport => _window.Viewport;

    /// <summary>Plays until the window is closed, a signal comes or the game asks to end; then saves.</summary>
    public void Run()
    {
        long frameStart = Stopwatch.GetTimestamp();
        while (HandleEvents())
        {
            float seconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
            frameStart = Stopwatch.GetTimestamp();
            if (_minimised)
            {
                SleepUntilEvent();
                continue;
            }

            Update(Math.Min(seconds, LongestFrameSeconds));
            Draw();
            var spare = ShortestFrame - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }

        Session.Quit();
        Log.Info("The game has ended.");
    }

    /// <summary>Passes on all that the player did. False when it is time to end.</summary>
    public unsafe bool HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _closing = true;
            else if (happening.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                Session.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
            else if (SdlInput.Translate(happening, _window) is { } input)
                Input.Send(input);
        }

        SetMinimised(_window.IsOutOfSight);
        return !_closing && !Session.App.QuitRequested;
    }

    public void Update(float seconds)
    {
        Session.Frame(seconds);
        _audio.Feed();
    }

    public void Draw()
    {
        _window.Draw();
        if (!_hasDrawn)
            Log.Info(FirstFrameMessage);
        _hasDrawn = true;
    }

    /// <summary>Shows a picture of the caller's own in place of the game.</summary>
    public void Draw(Action<SKCanvas> paint) => _window.Draw(paint);

    /// <summary>Gives the window a size in pixels, and waits until it has it.</summary>
    public void Resize(Vector2 pixels) => _window.Resize(pixels);

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    private static unsafe void SleepUntilEvent() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    private void SetMinimised(bool minimised)
    {
        if (minimised == _minimised)
            return;
        _minimised = minimised;
        _audio.SetPaused(minimised);
        if (minimised)
            Session.Minimise();
        else
            Session.Restore();
    }

    private void CloseOnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _closing = true;
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
