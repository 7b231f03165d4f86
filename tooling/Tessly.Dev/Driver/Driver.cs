using System.Runtime.CompilerServices;

namespace Tessly.Dev;

/// <summary>
/// The whole game without a display, on a virtual clock. Steps chain, and each fails with the reason when a player
/// could not have taken it or the game throws: <c>game.Click("Start").Until(E_UIType.GameUI)</c>.
/// Between steps, the game's singletons answer for this game.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float PatienceSeconds = 20;

    private readonly Save _start;
    private readonly GameRunner _runner;
    private int _runs;
    private bool _isMinimised;

    private Driver(Save save, GameRunner runner)
    {
        (_start, _runner) = (save, runner);
        Clock = new VirtualClock(save.Now);
        DataFolder = save.DataFolder ?? Directory.CreateTempSubdirectory("tessly-").FullName;
        Directory.CreateDirectory(DataFolder);
        foreach (var (name, text) in save.Files)
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        if (!save.Keys.IsEmpty)
            WriteKeys(save);
        Session = NewSession();
    }

    /// <summary>Raised after each frame, whichever step ran it.</summary>
    public event Action? FrameRan;

    public GameSession Session { get; private set; }

    public VirtualClock Clock { get; }

    public DriverLog Log { get; } = new();

    public MemoryShell Shell { get; } = new();

    public string DataFolder { get; }

    /// <summary>Starts a game and runs it until the first window takes input.</summary>
    public static Driver Start(Save? save = null, GameRunner? runner = null)
    {
        var game = Boot(save, runner);
        try
        {
            return game.UntilStarted();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Starts a game without running a frame of it.</summary>
    public static Driver Boot(Save? save = null, GameRunner? runner = null) => new(save ?? Save.New, runner ?? new GameRunner());

    public Driver Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            LongFrame(FrameSeconds);
        return this;
    }

    /// <summary>Runs one frame of any length. While the window is minimised only the clock moves, as in the real one.</summary>
    public Driver LongFrame(float seconds)
    {
        Clock.Move(TimeSpan.FromSeconds(seconds));
        if (_isMinimised)
            return this;
        _runner.RunFrame(Session, seconds);
        Log.ThrowIfFaulted();
        FrameRan?.Invoke();
        return this;
    }

    public Driver Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds.</summary>
    public Driver Until(
        Func<bool> condition,
        float seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Session.App.MakeCurrent();
        for (int frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames();
        }

        return this;
    }

    /// <summary>Runs until a window is on top and takes input.</summary>
    public Driver Until(E_UIType window) =>
        Until(() => Top == window && Tool.IsCanClick(), what: $"{window} to be on top and take input");

    /// <summary>Runs until input is no longer masked.</summary>
    public Driver Settle() => Until(Tool.IsCanClick, what: "the input mask to go");

    /// <summary>Moves the wall clock, either way, without running the game meanwhile.</summary>
    public Driver MoveClock(TimeSpan span)
    {
        Clock.Move(span);
        return Frames();
    }

    public Driver Minimise() => Do(() =>
    {
        _isMinimised = true;
        Session.SetFocused(false);
        Session.Minimise();
    });

    public Driver Restore() => Do(() =>
    {
        _isMinimised = false;
        Session.Restore();
        Session.SetFocused(true);
    }).Frames(2);

    /// <summary>Closes the window in the ordinary way and starts the game again, <paramref name="away"/> later.</summary>
    public Driver Restart(TimeSpan away = default) => Do(Session.Quit).Kill(away);

    /// <summary>Ends the game without warning and starts it again over the same save, <paramref name="away"/> later.</summary>
    public Driver Kill(TimeSpan away = default)
    {
        Session.Dispose();
        Clock.Move(away);
        _isMinimised = false;
        Session = NewSession();
        return UntilStarted();
    }

    /// <summary>Runs some of the game's own code as a step of the chain.</summary>
    public Driver Do(Action action)
    {
        Session.App.MakeCurrent();
        action();
        Log.ThrowIfFaulted();
        return this;
    }

    /// <summary>Opens a window directly, for a state that would take long to reach by playing.</summary>
    public Driver Open(E_UIType window, E_UIKinds kind = E_UIKinds.PopUi, params object[] args) =>
        Do(() => window.Open(kind, args)).Until(window);

    public Driver Fire(E_EventId id, params object[] args) => Do(() => id.Fire(args));

    /// <summary>The value of a cloud or device key, null when it has none.</summary>
    public string? KeyValue(string key) => StoreOf(Session.Save, key)[key];

    public Driver SetKey(string key, object value) => Do(() => StoreOf(Session.Save, key)[key] = $"{value}").Frames();

    /// <summary>Saves a screenshot, by default at half the stage's size.</summary>
    public Driver Shot(string file, Vector2? size = null) => Do(() =>
    {
        var pixels = size ?? Stage.Size / 2;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Screenshot((int)pixels.X, (int)pixels.Y));
    });

    public void Dispose()
    {
        Session.Dispose();
        if (_start.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private static KeyStore StoreOf(SaveFile save, string key) =>
        key is [>= 'a' and <= 'd', >= '0' and <= '9'] ? save.Cloud : save.Device;

    private void WriteKeys(Save save)
    {
        using var file = SaveFile.Open(DataFolder);
        foreach (var (key, value) in save.Keys)
            StoreOf(file, key)[key] = value;
        file.Commit();
    }

    private GameSession NewSession()
    {
        var setup = new AppSetup
        {
            DataFolder = DataFolder,
            Log = Log,
            Content = _start.Content,
            Clock = Clock,
            Shell = Shell,
            Seed = _start.Seed + _runs++,
        };
        return _runner.Open(new SessionOptions(setup, new Edition(_start.Platform, _start.Model), _start.FirstScene));
    }

    private Driver UntilStarted() => _start.FirstScene is GameScenes.Logo or GameScenes.Main ? UntilMainScene() : Frames(2);

    /// <summary>Runs through the start-up screens, until the first window of the main scene takes input.</summary>
    public Driver UntilMainScene()
    {
        Until(() => HasStarted() || HostCard is MessageCard, what: "the start-up to end");

        // The Chinese editions show their privacy text at the first start.
        if (HostCard is MessageCard)
            UntilCard<MessageCard>().Click("MessageCard/Ok").Until(HasStarted, what: "the start-up to end");
        return Settle();

        static bool HasStarted() => Scenes.Root.Find(TempLogoCanvasScript.NodeName) is { Active: false };
    }

    /// <summary>A failure that also names the open windows and the reasons of the input mask.</summary>
    internal DriverException Failure(string message)
    {
        string mask = Tool.IsCanClick() ? "" : $" Input is masked: {string.Join(", ", MaskReasons)}.";
        return new DriverException($"{message} Windows, top first: {string.Join(", ", Windows)}.{mask}");
    }
}
