using System.Text;

namespace Tessly.Game;

/// <summary>What became of a change to a pack.</summary>
public enum PackEdit
{
    /// <summary>The level number does not fit the pack; nothing changed.</summary>
    Refused,

    /// <summary>The pack's file could not be read or written, and is as it was.</summary>
    Failed,
    Written,
}

/// <summary>The level editor's file store. It holds one pack in memory and writes all of it after every change.</summary>
/// <param name="packName">The name to write the pack under, asked at each write.</param>
/// <param name="show">Puts a message in front of the user.</param>
public sealed class SaveManager(Func<string> packName, Action<string> show) : Singleton<SaveManager>
{
    public static string LevelRootPath => LevelPackFolder.Root;

    public static string StatisticsPath => LevelRootPath + "/Statistics.xlsx";

    /// <summary>The pack last read or changed; null before that.</summary>
    public LevelsModel? LevelsModel { get; private set; }

    /// <summary>The level picked by the last load, which cells copy while their layers are built.</summary>
    public LevelModel? CurLevelModel { get; set; }

    public static string GetLevelPath(string packName) => LevelPackFolder.PathOf(packName);

    /// <summary>A new record of the level on screen.</summary>
    public static LevelModel DetectLevelData(IReadOnlyList<BlockLayer> layers, int typeCount, List<int> dropZone) => new()
    {
        typeCount = typeCount,
        layers = [.. layers.Select(layer => layer.ToModel())],
        blocks = [.. layers.SelectMany(SetBlockLayerId)],
        dropZone = dropZone,
    };

    public static List<BlockModel> SetBlockLayerId(BlockLayer layer, int id) =>
        layer.CurLayerAllBlock.ConvertAll(cell => cell.ToModel(id));

    /// <summary>Reads a pack into memory and picks one of its levels.</summary>
    /// <returns>False when the name is no pack name, which the user has been told.</returns>
    public bool LoadLevelData(string packageId, int lvId)
    {
        if (!AcceptName(packageId))
            return false;
        string path = GetLevelPath(packageId);
        EditorLog.Note("：加载数据Path=" + path);
        if (!File.Exists(path))
        {
            EditorLog.Note("：加载数据路径不存在");
        }
        else if (LevelPackFolder.Read(path) is { } pack)
        {
            LevelsModel = pack;
            if (pack.Levels.ElementAtOrDefault(lvId - 1) is { } level)
                CurLevelModel = level;
            else
                EditorLog.Note("：当前加载关卡数据不存在");
        }

        return true;
    }

    /// <summary>The default pack as it is on disk, without touching the pack in memory; null when it is unreadable.</summary>
    public LevelsModel? LoadLevelsModel()
    {
        string path = GetLevelPath(LevelPackFolder.DefaultPack);
        EditorLog.Note("：加载数据Path=" + path);
        if (File.Exists(path))
            return LevelPackFolder.Read(path);
        EditorLog.Error($"路径{path}不存在");
        return LevelsModel ?? new LevelsModel();
    }

    /// <summary>Overwrites level <paramref name="lvId"/>, or appends it when it is the next one.</summary>
    public PackEdit SaveLevelData(int lvId, LevelModel level) => Edit(lvId, levels =>
    {
        if (lvId <= levels.Count)
        {
            levels[lvId - 1] = level;
            return SaveData(() => show(EditorLog.Stamped($"：覆盖关卡:{lvId} 成功")));
        }

        if (lvId > levels.Count + 1)
        {
            EditorLog.Note($"：增加关卡:{lvId} 错误：第{levels.Count + 1}关还没保存");
            return PackEdit.Refused;
        }

        levels.Add(level);
        return SaveData(() => EditorLog.Note($"：增加关卡:{lvId} 成功"));
    });

    /// <summary>Inserts a level before the present level <paramref name="lvId"/>.</summary>
    public PackEdit InvertLevelData(int lvId, LevelModel level) => EditExisting(lvId, levels =>
    {
        levels.Insert(lvId - 1, level);
        return SaveData(() => EditorLog.Note($"：插入关卡:{lvId} 成功"));
    });

    public PackEdit DeleteLevelData(int lvId) => EditExisting(lvId, levels =>
    {
        levels.RemoveAt(lvId - 1);
        return SaveData();
    });

    /// <summary>Writes the spreadsheet of the default pack.</summary>
    public void StatisticsLevelByLevel()
    {
        if (Statistic_() is { } statistics)
            Save(StatisticsPath, StatisticsWorkbook.Write(statistics));
        else
            show(EditorLog.Stamped("：加载数据失败!"));
    }

    /// <summary>The statistics of the default pack; null when it is unreadable.</summary>
    public StatisticLevelsData? Statistic_() => LoadLevelsModel() is { } pack ? StatisticLevelsData.Of(pack) : null;

    /// <summary>Writes a file. When that fails the user is told, and the old file stays.</summary>
    public bool Save(string path, byte[] bytes)
    {
        if (!Attempt(() => SafeFile.Replace(path, bytes)))
            return false;
        EditorLog.Note("：保存成功，FileSavePath=" + path);
        return true;
    }

    protected override void OnStart() => Attempt(LevelPackFolder.Seed);

    private PackEdit SaveData(Action? onWritten = null)
    {
        string path = GetLevelPath(packName());
        Log.Info("关卡文件保存路径：" + path);
        if (!Save(path, Encoding.UTF8.GetBytes(Json.Write(LevelsModel))))
            return PackEdit.Failed;
        onWritten?.Invoke();
        return PackEdit.Written;
    }

    private PackEdit EditExisting(int lvId, Func<List<LevelModel>, PackEdit> change) => Edit(lvId, levels =>
    {
        if (lvId <= levels.Count)
            return change(levels);
        EditorLog.Error("已经超过当前最大的");
        return PackEdit.Refused;
    });

    private PackEdit Edit(int lvId, Func<List<LevelModel>, PackEdit> change)
    {
        if (!AcceptName(packName()))
            return PackEdit.Failed;

        // Starting from an empty pack while its file exists would throw the file's levels away.
        string path = GetLevelPath(packName());
        LevelsModel ??= File.Exists(path) ? LevelPackFolder.Read(path) : new LevelsModel();
        if (LevelsModel is null)
        {
            show(EditorLog.Stamped("：加载数据失败!"));
            return PackEdit.Failed;
        }

        if (lvId >= 1)
            return change(LevelsModel.Levels);
        EditorLog.Note("：关卡序号小于1");
        return PackEdit.Refused;
    }

    private bool AcceptName(string name)
    {
        if (LevelPackFolder.IsPackName(name))
            return true;
        show(EditorLog.Stamped("：关卡包名称无效"));
        return false;
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            show(EditorLog.Stamped("：保存失败: " + failure.Message));
            return false;
        }
    }
}
