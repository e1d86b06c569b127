namespace Orlwyn.Game.Levels.Errors;

// This part: the faults. Telemetry records carry the members' names, so those must never change.
public partial class PalvenaErrorManager
{
    /// <summary>What kills the player.</summary>
    public enum FatalErrorCause
    {
        NoOxygenMask,
        NoSeatBeltLanding,
        NoSeatBeltTakeOff,
        NoSeatBeltTaxi,
        NoSeatBelt,
        NoBrace,
        NoTakeLifeVest,
        EarlyInflateLiveVest,
        DrownOnSeats,
        BurstOnSeats,
        KeepLuggage,
        DrownOnAisle,
        InsideSmoke,
        LongInsideSmoke,
        BurstOnAisle,
        WaterDoor,
        FireDoor,
        DebrisDoor,
        BurstBecauseOfLuggager,
        NoLifeVest,
        FallFromWings,
        FallFromWingsWrongPlace,
        HurtInUnsafeArea,
    }

    /// <summary>What only earns the player a word of advice.</summary>
    public enum NonFatalErrorCause
    {
        StandNoVest,
        LifeVestNoWater,
        WastedTimeOnSeat,
        TakenLuggage,
        WrongDirection,
        WastedTimeOnAisle,
        SitOnRaftBlocking,
    }
}
