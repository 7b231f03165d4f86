/*
 * Builds a fixed dialog of sample birds and the props they earn; its OK button shares one handler
 * with the dialog, which closes it and resumes the level.
 */
namespace Tessly.Game;

/// <summary>Explains what the birds are collected for.</summary>
public sealed class BirdInfoPanel : LevelPopup
{
    public void OnClickOK() => CloseAndResume();

    protected override Node Build() => Kit.Dialog(Texts.Birds, OnClickOK,
        Kit.Well(Kit.ContentWidth, 300).With(Kit.Row(Perched(0, -1), Perched(2, 1), Perched(3, -1))),
        Kit.Paragraph(Texts.BirdsExplained),
        Kit.LitWell(250).With(Ui.Row(20,
            Kit.Icon("Chests/Gift", 220),
            Prop(Icons.Undo),
            Prop(Icons.Hint),
            Prop(Icons.Shuffle))),
        Kit.MainButton("OK", Texts.Ok, OnClickOK));

    /// <summary>
    /// The lean is a sign: -1 passes -3 and 1 passes 3.
    /// </summary>
    private static BirdNest Perched(int birdType, int lean) => new BirdNest().Holding(birdType).Swaying(3 * lean);

    private static Node Prop(string icon) => Kit.Reward(Ui.Image(icon), Kit.Label("x1", 46), 150);
}
