namespace Tessly.Dev;

/// <summary>How fast the town grows for one kind of player.</summary>
/// <param name="Purchases">When each of the houses' levels was bought, from the first visit's start.</param>
/// <param name="LongestFirstIdle">The longest time in the first visit with nothing to collect or to buy.</param>
public sealed record TownPace(IReadOnlyList<(TimeSpan Time, PlotKey Plot, int Level)> Purchases, TimeSpan LongestFirstIdle)
{
    public int FirstVisitPurchases => Purchases.Count(purchase => purchase.Time < TownSimulation.FirstVisit);

    public TimeSpan Finished => Purchases[^1].Time;

    /// <summary>An area opens with the last plot of the one before it.</summary>
    public TimeSpan Opening(int area) => Purchases.First(purchase => purchase.Plot == new PlotKey(area - 1, 4)).Time;
}

/// <summary>
/// Plays the town's tables without the game, to balance them. The player taps every three seconds, collects first, then
/// buys the cheapest thing there is, and watches no videos.
/// </summary>
public sealed class TownSimulation
{
    private const int TapSeconds = 3;
    private const int VisitSeconds = 120;
    private const int SecondsFromFirstToLastVisit = 13 * 3600;
    private const int MostDays = 365;
    private const double StartingMoney = 10;
    private const double OfflineShare = 0.4;

    private readonly List<House> _houses =
    [
        .. from area in LevelDataConfig.Instance.dataArray
           from style in area.houseStyleData.Index()
           select new House(new PlotKey(area.id, style.Index), style.Item),
    ];

    private readonly List<(TimeSpan Time, PlotKey Plot, int Level)> _purchases = [];
    private double _money = StartingMoney;

    public static TimeSpan FirstVisit => TimeSpan.FromMinutes(5);

    /// <summary>Needs a running game, for its tables.</summary>
    public static TownPace Play(int visitsADay)
    {
        var town = new TownSimulation();
        int idle = town.Visit(0, (int)FirstVisit.TotalSeconds);
        for (int visit = 1; visit < MostDays * visitsADay && town._houses.Any(house => house.Next is not null); visit++)
        {
            long day = visit / visitsADay * TimeSpan.SecondsPerDay;
            town.Visit(day + (visit % visitsADay * SecondsFromFirstToLastVisit / Math.Max(visitsADay - 1, 1)), VisitSeconds);
        }

        return new TownPace(town._purchases, TimeSpan.FromSeconds(idle));
    }

    /// <returns>The longest run of seconds with nothing to do.</returns>
    private int Visit(long start, int seconds)
    {
        _money += OfflineShare * _houses.Sum(house => house.EarnedBy(start));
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
        return true;
    }

    private bool Buy(long now)
    {
        if (_houses.Where(house => house.Cost <= _money && IsOpen(house.Plot)).MinBy(house => house.Cost) is not { } cheapest)
            return false;

        _money -= cheapest.Cost;
        if (++cheapest.Level == 1)
            cheapest.CycleStart = now;

        _purchases.Add((TimeSpan.FromSeconds(now), cheapest.Plot, cheapest.Level));
        return true;
    }

    private bool IsOpen(PlotKey plot) =>
        plot.Area == 1 || IsBuilt(plot.Slot == 0 ? new PlotKey(plot.Area - 1, 4) : plot with { Slot = 0 });

    private bool IsBuilt(PlotKey plot) => _houses.Exists(house => house.Plot == plot && house.Level > 0);

    private sealed class House(PlotKey plot, int style)
    {
        public PlotKey Plot => plot;

        public int Level { get; set; }

        public long CycleStart { get; set; }

        public HouseDataConfigData? Row => HouseItem.FindRow(style, Level);

        public HouseDataConfigData? Next => HouseItem.FindRow(style, Level + 1);

        public double Cost => Next is { } next ? double.Parse(next.coin) : double.PositiveInfinity;

        public double EarnedBy(long now) => Row is { } row ? Math.Min(now - CycleStart, row.cycle) * row.perEarn : 0;
    }
}
