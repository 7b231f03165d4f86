/*
 * Builds the dialog in which the player picks one of two copies of the progress. Create only
 * places an empty component on its own screen; InitData then reads the levels and calls Build,
 * which makes a card for each copy with Choice. Each card's button leads to the handler that keeps
 * its copy.
 */
namespace Tessly.Game;

public sealed partial class DataConflictUI
{
    public static DataConflictUI Create() => Ui.Screen(nameof(DataConflictUI), SortOrder.Conflict).Node.Add(new DataConflictUI());

    private Node Build(int local, int cloud)
    {
        // A tie counts as the device being ahead: 12 against 12 puts its card on top with the Go
        // button, just as ChooseHigherLevelData keeps the local copy on a tie.
        bool isAhead = local >= cloud;
        var device = Choice("KeepLocal", "Prompts/Device", PromptTexts.ThisComputer, local, isAhead, OnClickSelectLocalData);
        var account = Choice("KeepCloud", "Prompts/Cloud", PromptTexts.YourAccount, cloud, !isAhead, OnClickSelectConflictData);
        return Kit.Dialog(PromptTexts.ConflictTitle, null,
            Kit.Paragraph(PromptTexts.ConflictText),
            isAhead ? device : account,
            isAhead ? account : device);
    }

    private static Plate Choice(string name, string picture, TextId place, int level, bool isHigher, Action onKeep) =>
        Kit.Card(Kit.ContentWidth, 230).With(
            Kit.Plate(Tone.Calm, 170, 178).At(-280, 4).With(Kit.Icon(picture, 130).At(0, 8)),
            Kit.Text(place, 38).Tinted(Palette.FadedInk).Sized(290, 0).At(-32, 46),
            Kit.Text($"{PromptTexts.Level} {level}", 62).Sized(290, 0).At(-32, -22),
            Kit.Button(name, PromptTexts.Keep, isHigher ? Tone.Go : Tone.Calm, onKeep).Sized(236, 120).At(246, 4));
}
