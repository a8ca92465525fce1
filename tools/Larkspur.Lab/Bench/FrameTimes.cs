/*
 * Add measures one frame and Of repeats it; the raw times are kept, so that percentiles can be
 * worked out on demand.
 */
using System.Diagnostics;

namespace Larkspur.Lab;

/// <summary>How long each of a number of frames took, in milliseconds, and what they allocated on this thread.</summary>
public sealed class FrameTimes
{
    private readonly List<double> times = [];
    private long allocated;

    public double Median => Percentile(50);

    public double Longest => times.Max();

    public double BytesPerFrame => (double)allocated / times.Count;

    public static FrameTimes Of(int frames, Action frame)
    {
        var measured = new FrameTimes();
        for (var i = 0; i < frames; i++)
        {
            measured.Add(frame);
        }

        return measured;
    }

    public void Add(Action frame)
    {
        // The byte counter is read outside the timed span, so reading it adds nothing to the time.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        times.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Rounds the rank down: for 200 frames, percentile 99 is index 199 * 99 / 100 = 197. Without
    /// frames it throws.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
