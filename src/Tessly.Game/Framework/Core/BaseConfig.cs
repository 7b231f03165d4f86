namespace Tessly.Game;

/// <summary>A row of a <see cref="BaseConfig{T}"/>.</summary>
public abstract class BaseConfigData
{
    public int id { get; init; }
}

/// <summary>
/// A table of rows keyed by id. Its rows are the JSON array "Configs/" plus the class's name, or all the arrays in the folder
/// of that name. They are shared by all games of the process, so nobody may change them.
/// </summary>
public abstract class BaseConfig<T>
    where T : BaseConfigData
{
    private Dictionary<int, T>? dataDic;

    /// <exception cref="FatalException">The table is missing, invalid or empty.</exception>
    protected BaseConfig()
    {
        string path = "Configs/" + GetType().Name;
        var files = Resources.Exists(path) ? [path] : Resources.List(path).DefaultIfEmpty(path);
        dataArray = [.. files.SelectMany(Json.LoadTable<T[]>)];
        if (dataArray.Length == 0)
            throw new FatalException($"The game's file {path}.json holds no row.");
    }

    /// <summary>The rows in the order in which they were written.</summary>
    public T[] dataArray { get; }

    /// <summary>The row with an id; null, and an error in the log, when there is none.</summary>
    public T? GetDataByID(int id)
    {
        dataDic ??= IndexRows();
        if (!dataDic.TryGetValue(id, out var row))
            Log.Error($"{GetType().Name} 数据表找不到id为 {id} 的数据!");
        return row;
    }

    private Dictionary<int, T> IndexRows()
    {
        var rows = new Dictionary<int, T>(dataArray.Length);
        foreach (var row in dataArray)
        {
            if (!rows.TryAdd(row.id, row))
                Log.Error($"{GetType().Name} 数据表id重复, id {row.id}");
        }

        return rows;
    }
}
