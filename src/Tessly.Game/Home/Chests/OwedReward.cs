namespace Tessly.Game;

/// <summary>
/// A reward that the player has won and not been paid yet. It is noted in the save in the frame in which it is won, and
/// struck out in the frame in which it is paid, so it is paid once however the game ends in between.
/// </summary>
public sealed class OwedReward
{
    private const string LedgerKey = "OwedRewards";

    private readonly Entry _entry;
    private bool _isSettled;

    private OwedReward(Entry entry) => _entry = entry;

    private static List<Entry> Ledger
    {
        get => Json.ReadStored<List<Entry>>(LedgerKey);
        set => Json.Store(LedgerKey, value);
    }

    public static OwedReward Promise(ZuCResGetFrom from, IEnumerable<DataMgr.ResInfo> rewards)
    {
        var ledger = Ledger;
        int id = ledger.Select(owed => owed.id).DefaultIfEmpty().Max() + 1;
        var entry = new Entry { id = id, from = from, rewards = [.. rewards.Where(reward => reward.count > 0)] };
        Ledger = [.. ledger, entry];
        return new OwedReward(entry);
    }

    /// <summary>Pays what the last run of the game left unpaid.</summary>
    public static void PayLeftovers() => Ledger.ForEach(entry => new OwedReward(entry).Pay());

    /// <summary>Strikes the reward out, for a caller that pays it in its own way.</summary>
    /// <returns>True the first time only.</returns>
    public bool Settle()
    {
        if (_isSettled)
            return false;
        _isSettled = true;
        Ledger = Ledger.FindAll(owed => owed.id != _entry.id);
        return true;
    }

    /// <summary>Credits the reward as it was promised.</summary>
    /// <returns>True the first time only.</returns>
    public bool Pay()
    {
        if (!Settle())
            return false;
        _entry.rewards.ForEach(reward => DataMgr.Instance.AddRes(reward.resType, reward.count, _entry.from));
        return true;
    }

    /// <summary>For a window that is being hidden: pays in the next frame, unless the window is only covered.</summary>
    public void PayIfDropped(Window window) => App.Current.Post(() =>
    {
        if (!window.IsDestroyed && !window.ComponentUI.m_E_UiType.IsInStack)
            Pay();
    });

    private sealed class Entry
    {
        public int id;
        public ZuCResGetFrom from;
        public List<DataMgr.ResInfo> rewards = [];
    }
}
