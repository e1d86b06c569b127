/*
 * Gathers hardware, settings and progress into one flat JSON record and hands it to
 * DBManager.saveData, which queues it for the telemetry file. Both public methods meet in Save and
 * differ only in the time, progress and player they pass. The rest is read from Settings and
 * Device during the call, so the screen sizes and usage total must be settled beforehand.
 */
using System.Text.Json.Nodes;
using Orlwyn.Game.Shell.GameService;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>The record of the machine and of the player's progress on it.</summary>
public static class DeviceProfile
{
    /// <summary>
    /// Nothing has been played yet, so each score is -1, the value RecordFields.BestScore also
    /// gives for a level without a best time.
    /// </summary>
    public static void SaveAtFirstStart() => Save(Time.LocalNow, false, [-1, -1, -1, -1], playerID: "");

    /// <param name="runStart">When the run began: its time zone then is the one the run's own record gives.</param>
    public static void SaveAfterRun(DateTime runStart) => Save(
        runStart,
        Settings.TutorialPlayed,
        [.. Enumerable.Range(1, 6).Select(RecordFields.BestScore)],
        SocialWrapper.GetPlayerID());

    private static void Save(DateTime zoneTime, bool tutorialCompleted, int[] bestScores, string playerID)
    {
        var record = new JsonObject
        {
            ["DeviceID"] = RecordFields.DeviceID(),
            ["Platform"] = "MOBILE_AND",
            ["OperatingSystem"] = Device.OperatingSystem,
            ["DeviceModel"] = Device.Model,
            ["CPUModel"] = Device.Processor,
            ["DeviceRAM"] = Device.MemoryMegabytes,
            ["GPUModel"] = Device.GraphicsDevice,
            ["GPURAM"] = 0, // OpenGL has no portable way to tell.
            ["GPUAPI"] = Device.Host is null ? "None" : "OpenGL",
            ["ScreenWidth"] = Settings.MobileMaxWidth,
            ["ScreenHeight"] = Settings.MobileMaxHeight,
            ["Dpi"] = Settings.MobileMaxDPI,
            ["Language"] = Utility.GetApplicationSystemLanguage().ToString(),
            ["FirstTimezone"] = RecordFields.Timezone(zoneTime),
            ["Version"] = RecordFields.Version,
            ["TutorialCompleted"] = tutorialCompleted ? 1 : 0,
        };
        // The array's length decides which fields exist: index 0 becomes BestScore1, so six scores
        // end at BestScore6.
        foreach (var (index, score) in bestScores.Index())
            record[$"BestScore{index + 1}"] = score;
        record["TotalAppUsage"] = Settings.TotalAppUsage;
        record["LastQualitySetting"] = RecordFields.QualitySetting;
        record["LastPlayerID"] = playerID;
        DBManager.saveData("DeviceProfile", record);
    }
}
