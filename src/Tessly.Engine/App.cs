using System.Reflection;

namespace Tessly.Engine;

/// <summary>
/// One running game: its scene, its clock and the state of all its singletons. Nothing mutable lives outside it,
/// so any number of games can be started, killed and restarted in one process.
/// </summary>
public sealed class App
{
    [ThreadStatic]
    private static App? _current;

    private static int _slotCount;

    private readonly Queue<Action> _posted = new();
    private object?[] _slots = [];

    /// <summary>Creates a game with an empty scene and makes it the current one of this thread.</summary>
    public App(AppSetup setup)
    {
        Setup = setup;
        MakeCurrent();
    }

    /// <summary>
    /// Raised when all of a frame's work is done, and after each pause, focus and quit step, just before
    /// <see cref="Settled"/>: the moment to write down in the stores what lives in memory, so that it is saved with the rest.
    /// </summary>
    public event Action? Settling;

    /// <summary>
    /// Raised when all of a frame's work is done, and after each pause, focus and quit step: the moment to save.
    /// </summary>
    public event Action? Settled;

    /// <summary>The game that this thread is running.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public AppSetup Setup { get; }

    /// <summary>The wall clock, the local time zone and the machine's tick.</summary>
    public static TimeProvider Clock => Current.Setup.Clock;

    /// <summary>Milliseconds since the machine started.</summary>
    public static long Tick => (long)Clock.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>True once something has asked for the window to close.</summary>
    public bool QuitRequested { get; private set; }

    public void MakeCurrent() => _current = this;

    /// <summary>This game's one <typeparamref name="T"/>, made on first use. It takes the place of a static field.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Set(Construct<T>());

    /// <summary>This game's one <typeparamref name="T"/>, or null when none was made or set.</summary>
    public T? Find<T>()
        where T : class => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    public T Set<T>(T value)
        where T : class
    {
        if (Slot<T>.Index >= _slots.Length)
            Array.Resize(ref _slots, Slot<T>.Index + 64);
        _slots[Slot<T>.Index] = value;
        return value;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Advances the game by one frame.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        var components = Get<ComponentLoop>();
        var routines = Get<RoutineLoop>();

        Time.Advance(seconds);
        for (int count = _posted.Count; count > 0; count--)
            Log.Guard(_posted.Dequeue());
        Input.Dispatch();
        components.StartNewcomers();
        components.Frame();
        routines.Resume();
        Get<TweenLoop>().Step();
        components.StartNewcomers();
        routines.ResumeAtFrameEnd();
        Scenes.FinishLoad();
        components.StartNewcomers();
        components.LateFrame();
        Settle();
    }

    /// <summary>Tells the components that the game went to the background, or came back.</summary>
    public void SetPaused(bool paused) => Announce(component => component.OnPause(paused));

    public void SetFocused(bool focused) => Announce(component => component.OnFocus(focused));

    /// <summary>Ends the game in order: the quit callbacks, then the disable and destroy callbacks.</summary>
    public void Quit()
    {
        Announce(component => component.OnQuit());
        Scenes.Root.Active = false;
        Scenes.Root.DestroyChildren();
        Settle();
    }

    private void Settle()
    {
        Settling?.Invoke();
        Settled?.Invoke();
    }

    // "new T()" would wrap what the constructor throws, and so hide a FatalException from the guards.
    private static T Construct<T>() =>
        (T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);

    private void Announce(Action<Component> callback)
    {
        MakeCurrent();
        Get<ComponentLoop>().ForEach(callback);
        Settle();
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
