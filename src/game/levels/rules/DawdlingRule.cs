using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>A player who does not get on is urged once, and dies ten seconds later.</summary>
/// <param name="urging">Null where the fault is only logged.</param>
public sealed class DawdlingRule(VoiceLine? urging) : Rule
{
    private const float GraceSeconds = 10;

    private readonly Spell stoppedTime = new();

    /// <summary>
    /// In a seat row, with fire coming. The time that getting up takes is not held against the player.
    /// </summary>
    public void JudgeInSeatRow()
    {
        if (User.Does("StepOnAisle"))
            return;
        var isGettingUp = User.Does("StandUp", "UnfastenSeatBelt", "Unbrace");
        Count(15, NonFatalErrorCause.WastedTimeOnSeat, FatalErrorCause.BurstOnSeats, timeRuns: !isGettingUp);
    }

    /// <summary>In the aisle, with fire coming.</summary>
    public void JudgeInAisle()
    {
        if (Level.palvenaUserControls.currentSpeed == 0 && !User.hasLuggage && !User.Does("Bend", "Exit"))
            Count(10, NonFatalErrorCause.WastedTimeOnAisle, FatalErrorCause.BurstOnAisle);
    }

    /// <summary>Counts one more frame of a stop.</summary>
    public void Count(float patienceSeconds, NonFatalErrorCause fault, FatalErrorCause death, bool timeRuns = true)
    {
        if (stoppedTime.Count(timeRuns).Exceeds(patienceSeconds + GraceSeconds))
            Level.Raise(death);
        else if (stoppedTime.HasJustPassed(patienceSeconds))
            Advice.Give(fault, urging);
    }
}
