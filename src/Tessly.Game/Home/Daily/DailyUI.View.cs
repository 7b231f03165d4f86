/*
 * Lays out the daily reward popup. Build puts every claim button and the farewell label into one
 * shared group, and InitData, called from OnReady, then shows those that suit the edition.
 * GetReward later swaps the buttons for the farewell.
 */
namespace Tessly.Game;

public sealed partial class DailyUI
{
    /// <summary>
    /// Three cells and the two gaps between them fill the content width exactly, so a change to Gap
    /// resizes the cells.
    /// </summary>
    private const float Gap = 18, CellWidth = (Kit.ContentWidth - (2 * Gap)) / 3;

    private readonly PrizeCounter _counter = new();
    private readonly Label _farewell = Kit.Text(Texts.DailyFarewell, 68).Tinted(Palette.Green);
    private readonly CountDownItem m_CountDownItem = CountDownItem.Create();
    /// <summary>
    /// Names count from Day1, but the array and the stored day count from 0. The last cell sits
    /// outside the grid at full width.
    /// </summary>
    private readonly DailyItem[] m_DailyItemLst =
        [.. Enumerable.Range(1, Days).Select(day => new DailyItem(day < Days ? CellWidth : Kit.ContentWidth).Named($"Day{day}"))];

    private Zu_Button m_ClaimBtn = null!, m_KorvuMultiBtn = null!, m_KorvuClaimBtn = null!;

    protected override Node Build()
    {
        m_ClaimBtn = Kit.Button("Claim", Texts.Claim, Tone.Go, OnClickClaimBtn).Sized(560, 160)
            .With(Kit.MultipleTag().With(Kit.Multiple(OverseasMultiple)).At(Anchor.TopRight, 10, -20).Pulsing(0.1f));
        m_KorvuMultiBtn = Kit.VideoButton("Video", Texts.Claim, OnClickMultiClaimBtn).Sized(560, 150).At(0, 36)
            .With(m_CountDownItem.At(Anchor.TopRight, 10, -30));
        m_KorvuClaimBtn = Kit.Link("Claim", Kit.Text(Texts.Claim, 56), OnClickClaimBtn).At(0, -96);
        return Kit.Popup(
            Kit.Panel(Kit.Title(Texts.DailyTitle), null,
                Ui.Row(16, Kit.Icon(Icons.Calendar, 90), Kit.Text(Texts.DailyTips, 44)),
                Ui.Column(Gap, Ui.Grid(3, Gap, m_DailyItemLst[..^1]), m_DailyItemLst[^1]),
                Ui.Group("Buttons", m_ClaimBtn, m_KorvuMultiBtn, m_KorvuClaimBtn, _farewell)
                    .Sized(Kit.ContentWidth, IsKorvu ? 230 : 170)).At(0, -70),
            _counter);
    }

    protected override void OnReady(List<object> args) => InitData();

    /// <summary>
    /// Going back claims the plain reward, and GetReward closes the window; there is no way out
    /// that skips the claim.
    /// </summary>
    protected override void OnBack() => OnClickClaimBtn();
}
