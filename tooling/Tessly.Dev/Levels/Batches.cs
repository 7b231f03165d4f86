using System.Collections.Concurrent;

namespace Tessly.Dev;

public static class Batches
{
    /// <summary>Maps slow jobs of uneven length on some threads, and yields the results in order.</summary>
    public static IEnumerable<TResult> InParallel<T, TResult>(this IEnumerable<T> jobs, int threads, Func<T, TResult> run) =>
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(threads).WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(run);
}
