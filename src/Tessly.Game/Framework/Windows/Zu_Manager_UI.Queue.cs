namespace Tessly.Game;

// The pop-up queue: every close of a window opens the next entry.
public sealed partial class Zu_Manager_UI
{
    private readonly List<CachePopupInfo> m_List_CachePopup = [];

    /// <summary>The number of entries already opened; 0 while the queue is idle.</summary>
    private int m_CachePopupCursor;

    private E_UIType NextQueuedType => m_List_CachePopup.ElementAtOrDefault(m_CachePopupCursor).e_UIType;

    private E_UIType LastOpenedType => m_List_CachePopup.ElementAtOrDefault(m_CachePopupCursor - 1).e_UIType;

    /// <summary>Queues a pop-up. It opens at once if the queue is idle.</summary>
    public void OpenCachePopup(E_UIType type, E_UIKinds kind, params object[] args)
    {
        m_List_CachePopup.Add(new CachePopupInfo(type, kind, args));
        if (m_CachePopupCursor == 0)
            PopCachePopup();
    }

    /// <summary>Opens the next queued pop-up, or makes the queue idle when all have been opened.</summary>
    public void PopCachePopup()
    {
        if (m_CachePopupCursor == m_List_CachePopup.Count)
        {
            m_CachePopupCursor = 0;
            m_List_CachePopup.Clear();
            return;
        }

        // There is one window of each type: opening it while it is in use would skip its set-up and lose the arguments.
        var next = m_List_CachePopup[m_CachePopupCursor];
        if (IsSameUI(next.e_UIType) || Registered(next.e_UIType).Node.Active)
            return;
        m_CachePopupCursor++;
        OpenUI(next.e_UIType, next.e_UIKinds, next.args);
    }

    /// <summary>A dropped window never closes, so the queue must stop waiting for it.</summary>
    private void ResumeQueue(List<E_UIType> dropped)
    {
        if (dropped.Contains(LastOpenedType) || dropped.Contains(NextQueuedType))
            PopCachePopup();
    }

    private readonly record struct CachePopupInfo(E_UIType e_UIType, E_UIKinds e_UIKinds, object[] args);
}
