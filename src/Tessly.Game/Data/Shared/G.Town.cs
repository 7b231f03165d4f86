namespace Tessly.Game;

// The town's money, and the timing of its houses' income.
public static partial class G
{
    private const int TownAreas = 3;
    private const int PlotsPerArea = 5;
    private const int LeastNoticeDelay = 61;

    public static DataCenter dc => App.Current.Get<DataCenter>();

    private static string Money => Zu_LocalData.GetInstance().curMoneyCount;

    public static void SetMoney(string money)
    {
        Zu_LocalData.GetInstance().curMoneyCount = money;
        E_EventId.ChangeHouseBtnFillAmount.Fire();
    }

    public static void AddMoney(string addMoney) => SetMoney(StringOperation.Add(Money, addMoney));

    public static void MinusMoney(string minusMoney) => SetMoney(StringOperation.Sub(Money, minusMoney));

    public static bool IsEnoughMoney(string compareMoney) => StringOperation.num1BiggerThanNum2(Money, compareMoney) >= 0;

    /// <summary>The sum of the income cycles of all working houses, in seconds.</summary>
    public static int GetHouseWorkingCycle() => WorkingHouses().Sum(house => house.Row.cycle);

    /// <summary>The seconds until the last working house has its income ready. It stores which house that is.</summary>
    public static int GetHousePushTime()
    {
        if (DeviceStore.GetInt(HOUSE_SUM_CYCLE) == 0)
        {
            Log.Warning("房子周期为0");
            return 0;
        }

        long now = GetTimeStamp(true);
        int longest = 0;
        foreach (var (plot, row) in WorkingHouses())
        {
            // A house that was paid for just before the game ended starts its cycle at the next visit.
            if (!long.TryParse(DeviceStore.GetString(HOME_ITEM_ORIGIN_TIME + plot), out long start))
            {
                Log.Warning($"The house on plot {plot} has no start time.");
                continue;
            }

            int remaining = row.cycle - (int)Math.Clamp(now - start, 0, row.cycle);
            if (remaining >= longest)
            {
                DeviceStore.SetInt(HOUSE_MAX_CYCLE_ID, row.id);
                longest = remaining;
            }
        }

        return longest;
    }

    /// <summary>Has the player reminded of the town's income after so many seconds, if they allowed notices.</summary>
    public static void AddNotice(int duration)
    {
        if (Edition.Current.IsKorvu || DeviceStore.GetInt(REQUEST_PUSH) != 1)
            return;
        ZuOPush.Instance.AddNotice(
            "houseIcome01",
            "🥳Receive double income🤩",
            "Your buildings have earned you a bunch of income, get them!",
            Math.Max(LeastNoticeDelay, duration),
            VoGameSDK.No,
            answer => Log.Info(answer == VoGameSDK.Yes ? " 添加通知成功 " : " 添加通知失败 "));
    }

    /// <summary>
    /// The built plots whose income is not waiting to be collected. One without a row is logged and passed over.
    /// </summary>
    private static IEnumerable<(string Plot, HouseDataConfigData Row)> WorkingHouses() =>
        from area in Enumerable.Range(1, TownAreas)
        from slot in Enumerable.Range(0, PlotsPerArea)
        let plot = $"{area}_{slot}"
        let level = DeviceStore.GetInt(HOME_ITEM_LEVEL + plot)
        where level != 0 && DeviceStore.GetInt(HOME_ITEM_MISSION_FINISH + plot) == 0
        let row = HouseDataConfig.Instance.GetDataByID(int.TryParse($"{area}{slot + 1}{level}", out int id) ? id : 0)
        where row is not null
        select (plot, row);
}
