namespace Tessly.Game;

/// <summary>A listener. The list is shared by all events: read it before firing another.</summary>
public delegate void EventFunc(List<object> args);

/// <summary>The event bus. It is synchronous, and a listener whose node is not live misses the event.</summary>
public sealed class Zu_Manager_Event
{
    private readonly Dictionary<E_EventId, List<EventInfo>> m_Dict_EventFuncInfo = [];
    private readonly List<object> m_List_TmpArgs = [];
    private int _firing;

    public static Zu_Manager_Event GetInstance() => App.Current.Get<Zu_Manager_Event>();

    public void Register(E_EventId id, Node owner, EventFunc handler)
    {
        if (!m_Dict_EventFuncInfo.TryGetValue(id, out var listeners))
            m_Dict_EventFuncInfo[id] = listeners = [];
        listeners.Add(new EventInfo(handler, owner));
    }

    /// <summary>Removes all of a node's listeners.</summary>
    public void Unregister(Node owner)
    {
        foreach (var listeners in m_Dict_EventFuncInfo.Values)
            listeners.RemoveAll(listener => listener.m_BindUGObj == owner);
    }

    public void Unregister(E_EventId id) => m_Dict_EventFuncInfo.GetValueOrDefault(id)?.Clear();

    public void Fire(E_EventId id, params ReadOnlySpan<object> args)
    {
        m_List_TmpArgs.Clear();
        m_List_TmpArgs.AddRange(args);
        if (!m_Dict_EventFuncInfo.TryGetValue(id, out var listeners))
            return;

        // Only the outermost event tidies up: an inner one would shift the list under the outer walk.
        if (_firing++ == 0)
            listeners.RemoveAll(static listener => listener.m_BindUGObj.IsDestroyed);
        try
        {
            // By index: a listener added by a handler is reached by the same event.
            for (int i = 0; i < listeners.Count; i++)
            {
                if (listeners[i].m_BindUGObj.IsLive)
                    listeners[i].m_EventFunc(m_List_TmpArgs);
            }
        }
        finally
        {
            _firing--;
        }
    }

    private readonly record struct EventInfo(EventFunc m_EventFunc, Node m_BindUGObj);
}
