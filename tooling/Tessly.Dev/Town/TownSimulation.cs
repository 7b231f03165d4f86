using System.Globalization;

namespace Tessly.Dev;

/// <summary>One tap of the simulated player: a collection, or the purchase of a plot's next level.</summary>
/// <param name="Level">The level bought; null for a collection.</param>
public readonly record struct TownStep(TimeSpan Time, PlotKey Plot, int? Level)
{
    public bool IsPurchase => Level is not null;
}

/// <summary>How fast the town grows for one kind of player.</summary>
/// <param name="Steps">What the player did and when, from the first visit's start.</param>
/// <param name="Openings">When each area but the first opened.</param>
/// <param name="LongestFirstIdle">The longest time in the first visit with nothing to collect or to buy.</param>
/// <param name="MoneyAfterFirstVisit">The money at the end of the first visit.</param>
public sealed record TownPace(
    IReadOnlyList<TownStep> Steps, IReadOnlyDictionary<int, TimeSpan> Openings, TimeSpan LongestFirstIdle,
    decimal MoneyAfterFirstVisit)
{
    /// <summary>When each of the houses' levels was bought.</summary>
    public IReadOnlyList<TownStep> Purchases => [.. Steps.Where(step => step.IsPurchase)];

    public IEnumerable<TownStep> FirstVisit => Steps.TakeWhile(step => step.Time < TownSimulation.FirstVisit);

    public int FirstVisitPurchases => FirstVisit.Count(step => step.IsPurchase);

    public TimeSpan Finished => Steps.Last(step => step.IsPurchase).Time;

    public TimeSpan Opening(int area) => Openings[area];
}

/// <summary>
/// Plays the town's tables without the game, to balance them, by the game's rules: the starting money, cycles that wait to
/// be collected, upgrades that keep their cycle's start, areas that open at their row's count of fifth plots and then from
/// their first plot, and the share of a cycle's income that a return after a while away brings. The player taps every
/// three seconds, collects first, then buys the cheapest thing there is, and watches no videos.
/// </summary>
public sealed class TownSimulation
{
    private const int TapSeconds = 3;
    private const int VisitSeconds = 120;
    private const int SecondsFromFirstToLastVisit = 13 * 3600;
    private const int MostDays = 365;
    private const int LastSlot = 4;
    private static readonly decimal StartingMoney = decimal.Parse(GameUI_BuildGame.StartingMoney, CultureInfo.InvariantCulture);
    private static readonly decimal OfflineShare = decimal.Parse(HouseItem.OfflineShare, CultureInfo.InvariantCulture);
    private static readonly decimal LeastOffline = decimal.Parse(OutLineUI.LeastIncome, CultureInfo.InvariantCulture);

    private readonly List<House> _houses =
    [
        .. from area in LevelDataConfig.Instance.dataArray
           from style in area.houseStyleData.Index()
           select new House(new PlotKey(area.id, style.Index), style.Item),
    ];

    private readonly Dictionary<int, int> _unlockCounts = LevelDataConfig.Instance.dataArray.ToDictionary(area => area.id, area => area.unlock);
    private readonly List<TownStep> _steps = [];
    private readonly Dictionary<int, TimeSpan> _openings = [];
    private decimal _money = StartingMoney;
    private long _lastVisitEnd = long.MinValue;

    /// <summary>Fifth plots built, which open the areas.</summary>
    private int _fifthPlots;

    public static TimeSpan FirstVisit => TimeSpan.FromMinutes(5);

    /// <summary>Needs a running game, for its tables.</summary>
    public static TownPace Play(int visitsADay)
    {
        var town = new TownSimulation();
        int idle = town.Visit(0, (int)FirstVisit.TotalSeconds);
        decimal afterFirstVisit = town._money;
        for (int visit = 1; visit < MostDays * visitsADay && town._houses.Any(house => house.Next is not null); visit++)
        {
            long day = visit / visitsADay * TimeSpan.SecondsPerDay;
            town.Visit(day + (visit % visitsADay * SecondsFromFirstToLastVisit / Math.Max(visitsADay - 1, 1)), VisitSeconds);
        }

        return new TownPace(town._steps, town._openings, TimeSpan.FromSeconds(idle), afterFirstVisit);
    }

    /// <returns>The longest run of seconds with nothing to do.</returns>
    private int Visit(long start, int seconds)
    {
        decimal offline = OfflineShare * _houses.Sum(house => house.EarnedBy(start));
        if (start - _lastVisitEnd > OutLineEarning.LeastSecondsAway && offline >= LeastOffline)
            _money += offline;
        _lastVisitEnd = start + seconds;
        int idle = 0, longestIdle = 0;
        for (long now = start; now < start + seconds; now += TapSeconds)
        {
            idle = Collect(now) || Buy(now) ? 0 : idle + TapSeconds;
            longestIdle = Math.Max(longestIdle, idle);
        }

        return longestIdle;
    }

    private bool Collect(long now)
    {
        if (_houses.FindLast(house => now - house.CycleStart >= house.Row?.cycle) is not { } ready)
            return false;

        _money += ready.EarnedBy(now);
        ready.CycleStart = now;
        _steps.Add(new(TimeSpan.FromSeconds(now), ready.Plot, null));
        return true;
    }

    private bool Buy(long now)
    {
        if (_houses.Where(house => house.Cost <= _money && IsOpen(house.Plot)).MinBy(house => house.Cost) is not { } cheapest)
            return false;

        _money -= cheapest.Cost;
        if (++cheapest.Level == 1)
        {
            cheapest.CycleStart = now;
            _fifthPlots += cheapest.Plot.Slot == LastSlot ? 1 : 0;
        }

        foreach (int area in _unlockCounts.Keys.Where(area => area > 1 && IsAreaOpen(area)))
            _openings.TryAdd(area, TimeSpan.FromSeconds(now));

        _steps.Add(new(TimeSpan.FromSeconds(now), cheapest.Plot, cheapest.Level));
        return true;
    }

    private bool IsOpen(PlotKey plot) => IsAreaOpen(plot.Area) && (plot.Slot == 0 || IsBuilt(plot with { Slot = 0 }));

    /// <summary>The first area is always open; each other one once enough fifth plots stand, and the one before it is open.</summary>
    private bool IsAreaOpen(int area) =>
        area == 1 || (_unlockCounts.TryGetValue(area, out int count) && _fifthPlots >= count && IsAreaOpen(area - 1));

    private bool IsBuilt(PlotKey plot) => _houses.Exists(house => house.Plot == plot && house.Level > 0);

    private sealed class House(PlotKey plot, int style)
    {
        public PlotKey Plot => plot;

        public int Level { get; set; }

        public long CycleStart { get; set; }

        public HouseDataConfigData? Row => HouseItem.FindRow(style, Level);

        public HouseDataConfigData? Next => HouseItem.FindRow(style, Level + 1);

        public decimal Cost => Next is { } next ? decimal.Parse(next.coin, CultureInfo.InvariantCulture) : decimal.MaxValue;

        public decimal EarnedBy(long now) => Row is { } row ? (decimal)Math.Min(now - CycleStart, row.cycle) * row.perEarn : 0;
    }
}
