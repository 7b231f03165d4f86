namespace Tessly.Dev;

/// <summary>
/// Every hammer has its picture, every skeleton strikes when its row says so, and the combo has all its digits.
/// </summary>
public sealed class LevelScreenCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        var hammers = DataMgr.Instance.GetHammerConfig().Hammer;
        var pictures = hammers.Select(hammer => HammerBlows.Picture(hammer.IconName))
            .Concat(Enumerable.Range(0, 10).Select(Combo.PictureOf));
        foreach (string problem in Pictures.Missing(pictures))
            yield return problem;

        foreach (var hammer in hammers.Where(hammer => hammer.Id is not (GameUI.PlainHammerId or GameUI.RocketId)))
        {
            if (!HammerBlows.Skeletons.TryGetValue(hammer.SpineName, out var build))
                yield return $"Hammer {hammer.Id} has no skeleton \"{hammer.SpineName}\".";
            else if ((int)MathF.Round(build().ImpactTime * 1000) is var impact && impact != hammer.EventDelay)
                yield return $"Hammer {hammer.Id} strikes at {impact} ms, but its row says {hammer.EventDelay}.";
        }
    }
}
