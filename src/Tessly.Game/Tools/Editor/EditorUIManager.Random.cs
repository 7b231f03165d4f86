namespace Tessly.Game;

// Drawing a level to start from, and a sample deal.
public sealed partial class EditorUIManager
{
    /// <summary>What <see cref="RandomNum"/> gives when it draws nothing.</summary>
    public const int NoLevel = -1;

    public void OnClickRandonLevelByRange() => m_EditerTipsUIGo.Init(EditerTipType.RandomLevel);

    /// <summary>Draws a level number of the default pack, both bounds included, and reports it in the dialog.</summary>
    public int RandomNum(int min, int max)
    {
        int count = DefaultLevelCount();
        int low = Math.Min(Math.Max(min, 1), count);
        int high = Math.Min(max, count);
        if (count == 0 || high < low)
        {
            Show(count == 0 ? EditerTipsUI.WrongRange : "右边的数必须大于左边，请重新填写");
            return NoLevel;
        }

        int drawn = Rng.Rules.Next(low, high + 1);
        m_EditerTipsUIGo.Init(EditerTipType.ContinueRandom, $"配置的最大数据为{count}\n 随机范围为  ：{low}  ~  {high} \n随机的数据来源于关卡 : {drawn}");
        return drawn;
    }

    /// <summary>Loads a level as the start of a new one, which saving will append.</summary>
    public void GenerateLevelByRange(int level)
    {
        int count = DefaultLevelCount();
        LoadLevel(level);
        LevelIDInputField.Text = $"{count + 1}";
    }

    /// <summary>Shows a sample deal on the tiles. It changes their pictures only; nothing of it is saved.</summary>
    public void OnClickRandomCreateLevel()
    {
        var tiles = NormalTiles.ToList();
        int most = MostKinds(tiles.Count);
        if (!Require(SetBlockTypeNumInputField.Text != "", "：请输入块的种类数!")
            || !Require(tiles.Count % Patterns.Triple == 0, "：块总数不是3的倍数!")
            || !RequireNumber(SetBlockTypeNumInputField, WrongKindCount, out int kinds)
            || !Require(kinds >= 0 && kinds <= most, $"：输入块的种类数不能小于0或者大于{most}")
            || !Require(kinds > 0, NoKinds))
            return;
        foreach (var (tile, icon) in tiles.Zip(IconPreview.Deal(tiles.Count / Patterns.Triple, kinds, Rng.Decor)))
            tile.Preview(icon + 1);
    }

    private int DefaultLevelCount() => _store.LoadLevelsModel()?.Levels.Count ?? 0;
}
