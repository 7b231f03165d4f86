namespace Tessly.Game;

public sealed partial class DataConflictUI
{
    public static DataConflictUI Create() => Ui.Screen(nameof(DataConflictUI), SortOrder.Conflict).Node.Add(new DataConflictUI());

    private static Node Build(Plate higher, Plate lower) =>
        Kit.Dialog(PromptTexts.ConflictTitle, null, Kit.Paragraph(PromptTexts.ConflictText), higher, lower);

    private static Plate Choice(string name, string picture, TextId place, int level, bool isHigher, Action onKeep) =>
        Kit.Card(Kit.ContentWidth, 230, Tone.Paper).With(
            Kit.Plate(Tone.Calm, 170, 178).At(-280, 4).With(Kit.Icon(picture, 130).At(0, 8)),
            Kit.Text(place, 38).Tinted(Palette.FadedInk).Sized(290, 0).At(-32, 46),
            Kit.Text($"{PromptTexts.Level} {level}", 62).Sized(290, 0).At(-32, -22),
            Kit.Button(name, PromptTexts.Keep, isHigher ? Tone.Go : Tone.Calm, onKeep).Sized(236, 120).At(246, 4));
}
