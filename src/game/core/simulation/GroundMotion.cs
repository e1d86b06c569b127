namespace Orlwyn.Game.Core.Simulation;

/// <summary>
/// The aircraft never moves: the ground lies below it by the altitude, and ahead by the way still to go.
/// </summary>
public static class GroundMotion
{
    public const string TerrainName = "TerrainAttachedObjects";

    private const double KmhPerMetreASecond = 3.6;

    /// <summary>The metres from now until the last speed event.</summary>
    public static double DistanceToGo(SpeedEventType[] events, int cursor, DateTime now)
    {
        var metres = 0.0;
        var (speed, time) = (events.ValueAt(cursor, now, static each => each.Speed), now);
        foreach (var next in events.AsSpan(cursor + 1))
        {
            metres += (speed + next.Speed) / 2 / KmhPerMetreASecond * (next.TimeStamp - time).TotalSeconds;
            (speed, time) = (next.Speed, next.TimeStamp);
        }
        return metres;
    }
}
