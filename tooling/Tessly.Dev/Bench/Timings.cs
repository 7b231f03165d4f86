using System.Diagnostics;

namespace Tessly.Dev;

/// <summary>Taking times, and summing them up.</summary>
internal static class Timings
{
    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return MillisecondsSince(start);
    }

    extension(IEnumerable<double> values)
    {
        public double Median() => values.Percentile(50);

        /// <summary>The smallest of the values that at least this percentage of them does not exceed.</summary>
        public double Percentile(int percent)
        {
            double[] sorted = [.. values.Order()];
            return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
        }
    }
}
