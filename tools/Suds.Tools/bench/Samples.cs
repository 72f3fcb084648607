using System.Diagnostics;

namespace Suds.Tools.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples : List<double>
{
    public double Mean => Math.Round(this.Average(), 3);

    public double Median => Percentile(50);

    /// <summary>The milliseconds that each of <paramref name="count"/> runs of <paramref name="work"/> takes.</summary>
    public static Samples Time(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ => Time(work))];

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The smallest sample that at least that share of them do not exceed.</summary>
    public double Percentile(int percent) => Math.Round(this.Order().ElementAt((Count * percent + 99) / 100 - 1), 3);
}
