/*
 * Lists enabled components for the frame passes and queues those still owed OnStart. Disabling
 * removes nothing at once: passes skip whatever is not running, and LateFrame drops it.
 */
namespace Tessly.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _newcomers = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        // Disabled and enabled again before LateFrame, it is still listed; a second entry would
        // double its callbacks.
        if (!component.IsInLoop)
            _components.Add(component);
        component.IsInLoop = true;
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // Toggling before the start queues a component twice; one disabled meanwhile is queued
            // again when enabled.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }

    public void Frame() => ForEach(static component =>
    {
        if (component.HasStarted)
            component.OnFrame();
    });

    public void LateFrame()
    {
        ForEach(static component => component.OnLateFrame());
        // The assignment also clears the flag of each dropped component, so Add can list it again.
        _components.RemoveAll(static component => !(component.IsInLoop = component.IsRunning));
    }

    public void ForEach(Action<Component> callback)
    {
        // By index: a callback may enable more components.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i].IsRunning)
                Log.Guard(_components[i], callback);
        }
    }
}
