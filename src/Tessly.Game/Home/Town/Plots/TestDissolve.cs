/*
 * Checks at intervals, once GameManager has set its start flag, whether the node lies inside the
 * main camera's view. OnFrame starts a Fade only when the view has changed and no fade is running;
 * the tween's end releases activeType and then shows or hides the controls passed to Init.
 */
namespace Tessly.Game;

/// <summary>
/// Fades a house out, and hides its controls, as it is scrolled out of view; and brings both back when it returns.
/// </summary>
public sealed class TestDissolve(Image img) : Component
{
    private const float Duration = 0.2f;

    private ActiveType activeType;
    private bool isDissolving;
    private bool isAppearing;
    private float timer;
    private Node? uiContains;

    public enum ActiveType
    {
        None = 0,
        Dissolving = 1,
        Appear = 2,
    }

    private bool IsInView => Camera.Main.WorldToViewport(Node.WorldPosition) is { X: > 0 and < 1, Y: > 0 and < 1 };

    public void Init(Node uiContains) => (this.uiContains, activeType) = (uiContains, ActiveType.None);

    protected override void OnFrame()
    {
        if (!GameManager.instance.m_bStartDissovle || (timer += Time.Delta) <= Duration)
            return;

        timer = 0;
        // The two flags remember the last direction, so a settled house is not faded again. Both
        // begin false, so the first check fades either way.
        if (activeType == ActiveType.None && (IsInView ? !isAppearing : !isDissolving))
            Fade(IsInView);
    }

    private void Fade(bool shown)
    {
        activeType = shown ? ActiveType.Appear : ActiveType.Dissolving;
        (isAppearing, isDissolving) = (shown, !shown);
        // A house faded out earlier is hidden, so it must be shown before its alpha can be seen to
        // rise.
        img.Show();
        img.TweenAlpha(shown ? 1 : 0, Duration).OnComplete(() =>
        {
            activeType = ActiveType.None;
            img.Show(shown);
            uiContains?.Show(shown);
        });
    }
}
