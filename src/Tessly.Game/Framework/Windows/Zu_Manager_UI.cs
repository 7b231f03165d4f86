namespace Tessly.Game;

/// <summary>
/// Opens, stacks, hides and closes the windows. The stack is a chain from the top through each window's previous type.
/// </summary>
public sealed partial class Zu_Manager_UI
{
    private const int OrdersPerWindow = 5;

    private readonly Dictionary<E_UIType, Zu_Component_UI> m_Dict_UIComponent = [];
    private readonly List<object> m_List_TmpArgs = [];
    private E_UIType m_E_TopInUIType;

    /// <summary>The stack from the top down.</summary>
    public IEnumerable<Zu_Component_UI> Stack => From(m_E_TopInUIType);

    /// <summary>True once the start-up canvas has registered the windows.</summary>
    public bool HasWindows => m_Dict_UIComponent.Count > 0;

    /// <summary>The manager of the loaded main scene; a reloaded scene gets a new one.</summary>
    public static Zu_Manager_UI GetInstance() => App.Current.Get<Zu_Manager_UI>();

    public void Register(E_UIType type, Zu_Component_UI window)
    {
        window.m_E_UiType = type;
        m_Dict_UIComponent[type] = window;
        Place(window, WindowCanvases.Normal);
    }

    public E_UIType GetTopInUIType() => m_E_TopInUIType;

    /// <summary>The window of a type; null for <see cref="E_UIType.None"/> and before the windows are registered.</summary>
    public Zu_Component_UI? GetComponentUI(E_UIType type) => m_Dict_UIComponent.GetValueOrDefault(type);

    /// <summary>True when the window is anywhere in the stack.</summary>
    public bool IsSameUI(E_UIType type)
    {
        // Asked every frame, so without an enumerator.
        var window = GetComponentUI(m_E_TopInUIType);
        while (window is not null && window.m_E_UiType != type)
            window = GetComponentUI(window.m_E_PrevUiType);
        return window is not null;
    }

    /// <summary>
    /// A window's place in the stack, counted from 1 at the bottom; the stack's height for a window outside it.
    /// </summary>
    public int GetUICount(E_UIType type) => (IsSameUI(type) ? From(type) : Stack).Count();

    /// <summary>Opens a window. One that is already in the stack comes back to the top and is not set up again.</summary>
    public void OpenUI(E_UIType type, E_UIKinds kind, params object[] args) =>
        ResumeQueue(Open(type, kind, isRetry: false, args));

    /// <summary>Opens a window, and sets it up again even if it is already in the stack.</summary>
    public void RetryOpenUI(E_UIType type, E_UIKinds kind, params object[] args) =>
        ResumeQueue(Open(type, kind, isRetry: true, args));

    /// <summary>Opens a full-screen window, as the only one unless it is already in the stack.</summary>
    public void OpenRootUI(E_UIType type, params object[] args)
    {
        var dropped = IsSameUI(type) ? [] : DropAbove(E_UIType.None);
        ResumeQueue([.. dropped, .. Open(type, E_UIKinds.UI, isRetry: false, args)]);
    }

    public void CloseTopInUI()
    {
        if (GetComponentUI(m_E_TopInUIType) is not { } window)
            return;
        if (window.m_E_UIKinds == E_UIKinds.BlurUI)
            WindowCanvases.FadeOutBlur();
        if (window.m_E_UIKinds == E_UIKinds.UI)
            OneScreenFrom(window.m_E_PrevUiType).ForEach(ShowComponentUI);
        m_E_TopInUIType = window.m_E_PrevUiType;

        if (window.PlayAnimation_Out())
        {
            Tool.SetCanClick(E_MaskType.Animation, false);
            return;
        }

        // An entry of the window's own type has to wait until it is hidden, also one that its closed event queues.
        bool sameTypeIsNext = NextQueuedType == window.m_E_UiType;
        PopCachePopup();
        window.FireClosed();
        HideUnlessReopened(window);
        if (sameTypeIsNext || (m_CachePopupCursor == 0 && NextQueuedType == window.m_E_UiType))
            PopCachePopup();
    }

    /// <summary>Returns to the window below <paramref name="type"/>, and gives its type.</summary>
    public E_UIType PopUI(E_UIType type)
    {
        if (!IsSameUI(type) || GetComponentUI(Registered(type).m_E_PrevUiType) is not { } below)
            return E_UIType.None;
        OpenUI(below.m_E_UiType, below.m_E_UIKinds);
        return below.m_E_UiType;
    }

    /// <summary>Takes a window out of the stack, wherever it is, without its animation and its closed event.</summary>
    public void CloseUI(E_UIType type)
    {
        var below = Registered(type).m_E_PrevUiType;
        if (m_E_TopInUIType == type)
            m_E_TopInUIType = below;
        else
            Stack.FirstOrDefault(window => window.m_E_PrevUiType == type)?.m_E_PrevUiType = below;
        HideComponentUI(type);

        // The windows above it move down, or the next one to open would share the top one's order.
        foreach (var window in Stack)
            Sort(window);
        ResumeQueue([type]);
    }

