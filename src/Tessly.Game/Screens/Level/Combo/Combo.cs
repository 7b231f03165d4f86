/*
 * Shows a combo number that slides in, pulses for each further one and slides out when the chain
 * is over. SetComboStart serves both the first number and the later ones, told apart by
 * IsComboExpired. The draining bar is only a picture: its end calls nothing, and the widget stays
 * until SetComboExpired or Dismiss. After sliding out it fires RecycleCombo_GameUI, so that
 * RecycleCombo can put it among the spares for another chain.
 */
namespace Tessly.Game;

/// <summary>
/// The widget that slides in with the number of quick clears in a row, over a bar that drains until the chain ends.
/// </summary>
public sealed class Combo : Component
{
    private const string PulseClip = "ComboScale";
    private const float SlideSeconds = 0.5f, ChainSeconds = 3;
    private const int HighestNumber = 99;

    private static readonly Vector3 ComboMoveTargetPos = Vector3.Zero;
    private static readonly Vector3 ComboMoveFadePos = new(-248.5f, 0, 0);

    private readonly Image ComboNumImg1 = Digit();
    private readonly Image ComboNumImg2 = Digit();
    private readonly BarFilling ComboValueBar;
    private readonly Animator _comboAnimator;
    private Tween? CountDownTweener;

    private Combo(Node root)
    {
        var bar = Kit.Bar(186, 26, Tone.Gold).At(0, -40);
        var number = Ui.Row(-16, ComboNumImg1, ComboNumImg2).At(30, 12);
        var flame = Kit.Icon(Icons.Flame, 78).At(-62, 14);
        root.With(
            Kit.Plate(Tone.Stop, 216, 128).At(0, -2).Set(plate => (plate.CornerRadius, plate.Lip) = (34, 10)),
            Kit.Label(Texts.ComboTitle, 38, Tone.Stop.Outline).At(0, 68),
            flame.Pulsing(0.1f, 0.5f),
            number,
            bar);
        ComboValueBar = bar.Filling;
        _comboAnimator = root.Add(new Animator(new Clip(PulseClip).Scale(number, (0, 1.7f), (0.3f, 1, Ease.OutBack))));
    }

    /// <summary>
    /// Starts true so that the first number slides in. It turns true again as soon as the exit
    /// begins, while the widget is still visible.
    /// </summary>
    public bool IsComboExpired { get; private set; } = true;

    public static Combo Create()
    {
        var root = new Node(nameof(Combo)).Hidden();
        return root.Add(new Combo(root));
    }

    public static string PictureOf(int digit) => $"Textures/Combo/combo_{digit}";

    /// <summary>Slides in with a number, or shows the next one and refills the bar.</summary>
    public void SetComboStart(int num)
    {
        // There are only two digit pictures, so a chain of 120 shows 99.
        ShowNumber(Math.Min(num, HighestNumber));
        // The old drain has to go before the refill, or it would keep pulling the new fill down.
        CountDownTweener?.Kill();
        ComboValueBar.Fill = 1;
        if (!IsComboExpired)
        {
            CountDownTweener = Drain(ChainSeconds);
            _comboAnimator.Play(PulseClip);
            return;
        }

        IsComboExpired = false;
        this.Show();
        // Dismiss hides the widget without ending its tweens, so an earlier slide may still be
        // pending when it is used again.
        this.KillTweens();
        this.TweenLocalPosition(ComboMoveTargetPos, SlideSeconds).From(ComboMoveFadePos);
        this.TweenOpacity(1, SlideSeconds).From(0).Eased(Ease.InQuad);
        // The bar waits for the slide and then empties in 3 - 0.5 = 2.5 seconds, so it still runs
        // out 3 seconds after the clear, as in the branch above.
        CountDownTweener = Drain(ChainSeconds - SlideSeconds).Delayed(SlideSeconds);
    }

    public void SetComboExpired()
    {
        IsComboExpired = true;
        this.KillTweens();

        // It fades as well, because a wide window has no edge here to slide behind.
        this.TweenOpacity(0, SlideSeconds / 2);
        this.TweenLocalPosition(ComboMoveFadePos, SlideSeconds).OnComplete(() =>
        {
            // The widget joins the spares here but is handed out only once hidden, because spares
            // are picked among inactive nodes.
            E_EventId.RecycleCombo_GameUI.Fire();
            this.Hide();
        });
    }

    /// <summary>Goes at once.</summary>
    public void Dismiss()
    {
        IsComboExpired = true;
        this.Hide();
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            CountDownTweener?.Pause();
        else
            CountDownTweener?.Play();
    }

    /// <summary>
    /// Expired widgets stay under their parent and are met by later sweeps too. Without the check
    /// one widget could be listed twice and given to two chains.
    /// </summary>
    public void RecycleCombo(List<Combo> combos)
    {
        if (!combos.Contains(this))
            combos.Add(this);
    }

    private static Image Digit() => Ui.Image(null).Named("Digit").Sized(66, 90);

    private Tween Drain(float seconds) => ComboValueBar.TweenFill(0, seconds).Eased(Ease.Linear);

    private void ShowNumber(int num)
    {
        // The first picture takes the leading digit: 7 shows 7 alone, while 42 gives 42 / 10 = 4
        // and 42 % 10 = 2.
        ComboNumImg2.Show(num > 9);
        ComboNumImg1.Picture = PictureOf(num > 9 ? num / 10 : num);
        ComboNumImg2.Picture = PictureOf(num % 10);
    }
}
