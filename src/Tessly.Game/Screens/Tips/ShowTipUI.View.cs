/*
 * Builds the notice with all its buttons, and fills it from the Tip that InitData picks.
 */
namespace Tessly.Game;

public sealed partial class ShowTipUI
{
    private Label m_TitleTx = null!, DescriptionText = null!;
    private Image m_BoxImg = null!;
    private PlateButton OkButton = null!, FollowUsButton = null!, ContinuePlayButton = null!;

    protected override Node Build() => Kit.Dialog(m_TitleTx = Kit.Title(""), OnClickCloseWinEvent,
        Kit.Emblem(m_BoxImg = Ui.Image(null), 290),
        DescriptionText = Kit.Paragraph("", size: 50).Named("Tip"),
        OkButton = Kit.Button("OK", Texts.Ok, Tone.Go, OnClickCloseWinEvent),
        ContinuePlayButton = Kit.Button("Home", Texts.Home, Tone.Go, OnClickCloseWinEvent, Icons.Home),
        FollowUsButton = Kit.LesserButton("Follow", Texts.FollowUs, Tone.Calm, OnClickFollowUsButtonEvent, Icons.Share));

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnCloseWin();

    private void Show(Tip tip)
    {
        // Reads m_CurTipType, which InitData must set before it calls Show.
        bool isLastLevel = m_CurTipType == TipType.LastLevel;
        m_TitleTx.Text = $"{tip.Title}";
        m_BoxImg.Picture = tip.Picture;
        StringHelper.SetText(DescriptionText, tip.Text.Text);
        OkButton.Show(!isLastLevel);
        // Takes the place of OK on the last level. Both share one handler, which itself goes on to
        // the main screen when the win window is on top.
        ContinuePlayButton.Show(isLastLevel);
        FollowUsButton.Show(isLastLevel && !Edition.Current.IsChina);
    }
}
