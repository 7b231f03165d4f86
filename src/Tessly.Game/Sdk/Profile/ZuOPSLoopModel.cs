namespace Tessly.Game;

/// <summary>The effective time of a live-ops item. An item gets one when it is first shown.</summary>
public sealed class ZuOPSLoopModel
{
    /// <summary>The id of the one record that all piggy banks share.</summary>
    public const string PiggyBankId = nameof(ZuCOPSStyle.piggyBank);

    public string id = "";

    /// <summary>When the current or the next window opens, in server seconds.</summary>
    public long startTime;

    /// <summary>Set when the item never shows again.</summary>
    public bool isFilter;

    public bool IsWaiting(long now) => startTime > now;
}
