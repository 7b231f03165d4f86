namespace Tessly.Game;

/// <summary>
/// The patterns of one level. It chooses which patterns the level uses, fills the pattern table with one entry a tile,
/// and hands out indices into that table, for the first deal and for every shuffle.
/// </summary>
public sealed class Dealer
{
    /// <summary>The one colour group that has no special pattern.</summary>
    private const int GroupWithoutSpecial = 4;

    private readonly Random _random;
    private readonly List<int> _beSelectedBlockType = [];
    private readonly List<int> _curLvAllBlockType = [];
    private readonly HashSet<int> _noInMapBlockType = [];
    private bool _dealsInOrder;

    private Dealer(Random random) => _random = random;

    /// <summary>The patterns chosen for the level.</summary>
    public IReadOnlyList<int> Chosen => _beSelectedBlockType;

    /// <summary>The pattern table.</summary>
    public IReadOnlyList<int> Table => _curLvAllBlockType;

    /// <summary>A dealer for a level within the limits of <see cref="LevelRules.Refusal"/>.</summary>
    public static Dealer For(LevelModel level, int patternCount, Random random)
    {
        var dealer = new Dealer(random);
        var fixedCounts = level.FixedCounts;
        dealer.GetBeSelectedType(patternCount, level.HasSpecialSlot, fixedCounts.Keys);
        dealer.GetfixedTypeList(fixedCounts);
        dealer.GetRandomTypeList(level.TileCount / Patterns.Triple);
        return dealer;
    }

    /// <summary>The first level's dealer, whose deal is always the same: the tutorial depends on it.</summary>
    public static Dealer ForTutorial(bool isDebug, Random random)
    {
        var dealer = new Dealer(random) { _dealsInOrder = true };
        dealer._beSelectedBlockType.AddRange([5, 20, Patterns.Guided]);
        dealer._curLvAllBlockType.AddRange(isDebug ? [5, 5, 5, 20, 20, 20] : [20, 5, 5, 5, 20, 20]);
        dealer._curLvAllBlockType.AddRange(Enumerable.Repeat(Patterns.Guided, Patterns.Triple));
        return dealer;
    }

    /// <summary>Keeps the entry of a tile that left the board out of later shuffles.</summary>
    public void LeaveBoard(int index) => _noInMapBlockType.Add(index);

    public void ReturnToBoard(int index) => _noInMapBlockType.Remove(index);

    /// <summary>The first free index that holds a pattern, or -1.</summary>
    public int GetFixedTypeIndex(int pattern, ICollection<int> used) =>
        FreeIndices(used).FirstOrDefault(index => _curLvAllBlockType[index] == pattern, -1);

    /// <summary>An index that is neither in <paramref name="used"/> nor off the board.</summary>
    public int GetRandomTypeIndex(ICollection<int> used) =>
        _dealsInOrder ? FreeIndices(used).First() : _random.Pick(FreeIndices(used).ToList());

    private IEnumerable<int> FreeIndices(ICollection<int> used) =>
        Enumerable.Range(0, _curLvAllBlockType.Count).Where(index => !used.Contains(index) && !_noInMapBlockType.Contains(index));

    private void GetBeSelectedType(int allCount, bool isSpecial, ICollection<int> fixedPatterns)
    {
        _beSelectedBlockType.AddRange(OneOfEachGroup(Math.Min(allCount, Patterns.GroupCount), isSpecial));
        while (_beSelectedBlockType.Count < allCount)
            _beSelectedBlockType.Add(_random.Pick(Enumerable.Range(0, Patterns.Count).Except(_beSelectedBlockType).ToList()));

        foreach (int pattern in fixedPatterns.Except(_beSelectedBlockType).ToList())
        {
            int place = _beSelectedBlockType.FindIndex(chosen => !fixedPatterns.Contains(chosen));
            if (place >= 0)
                _beSelectedBlockType[place] = pattern;
            else
                Log.Error("算法出错了！");
        }
    }

    private IEnumerable<int> OneOfEachGroup(int count, bool isSpecial)
    {
        if (isSpecial)
            return Patterns.Special.Append(PatternOfGroup(GroupWithoutSpecial)).Take(count);

        int[] groups = [.. Enumerable.Range(0, Patterns.GroupCount)];
        if (count < Patterns.GroupCount)
            _random.Shuffle(groups);
        return groups.Take(count).Select(PatternOfGroup);
    }

    private int PatternOfGroup(int group) => (group * Patterns.GroupSize) + _random.Next(Patterns.GroupSize);

    private void GetfixedTypeList(Dictionary<int, int> fixedCounts)
    {
        foreach (int pattern in _beSelectedBlockType)
            _curLvAllBlockType.AddRange(Enumerable.Repeat(pattern, fixedCounts.GetValueOrDefault(pattern, Patterns.Triple)));
    }

    private void GetRandomTypeList(int tripleCount)
    {
        while (_curLvAllBlockType.Count / Patterns.Triple < tripleCount)
            _curLvAllBlockType.AddRange(Enumerable.Repeat(_random.Pick(_beSelectedBlockType), Patterns.Triple));
    }
}
