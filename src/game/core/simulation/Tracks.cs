namespace Orlwyn.Game.Core.Simulation;

/// <summary>
/// Reads a track by the scenario clock, as a queue or through a cursor. Either takes at most one event for each call,
/// so after a jump of the clock a track catches up frame by frame, and neither ever goes back.
/// </summary>
public static class Tracks
{
    /// <summary>Takes the first event out of a queue if it is due.</summary>
    public static T? TakeDue<T>(this Queue<T> events, DateTime now) where T : TrackEventType =>
        events.TryPeek(out var first) && first.TimeStamp <= now ? events.Dequeue() : null;

    /// <summary>Moves a cursor on to the next event if that is due, and tells whether it did.</summary>
    public static bool Advance(this TrackEventType[] events, ref int cursor, DateTime now)
    {
        var isDue = cursor + 1 < events.Length && events[cursor + 1].TimeStamp <= now;
        if (isDue)
            cursor++;
        return isDue;
    }

    /// <summary>A value on its way from the event at a cursor to the next; after the last event, that one's.</summary>
    public static double ValueAt<T>(this T[] events, int cursor, DateTime now, Func<T, double> valueOf)
        where T : TrackEventType
    {
        var (from, to) = (events[cursor], events[Math.Min(cursor + 1, events.Length - 1)]);
        return double.Lerp(valueOf(from), valueOf(to), Progress(from, to, now));
    }

    /// <summary>How far the clock has come between two events, from 0 to 1. Across no time at all it jumps.</summary>
    public static double Progress(TrackEventType from, TrackEventType to, DateTime now) =>
        from.TimeStamp == to.TimeStamp
            ? (now < to.TimeStamp ? 0 : 1)
            : Math.Clamp((now - from.TimeStamp) / (to.TimeStamp - from.TimeStamp), 0, 1);
}
