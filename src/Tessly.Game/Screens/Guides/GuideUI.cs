/*
 * Runs the tutorial from page one to page two and on to the board, reporting steps 1 to 5 in order
 * along the way. The level stays paused from InitData until OnClickOk resumes it.
 */
namespace Tessly.Game;

/// <summary>The first level's tutorial: two pages on the rules, and then the hand on the board.</summary>
public sealed partial class GuideUI : GuideWindow
{
    public void InitData()
    {
        Puzzle.PauseGame();
        ShowPage(isFirst: true);
        Report(1);
    }

    public void OnClickNextStep()
    {
        ShowPage(isFirst: false);
        Report(2);
        Report(3);
    }

    public void OnClickOk()
    {
        Puzzle.ShowGuildHand();
        Report(4);
        CloseAndResume();
        Report(5);
    }

    private static void Report(int step) => G.Korvu_Node($"newStep{step}", true);

    private void ShowPage(bool isFirst)
    {
        StringHelper.SetTextByID(DescriptionText, isFirst ? Texts.GuideMatch : Texts.GuideKeepRoom);
        // Demo and button switch together; OnBack reads NextBtn's state as the current page.
        NextBtn.Node.Active = BlockObj.Active = isFirst;
        OkBtn.Node.Active = _fullRowDemo.Active = !isFirst;
    }
}
