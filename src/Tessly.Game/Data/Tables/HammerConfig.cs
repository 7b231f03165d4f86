namespace Tessly.Game;

/// <summary>
/// A kind of hammer. It is unlocked by the first of coins, a video and a share that it asks for, or else for free.
/// </summary>
public sealed record HammerInfo
{
    public int Id { get; init; }

    public string IconName { get; init; } = "";

    /// <summary>The skeletal animation of its blow.</summary>
    public string SpineName { get; init; } = "";

    /// <summary>Milliseconds from the start of that animation to the blow.</summary>
    public int EventDelay { get; init; }

    public int UnlockLevel { get; init; }

    public int UnlockCoin { get; init; }

    public int UnlockAdv { get; init; }

    public int UnlockShare { get; init; }

    /// <summary>Coins for one use.</summary>
    public int CostCoin { get; init; }

    /// <summary>Videos for one use.</summary>
    public int CostAdv { get; init; }

    /// <summary>The uses that come with unlocking it.</summary>
    public int UnlockCount { get; init; }
}

/// <summary>The hammers. The row at position i has the id i.</summary>
public sealed class HammerConfig : ICheckedTable
{
    public List<HammerInfo> Hammer = [];

    public HammerInfo GetInfoByID(int id) => Hammer[id];

    IEnumerable<string> ICheckedTable.Faults() =>
        Hammer.Count > 0 && Hammer.Index().All(row => row.Item.Id == row.Index) ? [] : ["Its ids do not count up from 0."];
}
