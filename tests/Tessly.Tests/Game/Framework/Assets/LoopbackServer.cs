using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessly.Tests;

/// <summary>
/// A small HTTP server on the loopback address that can misbehave on request. Files go by their last path step.
/// It stops when it is disposed, and by itself after a while, so that a test which forgets it leaves nothing running.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    // A client that has not been answered within this time is dropped. It is long, because a machine busy with other
    // tests can starve an answer for seconds, and a dropped answer would look like a cut connection.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new(Lifetime);

    // Many tests hold a thread while their game runs, and the pool adds threads slowly. The server's answers and the
    // downloader's reads both wait for pool threads, and the downloader gives up after five seconds.
    static LoopbackServer() => ThreadPool.SetMinThreads(Math.Max(64, Environment.ProcessorCount * 4), 64);

    public LoopbackServer()
    {
        _listener.Start();
        _stop.Token.Register(_listener.Stop);
        _ = Task.Run(Serve);
    }

    public string Url => $"http://{_listener.LocalEndpoint}/";

    public Dictionary<string, string> Files { get; } = [];

    /// <summary>The files whose connection is cut half-way through the body.</summary>
    public HashSet<string> Cut { get; } = [];

    public string NotFoundPage { get; set; } = "Not found";

    public bool HonoursRanges { get; set; } = true;

    /// <summary>The path of every GET so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => _stop.Cancel();

    private async Task Serve()
    {
        var stop = _stop.Token;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = await _listener.AcceptTcpClientAsync(stop);
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
                patience.CancelAfter(Patience);
                using var reader = new StreamReader(client.GetStream());
                List<string> head = [];
                while (await reader.ReadLineAsync(patience.Token) is { Length: > 0 } line)
                    head.Add(line);
                if (head.Count > 0)
                    await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(Answer(head)), patience.Token);
            }
            catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // A client that went away, or the end of the server's life.
            }
        }
    }

    private string Answer(List<string> head)
    {
        bool isGet = head[0].StartsWith("GET");
        string path = head[0].Split(' ')[1];
        string name = Uri.UnescapeDataString(path.Split('/')[^1]);
        if (isGet)
            Requests.Enqueue(path);

        var (status, body) = Files.TryGetValue(name, out string? file) ? (200, file) : (404, NotFoundPage);
        if (HonoursRanges && head.Find(line => line.StartsWith("Range:")) is { } range)
            (status, body) = (206, body[int.Parse(range.Split('=', '-')[1])..]);
        string sent = !isGet ? "" : Cut.Contains(name) ? body[..(body.Length / 2)] : body;
        return $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{sent}";
    }
}
