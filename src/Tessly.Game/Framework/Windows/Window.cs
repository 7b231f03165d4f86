namespace Tessly.Game;

/// <summary>
/// Base of the game's windows. The class named like an <see cref="E_UIType"/> is that type's template: it is built once,
/// hidden, at start-up, is created when it is first opened, and is reused for every opening.
/// </summary>
public abstract class Window : Component
{
    /// <summary>The names under which an animator on the view's top node holds the window's in and out animations.</summary>
    public const string InClip = "In", OutClip = "Out";

    /// <summary>The window's identity and events in the window manager.</summary>
    public Zu_Component_UI ComponentUI { get; } = new();

    /// <summary>True while this is the top window.</summary>
    public bool IsOnTop => Manager.GetTopInUIType() == ComponentUI.m_E_UiType;

    private static Zu_Manager_UI Manager => Zu_Manager_UI.GetInstance();

    /// <summary>The one window of a class.</summary>
    public static T Of<T>()
        where T : Window => Manager.GetComponentUI(Enum.Parse<E_UIType>(typeof(T).Name))!.Node.Get<T>()!;

    public static string TemplatePath(E_UIType type) => $"Canvas_UI/{type}";

    /// <summary>Makes every window class known as the template of its name.</summary>
    public static void RegisterTemplates()
    {
        foreach (var type in Enum.GetValues<E_UIType>())
        {
            if (typeof(Window).Assembly.GetType($"{typeof(Window).Namespace}.{type}") is { } found
                && found.IsSubclassOf(typeof(Window)))
                Templates.Register(TemplatePath(type), () => ((Window)Activator.CreateInstance(found)!).BuildTemplate());
        }
    }

    /// <summary>Builds the window's hidden node tree, ready to be registered with the window manager.</summary>
    public Node BuildTemplate()
    {
        var root = new Node(GetType().Name).Sized(Stage.Size.X, Stage.Size.Y).Hidden()
            .Having(new Canvas()).Having(ComponentUI).Having(this);
        var view = root.AddChild(Build());
        if (view.Get<Animator>() is { } animator)
        {
            ComponentUI.m_Animator_UI = animator;
            ComponentUI.m_Str_InUIAnimationName = animator.LengthOf(InClip) > 0 ? InClip : "";
            ComponentUI.m_Str_OutUiAnimationName = animator.LengthOf(OutClip) > 0 ? OutClip : "";
        }

        ComponentUI.m_ClickedEvent_ReadyInUI += OnReady;
        ComponentUI.m_ClickedEvent_SuccessInUI += OnOpened;
        ComponentUI.m_ClickedEvent_SuccessOutUI += OnClosed;
        ComponentUI.m_ClickedEvent_UpdateUI += OnUpdate;
        ComponentUI.m_ClickedEvent_AndroidBack += OnBack;
        return root;
    }

    /// <summary>
    /// Builds what the window looks like, usually with <see cref="Kit.Dialog(Caption, Action, IEnumerable{IHasNode})"/>.
    /// </summary>
    protected abstract Node Build();

    /// <summary>
    /// Escape. It does what the window's own close, claim or continue button does, so that it never skips a reward.
    /// </summary>
    protected abstract void OnBack();

    /// <summary>
    /// The set-up of a fresh opening, after the window was enabled. The list is shared: read it before opening another.
    /// </summary>
    protected virtual void OnReady(List<object> args) { }

    /// <summary>The in-animation has ended.</summary>
    protected virtual void OnOpened() { }

    /// <summary>
    /// The out-animation has ended. A window that is dropped from the stack by another's opening does not get this.
    /// </summary>
    protected virtual void OnClosed() { }

    /// <summary>The last step of every opening, also of a window that was already in the stack.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Closes this window if it is on top, so that a second call or a late timer never closes another.</summary>
    protected void Close()
    {
        if (IsOnTop)
            Manager.CloseTopInUI();
    }

    /// <summary>For a window that closes by itself: it goes even if another has opened over it meanwhile.</summary>
    protected void Dismiss()
    {
        if (IsOnTop)
            Manager.CloseTopInUI();
        else if (ComponentUI.m_E_UiType.IsInStack)
            Manager.CloseUI(ComponentUI.m_E_UiType);
    }
}
