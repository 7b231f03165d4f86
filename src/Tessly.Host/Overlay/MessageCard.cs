/*
 * Shows a title, a picture and a text, all fixed when one of the factory methods creates the card.
 * Present, in the base class, calls Build, and the buttons hand their yes or no to End.
 */
namespace Tessly.Host;

/// <summary>A picture and a few words, with one button or a choice of two.</summary>
public sealed class MessageCard : Card
{
    private readonly TextId _title;
    private readonly string _picture;
    private readonly Caption _text;

    private MessageCard(TextId title, string picture, Caption text) => (_title, _picture, _text) = (title, picture, text);

    /// <summary>
    /// Null stands for a single Ok button. Only a factory can set it, so the kind of card is
    /// settled before Build reads it.
    /// </summary>
    private (TextId Yes, TextId No)? Choice { get; init; }

    public static MessageCard Exit() =>
        new(HostTexts.ExitTitle, "Host/Exit", HostTexts.ExitText) { Choice = (HostTexts.Quit, HostTexts.Stay) };

    public static MessageCard Privacy() => new(HostTexts.PrivacyTitle, "Host/Privacy", HostTexts.PrivacyText);

    public static MessageCard Terms() => new(HostTexts.TermsTitle, "Host/Terms", HostTexts.TermsText);

    public static MessageCard Thanks() => new(HostTexts.ThanksTitle, "Host/Thanks", HostTexts.ThanksText);

    public static MessageCard Support(string playerId) =>
        new(HostTexts.SupportTitle, "Host/Support", $"{HostTexts.SupportText}\n\n{HostTexts.PlayerId.With(playerId)}");

    public static MessageCard UserCentre(string playerId) =>
        new(HostTexts.AccountTitle, "Host/Account", $"{HostTexts.AccountText}\n\n{HostTexts.PlayerId.With(playerId)}");

    /// <summary>
    /// The pattern on Choice fails for null, which selects the Ok button. Ok ends with yes but
    /// closing ends with no, even on a card with one button, so a caller must not take a no for a
    /// refusal there.
    /// </summary>
    protected override Node Build() => Kit.Dialog(_title, () => End(false),
        Kit.Emblem(Ui.Image(_picture)),
        Kit.Paragraph(_text),
        Choice is var (yes, no)
            ? Kit.ButtonPair(
                Kit.Button("Yes", yes, Tone.Stop, () => End(true)),
                Kit.Button("No", no, Tone.Go, () => End(false)))
            : Kit.Button("Ok", Texts.Ok, Tone.Go, () => End(true)));
}
