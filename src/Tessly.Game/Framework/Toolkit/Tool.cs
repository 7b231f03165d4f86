namespace Tessly.Game;

/// <summary>Recurring work of the windows: the input mask, waits, transitions and the reward tip.</summary>
public static class Tool
{
    private const float CurtainSeconds = 0.5f;

    private static readonly Color CurtainColor = new(0.2f, 0.2f, 0.2f, 0);

    public delegate void InputFunc(Vector2 screenPosition);

    /// <summary>False raises the input mask for a reason, true lowers it.</summary>
    public static void SetCanClick(E_MaskType reason, bool canClick) =>
        Zu_FrameManager.InstanceOrNull?.m_Script_Mask.SetVisible(reason, !canClick);

    public static bool IsCanClick() => Zu_FrameManager.InstanceOrNull?.m_Script_Mask.Node.Active != true;

    /// <summary>Opens a window behind a curtain that fades in and out.</summary>
    public static void OpenUIByCutThroughAnimation(E_UIType e_UIType, E_UIKinds e_UIKinds, params object[] args)
    {
        var frame = Zu_FrameManager.GetInstance();
        var curtain = frame.cutThroughAnimation.Tinted(CurtainColor);
        curtain.KillTweens();
        curtain.Show();
        curtain.TweenAlpha(1, CurtainSeconds).OnComplete(() =>
        {
            frame.Run(IE_WaitFrameFunc(() => curtain.TweenAlpha(0, CurtainSeconds).OnComplete(() => curtain.Hide())));
            e_UIType.Open(e_UIKinds, args);
        });
    }

    /// <summary>Shows a reward for two seconds under a window; an id and a count of -1 announce a purchase.</summary>
    public static void ShowTips(Node parent, int propId, int propCount)
    {
        var tip = Zu_FrameManager.GetInstance().tips;
        if (propId == -1 && propCount == -1)
            tip.ShowPurchaseSuccess();
        else
            tip.ShowGetProp(propId, propCount);
        tip.FadeThrough(parent);
    }

    public static Rect RectTransToScreenPos(Node rt) => Camera.Main.ScreenRect(rt);

    /// <summary>Waits two frames.</summary>
    public static IEnumerable<Wait> IE_WaitFrameFunc(Action func)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        func();
    }

    public static IEnumerable<Wait> IE_DelayTimeFunc(float float_Delaytime, Action func)
    {
        yield return Wait.Seconds(float_Delaytime);
        func();
    }

    public static float GetLengthByName(Animator animator, string name) => animator.LengthOf(name);

    /// <summary>
    /// Plays a clip; two frames after its end, disables the animator and calls back. A hidden animator does neither.
    /// </summary>
    public static void PlayAnimarion(Component runner, Animator animator, string str_AnimationName, Action? func = null)
    {
        if (!animator.Node.IsLive)
            return;
        animator.Trigger(str_AnimationName);
        TwoFramesAfter(runner, animator.LengthOf(str_AnimationName), () =>
        {
            animator.Enabled = false;
            func?.Invoke();
        });
    }

    /// <summary>
    /// As <see cref="PlayAnimarion"/>, but calls back a first time <paramref name="previousTime"/> seconds before the end.
    /// </summary>
    public static void PreviousPlayAniFinish(
        Component runner, Animator animator, string str_AnimationName, Action? func, float previousTime)
    {
        PlayAnimarion(runner, animator, str_AnimationName, func);
        if (animator.Node.IsLive && func is not null)
            TwoFramesAfter(runner, animator.LengthOf(str_AnimationName) - previousTime, func);
    }

    /// <summary>Reports this frame's phase of a touch. The mouse is the only finger, number 0.</summary>
    public static void InputHandle(InputFunc startTouchFunc, InputFunc moveTouchFunc, InputFunc endTouchFunc, int fId)
    {
        if (fId != 0)
            return;
        if (Input.Press is { } press)
            startTouchFunc(press);
        else if (Input.IsHeld)
            moveTouchFunc(Input.PointerPosition);
        if (Input.Release is { } release)
            endTouchFunc(release);
    }

    private static void TwoFramesAfter(Component runner, float seconds, Action func) =>
        runner.Run(IE_WaitFrameFunc(func).Prepend(Wait.Seconds(seconds)));
}
