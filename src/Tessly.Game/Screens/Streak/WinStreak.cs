namespace Tessly.Game;

/// <summary>The wins in a row, and the bonuses that they bring to each new level.</summary>
public static class WinStreak
{
    public static IReadOnlyList<VictoriesRewardType> AllBonuses { get; } = Enum.GetValues<VictoriesRewardType>();

    public static int Wins
    {
        get => DeviceStore.GetInt(G.VICTORIES_COUNT);
        set => DeviceStore.SetInt(G.VICTORIES_COUNT, value);
    }

    /// <summary>True when giving up the level in play would lose a bonus. A replayed level never does.</summary>
    public static bool IsAtStake => G.GetVictoriesStage() > 0 && G.IsReturnCurLevel();

    /// <summary>The badge of the stage reached; before the first stage, that one's.</summary>
    public static string Badge => BadgeOf(Math.Max(G.GetVictoriesStage(), 1));

    /// <summary>The level in play was given up. Giving up a replayed one costs nothing.</summary>
    public static void Break()
    {
        if (G.IsReturnCurLevel())
            Wins = 0;
    }

    /// <summary>Puts a bonus to work in the level in play.</summary>
    public static void Grant(VictoriesRewardType bonus)
    {
        switch (bonus)
        {
            case VictoriesRewardType.Frozen:
                E_EventId.FrozenThreeStarTiming.Fire();
                break;
            case VictoriesRewardType.AddBlock:
                E_EventId.AddTileEvent.Fire();
                break;
            case VictoriesRewardType.WoodHammer:
                E_EventId.HammerUseEvent.Fire(GameUI.WoodHammerId);
                break;
        }
    }

    public static string BadgeOf(int stage) => $"Streak/Badge{stage}";

    public static string PictureOf(VictoriesRewardType bonus) =>
        bonus == VictoriesRewardType.WoodHammer ? HammerBlows.Picture(HammerBlows.WoodName) : $"Streak/{bonus}";

    public static TextId NameOf(VictoriesRewardType bonus) => bonus switch
    {
        VictoriesRewardType.Frozen => Texts.BonusFrozen,
        VictoriesRewardType.AddBlock => Texts.BonusSlot,
        _ => Texts.BonusHammer,
    };
}
