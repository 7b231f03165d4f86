/*
 * Gives typed access to a table of whole numbers, each 0 in a row that does not set it.
 */
namespace Tessly.Game;

/// <summary>Rewards for the town's experience. The game does not read it.</summary>
public sealed class ExpDataConfig : BaseConfig<ExpDataConfigData>
{
    /// <summary>
    /// Asks the current app at each access, so it cannot be used before there is one.
    /// </summary>
    public static ExpDataConfig Instance => App.Current.Get<ExpDataConfig>();
}

public sealed class ExpDataConfigData : BaseConfigData
{
    public int exp { get; init; }

    public int earn { get; init; }

    public int coin { get; init; }

    public int undo { get; init; }

    public int hint { get; init; }

    public int shuffle { get; init; }

    public int lightning { get; init; }

    public int hammer { get; init; }
}
