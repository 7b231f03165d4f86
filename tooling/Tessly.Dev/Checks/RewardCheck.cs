/*
 * Compares the prize tables with the counts that the window classes declare, then looks up the
 * picture of each resource type and spin type.
 */
namespace Tessly.Dev;

/// <summary>The prize tables fit their windows, and the pictures that those look up by computed names exist.</summary>
public sealed class RewardCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        var spins = LuckySpinConfig.Instance.dataArray;
        // The length is tested first, because the slice would throw on fewer than four rows. Row 0
        // is not looked at.
        if (spins.Length < 4 || spins[1..4].Any(row => row.props.Length != PrizeWheel.Sectors))
            yield return $"The wheel needs rows 1 to 3, with {PrizeWheel.Sectors} prizes each.";
        var days = DailyRewardPropConfig.Instance.dataArray.Select(row => row.id);
        // With four days and rows 0, 1 and 3, this reports day 2; rows past the last day pass.
        foreach (int day in Enumerable.Range(0, DailyUI.Days).Except(days))
            yield return $"The daily reward has no row {day}.";
        foreach (string problem in Pictures.Missing(Paths()))
            yield return problem;
    }

    private static IEnumerable<string> Paths() =>
    [
        .. Offers.ResourceTypes.Select(AidBundleWindow.PictureOf),
        .. Offers.ResourceTypes.Select(AidBundleWindow.BannerOf),
        .. Enum.GetValues<Main_SpinBtn.SpinType>().Select(Main_SpinBtn.PictureOf),
    ];
}
