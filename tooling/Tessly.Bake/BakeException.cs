namespace Tessly.Bake;

/// <summary>A fault in one source file.</summary>
public sealed class BakeException(string file, string message) : Exception(message)
{
    public string File { get; } = file;

    /// <summary>Runs <paramref name="work"/>, and reports whatever goes wrong as a fault in <paramref name="file"/>.</summary>
    public static T Blame<T>(string file, Func<T> work, string? subject = null)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is not BakeException)
        {
            throw new BakeException(file, subject is null ? exception.Message : $"{subject}: {exception.Message}");
        }
    }

    /// <summary>The distinct faults in an exception, which may have come from parallel work.</summary>
    public static IReadOnlyList<BakeException> AllIn(Exception exception)
    {
        var all = new AggregateException(exception).Flatten().InnerExceptions;
        return [.. all.OfType<BakeException>().DistinctBy(fault => (fault.File, fault.Message))];
    }
}
