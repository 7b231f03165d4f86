namespace Tessly.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}

/// <summary>The running game's log.</summary>
public static class Log
{
    private static ILogSink Sink => App.Current.Setup.Log;

    public static void Info(string message) => Sink.Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message, null);

    /// <summary>
    /// Records a bug. The game carries on, but a test fails; a failure that is expected is an <see cref="Error"/>.
    /// </summary>
    public static void Exception(Exception exception) => Sink.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a callback of the game so that its exception is logged and ends nothing else.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Exception(exception);
        }
    }
}
