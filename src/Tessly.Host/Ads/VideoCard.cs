/*
 * Adds up unscaled frame time until Seconds is reached, then ends the card with yes; the dialog's
 * close action or the back key ends it earlier with no. It must count unscaled time, because
 * HostOverlay sets Time.Scale to 0 while a card is open and scaled time would never advance.
 */
namespace Tessly.Host;

/// <summary>The placeholder of a rewarded video. It ends with yes by itself, and with no when it is closed before that.</summary>
public sealed class VideoCard : Card
{
    public const float Seconds = 3;

    private readonly ProgressBar _bar = Kit.Bar(Kit.ContentWidth, 76, Tone.Go);
    private readonly Label _countdown = Kit.Label(HostTexts.RewardIn.With(Seconds), 40);
    private float _watched;

    protected override Node Build() => Kit.Dialog(HostTexts.AdTitle, () => End(false),
        Ui.Shape(Tone.Magic.Top, 44).Named("Picture").Sized(Kit.ContentWidth, 440)
            .Set(screen => (screen.BottomColor, screen.BorderColor, screen.BorderWidth) = (Tone.Magic.Lip, Palette.Navy, 12))
            .With(
                Kit.Rays(420),
                Kit.Icon(Icons.Video, 150).At(-260, -40).Swaying(10),
                Kit.Icon(Icons.Gift, 150).At(260, -40).Swaying(-10),
                Kit.Icon("Host/Video", 280).Pulsing(0.08f)),
        Kit.Paragraph(HostTexts.VideoText),
        _bar.With(_countdown));

    protected override void OnFrame()
    {
        _watched += Time.UnscaledDelta;
        _bar.Value = _watched / Seconds;
        // Rounding up keeps a started second on show: after 2.1 of 3 seconds 0.9 is left, and the
        // label says 1.
        _countdown.Text = HostTexts.RewardIn.With(MathF.Ceiling(Seconds - _watched));
        if (_watched >= Seconds)
            End(true);
    }
}
