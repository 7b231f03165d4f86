using System.Globalization;

namespace Tessly.Game;

// The lives: the stored ledger, and the countdowns that the views show.
public sealed partial class GameMgr
{
    private long _livesStamp;
    private bool m_bIsUnfull;

    /// <summary>The stored lives, as of the last update.</summary>
    public static int LoveCount => DeviceStore.GetInt(G.LOVE_COUNT, LifeLedger.FullCount);

    /// <summary>The seconds until the next life.</summary>
    public int m_RestoreLoveTimer { get; private set; }

    /// <summary>The seconds of unlimited lives that are left.</summary>
    public int m_UnlimitLoveTimer { get; private set; }

    public bool m_bIsUnlimit { get; private set; }

    /// <summary>The lives as the analytics take them: -1 while they are unlimited.</summary>
    public int ReportedLives => m_bIsUnlimit ? -1 : LoveCount;

    private static long Now => G.GetTimeStamp(true);

    private static LifeLedger Ledger => new(LoveCount, ReadStamp(G.RESTORE_LOVE_TIME), ReadStamp(G.UNLIMIT_LOVE_TIME));

    /// <summary>Brings the stored lives and both countdowns up to date.</summary>
    public LoveState GetLoveState()
    {
        var lives = Ledger.At(Now);
        if (lives is { State: LoveState.Full, Count: < LifeLedger.FullCount })
            Log.Error("出现了星没满，但没有恢复的情况，请检查有bug");
        Store(lives);
        return lives.State;
    }

    public void MinusLove()
    {
        if (Edition.Current.Model == E_GameModel.KorvuTest)
            return;
        Store(Ledger.Spend(Now));
        ZuDEvent.Instance.resUse(ZuCResType.lives, ZuCResUseTo.levels, 1, LoveCount);
        E_EventId.UpdateLife.Fire();
    }

    public void AddFiveLove()
    {
        Store(Ledger.At(Now) with { Count = LifeLedger.FullCount });
        E_EventId.UpdateLife.Fire();
    }

    public void UseUnlimitLoveProp()
    {
        Store(Ledger with { UnlimitedStart = Now });
        E_EventId.UpdateLife.Fire();
    }

    private static long? ReadStamp(string key) =>
        long.TryParse(DeviceStore.GetString(key), CultureInfo.InvariantCulture, out long stamp) ? stamp : null;

    private static void WriteStamp(string key, long? stamp) =>
        DeviceStore.SetString(key, stamp?.ToString(CultureInfo.InvariantCulture) ?? "");

    private void Store(LifeLedger lives)
    {
        if (lives != Ledger)
        {
            DeviceStore.SetInt(G.LOVE_COUNT, lives.Count);
            WriteStamp(G.RESTORE_LOVE_TIME, lives.RestoreStart);
            WriteStamp(G.UNLIMIT_LOVE_TIME, lives.UnlimitedStart);
        }

        _livesStamp = Now;
        m_bIsUnlimit = lives.State == LoveState.UnLimit;
        m_bIsUnfull = lives.State == LoveState.Unfull;
        m_RestoreLoveTimer = lives.SecondsToNextLife(_livesStamp);
        m_UnlimitLoveTimer = lives.UnlimitedSecondsLeft(_livesStamp);
    }

    private void TickLives()
    {
        if (!(m_bIsUnlimit || m_bIsUnfull) || Now == _livesStamp)
            return;
        GetLoveState();
        E_EventId.UpdateLife.Fire();
    }
}
