namespace Tessly.Game;

/// <summary>One GET of a whole file. It runs in the background; the game polls <see cref="IsDone"/>.</summary>
public sealed class WebFetch(string address)
{
    private Task? _work;

    public bool IsDone => _work is { IsCompleted: true };

    /// <summary>The file; null unless all of it arrived with a status of success.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Why there are no <see cref="Bytes"/>.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Shared by all downloads, so that they reuse connections.</summary>
    internal static HttpClient Client { get; } = new();

    public void Send() => _work ??= Task.Run(async () =>
    {
        try
        {
            Bytes = address.StartsWith(PathConfig.GetFileHeader, StringComparison.Ordinal)
                ? await File.ReadAllBytesAsync(address[PathConfig.GetFileHeader.Length..])
                : await Client.GetByteArrayAsync(address);
        }
        catch (Exception failure)
        {
            // A malformed address, a refusal, a time-out and a cut connection all mean the same to the caller.
            Error = failure.Message;
        }
    });
}
