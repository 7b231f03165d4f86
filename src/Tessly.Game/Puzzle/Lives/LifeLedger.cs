namespace Tessly.Game;

/// <summary>
/// The player's lives as they are stored. Everything follows from the count and two stamps, in UTC seconds,
/// so lives come back whether or not the game runs.
/// </summary>
/// <param name="RestoreStart">When the wait for the next life began.</param>
/// <param name="UnlimitedStart">When unlimited lives began.</param>
public readonly record struct LifeLedger(int Count, long? RestoreStart = null, long? UnlimitedStart = null)
{
    public const int FullCount = 5;
    public const int RestoreSeconds = G.RESTORE_CYCLE;
    public const int UnlimitedSeconds = G.UNLIMIT_CYCLE;

    /// <summary>The state of a ledger that is up to date.</summary>
    public LoveState State => this switch
    {
        { UnlimitedStart: not null } => LoveState.UnLimit,
        { Count: < FullCount, RestoreStart: not null } => LoveState.Unfull,
        _ => LoveState.Full,
    };

    /// <summary>The ledger with all that has come due by <paramref name="now"/>.</summary>
    public LifeLedger At(long now)
    {
        if (UnlimitedStart is { } unlimited)
            return now - unlimited < UnlimitedSeconds ? this : new LifeLedger(FullCount);
        if (Count >= FullCount || RestoreStart is not { } start)
            return this;

        // Whole periods only: the part of a period that has already run still counts.
        int earned = (int)Math.Clamp((now - start) / RestoreSeconds, 0, FullCount - Count);
        return Count + earned == FullCount ? new(FullCount) : new(Count + earned, start + (earned * RestoreSeconds));
    }

    /// <summary>One life less, also while unlimited lives run: their end refills the count.</summary>
    public LifeLedger Spend(long now)
    {
        var due = At(now);
        return due with
        {
            Count = Math.Clamp(due.Count - 1, 0, FullCount),
            RestoreStart = due.Count >= FullCount ? now : due.RestoreStart,
        };
    }

    public int SecondsToNextLife(long now) => SecondsLeft(RestoreStart, RestoreSeconds, now);

    public int UnlimitedSecondsLeft(long now) => SecondsLeft(UnlimitedStart, UnlimitedSeconds, now);

    private static int SecondsLeft(long? start, int period, long now) => period - (int)((now - (start ?? now)) % period);
}
