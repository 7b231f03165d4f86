namespace Tessly.Dev;

/// <summary>Every row of the unlock showcase and every stage of the win streak has its picture.</summary>
public sealed class UnlockCheck : IContentCheck
{
    public IEnumerable<string> Problems(Driver game)
    {
        var unlocks = DataMgr.Instance.GetUnlockShowConfig().UnlockShow;
        string[] pictures =
        [
            .. unlocks.Select(row => UnlockLook.Of(row).Picture ?? $"of the type {row.Type}"),
            .. Enumerable.Range(1, G.m_NextStageCount.Count).Select(WinStreak.BadgeOf),
        ];
        return Pictures.Missing(pictures);
    }
}
