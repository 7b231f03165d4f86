namespace Tessly.Game;

/// <summary>The levels that stand in for the main levels <see cref="START"/> to <see cref="END"/> in an A/B test.</summary>
public sealed class ABLevelsElement
{
    public string ID = "";
    public int START;
    public int END;
    public List<LevelModel> DATA = [];
}

/// <summary>Several A/B packs in one record. Of two packs with the same id or start, the first counts.</summary>
public sealed class ABLevelsModel
{
    public List<ABLevelsElement>? ABLevel;

    public LevelModel? GetLevelModelByID(string id, int level) =>
        FindByID(id) is { } pack ? pack.DATA.ElementAtOrDefault(level - pack.START) : null;

    /// <summary>The first level of the pack that starts at <paramref name="start"/>, and that pack's id.</summary>
    public LevelModel? GetLevelModelByID(int start, out string id)
    {
        var pack = Find(pack => pack.START == start);
        if (pack is null)
            Log.Error($"找不到此start的AB关卡数据 start:{start}");
        id = pack?.ID ?? "";
        return pack?.DATA.FirstOrDefault();
    }

    public bool CheckLevelIsABStart(int level) => Find(pack => pack.START == level) is not null;

    public bool CheckLevelIsABOver(string id, int level) => FindByID(id)?.END < level;

    private ABLevelsElement? FindByID(string id)
    {
        var pack = Find(pack => pack.ID == id);
        if (pack is null)
            Log.Error($"找不到此ID的AB关卡数据 ID:{id}");
        return pack;
    }

    private ABLevelsElement? Find(Predicate<ABLevelsElement> match)
    {
        if (ABLevel is null)
            Log.Error("找不到AB关卡数据");
        return ABLevel?.Find(match);
    }
}
