/*
 * Builds the redeem dialog around one text field, which the rest of the class reads on Redeem,
 * fills on Paste and focuses once the window has opened.
 */
namespace Tessly.Game;

public sealed partial class EnterCodeUI
{
    private readonly TextField m_InputField = Kit.Field("Code", PromptTexts.CodePlaceholder, Kit.ContentWidth, 120);

    protected override Node Build() => Kit.Dialog(PromptTexts.CodeTitle, OnClickClose,
        Kit.Emblem(Ui.Image("Prompts/Ticket")),
        Kit.Paragraph(PromptTexts.CodeText),
        m_InputField.Set(field => (field.Limit, field.PassesBack) = (LongestCode, true)),
        Kit.ButtonPair(
            Kit.Button("Paste", PromptTexts.Paste, Tone.Calm, OnClickPaste),
            Kit.Button("Redeem", PromptTexts.Redeem, Tone.Go, OnClickOK)));
}
