namespace Tessly.Game;

/// <summary>When a live-ops item is on offer: its effective-time record, as it stands at one moment of server time.</summary>
public readonly struct ItemSchedule(ZuOPSItemModel item, long now)
{
    /// <summary>The time left of an item that has no window.</summary>
    public const long NoEnd = -1;

    private const string Normal = nameof(ZuCOPSLoopType.Normal);
    private const string Weekly = nameof(ZuCOPSLoopType.Weekly);
    private const string Limited = nameof(ZuCOPSLoopType.LimitStart_noLoop);
    private const int SecondsPerWeek = 604800;

    /// <summary>Null while the item is new.</summary>
    public ZuOPSLoopModel? Record => Profile.GetEffectiveTime(item.ID);

    private static ZuDUserData Profile => ZuDUserData.GetInstance();

    private long Length => Number(item.TIME);

    private long Cycle => Number(item.TIME_LOOP);

    /// <summary>False before a weekly item's start of this week, and outside a limited item's dates.</summary>
    public bool IsInSeason() => item.LOOP_TYPE switch
    {
        Weekly => !(ThisWeeks(item.TIME_START) > now),
        Limited => ZuUTime.Instance.GetCurrentDate(now) is var today
            && today >= Number(item.TIME_START) && today <= Number(item.TIME_END),
        _ => true,
    };

    /// <summary>Opens the item's first window, unless it has had one.</summary>
    public void Begin()
    {
        if (Record is not null)
            return;
        if (item.LOOP_TYPE == Limited && !IsInSeason())
        {
            ZuLog.Log_Warning(" LimitStart_noLoop还没到激活时间，出现问题 ～ ");
            return;
        }

        long? opening = item.LOOP_TYPE switch { Normal or Limited => now, Weekly => ThisWeeks(item.TIME_START), _ => null };
        if (opening is not { } start)
            return;
        var record = new ZuOPSLoopModel { id = item.ID };
        Profile.m_List_EffectiveTime.Add(record);
        Move(record, start, (item.LOOP_TYPE == Weekly ? "" : $" ID = {item.ID}") + " 设置激活开始时间 = ");
    }

    /// <summary>The seconds left in the current window, or <see cref="NoEnd"/>.</summary>
    public long SecondsLeft()
    {
        if (Record is not { isFilter: false } record)
            return NoEnd;
        long? end = item.LOOP_TYPE switch
        {
            Normal or Limited => record.startTime + Length,
            Weekly => ThisWeeks(item.TIME_END),
            _ => null,
        };
        return end is null ? NoEnd : Math.Max(end.Value - now, 0);
    }

    /// <summary>Moves a window that is over to its next start, or retires the item.</summary>
    public void Advance()
    {
        if (Record is not { isFilter: false } record)
            return;
        long elapsed = now - record.startTime;
        string expired = $" ID = {item.ID} 过期了，";
        switch (item.LOOP_TYPE)
        {
            case Normal when Length >= 1 && elapsed > Length:
                AdvanceNormal(record, elapsed);
                break;
            case Weekly when ThisWeeks(item.TIME_START) is { } start && elapsed > ThisWeeks(item.TIME_END) - start:
                Move(record, start, expired + "重新设置激活开始时间 = ");
                break;
            case Limited when elapsed > Length && Cycle != 0:
                Move(record, now + Cycle, expired + "重新设置激活开始时间 = ");
                break;
            case Limited when elapsed > Length:
                record.isFilter = true;
                ZuLog.Log_Strategy(expired + "并且无循环时间，不会再出现 ");
                break;
        }
    }

    /// <summary>Sends a bought item away until its next window; a piggy bank takes all other piggy banks with it.</summary>
    public void RestAfterPurchase()
    {
        if (Record is not { } record)
            return;
        if (item.LOOP_TYPE == Normal && Cycle == 0)
            record.isFilter = true;
        else if (item.LOOP_TYPE == Normal)
            record.startTime = now + Cycle;
        else if (item.LOOP_TYPE == Weekly)
            record.startTime += SecondsPerWeek;

        if (item.Is(ZuCOPSStyle.piggyBank))
        {
            var shared = Profile.GetEffectiveTime(ZuOPSLoopModel.PiggyBankId);
            if (shared is null)
                Profile.m_List_EffectiveTime.Add(shared = new ZuOPSLoopModel { id = ZuOPSLoopModel.PiggyBankId });
            shared.startTime = now + Cycle;
        }

        ZuLog.Log_Strategy($" ID = {item.ID} 购买重新设置激活开始时间 = {ZuUTime.Instance.TimestampToDateString(record.startTime)}");
    }

    private static int Number(string text) => text.Length == 0 ? 0 : ZuUtil.ParseInt(text);

    private static void Move(ZuOPSLoopModel record, long start, string reason)
    {
        record.startTime = start;
        ZuLog.Log_Strategy(reason + ZuUTime.Instance.TimestampToDateString(start));
    }

    private void AdvanceNormal(ZuOPSLoopModel record, long elapsed)
    {
        if (elapsed > Length + Cycle)
            Move(record, now, " 过期了，并且超出了CD时间，重新设置激活开始时间 = ");
        else
            Move(record, record.startTime + Cycle, " 过期了，没超出CD时间，重新设置激活开始时间 = ");
        item.SetTags(OpsTag.Expired, OpsTag.ExpiredOrBought);
        record.isFilter = Cycle == 0;
    }

    private long? ThisWeeks(string dayAndHour)
    {
        if (dayAndHour.Split('-') is [var day, var hour, ..])
            return ZuUTime.Instance.GetTimeStampByWeekAndHour(now, ZuUtil.ParseInt(day), ZuUtil.ParseInt(hour));
        ZuLog.Log_Warning(" 配置表异常 - 来自 OPSITEMLIST - ID = " + item.ID);
        return null;
    }
}
