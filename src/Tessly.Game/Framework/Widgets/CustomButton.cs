/*
 * Runs a hold timer from press to release; if it fires first, the flag it sets drops the click
 * that ends that press.
 */
namespace Tessly.Game;

/// <summary>A button that also reports going down, coming up and being held. A hold swallows its click.</summary>
public sealed class CustomButton : Button
{
    private const float HoldSeconds = 0.6f;

    private Vector3? originScale;
    private bool m_holdtrigger;
    private Routine? _hold;

    public event Action? onDown;

    public event Action? onUp;

    public event Action? onHold;

    public bool scaleSetting { get; set; } = true;

    public float scaleRate { get; set; } = 0.9f;

    public override void OnPointerDown(Pointer pointer)
    {
        m_holdtrigger = false;
        onDown?.Invoke();
        _hold?.Stop();
        _hold = After(HoldSeconds, () =>
        {
            m_holdtrigger = true;
            onHold?.Invoke();
        });

        // Taken at the first press only: measured anew on a second press without a release
        // between, a scale of 1 would shrink to 0.9, then 0.81.
        originScale ??= Node.LocalScale;
        if (scaleSetting)
            Node.LocalScale = originScale.Value * new Vector3(scaleRate, scaleRate, 1);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        _hold?.Stop();
        onUp?.Invoke();
        if (scaleSetting)
            RestoreScale();
    }

    public override void OnPointerClick(Pointer pointer)
    {
        if (!m_holdtrigger)
            base.OnPointerClick(pointer);
    }

    /// <summary>
    /// Undoes a shrink left by a press that saw no release; before the first press the scale stays
    /// as it is.
    /// </summary>
    protected override void OnEnable() => RestoreScale();

    private void RestoreScale() => Node.LocalScale = originScale ?? Node.LocalScale;
}
