using System.Security.Cryptography;

namespace Tessly.Game;

public enum AsyncCheckState
{
    Completed = 0,
    Checking = 1,
}

/// <summary>A step of a running digest.</summary>
/// <param name="Value">The progress as a percentage while checking, then the digest.</param>
public sealed record AsyncCheckEventArgs(AsyncCheckState State, string Value);

public delegate void AsyncCheckHeadler(AsyncCheckEventArgs step);

/// <summary>MD5 digests of files, as 32 upper-case hexadecimal digits. An instance serves one background digest.</summary>
public sealed class MD5Checker
{
    private const int ChunkSize = 256 * 1024;

    // Written last, so that a thread which sees "Completed" also sees the digest.
    private volatile AsyncCheckState _state;

    /// <summary>Raised on a pool thread after every chunk.</summary>
    public event AsyncCheckHeadler? AsyncCheckProgress;

    public AsyncCheckState CompleteState => _state;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The digest once the check is complete; empty when a read failed on the way.</summary>
    public string GetMD5 { get; private set; } = "";

    public static string Of(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string Check(string path) => Explained(path, "读取文件 ", () => Of(File.ReadAllBytes(path)));

    /// <summary>The same digest as <see cref="Check"/>, without holding the file in memory.</summary>
    public static string Check_Stream(string path) => Explained(path, "读取文件 ", () =>
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize);
        return Convert.ToHexString(MD5.HashData(stream));
    });

    /// <summary>Starts the digest of a file and returns at once.</summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public void AsyncCheck(string path) => AsyncCheck(Explained(path, "读取文件",
        () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, ChunkSize, useAsync: true)));

    /// <summary>Starts the digest of a stream, and closes it at the end.</summary>
    public void AsyncCheck(Stream input)
    {
        _state = AsyncCheckState.Checking;
        Task.Run(async () =>
        {
            try
            {
                await using (input)
                    GetMD5 = await Digest(input);
                Progress = 1;
            }
            finally
            {
                _state = AsyncCheckState.Completed;
                AsyncCheckProgress?.Invoke(new(AsyncCheckState.Completed, GetMD5));
            }
        });
    }

    private async Task<string> Digest(Stream input)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        byte[] chunk = new byte[ChunkSize];
        while (true)
        {
            int count = await input.ReadAsync(chunk);
            hash.AppendData(chunk, 0, count);
            if (count == 0 || input.Position >= input.Length)
                return Convert.ToHexString(hash.GetHashAndReset());
            Progress = (float)input.Position / input.Length;
            AsyncCheckProgress?.Invoke(new(AsyncCheckState.Checking, $"{Progress:P0}"));
        }
    }

    private static T Explained<T>(string path, string lead, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ArgumentException failure)
        {
            throw new IOException($"<{path}>, 不存在: {failure.Message}", failure);
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new IOException($"{lead}{path} ,MD5失败: {failure.Message}", failure);
        }
    }
}
