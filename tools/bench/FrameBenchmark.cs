/*
 * Measures two things without a painter: the time and the share of allocating frames while three
 * situations play, and the bytes that each exhibit allocates in a typical frame. Both go through
 * BytesOfNextFrame, which advances the game by a single frame, so each measurement also moves the
 * visited game on.
 */
using System.Diagnostics;
using Ostrevia.Gallery;

namespace Ostrevia.Bench;

/// <summary>What a frame costs, rules and screens together, without drawing.</summary>
static class FrameBenchmark
{
    const int Rounds = 30;
    const int Frames = 12 * Frame.PerSecond;

    public static void Run(TextWriter report)
    {
        foreach (var situation in new[] { Situations.AtRest, Situations.BothLanes, Situations.Busy })
        {
            // The first rounds are spent compiling.
            var rounds = Enumerable.Range(0, 2 * Rounds)
                .Select(_ => situation.Visit(Language.English, Era.Late, Measure))
                .ToList()[Rounds..];
            report.WriteLine(
                $"{situation.Name}: {rounds.Average(round => round.Microseconds):F1} µs a frame, " +
                $"{rounds.Average(round => round.Allocating):P2} of frames allocate");
        }

        // A median above zero means that at least half of the second's frames allocated, so a
        // screen with only a few allocating frames is not listed.
        var allocating = Exhibit.All
            .Select(exhibit => (exhibit.Name, Bytes: exhibit.Visit(Language.English, Era.Late, BytesWhileNothingChanges)))
            .Where(screen => screen.Bytes > 0)
            .ToList();
        report.WriteLine($"screens that allocate in a frame in which nothing changes: {allocating.Count} of {Exhibit.All.Count}");
        foreach (var (name, bytes) in allocating)
            report.WriteLine($"  {name}: {bytes} bytes");
    }

    /// <summary>
    /// Count runs the frames as it tests them, so the time covers all 12 seconds of play, along
    /// with the small cost of reading the allocation counter twice a frame.
    /// </summary>
    static (double Microseconds, double Allocating) Measure(Player player)
    {
        var started = Stopwatch.GetTimestamp();
        var allocating = Enumerable.Range(0, Frames).Count(_ => BytesOfNextFrame(player) > 0);
        return (Stopwatch.GetElapsedTime(started).TotalMicroseconds / Frames, (double)allocating / Frames);
    }

    /// <summary>The median frame of a second, which leaves out the few in which a clock ticks over or the game saves.</summary>
    static long BytesWhileNothingChanges(Player player) =>
        Enumerable.Range(0, Frame.PerSecond).Select(_ => BytesOfNextFrame(player)).Order().ElementAt(Frame.PerSecond / 2);

    /// <summary>
    /// The counter belongs to the calling thread, so what other threads allocate meanwhile is not
    /// counted.
    /// </summary>
    static long BytesOfNextFrame(Player player)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        player.Game.RunFrames(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
