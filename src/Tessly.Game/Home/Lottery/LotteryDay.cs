namespace Tessly.Game;

/// <summary>The lottery's part of the save: today's forty minutes, the progress towards keys, and the keys.</summary>
public static class LotteryDay
{
    public const int KeysPerRound = 3;

    private const int FirstLevel = 6;
    private const int OpenSeconds = 2400;

    public static bool IsUnlocked => DataMgr.Instance.GetCurLevelId() >= FirstLevel;

    /// <summary>They outlast the day.</summary>
    public static int Keys
    {
        get => Math.Max(DeviceStore.GetInt(G.LOTTERY_UI_KEY_COUNT), 0);
        set => DeviceStore.SetInt(G.LOTTERY_UI_KEY_COUNT, value);
    }

    /// <summary>Progress that the button has not shown and counted yet; it may be negative.</summary>
    public static int Pending
    {
        get => DeviceStore.GetInt(G.LOTTERY_UI_Add);
        set => DeviceStore.SetInt(G.LOTTERY_UI_Add, value);
    }

    public static int Count
    {
        get => DeviceStore.GetInt(G.LOTTERY_UI_COUNT);
        private set => DeviceStore.SetInt(G.LOTTERY_UI_COUNT, Math.Max(value, 0));
    }

    public static int Target => Math.Max(Targets[Round], 1);

    public static int SecondsLeft
    {
        get
        {
            // A start ahead of the clock, which was set back, would keep the lottery open for hours: it begins again now.
            if (Start > Now)
                DeviceStore.SetString(G.LOTTERY_TIME, $"{Now}");

            return Start is { } start ? (int)Math.Clamp(start + OpenSeconds - Now, 0, OpenSeconds) : 0;
        }
    }

    private static int[] Targets => Zu_LocalData.GetInstance().m_PlayTimeArr;

    private static long Now => G.GetTimeStamp(true);

    private static long? Start => long.TryParse(DeviceStore.GetString(G.LOTTERY_TIME), out long start) ? start : null;

    private static int Round
    {
        get => Math.Clamp(DeviceStore.GetInt(G.LOTTERY_UI_PLAYTIME_COUNT), 0, Targets.Length - 1);
        set => DeviceStore.SetInt(G.LOTTERY_UI_PLAYTIME_COUNT, Math.Min(value, Targets.Length - 1));
    }

    /// <summary>Starts today's lottery, unless it has been started.</summary>
    public static void Begin()
    {
        string today = $"{Util.LocalNow:yyyy-M-d}";
        if (DeviceStore.GetString(G.LOTTERY_DATA_TIME) == today && Start is not null)
            return;
        DeviceStore.SetString(G.LOTTERY_TIME, $"{Now}");
        DeviceStore.SetString(G.LOTTERY_DATA_TIME, today);
        (Round, Count, Pending) = (0, 0, 0);
    }

    public static void CountPending() => (Count, Pending) = (Count + Pending, 0);

    /// <summary>Trades a reached target for keys and moves on to the next target.</summary>
    public static void FinishRound()
    {
        (Count, Keys) = (Count - Target, KeysPerRound);
        Round++;
    }
}
