/*
 * Opens on the obstacle kind found in the arguments, pauses the level, and holds the OK button
 * back for two seconds so that the rule gets read.
 */
namespace Tessly.Game;

/// <summary>Introduces one kind of obstacle, the first time that a level brings it.</summary>
public sealed partial class GuideElement : GuideWindow
{
    private const float ReadingSeconds = 2, GrowSeconds = 0.2f;

    public GuideElementType m_type { get; private set; }

    public void InitData(List<object> args)
    {
        if (args is not [GuideElementData data, ..])
        {
            // Nothing is paused or hidden yet, so a plain Close is enough here.
            Close();
            return;
        }

        m_type = data.type;
        ShowBanner(false);
        Present(m_type);
        // A growth still running would otherwise go on changing the scale after it is set to 0.
        m_OKButtonTF.KillTweens();
        m_OKButtonTF.Scale = 0;
        After(ReadingSeconds, ShowOKButton);
        Puzzle.PauseGame();
    }

    public void ShowOKButton() => m_OKButtonTF.TweenScale(1, GrowSeconds);

    public void OnClickOK()
    {
        ShowBanner(true);
        CloseAndResume();
    }
}
