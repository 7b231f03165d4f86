namespace Tessly.Game;

/// <summary>
/// The town's money and timers and a few counters of the home screen. A change lasts once <see cref="Save"/> is called.
/// </summary>
public sealed class Zu_LocalData
{
    /// <summary>What <see cref="curNestestCostMoneyCount"/> holds while no upgrade is waiting.</summary>
    public const string NoCost = "-1";

    public int curLevel = 1;

    /// <summary>The town's money, as decimal text.</summary>
    public string curMoneyCount = "0";

    public int curExp;
    public int curExpLevel = 1;

    /// <summary>The factor on the town's income: "2.0" while the boost runs.</summary>
    public string curAdditionRate = "1.0";

    /// <summary>The income of the time away that waits to be claimed.</summary>
    public string curOutLineEarn = "0";

    public int curOutLineAddCount;

    /// <summary>The least money that is missing for some upgrade.</summary>
    public string curNestestCostMoneyCount = NoCost;

    public int detectRedPointCount;

    /// <summary>The length of the running income boost, in seconds.</summary>
    public int curDoubleRewardCycle;

    /// <summary>How many upgrades were made.</summary>
    public int houseChangeNum;

    /// <summary>How many areas have their fifth plot built.</summary>
    public int houseBuildNum;

    /// <summary>The multiplier that a reward window offers at the moment.</summary>
    public int curMultiple;

    public int houseEnterNum;
    public string curTimeData = "";

    /// <summary>Whether the town's car lane is set up.</summary>
    public bool updateFinish;

    public bool lotteryBoomFinish;

    /// <summary>The lottery's targets.</summary>
    public int[] m_PlayTimeArr = [3, 5, 10];

    /// <summary>The seconds for which the lottery stays open.</summary>
    public int m_LotteryTime;

    public static Zu_LocalData GetInstance() => App.Current.Find<Zu_LocalData>() ?? App.Current.Set(Load());

    public static void Save() => Json.Store(G.STR_SAVE_KEY, GetInstance());

    private static Zu_LocalData Load()
    {
        var data = Json.ReadStored<Zu_LocalData>(G.STR_SAVE_KEY);
        var fresh = new Zu_LocalData();
        ResetIfDamaged(ref data.curMoneyCount, fresh.curMoneyCount, StringOperation.IsAmount);
        ResetIfDamaged(ref data.curAdditionRate, fresh.curAdditionRate, StringOperation.IsAmount);
        ResetIfDamaged(ref data.curOutLineEarn, fresh.curOutLineEarn, StringOperation.IsAmount);
        ResetIfDamaged(ref data.curNestestCostMoneyCount, NoCost, cost => StringOperation.IsAmount(cost.TrimStart('-')));
        ResetIfDamaged(ref data.m_PlayTimeArr, fresh.m_PlayTimeArr, targets => targets.Length == fresh.m_PlayTimeArr.Length);
        return data;
    }

    private static void ResetIfDamaged<T>(ref T value, T fallback, Predicate<T> isSound)
    {
        if (isSound(value))
            return;
        DamagedValues.SetAside(G.STR_SAVE_KEY, DeviceStore.GetString(G.STR_SAVE_KEY));
        value = fallback;
    }
}
