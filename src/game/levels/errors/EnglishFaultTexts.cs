/*
 * Supplies the English wording for each fault: an instruction that follows a fatal one, and short
 * descriptions of fatal and non-fatal ones. ResetSimulator passes the tip to MessagePanel.FadeIn,
 * which shows it beneath the tip in the level's language. Each method is a plain switch over an
 * enum, so nothing is stored and the calls need no order. The strings hold no line breaks, unlike
 * the tips in FaultTexts.
 */
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.FatalErrorCause;
using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager.NonFatalErrorCause;

namespace Orlwyn.Game.Levels.Errors;

/// <summary>The smaller English line under each of the <see cref="FaultTexts"/>.</summary>
internal static class EnglishFaultTexts
{
    /// <summary>
    /// Causes that call for the same advice share an arm: DrownOnSeats and BurstOnSeats both send
    /// the player to an exit, while the two falls from the wing stay apart, one pointing to the
    /// slide and the other to the marked place. A cause without an arm still compiles and throws
    /// only when it is looked up. ResetSimulator does that before the panel fades in, so the steps
    /// that give play back would not be reached.
    /// </summary>
    public static string TipFor(FatalErrorCause cause) => cause switch
    {
        NoOxygenMask => "When the oxygen mask drops, put it on at once.",
        NoSeatBeltLanding => "Keep your seat belt fastened for landing.",
        NoSeatBeltTakeOff => "Keep your seat belt fastened for take-off.",
        NoSeatBeltTaxi => "Keep your seat belt fastened while taxiing.",
        NoSeatBelt => "When the aircraft shakes or sways, fasten your seat belt.",
        NoBrace => "In an emergency landing, fasten your belt and stay braced.",
        NoTakeLifeVest => "Take the life vest from under your seat.",
        EarlyInflateLiveVest => "Never inflate your life vest inside the aircraft.",
        DrownOnSeats or BurstOnSeats => "Lose no time at your seat: go to the nearest usable exit.",
        KeepLuggage => "Leave your luggage on the aircraft.",
        DrownOnAisle or BurstOnAisle => "Hurry to the nearest usable exit. Follow the floor lights.",
        InsideSmoke => "Bend down, and shield your nose and mouth from the smoke.",
        LongInsideSmoke => "You are not heading for the nearest exit. Change direction.",
        WaterDoor => "Do not open a door that is below the water.",
        FireDoor => "Do not open a door with fire behind it.",
        DebrisDoor => "Do not open a door with debris behind it.",
        BurstBecauseOfLuggager => "Tell other passengers to leave their luggage.",
        NoLifeVest => "Inflate your life vest as soon as you leave the aircraft.",
        FallFromWings => "Leave the wing by the slide.",
        FallFromWingsWrongPlace => "Jump from the wing where it is marked, away from the engines.",
        HurtInUnsafeArea => "Get quickly to a safe place, far from the aircraft.",
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    /// <summary>
    /// This names what went wrong instead of what to do, so the causes are grouped differently from
    /// TipFor. DrownOnSeats gives "Drowned at the seat" and BurstOnSeats "Caught by the fire at the
    /// seat", though they share a tip, whereas both falls from the wing give "Fell from the wing",
    /// though their tips differ.
    /// </summary>
    public static string DescriptionOf(FatalErrorCause cause) => cause switch
    {
        NoOxygenMask => "No oxygen mask",
        NoSeatBeltLanding => "Seat belt open during the landing",
        NoSeatBeltTakeOff => "Seat belt open during take-off",
        NoSeatBeltTaxi => "Seat belt open while taxiing",
        NoSeatBelt => "Seat belt open",
        NoBrace => "Did not brace",
        NoTakeLifeVest => "Left the life vest behind",
        EarlyInflateLiveVest => "Inflated the life vest inside",
        DrownOnSeats => "Drowned at the seat",
        BurstOnSeats => "Caught by the fire at the seat",
        KeepLuggage => "Held up by luggage",
        DrownOnAisle => "Drowned in the aisle",
        InsideSmoke => "Did not bend down under the smoke",
        LongInsideSmoke => "Died in the smoke on the way to a farther exit",
        BurstOnAisle => "Caught by the fire in the aisle",
        WaterDoor => "Opened a door under water",
        FireDoor => "Opened a door onto fire",
        DebrisDoor => "Opened a door onto debris",
        BurstBecauseOfLuggager => "Did not tell others to leave their luggage",
        NoLifeVest => "Did not inflate the life vest",
        FallFromWings or FallFromWingsWrongPlace => "Fell from the wing",
        HurtInUnsafeArea => "Stayed in an unsafe area",
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };

    /// <summary>
    /// The type of the argument selects this overload. The two enums have no member name in common,
    /// which is what lets the arms use bare names. These causes have a description but no tip,
    /// since GameOver takes only fatal ones.
    /// </summary>
    public static string DescriptionOf(NonFatalErrorCause cause) => cause switch
    {
        StandNoVest => "Lost time before taking the life vest",
        LifeVestNoWater => "Lost time on a life vest that was not needed",
        WastedTimeOnSeat => "Lost time at the seat",
        TakenLuggage => "Took luggage",
        WrongDirection => "Did not head for the nearest exit",
        WastedTimeOnAisle => "Lost time in the aisle",
        SitOnRaftBlocking => "Did not sit at the far end of the raft",
        _ => throw new ArgumentOutOfRangeException(nameof(cause)),
    };
}
