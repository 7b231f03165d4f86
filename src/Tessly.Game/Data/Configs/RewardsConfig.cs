/*
 * Gives typed access to a table of reward amounts, fetched through the current app.
 */
namespace Tessly.Game;

/// <summary>Bundles of rewards. The game does not read it.</summary>
public sealed class RewardsConfig : BaseConfig<RewardsConfigData>
{
    public static RewardsConfig Instance => App.Current.Get<RewardsConfig>();
}

public sealed class RewardsConfigData : BaseConfigData
{
    public int coin { get; init; }

    public int undo { get; init; }

    public int hint { get; init; }

    public int shuffle { get; init; }

    public int lightning { get; init; }

    /// <summary>
    /// A list, unlike the single amounts above, and empty unless the row sets it.
    /// </summary>
    public int[] hammer { get; init; } = [];
}
