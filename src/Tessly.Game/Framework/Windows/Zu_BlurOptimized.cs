/*
 * Drives the main camera's blur with one tween at a time, and zeroes it once a fade-out completes
 * or the component is disabled.
 */
namespace Tessly.Game;

/// <summary>Ramps the blur of the screen behind a <see cref="E_UIKinds.BlurUI"/> window up and down.</summary>
public sealed class Zu_BlurOptimized : Component
{
    private const float RampSeconds = 0.2f;
    private const float LightBlur = 2, FullBlur = 5;
    private const float PixelsPerBlurStep = 3;

    public void ShowBlur() => Ramp(LightBlur, FullBlur);

    /// <summary>
    /// The ramp stops at 2 * 3 = 6, so Clear has to take the remaining blur to 0.
    /// </summary>
    public void HideBlur() => Ramp(FullBlur, LightBlur).OnComplete(Clear);

    protected override void OnDisable() => Clear();

    private Tween Ramp(float from, float to)
    {
        this.KillTweens();
        return Tween.Between(from, to, RampSeconds, size => Camera.Main.Blur = size * PixelsPerBlurStep)
            .Eased(Ease.Linear).TiedTo(this);
    }

    private void Clear()
    {
        this.KillTweens();
        Camera.Main.Blur = 0;
    }
}
