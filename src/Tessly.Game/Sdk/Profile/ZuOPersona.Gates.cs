/*
 * Decides whether a live-ops node may show, by two independent tests. AnalyzingCondition compares
 * the player's values and tags with a condition text, group by group in Holds.
 * AnalyzingCalculation compares the node's show history with its limits. That history is a
 * ZuOCalculationModel for each node, which GetCalculationModel creates on first use and
 * SetHitByNode advances, so a show that is not reported there does not count towards any limit.
 */
namespace Tessly.Game;

// The two gates of a live-ops node: its conditions and its frequency.
public sealed partial class ZuOPersona
{
    private const string TagCondition = "TAG";

    /// <summary>
    /// Lives in memory only: a new run starts lastShowTime and hitTimes afresh, while showTimes
    /// resumes from the profile.
    /// </summary>
    private readonly Dictionary<string, ZuOCalculationModel> m_ZuOCalculationDic = [];

    /// <summary>True when every group of a condition text holds. An empty text holds, a malformed one never does.</summary>
    public bool AnalyzingCondition(string condition) =>
        ZuUtil.TryParseMathDic(condition)?.All(group => Holds(group.Key, group.Value)) ?? false;

    /// <summary>True when the limits of a CALCULATION let the node show again. A malformed one never does.</summary>
    public bool AnalyzingCalculation(string nodeName, string calculation)
    {
        // A node without a name or without limits passes before any model is created for it.
        if (nodeName.Length == 0 || calculation.Length == 0)
            return true;
        if (ZuUtil.TryParseDic(calculation) is not { } limits)
            return false;

        var model = GetCalculationModel(nodeName, limits);
        // Before the run's first show lastShowTime is 0, so this is the whole tick count in
        // seconds.
        int seconds = SecondsSince(model.lastShowTime);
        return Passes(ZuCOPSCalculation.maxTimes, most => model.showTimes < most, "最大展示次数", $"当前展示次数 = {model.showTimes}")
            && Passes(ZuCOPSCalculation.cdSeconds, least => seconds >= least, "时间间隔", $"当前距离上一次的时间间隔 = {seconds}")
            && Passes(ZuCOPSCalculation.hitGapTimes, IsOnTheBeat, "击中次数", $"当前击中次数 = {model.hitTimes}");

        // A gap of 3 passes hit counts 0, 3 and 6 and stops 1 and 2. Zero is tested first because
        // it cannot divide, and the long keeps int.MinValue % -1 from overflowing.
        bool IsOnTheBeat(int gap) => gap == 0 || (long)model.hitTimes % gap == 0;

        // An absent limit passes; one that is no integer blocks the node and logs a fault. The &&
        // chain stops at the first failure, so a single reason is logged.
        bool Passes(ZuCOPSCalculation key, Func<int, bool> test, string label, string actual)
        {
            if (!limits.TryGetValue(key.ToString(), out string? text))
                return true;
            if (!ZuUtil.TryParse(text, out int limit))
                ZuLog.Log_Fault($"\"{key}\" of the node \"{nodeName}\" is no integer: \"{text}\".");
            else if (test(limit))
                return true;
            else
                ZuLog.Log_Strategy($"不符合计算方式 配置{label} = {limit} {actual}");
            return false;
        }
    }

    /// <summary>Counts one show of a node.</summary>
    public void SetHitByNode(string node)
    {
        var model = GetCalculationModel(node, null);
        // Written to the profile as well, so that the day's count survives a restart.
        Profile.m_Dic_ShowTimes[node] = ++model.showTimes;
        model.hitTimes++;
        model.lastShowTime = Tick;
    }

    /// <summary>
    /// The limits matter only to the call that creates the model: "initTimes" is read then, and
    /// ignored once the node is known.
    /// </summary>
    public ZuOCalculationModel GetCalculationModel(string node, IReadOnlyDictionary<string, string>? dics)
    {
        if (m_ZuOCalculationDic.TryGetValue(node, out var model))
            return model;
        return m_ZuOCalculationDic[node] = new ZuOCalculationModel
        {
            showTimes = Profile.m_Dic_ShowTimes.GetValueOrDefault(node),
            hitTimes = ZuUtil.GetItemCount(dics, nameof(ZuCOPSCalculation.initTimes), 0),
        };
    }

    private bool Holds(string name, ZuOMathModel test)
    {
        // In doubles: a float cannot tell one yyyyMMdd date from the next.
        double actual = GetUserConditionValueByFloat(name) is not 0 and var amount ? amount : (double)GetUserConditionValue(name);
        // A tag has no amount to compare. With "=" the condition asks that the player has the tag,
        // with a symbol not listed below that the player lacks it.
        bool isTag = name == TagCondition;
        int wanted = isTag ? 0 : ZuUtil.ParseInt(test.VALUE);
        bool isEqual = isTag ? IsContainsTag(test.VALUE) : actual == wanted;
        bool holds = test.SYMBOL switch
        {
            ">" => actual > wanted,
            "<" => actual < wanted,
            ">=" => actual >= wanted,
            "<=" => actual <= wanted,
            "=" => isEqual,
            _ => !isEqual,
        };
        if (!holds)
            ZuLog.Log_Strategy($"不符合条件!  条件为 => ({name} {test.SYMBOL} {test.VALUE})， 对应值为 => {actual}");
        return holds;
    }
}
