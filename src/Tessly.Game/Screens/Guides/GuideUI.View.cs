/*
 * Builds both tutorial pages into one dialog, where they share a frame and a caption. ShowPage in
 * the other half of the class chooses which demo and button are active.
 */
namespace Tessly.Game;

public sealed partial class GuideUI
{
    private PlateButton NextBtn = null!;
    private PlateButton OkBtn = null!;
    private Label DescriptionText = null!;

    /// <summary>The tiles of the first page.</summary>
    private Node BlockObj = null!;
    private Node _fullRowDemo = null!;

    protected override Node Build() => Kit.Dialog(Texts.GuideTitle, onClose: null,
        Demo.Frame(BlockObj = RuleDemos.Match(), _fullRowDemo = RuleDemos.FullRow()),
        DescriptionText = Demo.Caption(""),
        NextBtn = Kit.Button("Next", Texts.GuideNext, Tone.Calm, OnClickNextStep),
        OkBtn = Kit.Button("Ok", Texts.Play, Tone.Go, OnClickOk).Hidden());

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack()
    {
        // The active button tells which page is open, so going back on the first page leads on to
        // the second, and there it finishes the tutorial.
        if (NextBtn.Node.Active)
            OnClickNextStep();
        else
            OnClickOk();
    }
}
