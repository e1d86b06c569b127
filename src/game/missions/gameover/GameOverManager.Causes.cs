using Orlwyn.Game.Levels.Errors;

namespace Orlwyn.Game.Missions.GameOver;

// This part: the ways in which a mission ends, and what the player reads about each.
public sealed partial class GameOverManager
{
    public enum FatalErrorCause
    {
        NoOxygenMask,
        NoSeatBelt,
        NoBrace,
        EarlyInflateLiveVest,
        DrownOnSeats,
        BurstOnSeats,
        DrownOnAisle,
        InsideSmoke,
        LongInsideSmoke,
        BurstOnAisle,
        FallFromBrokenCabin,
        WaterDoor,
        FireDoor,
        DebrisDoor,
        NoLifeVest,
        FallFromWings,
        HurtInUnsafeArea,
        WastedTimeOnWing,
        WastedTimeOnRaft,
        KeepLuggage,
        Success,
    }

    /// <summary>The tips have no Italian set. The picture is a name under "GUI/BehaviorSprites/".</summary>
    public static (string Tip, string English, string Picture) TipFor(FatalErrorCause cause) => cause switch
    {
        FatalErrorCause.FallFromBrokenCabin => ("远离\n杂物", "Keep away from the wreckage.", "Warning"),
        FatalErrorCause.WastedTimeOnWing => ("从出口出去\n到达安全区域", "Get out and away to the safe area.", "Warning"),
        FatalErrorCause.WastedTimeOnRaft => ("坐上救生艇", "Take a seat in the raft.", "Warning"),
        FatalErrorCause.Success => ("撤离任务完成", "Evacuation complete.", "MGGoldMedal"),
        _ => TipOfNamesake(cause),
    };

    /// <summary>Every other cause is also a fault of the scripted levels, and teaches the same.</summary>
    private static (string Tip, string English, string Picture) TipOfNamesake(FatalErrorCause cause)
    {
        var namesake = Enum.Parse<PalvenaErrorManager.FatalErrorCause>(cause.ToString());
        var (tip, picture) = FaultTexts.TipFor(namesake);
        return (tip.Second, EnglishFaultTexts.TipFor(namesake), picture);
    }
}
