namespace Tessly.Host;

/// <summary>The placeholder of an interstitial. A click anywhere closes it.</summary>
public sealed class InterstitialCard : Card, IPressTarget
{
    public void OnPointerClick(Pointer pointer) => End(true);

    protected override Node Build() => Kit.Dialog(HostTexts.AdTitle, null,
        Kit.Emblem(Ui.Image("Host/Break")),
        Kit.Paragraph(HostTexts.BreakText),
        Kit.Button("Continue", Texts.Continue, Tone.Go, () => End(true)));
}
