using System.Net;
using System.Net.Http.Headers;

namespace Tessly.Game;

/// <summary>Downloads one file on a background thread, resuming from the part that an earlier attempt left.</summary>
public sealed class HttpDownLoad
{
    public const int Unfinished = 0;
    public const int Finished = 1;
    public const int Failed = -1;

    private const string postfix = ".temp";
    private const int BlockSize = 4096;
    private const long Megabyte = 1024 * 1024;

    private static readonly TimeSpan timeout = TimeSpan.FromSeconds(5);

    public volatile bool isStop;

    private volatile int _status;
    private Thread? thread;
    private string url = "";

    // The download thread has no running game of its own to ask for the log.
    private ILogSink? _log;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary><see cref="Unfinished"/>, <see cref="Finished"/> or <see cref="Failed"/>.</summary>
    public int Status => _status;

    public string Error { get; private set; } = "";

    public long TotalLength { get; private set; }

    public bool IsBusy => thread is { IsAlive: true };

    /// <summary>Starts to fetch <paramref name="url"/> + <paramref name="fileName"/> into the folder.</summary>
    /// <param name="callback">Runs on the download thread once the file is in place.</param>
    public void DownLoad(string url, string savePath, string fileName, Action? callback)
    {
        if (thread is not null)
            throw new InvalidOperationException("A downloader serves one download.");
        _status = Unfinished;
        isStop = false;
        this.url = url + fileName;
        _log = App.Current.Setup.Log;
        thread = new Thread(() => Work(savePath, fileName, callback)) { IsBackground = true, Name = "Download" };
        thread.Start();
    }

    /// <summary>Ends the download after the present block, keeping what has arrived.</summary>
    public void Close() => isStop = true;

    /// <summary>Asks the server for the file's length in bytes.</summary>
    public long GetDownLoadFileSize()
    {
        Note(url);
        using var response = Send(HttpMethod.Head, range: null);
        return response.Content.Headers.ContentLength ?? throw new IOException($"The server gives no length for {url}.");
    }

    private void Work(string savePath, string fileName, Action? callback)
    {
        try
        {
            Directory.CreateDirectory(savePath);
            string partial = $"{savePath}/{Path.GetFileNameWithoutExtension(fileName)}{postfix}";
            if (!Complete(partial, fileName))
                return;
            string target = $"{savePath}/{fileName}";
            File.Move(partial, target, overwrite: true);
            _status = Finished;
            Note($"下载{target}完毕");
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Error = failure.Message;
            _status = Failed;
            Note(failure.Message);
        }
    }

    private bool Complete(string partialPath, string fileName)
    {
        using var partial = new FileStream(partialPath, FileMode.OpenOrCreate, FileAccess.Write);
        TotalLength = GetDownLoadFileSize();

        // A part longer than the whole belongs to another version of the file.
        if (partial.Length > TotalLength)
            partial.SetLength(0);
        long offset = partial.Seek(0, SeekOrigin.End);
        Note($"<color=red>文件:{fileName} 已下载{offset / Megabyte}M，剩余{(TotalLength - offset) / Megabyte}M</color>");
        if (offset < TotalLength)
            Append(partial);
        else
            Progress = 1;
        return partial.Length >= TotalLength;
    }

    private void Append(FileStream partial)
    {
        using var response = Send(HttpMethod.Get, new RangeHeaderValue(partial.Length, null));

        // A server that ignores the range sends the file from its start.
        if (response.StatusCode != HttpStatusCode.PartialContent)
            partial.SetLength(0);
        using var body = response.Content.ReadAsStream();
        byte[] block = new byte[BlockSize];
        while (!isStop && Read(body, block) is > 0 and int count)
        {
            partial.Write(block, 0, count);
            Progress = (float)partial.Position / TotalLength;
        }
    }

    private static int Read(Stream body, byte[] block)
    {
        using var patience = new CancellationTokenSource(timeout);
        return body.ReadAsync(block, 0, block.Length, patience.Token).GetAwaiter().GetResult();
    }

    private HttpResponseMessage Send(HttpMethod method, RangeHeaderValue? range)
    {
        using var patience = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(method, url) { Headers = { Range = range } };
        var response = WebFetch.Client.Send(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        if (!response.IsSuccessStatusCode)
            response.Dispose();
        return response.EnsureSuccessStatusCode();
    }

    private void Note(string message) => _log?.Write(LogLevel.Info, message, null);
}
