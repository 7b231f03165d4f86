/*
 * Builds one card for each game, differing in name, colour, texts and handler. A press runs the
 * handler passed in, which reports it, and also ReserveBtnClickEvent, which remembers it and
 * updates the button and tick.
 */
namespace Tessly.Game;

public sealed partial class FindMoreGameUI
{
    protected override Node Build() => Kit.Dialog(PromptTexts.MoreGamesTitle, OnClickBackBtn,
        Game("Vantor", Tone.Magic, PromptTexts.Vantor, PromptTexts.VantorText, OnClickVantorReverse),
        Game("Ellin", Tone.Love, PromptTexts.Ellin, PromptTexts.EllinText, OnClickEllinReverse),
        Game("Quorra", Tone.Gold, PromptTexts.Quorra, PromptTexts.QuorraText, OnClickQuorraReverse));

    /// <summary>
    /// The name serves as the button's name, the picture's path and the end of the device storage
    /// key, so renaming a game forgets that it was reserved.
    /// </summary>
    private static Plate Game(string gameName, Tone tone, TextId title, TextId text, Action onReserve)
    {
        var button = Kit.Button(gameName, PromptTexts.Reserve, Tone.Go, onReserve).Sized(300, 100).At(130, -72);
        var tick = button.Node.AddChild(Kit.Icon(Icons.Tick, 84).Named("Tick").At(Anchor.Right, -4, 20));
        return Kit.Card(Kit.ContentWidth, 300).With(
            Kit.Plate(tone, 236, 244).At(-240, 4).With(Kit.Icon($"Prompts/{gameName}", 180).At(0, 8)),
            Kit.Text(title, 56).Sized(460, 0).At(130, 92),
            Kit.Text(text, 38).Tinted(Palette.FadedInk).Sized(460, 0).At(130, 28),
            button.Having(new ReserveBtnClickEvent(button, tick, gameName)));
    }
}
