namespace Tessly.Game;

/// <summary>Asks, with a yes or a no, whether to open the store's rating page.</summary>
public sealed class RateUI : Window
{
    public void OnClickYES()
    {
        VoGameSDK.OPRate();
        Close();
    }

    public void OnClickNO() => Close();

    protected override void OnBack() => OnClickNO();

    protected override Node Build() => Kit.Dialog(PromptTexts.RateTitle, OnClickNO,
        Kit.Emblem(Ui.Image("Prompts/Delight")),
        Kit.Paragraph(PromptTexts.RateText),
        Kit.ButtonPair(
            Kit.Button("No", Texts.NoThanks, Tone.Calm, OnClickNO),
            Kit.Button("Yes", PromptTexts.Rate, Tone.Go, OnClickYES)));
}
