/*
 * Turns the log of a run into one PVSession record and passes it to DBManager.saveData, which
 * queues it for the telemetry file. The event list is walked twice: PalvenaActionLogEvent entries
 * go to Actions and the others to Errors, so an event lands in just one array and keeps its order
 * there. Describe builds the entry for both.
 */
using System.Text.Json.Nodes;
using Orlwyn.Game.Shell.GameService;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>The record of one run, with every action and fault.</summary>
public static class SessionRecord
{
    /// <summary>
    /// PlaySeconds drops the fraction, so 75.9 is stored as 75, and Badge is -1 unless the run was
    /// completed. The stamps carry no offset; Timezone gives it separately, leaving out daylight
    /// saving.
    /// </summary>
    public static void Save(PalvenaLogger log) => DBManager.saveData("PVSession", new JsonObject
    {
        ["DeviceID"] = RecordFields.DeviceID(),
        ["Version"] = RecordFields.Version,
        ["Level"] = log.levelName,
        ["QualitySetting"] = RecordFields.QualitySetting,
        ["MinFps"] = log.FrameRate.fpsMin,
        ["MaxFps"] = log.FrameRate.fpsMax,
        ["AvgFps"] = log.FrameRate.Average,
        ["StartTime"] = RecordFields.Stamp(log.startTime),
        ["StopTime"] = RecordFields.Stamp(log.stopTime),
        ["Timezone"] = RecordFields.Timezone(log.startTime),
        ["PlaySeconds"] = (int)log.playSeconds,
        ["Score"] = log.timeScore,
        ["Badge"] = log.isCompleted ? Medals.Rank(log.currentBadge) : -1,
        ["PlayerID"] = SocialWrapper.GetPlayerID(),
        ["Actions"] = new JsonArray([.. log.eventList.OfType<PalvenaActionLogEvent>().Select(Describe)]),
        ["Errors"] = new JsonArray([.. log.eventList.Where(one => one is not PalvenaActionLogEvent).Select(Describe)]),
    });

    private static JsonObject Describe(PalvenaLogEvent logged)
    {
        var entry = new JsonObject
        {
            ["TimeStamp"] = RecordFields.Stamp(logged.timestamp),
            ["PosX"] = logged.position.X,
            ["PosY"] = logged.position.Y,
            ["PosZ"] = logged.position.Z,
        };
        // Both fault kinds share the Errors array, so Type tells them apart. An event of another
        // type keeps only its time and position.
        switch (logged)
        {
            case PalvenaActionLogEvent action:
                (entry["BehaviorName"], entry["BehaviorTarget"]) = (action.behaviorName, action.behaviorTarget);
                break;
            case PalvenaFatalErrorLogEvent fault:
                (entry["Type"], entry["Cause"]) = ("Fatal", fault.errorCause.ToString());
                break;
            case PalvenaNonFatalErrorLogEventType fault:
                (entry["Type"], entry["Cause"]) = ("NonFatal", fault.errorCause.ToString());
                break;
        }
        return entry;
    }
}
