/*
 * Lays out the age and gender dialog and holds the four controls that the window's logic changes
 * later. Digit and Gender build the repeated pieces and take their handlers as arguments, so that
 * one layout serves both digits and both choices.
 */
namespace Tessly.Game;

public sealed partial class CreateCharacterUI
{
    /// <summary>
    /// The labels are the only store of the age, here 25 to begin with: the buttons and the final
    /// answer read the digits back from their text.
    /// </summary>
    private readonly Label m_Age1Tx = Kit.Text("2", 120);
    private readonly Label m_Age2Tx = Kit.Text("5", 120);
    private readonly Image m_Checkmask1 = Kit.Icon(Icons.Tick, 100);
    private readonly Image m_Checkmask2 = Kit.Icon(Icons.Tick, 100);

    protected override Node Build() => Kit.Dialog(PromptTexts.AgeTitle, OnClickCloseBtn,
        Kit.Well(Kit.ContentWidth, 460).With(
            Kit.Icon("Prompts/Cake", 210).At(-210, 50),
            Kit.Text(PromptTexts.Age, 52).Sized(300, 0).At(-210, -110),
            Digit("Tens", m_Age1Tx, OnClickAdd1, OnCLickMinus1).At(70, 0),
            Digit("Units", m_Age2Tx, OnClickAdd2, OnCLickMinus2).At(250, 0)),
        Kit.Row(
            Gender("Man", PromptTexts.Man, m_Checkmask1, () => OnClickSexBtn(true)),
            Gender("Woman", PromptTexts.Woman, m_Checkmask2, () => OnClickSexBtn(false))),
        Kit.Button("Ok", Texts.Ok, Tone.Go, OnClickOk));

    private static LayoutGroup Digit(string name, Label digit, Action onUp, Action onDown) => Ui.Column(14,
        Kit.IconButton("Up", Icons.Plus, Tone.Calm, onUp, 100),
        Kit.Card(156, 166).With(digit.At(0, 6)),
        Kit.IconButton("Down", Icons.Minus, Tone.Calm, onDown, 100)).Named(name);

    /// <summary>
    /// The name also selects the picture, as "Man" loads "Prompts/Man", so it must match an asset.
    /// </summary>
    private static Zu_Button Gender(string name, TextId caption, Image tick, Action onClick) => Kit.Pressable(name,
        Kit.Card(374, 300).With(
            Kit.Icon($"Prompts/{name}", 190).At(0, 42), Kit.Text(caption).At(0, -92), tick.At(Anchor.TopRight, -50, -50)),
        onClick);
}
