/*
 * Lays out the rating dialog, whose star row calls OnClick_StarIcon with the pressed position,
 * from 0 to 4.
 */
namespace Tessly.Game;

public sealed partial class FiveStarUI
{
    /// <summary>
    /// Starts with each star filled, in line with the initial index, which already counts as a good
    /// rating.
    /// </summary>
    private readonly Image[] _stars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon(Icons.Star, 132))];

    protected override Node Build() => Kit.Dialog(PromptTexts.RateTitle, OnClick_CancelBtn,
        Kit.Paragraph(PromptTexts.RateText),
        Kit.Well(Kit.ContentWidth, 200).With(
            Ui.Row(14, _stars.Select((star, i) => Kit.Pressable($"Star{i}", star, () => OnClick_StarIcon(i))))),
        Kit.Row(
            Kit.Reward(Ui.Image(Icons.Coin), Kit.Label($"x{AdsMgr.RatingCoins}"), 200),
            Kit.Reward(Ui.Image(Icons.Lightning), Kit.Label($"x{AdsMgr.RatingLightnings}"), 200)),
        Kit.Button("Claim", PromptTexts.Rate, Tone.Go, OnClick_ClaimBtn));
}
