namespace Tessly.Game;

public sealed record UnLockSkinInfo(string skin, int unlocklevel);

/// <summary>The level that unlocks each item of the skin chooser, by position.</summary>
public sealed class UnLockSkinConfig : ICheckedTable
{
    public List<UnLockSkinInfo> SkinUnlock = [];

    public List<int> GetSkinLevels() => SkinUnlock.ConvertAll(row => row.unlocklevel);

    IEnumerable<string> ICheckedTable.Faults() =>
        SkinUnlock.Count == Enum.GetValues<SkinType>().Length ? [] : ["It needs one row for each skin."];
}
