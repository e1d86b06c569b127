using System.Globalization;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>The values that several kinds of record write alike.</summary>
public static class RecordFields
{
    /// <summary>The version of the game that the server knows these records by.</summary>
    public const string Version = "1.8.3f";

    public static int QualitySetting => Settings.IsLowQuality ? 1 : 2;

    /// <summary>The key of every record, stored when it is first needed.</summary>
    public static string DeviceID() =>
        Settings.DeviceID is "" ? Settings.DeviceID = Device.UniqueId : Settings.DeviceID;

    public static string Stamp(DateTime localTime) =>
        localTime.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);

    /// <summary>Whole hours from UTC, without the hour of daylight-saving time.</summary>
    public static int Timezone(DateTime localTime) =>
        TimeZoneInfo.Local.GetUtcOffset(localTime).Hours - (TimeZoneInfo.Local.IsDaylightSavingTime(localTime) ? 1 : 0);

    public static int BestScore(int level) => Settings.BestTime(level) ?? -1;
}
