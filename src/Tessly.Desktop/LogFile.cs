/*
 * Writes log entries to tessly.log in the given folder through Serilog, each Write call mapping
 * the game's own level to Serilog's.
 */
using Serilog;
using Serilog.Events;

namespace Tessly.Desktop;

/// <summary>The log in the data folder. It keeps the newest few megabytes; a read-only folder is no error.</summary>
public sealed class LogFile(string folder) : ILogSink, IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes; with two files retained, the log takes up about 4 MB.
    /// </summary>
    private const int BytesPerFile = 2 << 20;

    private readonly Serilog.Core.Logger _logger = new LoggerConfiguration().WriteTo.File(
        Path.Combine(folder, "tessly.log"),
        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
        fileSizeLimitBytes: BytesPerFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 2,
        shared: true).CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // The message goes in as a value, not as the template, so braces in an exception's text
        // are printed as they are.
        _logger.Write(severity, exception, "{Text}", message);
    }

    public void Dispose() => _logger.Dispose();
}
