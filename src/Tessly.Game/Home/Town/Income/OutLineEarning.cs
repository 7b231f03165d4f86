namespace Tessly.Game;

/// <summary>Notices that the player is back in the town after a while, and has the plots add up the offline income.</summary>
public sealed class OutLineEarning : Component
{
    public const int LeastSecondsAway = 600;

    /// <summary>Time for the plots to be made and to bring their cycles up to date.</summary>
    private const float CheckDelay = 0.25f;

    protected override void OnEnable() => After(CheckDelay, Check);

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            After(CheckDelay, Check);
        }
        else
        {
            TownSave.WriteNow(G.OUTLINE_TIME);
        }
    }

    // Closing the window is a way of leaving too: the time spent in the town must not count as time away.
    protected override void OnQuit() => OnFocus(false);

    private static void Check()
    {
        if (!TownSave.IsSet(G.FIRST_BUILD))
            return;

        if (TownSave.Now - TownSave.ReadTime(G.OUTLINE_TIME) > LeastSecondsAway)
        {
            var record = TownSave.Record;
            (record.curOutLineEarn, record.curOutLineAddCount, record.curNestestCostMoneyCount) = ("0", 0, Zu_LocalData.NoCost);
            E_EventId.OutlineRewardEvent.Fire();
        }
        else if (!E_UIType.OutLineUI.IsInStack)
        {
            // The game may have ended with a sum on show.
            OutLineUI.Offer();
        }

        TownSave.WriteNow(G.OUTLINE_TIME);
    }
}
