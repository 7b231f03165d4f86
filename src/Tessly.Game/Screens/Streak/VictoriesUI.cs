/*
 * Shows the stage reached by filling the bar and highlighting one card.
 */
namespace Tessly.Game;

/// <summary>Shows how far the win streak has come, and what each of its stages brings.</summary>
public sealed partial class VictoriesUI : Window
{
    private const float FillSeconds = 1.2f;

    private static readonly Color PresentStage = Color.Rgb(0xD1EEFE), OtherStage = Color.Rgb(0xEDEDED);

    public void InitData()
    {
        int stage = G.GetVictoriesStage();
        m_GreenProgressImg.KillTweens();
        // The cast keeps the fraction; whole-number division would give 0 for every stage below
        // the last.
        m_GreenProgressImg.TweenFill((float)stage / G.m_NextStageCount.Count, FillSeconds).From(0);
        _wins.Text = Texts.WinsInARow.With(WinStreak.Wins);
        foreach (var (index, background) in m_RewardBgImgArr.Index())
        {
            // Index 0 holds stage 1, so at stage 0 no card is highlighted.
            bool isPresent = stage == index + 1;
            background.Color = isPresent ? PresentStage : OtherStage;
            background.BorderColor = isPresent ? Tone.Calm.Bottom : Color.White;
        }
    }

    public void OnClickCloseBtn() => Close();
}
