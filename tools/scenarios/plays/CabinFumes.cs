using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// On the approach a short circuit in the ERJ145's galley fills the front of the cabin with smoke. The aircraft lands
/// at once, the flight assistant bars the front door, and everybody leaves over the wings.
/// </summary>
/// <remarks>
/// The script drops the masks at 25 and asks for one from 33 (back to 23), and for the belt from 65 (back to 39). The
/// clock waits at 84 while the player is in their seat, 89 in the row, 94 in the aisle, 104 once they face the tail and
/// 114 near the hatches.
/// </remarks>
public sealed class CabinFumes() : Screenplay(Fleet.Erj145, PlaceType.AirportRunway, new(2015, 1, 1, 14, 59, 30))
{
    private const double ShortCircuit = 11, Masks = 25, Touchdown = 65, AtRest = 75;

    /// <summary>It comes only once the player has gone through a hatch.</summary>
    private const double PlayerIsOut = 114.1;

    // f: is off at once.  a: steps out a little ahead of the player.  l: gets no turn until the player is out.
    // *: has a part of their own.
    private const string Chart = """
         4    .*
         5  * F.
         6  A .L
         7  L F.
         8  F .L
         9  l .L
        10  F F.
        11  L .L
        12  F .F
        13  F F.
        14  L lL
        15  l ll
        16  l .l
        17  l ll
        18  . ll
        19  l .l
        20  l l.
        """;

    private static readonly Announcement smokeOnBoard = new(
        "Captain/Smoke", "我是机长。机上出现烟雾，我们将尽快着陆。", "Parla il comandante. C'è fumo a bordo: atterreremo al più presto.");

    private static readonly Announcement toTheWings = new(
        "Crew/ToTheWings",
        "前方有烟！向后走，从翼上出口撤离！不要带行李！", "Fumo davanti! Tornate alle uscite alari! Lasciate tutto!");

    protected override void Write()
    {
        WriteFlight();
        WriteSounds();
        Player("C04");
        Crew("1L").At(2, "InFlight_FastenSeatBelt").At(AtRest, "ReachAndBlockExit", "1R");
        Ready(Passenger("Passenger nearby", "A05", GenderType.Female)).At(PlayerIsOut, "ExitPlane", "LeftOverwing1");
        Crowd(Chart, (part, role) => Cast(part, Ready(role), role.Column == 'A' ? "LeftOverwing1" : "RightOverwing1"));
    }

    private static Role Cast(char part, Role role, string hatch) => part switch
    {
        'f' => role.Between(AtRest + 0.1, AtRest + 1, "ExitPlane", hatch),
        'a' => role.Between(AtRest + 2, AtRest + 3, "ExitPlane", hatch),
        _ => role.Between(AtRest + 1, AtRest + 4, "UnfastenSeatBelt").Between(AtRest + 6, AtRest + 9, "StandUp")
            .Between(PlayerIsOut, PlayerIsOut + 8, "ExitPlane", hatch),
    };

    private static Role Ready(Role role) =>
        role.Between(1, 20, "InFlight_FastenSeatBelt").Between(Masks + 1.5, Masks + 5, "InFlight_WearOxygenMask");

    private void WriteFlight()
    {
        Phases((0, FlightPhaseType.EmergencyDescent), (Touchdown, FlightPhaseType.Landing),
            (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 620), (20, 540), (50, 110), (61, 12), (Touchdown, 0));
        Speeds((0, 340), (50, 260), (Touchdown, 220), (AtRest, 0));
        Doors(AtRest, "LeftOverwing1", "RightOverwing1");
        Smoke("Galley", (ShortCircuit + 1, Cabin(10, 11.6f), 0.3), (30, Cabin(9.4f, 11.6f), 0.8),
            (AtRest, Cabin(8.6f, 11.6f), 1));
        Smoke("Cabin", (24, Cabin(8, 8.6f), 0.15), (Touchdown, Cabin(6, 8.6f), 0.45), (88, Cabin(2.6f, 8.6f), 0.9));
        Smoke("Roof", (AtRest, new Stretch(9, 11).Box(-0.3f, 0.3f, 2.5f, 2.7f), 0.6));
    }

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(5, FindExits).Say(16.5, smokeOnBoard).Say(Masks + 0.5, PutOnMasks).Say(40, PrepareForEmergencyLanding)
            .Say(45, BeltsForLanding).Say(57, BeltsNow).Hush(61).Say(AtRest, Evacuate).Say(AtRest + 4.6, toTheWings)
            .Say(96, StayLow).Hush(104.5);
        Sound("Chime").Play(3, "Plane/Chime").Play(15, "Plane/ChimeHighLow").Play(Masks, "Plane/MasksDrop").Hush(28)
            .Loop(AtRest + 1, "Plane/EvacuationAlarm", 0.3);
        Sound("Alarm").Play(ShortCircuit, "Fire/Sparks").Loop(ShortCircuit + 1.5, "Plane/SmokeAlarm", 0.4).Hush(16.3);
        Sound("Engines").Loop(0, "Plane/Plane_Cruise").Play(Touchdown + 0.5, "Plane/ReverseThrust")
            .Loop(AtRest, "Plane/Wreck");
        Sound("Airframe").Play(50, "Plane/LandingGear").Play(Touchdown, "Plane/Touchdown").Play(67, "Plane/Braking")
            .Hush(AtRest + 1);
        Sound("Crowd").Loop(0, "Crowd/Calm").Play(ShortCircuit + 0.4, "Crowd/Gasp").Loop(13, "Crowd/Worried")
            .Loop(33, "Crowd/Coughing", 0.6);
        Sound("Sirens").Loop(AtRest + 2, "Outside/Sirens");
    }
}
