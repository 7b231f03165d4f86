using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessly.Tests;

/// <summary>
/// A small HTTP server on the loopback address that can misbehave on request. Files go by their last path step.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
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

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            List<string> head = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.Add(line);
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(Answer(head)));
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
