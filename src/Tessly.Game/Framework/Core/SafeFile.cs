namespace Tessly.Game;

/// <summary>File handling for names that come from outside and for files that must survive a failed write.</summary>
public static class SafeFile
{
    /// <summary>True for a name that stays directly inside its folder on every system.</summary>
    public static bool IsPlainName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..")
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    /// <summary>True for the exceptions by which the system refuses a file operation.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes a whole file, creating its folder. When it throws, the old file is still there, untouched.</summary>
    public static void Replace(string path, byte[] bytes)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        string draft = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
