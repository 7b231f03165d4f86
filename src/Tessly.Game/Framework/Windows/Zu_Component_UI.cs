namespace Tessly.Game;

/// <summary>The handlers of a window's set-up; they get the arguments of the open call.</summary>
public delegate void Zu_Component_UIEvent(List<object> args);

/// <summary>A canvas inside a window, and how many orders above the window it lies.</summary>
public readonly record struct Zu_SubUI_Info(Canvas m_Canvas, int m_Layer);

/// <summary>A window as the window manager sees it: its place in the stack, its animations and its events.</summary>
public sealed class Zu_Component_UI : Component
{
    private Motion _motion;

    public event Zu_Component_UIEvent? m_ClickedEvent_ReadyInUI;

    public event Action? m_ClickedEvent_SuccessInUI;

    public event Action? m_ClickedEvent_SuccessOutUI;

    public event Action? m_ClickedEvent_UpdateUI;

    public event Action? m_ClickedEvent_AndroidBack;

    private enum Motion
    {
        None,
        Opening,
        Closing,
    }

    /// <summary>The kind of the last opening.</summary>
    public E_UIKinds m_E_UIKinds { get; internal set; }

    public Animator? m_Animator_UI { get; set; }

    public string m_Str_InUIAnimationName { get; set; } = "";

    public string m_Str_OutUiAnimationName { get; set; } = "";

    public E_UIType m_E_UiType { get; internal set; }

    /// <summary>The window below this one in the stack.</summary>
    public E_UIType m_E_PrevUiType { get; internal set; }

    public List<Zu_SubUI_Info> m_List_SubCanvasInfo { get; } = [];

    /// <summary>The window's sort order.</summary>
    public int Order => Node.Get<Canvas>()!.Order;

    /// <summary>Which sub-canvases were active when the window was hidden.</summary>
    internal List<bool> m_List_IsActive { get; } = [];

    private static Zu_Manager_UI Manager => Zu_Manager_UI.GetInstance();

    /// <returns>False when there is no in-animation to play.</returns>
    public bool PlayAnimation_In() => Play(Motion.Opening, m_Str_InUIAnimationName, Opening);

    /// <returns>False when there is no out-animation to play.</returns>
    public bool PlayAnimation_Out() => Play(Motion.Closing, m_Str_OutUiAnimationName, Closing);

    public void OnAnimationStateExit_InUI() => m_ClickedEvent_SuccessInUI?.Invoke();

    /// <summary>The end of an animated close.</summary>
    public void OnAnimationStateExit_SuccessOutUI()
    {
        FireClosed();
        Manager.HideUnlessReopened(this);
        if (m_E_UIKinds == E_UIKinds.UI)
            Manager.ShowComponentUI(Manager.GetTopInUIType());
        Manager.PopCachePopup();
    }

    internal void FireReady(List<object> args) => m_ClickedEvent_ReadyInUI?.Invoke(args);

    // Guarded: a window that has left the stack without being hidden would cover the game for good.
    internal void FireClosed() => Log.Guard(() => m_ClickedEvent_SuccessOutUI?.Invoke());

    internal void FireUpdate() => m_ClickedEvent_UpdateUI?.Invoke();

    /// <returns>False when the window has no handler for the back key.</returns>
    internal bool FireBack()
    {
        m_ClickedEvent_AndroidBack?.Invoke();
        return m_ClickedEvent_AndroidBack is not null;
    }

    /// <summary>Ends a close that is still animating, so that the window can be opened afresh.</summary>
    internal void FinishClosingNow()
    {
        if (_motion != Motion.Closing)
            return;
        Interrupt();
        FireClosed();
        Manager.HideUnlessReopened(this);
    }

    protected override void OnDisable()
    {
        // The animation's routine has just died with the node. The rest of a close waits for the next frame,
        // because the whole scene may be going away.
        if (_motion == Motion.Closing)
        {
            App.Current.Post(() =>
            {
                if (!IsDestroyed && !Node.Active)
                    OnAnimationStateExit_SuccessOutUI();
            });
        }

        Interrupt();
    }

    private bool Play(Motion motion, string clip, Func<Animator, IEnumerable<Wait>> steps)
    {
        if (m_Animator_UI is not { } animator || clip == "" || !Node.IsLive)
            return false;
        StopRoutines();
        _motion = motion;
        animator.Trigger(clip);
        Run(steps(animator));
        return true;
    }

    private IEnumerable<Wait> Opening(Animator animator)
    {
        // The set-up makes for a long frame or two: the animation starts after them, so that it is seen whole.
        animator.Speed = 0;
        yield return Wait.Frame;
        yield return Wait.Frame;
        animator.Speed = 1;
        yield return Wait.Seconds(Tool.GetLengthByName(animator, m_Str_InUIAnimationName));
        animator.Enabled = false;
        EndMotion();
        OnAnimationStateExit_InUI();
    }

    private IEnumerable<Wait> Closing(Animator animator)
    {
        animator.Speed = 1;
        yield return Wait.Seconds(Tool.GetLengthByName(animator, m_Str_OutUiAnimationName));
        animator.Enabled = false;
        yield return Wait.Frame;
        EndMotion();
        animator.Stop();
        OnAnimationStateExit_SuccessOutUI();
    }

    private void Interrupt()
    {
        if (_motion == Motion.None)
            return;
        StopRoutines();
        m_Animator_UI?.Stop();
        EndMotion();
    }

    private void EndMotion()
    {
        _motion = Motion.None;
        Tool.SetCanClick(E_MaskType.Animation, true);
    }
}
