using Microsoft.Data.Sqlite;

namespace Tessly.Host;

/// <summary>A key of the store "device" or "cloud". Writing a null value removes it.</summary>
internal readonly record struct SaveRow(string Store, string Key, string? Value);

/// <summary>The SQLite file of a save: one table of texts, written through a write-ahead log.</summary>
internal sealed class SaveDatabase : IDisposable
{
    private const string Schema = """
        CREATE TABLE keys (store TEXT NOT NULL, key TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (store, key))
        STRICT, WITHOUT ROWID
        """;

    private const int CommitsPerCheckpoint = 200;

    /// <summary>Rapid commits can keep the log from starting over. At this length a commit empties it itself.</summary>
    private const int MostLogPages = 4000;

    // SQLite's result codes for a missing table, a malformed file and a file that is no database.
    private static readonly int[] DamageCodes = [1, 11, 26];

    private readonly string _path;
    private readonly SqliteConnection _connection;
    private Task _checkpoint = Task.CompletedTask;
    private int _commits;

    /// <summary>Opens an existing file for writing.</summary>
    public SaveDatabase(string path)
    {
        _path = path;

        // A commit waits for no disk: it survives a kill, and a power cut can only take whole commits off the end.
        _connection = Connect(
            path, "mode=rw", $"PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; PRAGMA wal_autocheckpoint={MostLogPages}");
    }

    /// <summary>The endings of the files that make up one database.</summary>
    public static IReadOnlyList<string> FileEndings { get; } = ["", "-wal", "-shm"];

    /// <summary>Whether an exception is the disk's or the database's doing, and not a bug.</summary>
    public static bool IsFailure(Exception exception) =>
        exception is SqliteException || SafeFile.IsFailure(exception);

    /// <summary>All rows of a file, which stays as it is; null when it is missing or damaged.</summary>
    public static List<SaveRow>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            // Without a log to replay, "immutable" reads with no helper files, and so also from a full or read-only disk.
            using var connection = Connect(path, File.Exists(path + "-wal") ? "mode=ro" : "mode=ro&immutable=1");
            if (Execute(connection, "PRAGMA integrity_check") is not "ok")
                return null;

            using var query = new SqliteCommand("SELECT store, key, value FROM keys", connection);
            using var reader = query.ExecuteReader();
            var rows = new List<SaveRow>();
            while (reader.Read())
                rows.Add(new SaveRow(reader.GetString(0), reader.GetString(1), reader.GetString(2)));
            return rows;
        }
        catch (SqliteException exception) when (DamageCodes.Contains(exception.SqliteErrorCode))
        {
            return null;
        }
    }

    /// <summary>Makes a file of the given rows. It appears under its name only when it is complete.</summary>
    public static void Create(string path, IEnumerable<SaveRow> rows)
    {
        string draft = path + ".new";
        File.Delete(draft);
        using (var connection = Connect(draft, "mode=rwc", $"PRAGMA journal_mode=MEMORY; PRAGMA synchronous=OFF; {Schema}"))
            Write(connection, rows);
        using (var file = File.OpenWrite(draft))
            file.Flush(flushToDisk: true);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes all of the rows, or none.</summary>
    public void Write(IEnumerable<SaveRow> rows)
    {
        Write(_connection, rows);
        if (++_commits % CommitsPerCheckpoint == 0 && _checkpoint.IsCompleted)
            _checkpoint = Task.Run(Checkpoint);
    }

    public void Dispose()
    {
        _checkpoint.Wait();
        _connection.Dispose();
    }

    private static void Write(SqliteConnection connection, IEnumerable<SaveRow> rows)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var row in rows)
        {
            using var command = connection.CreateCommand();
            command.CommandText = row.Value is null
                ? "DELETE FROM keys WHERE store = $store AND key = $key"
                : "INSERT OR REPLACE INTO keys VALUES ($store, $key, $value)";
            command.Parameters.AddWithValue("$store", row.Store);
            command.Parameters.AddWithValue("$key", row.Key);
            command.Parameters.AddWithValue("$value", row.Value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static SqliteConnection Connect(string path, string options, string setUp = "")
    {
        string uri = $"file:{Uri.EscapeDataString(Path.GetFullPath(path))}?{options}";
        var settings = new SqliteConnectionStringBuilder { DataSource = uri, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            Execute(connection, setUp);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Moves the log into the file. That waits for the disk for longer than a frame, so it has a thread of its own.
    /// </summary>
    private void Checkpoint()
    {
        try
        {
            Connect(_path, "mode=rw", "PRAGMA wal_checkpoint(PASSIVE)").Dispose();
        }
        catch (SqliteException)
        {
            // Everything is still in the log. If the disk is at fault, the next commit finds out and says so.
        }
    }
}
