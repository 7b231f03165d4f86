namespace Tessly.Game;

public enum OffLineStatusType
{
    login = 0,
    exit = 1,
}

// The server clock, the time spent offline, and the paused seconds of a level.
public sealed partial class AdsMgr
{
    private const int MostWaitsForClock = 10;

    private long _pauseTimeStart;
    private bool _isCountTime;
    private Routine? _offLineCheck;

    /// <summary>The seconds that the current level has spent paused.</summary>
    public long PauseTime { get; set; }

    /// <summary>Seconds since 1970; 0 until the host has told the time.</summary>
    public long ServerTime { get; private set; }

    public OffLineStatusType OffLineStatus { get; private set; }

    public void SetPauseStartTime() => _pauseTimeStart = Util.GetTimeStamp(true);

    public void SetPauseTimeSum() => PauseTime += Util.GetTimeStamp(true) - _pauseTimeStart;

    /// <summary>Asks for the time. The clock is set by the message that follows, not by the answer.</summary>
    public void UpdateServerTime() => VoGameSDK.UTGetUtcTime();

    /// <summary>Stores the time of leaving, or on a return the seconds since then.</summary>
    public void OffLineChecking(bool isLogin)
    {
        OffLineStatus = isLogin ? OffLineStatusType.login : OffLineStatusType.exit;
        if (!isLogin)
        {
            Data.SetLastExitTime(ServerTime);
            return;
        }

        UpdateServerTime();
        _offLineCheck?.Stop();
        _offLineCheck = Run(OffLineCheckWaiting());
    }

    private IEnumerable<Wait> OffLineCheckWaiting()
    {
        for (int waits = 0; waits < MostWaitsForClock && !_isCountTime; waits++)
            yield return Wait.Seconds(1);
        if (ServerTime != 0)
            Data.SetOffLineTimeCount(Data.GetOffLineTimeCount(ServerTime));
    }

    private void SetServerTime(string milliseconds)
    {
        ServerTime = ZuUtil.TryParse(milliseconds, out long time) ? time / 1000 : Util.GetNowStamp();
        if (!_isCountTime)
            Run(CountTime());
    }

    private IEnumerable<Wait> CountTime()
    {
        _isCountTime = true;
        while (true)
        {
            yield return Wait.Seconds(1);
            ServerTime++;
        }
    }
}
