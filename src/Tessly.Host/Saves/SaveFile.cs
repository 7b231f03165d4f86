namespace Tessly.Host;

/// <summary>
/// A player's save: the device keys and the cloud keys, read from memory and committed together, so that a payment and what
/// it bought are both there or both absent. Only one game at a time can hold it.
/// </summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";

    /// <summary>The copy from the last good start.</summary>
    public const string BackupName = "save.backup.db";

    /// <summary>How many frames pass before a write that failed is tried again.</summary>
    public const int RetryFrames = 120;

    private const string LockName = "save.lock";
    private const string DeviceStoreName = "device";
    private const string CloudStoreName = "cloud";

    private readonly string _folder;
    private FileStream? _lock;
    private SaveDatabase? _database;

    /// <summary>False until the file is known to be sound: whatever else lies under its name must be set aside first.</summary>
    private bool _fileIsSound;

    private bool _failing;
    private int _framesUntilRetry;

    private SaveFile(string folder) => _folder = folder;

    public KeyStore Device { get; private set; } = new();

    public KeyStore Cloud { get; private set; } = new();

    /// <summary>
    /// What went wrong and has not been told yet, with the cause for the log. A spell of failing writes is one entry.
    /// </summary>
    public Queue<(SaveTrouble Trouble, string Cause)> Troubles { get; } = new();

    private string FilePath => Path.Combine(_folder, FileName);

    private string BackupPath => Path.Combine(_folder, BackupName);

    private bool HasChanges => Device.ChangedKeys.Count > 0 || Cloud.ChangedKeys.Count > 0;

    /// <summary>Opens the save in a folder, or begins one there.</summary>
    /// <exception cref="FatalException">Another game holds the save, or it is there but cannot be read.</exception>
    public static SaveFile Open(string folder)
    {
        var save = new SaveFile(folder);
        try
        {
            save.Load();
            return save;
        }
        catch (Exception failure) when (SaveDatabase.IsFailure(failure))
        {
            // Starting afresh would in the end overwrite progress that may be perfectly sound.
            save.Dispose();
            throw new FatalException($"The save in {folder} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Commits what a frame changed. After a failure it waits for <see cref="RetryFrames"/> calls.</summary>
    public void CommitFrame()
    {
        if (_framesUntilRetry > 0)
            _framesUntilRetry--;
        else if (HasChanges)
            Commit();
    }

    /// <summary>
    /// Writes all changes in one transaction. When that fails it answers false, and they wait for the next try.
    /// </summary>
    public bool Commit()
    {
        try
        {
            _database ??= Connect();
            _database.Write(Rows(store => store.ChangedKeys));
            Device.MarkSaved();
            Cloud.MarkSaved();
            _failing = false;
        }
        catch (Exception failure) when (SaveDatabase.IsFailure(failure))
        {
            Disconnect();
            NoteUnwritable(failure);
        }

        _framesUntilRetry = _failing ? RetryFrames : 0;
        return !_failing;
    }

    /// <summary>Lets go of the save. Changes that were not committed are dropped.</summary>
    public void Dispose()
    {
        Disconnect();
        _lock?.Dispose();
    }

    private static KeyStore StoreOf(List<SaveRow> rows, string name) =>
        new(rows.Where(row => row.Store == name).Select(row => KeyValuePair.Create(row.Key, row.Value ?? "")));

    private void Load()
    {
        TryWriting(CreateLockFile);
        if (File.Exists(Path.Combine(_folder, LockName)) && !TryLock())
            throw new FatalException($"Tessly is already running with the save in {_folder}.");

        var rows = SaveDatabase.Read(FilePath);
        _fileIsSound = rows is not null;
        rows ??= Recover();
        Device = StoreOf(rows, DeviceStoreName);
        Cloud = StoreOf(rows, CloudStoreName);
        if (_fileIsSound)
            TryWriting(() => SaveDatabase.Create(BackupPath, rows));

        // Connecting is slow next to a commit, so it is not left to the first frame.
        TryWriting(() => _database = Connect());
    }

    private List<SaveRow> Recover()
    {
        var backup = SaveDatabase.Read(BackupPath);
        if (backup is not null)
            Troubles.Enqueue((SaveTrouble.Restored, $"{FilePath} is damaged or gone."));
        else if (File.Exists(FilePath))
            Troubles.Enqueue((SaveTrouble.Lost, $"{FilePath} is damaged and has no good copy."));
        return backup ?? [];
    }

    private SaveDatabase Connect()
    {
        CreateLockFile();
        if (!TryLock())
            throw new IOException("Another game has taken the save.");
        if (!_fileIsSound || !File.Exists(FilePath))
        {
            SetAside();
            SaveDatabase.Create(FilePath, Rows(store => store.Values.Keys));
            _fileIsSound = true;
        }

        return new SaveDatabase(FilePath);
    }

    private void Disconnect()
    {
        _database?.Dispose();
        _database = null;
    }

    /// <summary>
    /// Moves what is left of the database to the first free name of "save.damaged-1.db", "save.damaged-2.db"...
    /// </summary>
    private void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_folder, $"save.damaged-{number}.db"))
            .First(path => !SaveDatabase.FileEndings.Any(ending => Path.Exists(path + ending)));
        foreach (string ending in SaveDatabase.FileEndings.Where(ending => File.Exists(FilePath + ending)))
            File.Move(FilePath + ending, aside + ending);
    }

    private void CreateLockFile()
    {
        string path = Path.Combine(Directory.CreateDirectory(_folder).FullName, LockName);
        if (!File.Exists(path))
            File.WriteAllBytes(path, []);
    }

    // The system lifts the lock when the process ends, however it ends. Asking only to read lets it work in a read-only folder.
    private bool TryLock()
    {
        try
        {
            _lock ??= new FileStream(Path.Combine(_folder, LockName), FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void TryWriting(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (SaveDatabase.IsFailure(failure))
        {
            NoteUnwritable(failure);
        }
    }

    private void NoteUnwritable(Exception failure)
    {
        if (!_failing)
            Troubles.Enqueue((SaveTrouble.Unwritable, $"{FilePath} cannot be written: {failure.Message}"));
        _failing = true;
    }

    private IEnumerable<SaveRow> Rows(Func<KeyStore, IEnumerable<string>> keysOf) =>
        keysOf(Device).Select(key => new SaveRow(DeviceStoreName, key, Device[key]))
            .Concat(keysOf(Cloud).Select(key => new SaveRow(CloudStoreName, key, Cloud[key])));
}
