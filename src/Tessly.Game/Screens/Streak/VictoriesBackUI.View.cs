/*
 * Lays out the warning shown before a streak is given up. Build creates both ways out, and
 * InitData then shows the one that fits the argument.
 */
namespace Tessly.Game;

public sealed partial class VictoriesBackUI
{
    private Label _title = null!;
    private Image m_PriceImg = null!;
    private LifeCost m_LoveImg = null!;
    private PlateButton m_BackToMenuBtnGo = null!, m_RestartBtnGo = null!;

    protected override Node Build() => Kit.Dialog(_title = Kit.Title(""), OnClickCloseBtn,
        Kit.Well(Kit.ContentWidth, 380).With(
            m_PriceImg = Kit.Icon(null, 290).At(-180, 0).Swaying(6, 1.2f),
            m_LoveImg = LifeCost.Create(290).At(170, 0)),
        Kit.Paragraph(Texts.StreakWillBeLost),
        Kit.MainButton("Resume", Texts.Resume, OnClickCloseBtn, Icons.Play),
        m_BackToMenuBtnGo = Kit.LesserButton("Home", Texts.Home, Tone.Stop, OnClickBackToMenuBtn, Icons.Home),
        m_RestartBtnGo = Kit.LesserButton("Retry", Texts.Restart, Tone.Stop, OnClikcRestartBtn, Icons.Retry));

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Backing out counts as staying: it resumes the level, just as the close and Resume buttons
    /// do.
    /// </summary>
    protected override void OnBack() => OnClickCloseBtn();
}
