/*
 * Enabling makes the endless tween once and plays it; disabling only pauses it, so the icon turns
 * on from where it stood.
 */
namespace Tessly.Game;

/// <summary>Turns a loading icon while its node is shown.</summary>
public sealed class LoadingUI : Component
{
    /// <summary>
    /// Three whole turns, so a repeat joins the last without a jump.
    /// </summary>
    private const float Degrees = -1080, Seconds = 2;

    private Tween? _rotateTweener;

    public void InitData() =>
        (_rotateTweener ??= this.TweenTurn(new Vector3(0, 0, Degrees), Seconds).Eased(Ease.Linear).Repeat().Unscaled()).Play();

    public void CloseEvent() => _rotateTweener?.Pause();

    protected override void OnEnable() => InitData();

    protected override void OnDisable() => CloseEvent();
}
