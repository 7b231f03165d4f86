/*
 * Builds the streak window from the stage table G.m_NextStageCount, so the badges on the bar and
 * the cards below it agree in number. InitData later animates the bar and colours the cards.
 */
namespace Tessly.Game;

public sealed partial class VictoriesUI
{
    private const float BarWidth = 700;

    private Shape[] m_RewardBgImgArr = null!;
    private BarFilling m_GreenProgressImg = null!;
    private Label _wins = null!;

    /// <summary>
    /// Stages count from 1, whereas the table and the card array are indexed from 0.
    /// </summary>
    private static IEnumerable<int> Stages => Enumerable.Range(1, G.m_NextStageCount.Count);

    protected override Node Build() => Kit.Dialog(Texts.WinStreak, OnClickCloseBtn,
        Kit.Paragraph(Texts.StreakExplained, size: 44),
        Kit.Row(Kit.Icon(Icons.Flame, 110).Pulsing(0.08f), _wins = Kit.Text("", 60).Named("Wins")),
        Ui.Group("Progress", Progress()).Sized(Kit.ContentWidth, 130),
        Ui.Column(18, m_RewardBgImgArr = [.. Stages.Select(StageCard)]),
        Kit.Button("OK", Texts.Ok, Tone.Go, OnClickCloseBtn));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickCloseBtn();

    /// <summary>
    /// A card lists the bonuses of its own stage and of those before it: stage 2 shows Frozen and
    /// AddBlock.
    /// </summary>
    private static Shape StageCard(int stage) =>
        Ui.Shape(OtherStage, 36).Named($"Stage{stage}").Sized(Kit.ContentWidth, 190).Set(card => card.BorderWidth = 7).With(
            Kit.Icon(WinStreak.BadgeOf(stage), 130).At(Anchor.Left, 92, 26),
            Kit.Text(Texts.WinsNeeded.With(G.m_NextStageCount[stage - 1]), 40).Sized(150, 48).At(Anchor.Left, 92, -58),
            Ui.Row(0, WinStreak.AllBonuses.Take(stage).Select(Bonus)).Pivoted(Anchor.Left).At(Anchor.Left, 172));

    private static Node Bonus(VictoriesRewardType bonus) => Ui.Group($"{bonus}",
        Kit.Icon(WinStreak.PictureOf(bonus), 116).At(0, 26),
        Kit.Text(WinStreak.NameOf(bonus), 36).Sized(190, 44).At(0, -58)).Sized(198, 182);

    /// <summary>
    /// Badges are spaced evenly by stage, not by wins. With three stages they would sit at about
    /// 233, 467 and 700, which is where InitData's fill of stage / count ends.
    /// </summary>
    private ProgressBar Progress() => Kit.Bar(BarWidth, 64, Tone.Go).At(-30, 0)
        .Set(bar => m_GreenProgressImg = bar.Filling)
        .With(Stages.Select(stage =>
            Kit.Icon(WinStreak.BadgeOf(stage), 124).At(Anchor.Left, BarWidth * stage / G.m_NextStageCount.Count)));
}
