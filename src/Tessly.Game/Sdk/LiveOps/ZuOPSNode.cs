namespace Tessly.Game;

/// <summary>
/// One decision of the live-ops engine. Its steps answer with an item's id, with "jump" (show nothing), with the empty text
/// (nothing chosen: a fallback may follow) or with null (the record is out: no fallback follows).
/// </summary>
public sealed class ZuOPSNode
{
    private const string Jump = "jump";
    private const string SwitchedOff = "-1";

    // The nodes that are deciding right now, so that a circle of them is noticed.
    private readonly HashSet<string> _chain = [];
    private string m_NodeName = "";

    private static ZuOPStrategy Config => ZuOPStrategy.Instance;

    /// <summary>A decision needs no preparation.</summary>
    public void Init() { }

    /// <summary>What to show at a node, if anything.</summary>
    /// <param name="style">The name of the style that the caller can show; empty for any.</param>
    public ZuOPSItem? GetOPSItem(string nodeName, string style = "")
    {
        ResetEffectiveTime();
        m_NodeName = nodeName;
        if (Config.GetNode().Count == 0)
            ZuLog.Log_Warning(" OPSNODE配置表 没找到");
        foreach (var record in Config.GetNode().Where(record => record.NODE == nodeName))
        {
            if (GetOPSStrategyID(nodeName, record) is { Length: > 0 } id)
                return MakeItem(id, style);
            ZuLog.Log_Strategy_Test("没有符合显示条件的ID ");
        }

        return null;
    }

    /// <summary>What one record of a node yields.</summary>
    public string? GetOPSStrategyID(string node, ZuOPSNodeModel record)
    {
        ZuLog.Log_Strategy("获取运营策略 NODE = " + node);
        if (!ZuOPersona.Instance.AnalyzingCondition(record.CONDITION))
            return null;
        if (!ZuOPersona.Instance.AnalyzingCalculation(node, record.CALCULATION))
        {
            ZuLog.Log_Strategy_Test(" 不符合计算方式 => " + record.CALCULATION);
            return null;
        }

        _chain.Add(node);
        string? id = Decide(record);
        _chain.Remove(node);
        return id;
    }

    /// <summary>
    /// Picks from a list of item ids with weights. An item whose window is open wins at once, unless "jump" is listed.
    /// </summary>
    public string? AnalyzingStrategy(string strategy)
    {
        if (strategy.Length == 0)
            return "";
        long now = ZuUTime.Instance.GetUTCTime();
        if (now <= 0)
            ZuLog.Log_Strategy(" 没网络，去除促销～ ");
        if (ZuUtil.TryParseDic(strategy) is not { } listed)
            return null;

        Dictionary<string, string> candidates = [];
        Dictionary<string, string>? jumpPool = listed.Remove(Jump, out string? jumpWeight) ? new() { [Jump] = jumpWeight } : null;
        foreach (var (id, weight) in listed)
        {
            if (Config.GetOPSItemByName(id) is not { } item)
            {
                candidates[id] = weight;
                continue;
            }

            var schedule = new ItemSchedule(item, now);
            if (!CanBeDelivered(item, now))
                continue;
            if (IsResting(item, schedule.Record, now))
                return null;
            if (schedule.Record is { isFilter: true })
                continue;
            if (schedule.Record is not null)
            {
                if (jumpPool is null)
                    return id;
                jumpPool[id] = weight;
            }

            if (schedule.IsInSeason() && weight != SwitchedOff)
                candidates[id] = weight;
        }

        return ZuUtil.getWeightItem(jumpPool ?? candidates);
    }

    /// <summary>Brings every effective-time record up to now.</summary>
    public void ResetEffectiveTime()
    {
        foreach (var record in ZuDUserData.GetInstance().m_List_EffectiveTime)
        {
            if (Config.GetOPSItemByName(record.id) is { } item)
                SetffectiveTime(item);
        }
    }

    /// <summary>Brings one item's effective-time record up to now.</summary>
    public void SetffectiveTime(ZuOPSItemModel item) => new ItemSchedule(item, ZuUTime.Instance.GetUTCTime()).Advance();

    private static bool IsResting(ZuOPSItemModel item, ZuOPSLoopModel? record, long now)
    {
        var piggyBanks = ZuDUserData.GetInstance().GetEffectiveTime(ZuOPSLoopModel.PiggyBankId);
        if (item.Is(ZuCOPSStyle.piggyBank) && piggyBanks?.IsWaiting(now) == true)
            ZuLog.Log_Strategy(" 存钱罐在CD时间内 ");
        else if (record is { isFilter: false } && record.IsWaiting(now))
            ZuLog.Log_Strategy(item.ID + "在CD时间内");
        else
            return false;
        return true;
    }

    private bool CanBeDelivered(ZuOPSItemModel item, long now) => item.STYLE switch
    {
        nameof(ZuCOPSStyle.video) => ZuUInvoke._HasVideoAd(m_NodeName),
        nameof(ZuCOPSStyle.ngs) => ZuUInvoke._HasNAd(m_NodeName),
        _ => !item.IsOffer() || now > 0,
    };

    private string? Decide(ZuOPSNodeModel record)
    {
        var calculation = ZuUtil.ParseDic(record.CALCULATION);
        string? id = Delegate(calculation, ZuCOPSCalculation.glPart);
        if (id != "")
        {
            ZuLog.Log_Strategy(" 执行计算方式 glPart " + (id is null ? "有ID在CD时间 中断交易" : $"返回ID ===================== = {id}"));
            return id;
        }

        id = AnalyzingStrategy(record.STRATEGY);
        if (id != "")
        {
            ZuLog.Log_Strategy(id is null
                ? $"不符合条件 = {record.STRATEGY} 原因可能是广告没填充、在CD时间内... "
                : $"符合所有条件 权重为 = {record.STRATEGY} 返回ID ===================== {id}");
            return id;
        }

        id = Delegate(calculation, ZuCOPSCalculation.defaultFill);
        if (!string.IsNullOrEmpty(id))
            ZuLog.Log_Strategy(" 执行计算方式 返回ID ===================== " + id);
        return id;
    }

    private string? Delegate(Dictionary<string, string> calculation, ZuCOPSCalculation key)
    {
        if (!calculation.TryGetValue(key.ToString(), out string? node))
            return "";
        if (!_chain.Contains(node) && Config.GetOPSNodeByName(node) is { } record)
            return GetOPSStrategyID(node, record);
        ZuLog.Log_Fault($"\"{key}\" names the node \"{node}\", which has no record or leads round in a circle.");
        return null;
    }

    private ZuOPSItem? MakeItem(string id, string style)
    {
        if (id == Jump)
            ZuLog.Log_Strategy(" 特殊字段 jump=跳空 ");
        else if (Config.GetOPSItemByName(id) is not { } item)
            ZuLog.Log_Warning(" OPSITEMLIST配置表 找不到 ID = " + id);
        else if (style.Length > 0 && item.STYLE != style)
            ZuLog.Log_Strategy(" 没有相同STYLE = " + style);
        else if (item.Is(ZuCOPSStyle.ngs) && VoGameSDK.UserHasRemoveAds())
            ZuLog.Log_Strategy(" 用户去广告状态 ID = " + id);
        else if (item.Is(ZuCOPSStyle.ngs) && VoGameSDK.UserStatusSub())
            ZuLog.Log_Strategy(" 用户订阅状态 ID = " + id);
        else
            return new ZuOPSItem(m_NodeName, item);
        return null;
    }
}
