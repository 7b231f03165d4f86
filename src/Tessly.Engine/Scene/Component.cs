namespace Tessly.Engine;

/// <summary>Behaviour on a node. An exception in a callback is logged and ends only that callback.</summary>
public abstract class Component : IHasNode
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. It leaves running routines alone; only deactivating the node ends those.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _node is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    internal bool IsInLoop { get; set; }

    /// <summary>A routine lives only as long as this number stays the one that it was started under.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Starts a routine: it runs up to its first wait at once, and ends when the node is deactivated.
    /// On a node that is not live it does not run at all.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Get<RoutineLoop>().Start(this, steps);

    /// <summary>Calls <paramref name="action"/> later, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <inheritdoc cref="After(float, Action)"/>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after all routines and tweens and just before painting.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>When the node is destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The game is about to end; everything is still in place.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>A copy of this component's fields that is on no node and has not been created.</summary>
    private protected Component CopyFields()
    {
        var copy = (Component)MemberwiseClone();
        copy._node = null;
        copy._created = copy.IsRunning = copy.HasStarted = copy.IsInLoop = false;
        return copy;
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on {_node.Path}.");

    internal void CreateIfDue()
    {
        if (_created || !Node.IsLive)
            return;
        _created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshEnabled()
    {
        bool shouldRun = _created && _enabled && Node.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Get<ComponentLoop>().Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Destroy()
    {
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
