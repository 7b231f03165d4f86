namespace Tessly.Dev;

/// <summary>Every level of the edition's pack is well made, keeps to the progression and fits its star countdown.</summary>
public sealed class LevelPackCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game) =>
        PackRules.Problems(DataMgr.Instance.LevelsModel.Levels, number => StarCountdown.For(ThreeStarDataConfig.Instance.RowOf(number)));
}
