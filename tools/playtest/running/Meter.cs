/*
 * Collects the cost of each frame during a run and boils it down to a few figures at the end.
 * AddLoad and AddFrame are called while playing, WriteInto once afterwards. Steps and allocations
 * are summed up over the whole run, drawn frames only over their slowest ten seconds.
 */
using System.Diagnostics;

namespace Orlwyn.Playtest.Running;

/// <summary>Gathers what frames cost. A frame that loads a scene counts as loading, not as play.</summary>
internal sealed class Meter(int framesPerSecond)
{
    private const int StretchSeconds = 10;

    /// <summary>
    /// Room for the longest route is taken at once, so that the meter's own growth never shows in what a run measures.
    /// </summary>
    private const int LongestRunSeconds = 3600;

    private readonly List<double> steps = new(LongestRunSeconds * framesPerSecond);
    private readonly List<double> frames = new(LongestRunSeconds * framesPerSecond);
    private readonly List<double> allocations = new(LongestRunSeconds * framesPerSecond);
    private double slowestLoad;

    public void AddLoad(TimeSpan time) => slowestLoad = Math.Max(slowestLoad, time.TotalMilliseconds);

    /// <summary>
    /// Without drawing, withDrawing is null and nothing joins frames, so FrameMs ends up null while
    /// StepMs is still filled.
    /// </summary>
    public void AddFrame(TimeSpan step, TimeSpan? withDrawing, long bytes)
    {
        steps.Add(step.TotalMilliseconds);
        allocations.Add(bytes);
        if (withDrawing is { } frame)
            frames.Add(frame.TotalMilliseconds);
    }

    public void WriteInto(RunReport report)
    {
        report.LoadMs = (int)slowestLoad;
        report.StepMs = SpreadOf(steps);
        report.FrameMs = SpreadOf(SlowestStretch());
        report.BytesPerFrame = (long?)SpreadOf(allocations)?.Median;
        report.PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    private static Percentiles? SpreadOf(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? null : new Percentiles(At(0.5), At(0.99));

        // The index is rounded down: of 600 values, the median is at 299 and the 99th percentile
        // at 593.
        double At(double share) => Math.Round(sorted[(int)(share * (sorted.Length - 1))], 2);
    }

    /// <summary>
    /// Slides a window over the frames, keeping in sum only its difference from the first window.
    /// With a length of 2, the frames 5, 5, 20, 20 give 15, then 30, so the last two win. A tie
    /// keeps the earlier window, and a run shorter than the stretch is returned whole.
    /// </summary>
    private List<double> SlowestStretch()
    {
        var length = Math.Min(frames.Count, StretchSeconds * framesPerSecond);
        var (slowestStart, most, sum) = (0, 0.0, 0.0);
        for (var start = 1; start + length <= frames.Count; start++)
        {
            sum += frames[start + length - 1] - frames[start - 1];
            if (sum > most)
                (slowestStart, most) = (start, sum);
        }
        return frames.GetRange(slowestStart, length);
    }
}