    /// <summary>Hides every window and empties the stack.</summary>
    public void Clear() => ResumeQueue(DropAbove(E_UIType.None));

    public void ShowComponentUI(E_UIType type)
    {
        if (GetComponentUI(type) is not { } window)
            return;

        // The order comes first: what the window does on being enabled may sort itself by it.
        Sort(window);
        window.Show();
        foreach (var (index, sub) in window.m_List_SubCanvasInfo.Index())
        {
            if (window.m_List_IsActive.ElementAtOrDefault(index))
                ShowSubUI(sub.m_Canvas);
        }

        window.m_List_IsActive.Clear();
    }

    public void HideComponentUI(E_UIType type)
    {
        if (GetComponentUI(type) is not { } window)
            return;
        if (window.m_E_UIKinds == E_UIKinds.BlurUI)
            WindowCanvases.HideBlur();
        window.Hide();

        // A window that is hidden twice keeps what was recorded the first time.
        if (window.m_List_IsActive.Count == 0)
            window.m_List_IsActive.AddRange(window.m_List_SubCanvasInfo.Select(sub => sub.m_Canvas.Node.Active));
        window.m_List_SubCanvasInfo.ForEach(sub => HideSubUI(sub.m_Canvas));
    }

    public void ShowSubUI(Canvas canvas) => canvas.Show();

    public void HideSubUI(Canvas canvas) => canvas.Hide();

    /// <summary>Hides a window that has closed, unless its closed event opened it again.</summary>
    internal void HideUnlessReopened(Zu_Component_UI window)
    {
        if (!IsSameUI(window.m_E_UiType))
            HideComponentUI(window.m_E_UiType);
    }

    private static void Place(Zu_Component_UI window, Node parent)
    {
        window.Node.SetParent(parent);
        window.Stretched().Node.SiblingIndex = int.MaxValue;
    }

    /// <returns>The windows that the opening dropped from the stack.</returns>
    private List<E_UIType> Open(E_UIType type, E_UIKinds kind, bool isRetry, object[] args)
    {
        var window = Registered(type);
        Log.Info($"Opened the window {type}");
        window.FinishClosingNow();
        window.m_E_UIKinds = kind;
        Place(window, kind == E_UIKinds.BlurUI ? WindowCanvases.Blurred : WindowCanvases.Normal);

        bool wasInStack = IsSameUI(type);
        if (kind == E_UIKinds.UI)
            OneScreenFrom(m_E_TopInUIType).ForEach(HideComponentUI);
        var dropped = wasInStack ? DropAbove(type) : [];
        if (!wasInStack)
            window.m_E_PrevUiType = m_E_TopInUIType;
        m_E_TopInUIType = type;
        ShowComponentUI(type);
        if (kind == E_UIKinds.BlurUI)
            WindowCanvases.ShowBlur(window.Order);

        m_List_TmpArgs.Clear();
        m_List_TmpArgs.AddRange(args);
        if (!wasInStack || isRetry)
            SetUp(window);
        window.FireUpdate();
        return dropped;
    }

    private void Sort(Zu_Component_UI window)
    {
        int order = OrdersPerWindow * (GetUICount(window.m_E_UiType) + 1);
        window.Node.Get<Canvas>()!.Order = order;
        window.m_List_SubCanvasInfo.ForEach(sub => sub.m_Canvas.Order = order + sub.m_Layer);
    }

    private void SetUp(Zu_Component_UI window)
    {
        window.FireReady(m_List_TmpArgs);

        // A set-up may find that there is nothing to show, and close its own window.
        if (!IsSameUI(window.m_E_UiType))
            return;
        if (window.PlayAnimation_In())
            Tool.SetCanClick(E_MaskType.Animation, false);
        else
            window.OnAnimationStateExit_InUI();
    }

    private List<E_UIType> DropAbove(E_UIType type)
    {
        var dropped = Stack.Select(window => window.m_E_UiType).TakeWhile(above => above != type).ToList();
        dropped.ForEach(HideComponentUI);
        m_E_TopInUIType = type;
        return dropped;
    }

    /// <summary>The windows from one down to the first full-screen one.</summary>
    private List<E_UIType> OneScreenFrom(E_UIType top)
    {
        List<E_UIType> screen = [];
        foreach (var window in From(top))
        {
            screen.Add(window.m_E_UiType);
            if (window.m_E_UIKinds == E_UIKinds.UI)
                break;
        }

        return screen;
    }

    private IEnumerable<Zu_Component_UI> From(E_UIType top)
    {
        for (var window = GetComponentUI(top); window is not null; window = GetComponentUI(window.m_E_PrevUiType))
            yield return window;
    }

    private Zu_Component_UI Registered(E_UIType type) =>
        GetComponentUI(type) ?? throw new InvalidOperationException($"The window {type} is not registered.");
}
