namespace Tessly.Dev;

/// <summary>Keeps the warnings and errors of a driven game, and its exceptions for the driver to fail with.</summary>
public sealed class DriverLog : ILogSink
{
    private readonly Queue<Exception> _exceptions = new();

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (exception is not null)
            _exceptions.Enqueue(exception);
        else if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }

    public void ThrowIfFaulted()
    {
        if (!_exceptions.TryDequeue(out var first))
            return;
        _exceptions.Clear();
        throw new DriverException($"The game threw: {first.Message}", first);
    }
}
