using System.Diagnostics;

namespace Tidehearth.Bench;

/// <summary>One measured value beside the value it must not exceed; a row of the printed table.</summary>
internal sealed record Row(string Name, double Value, string Unit, double Target, string Note = "")
{
    public bool Met => Value <= Target;
}

/// <summary>A measurement that yields one or more rows.</summary>
internal abstract class Figure
{
    /// <summary>Builds what the figure needs and measures it; lower is better.</summary>
    public abstract IEnumerable<Row> Measure();

    /// <summary>The median time of one call, in milliseconds, after a warm-up.</summary>
    protected static double MedianMilliseconds(Action call, int runs = 2000)
    {
        for (var i = 0; i < runs / 10; i++)
            call();
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            call();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[runs / 2];
    }
}

/// <summary>Order statistics of a set of samples.</summary>
internal static class Samples
{
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        var sorted = samples.Order().ToArray();
        if (sorted.Length == 0)
            return double.NaN;
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 0.5);
}
