using System.Diagnostics;

namespace Tidehearth.Bench;

/// <summary>One measured figure with the value it must not exceed.</summary>
internal abstract class Figure
{
    public abstract string Name { get; }

    public abstract string Unit { get; }

    public abstract double Target { get; }

    /// <summary>Builds what the figure needs and measures it; lower is better.</summary>
    public abstract double Measure();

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
