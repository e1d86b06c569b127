namespace Orlwyn.Game.Shell.Progress;

public static class TimeText
{
    /// <summary>A time as the cards and the debriefing show it: 75 seconds are "1m 15s".</summary>
    public static string Of(int seconds) => $"{seconds / 60}m {seconds % 60:00}s";
}
