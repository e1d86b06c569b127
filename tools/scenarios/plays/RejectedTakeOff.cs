using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// The ERJ145 waits for a 777 to leave, follows it, and bursts a tyre just short of flying speed. It stops with fuel
/// burning at both hatches, so everybody has to go forward, and three passengers stop on the way for their bags.
/// </summary>
/// <remarks>
/// The script turns the aircraft from 21, starts the run at 36 and asks for the belt from 58 (back to 35). The clock
/// waits at 74 while the player is in their seat, 78 in the row, 80 in the aisle, 85 behind the first carrier, 90 past
/// the hatches and 95 behind the second. A rewind takes the carrier for the first before 86 and the second before 96.
/// </remarks>
public sealed class RejectedTakeOff() : Screenplay(Fleet.Erj145, PlaceType.AirportRunway, new(2015, 1, 1, 14, 59, 40))
{
    private const double Run = 36, Burst = 57, AtRest = 65;

    // Each comes only once the player has got that far.
    private const double InAisle = 78.1, AtFirstCarrier = 80.1, AtSecondCarrier = 90.1, AtThirdCarrier = 96;

    // f: is off at once, and out of the player's way.  w: waits for the player to pass the hatches.
    // l: is the last to get going.  r: comes from the rear, behind the player.  *: has a part of their own.
    private const string Chart = """
         4    ff
         5  f .f
         6  f f.
         7  . ff
         8  f *.
         9  f .L
        10  F *.
        11  L .L
        12  . ..
        13  W .L
        14  F .*
        15  W .W
        16  W WW
        17  * .*
        18  R *R
        19  r rr
        20  r .r
        """;

    private static readonly Announcement HoldingForTraffic = new(
        "Captain/Holding", "我是机长。右侧的777起飞后，就轮到我们。", "Parla il comandante. Decolleremo dopo il 777 alla vostra destra.");

    private static readonly Announcement NextForDeparture = new(
        "Captain/TakeOff", "我们即将起飞。乘务员请就座。", "Siamo i prossimi al decollo. Assistenti di volo, prendete posto.");

    private static readonly Announcement BeltsForTakeOff = new(
        "Crew/BeltsForTakeOff",
        "我们即将起飞。请系好安全带，放低并拉紧。", "Stiamo per decollare. Allacciate la cintura, bassa e stretta.");

    private static readonly Announcement FireOnTheWings = new(
        "Crew/WingsOnFire",
        "机翼起火！不要打开翼上出口！到前面来！", "Le ali sono in fiamme! Non aprite le uscite alari! Venite davanti!");

    private static readonly Announcement StopThoseWithBags = new(
        "Crew/NoBags", "不要带行李！看到有人拿行李，叫他们放下！", "Niente bagagli! Se qualcuno li prende, ditegli di lasciarli!");

    protected override void Write()
    {
        WriteFlight();
        WriteHazards();
        WriteSounds();
        Belted(Crew("1L")).At(AtRest, "ReachAndManageExit", "1R");
        WritePassengers();
    }

    private void WriteFlight()
    {
        Phases((0, FlightPhaseType.Taxi), (Run, FlightPhaseType.Takeoff), (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 0));
        Speeds((0, 0), (Run, 0), (Burst, 215), (Burst + 1, 210), (AtRest, 0));
        Shakes((0, 0), (Run, 0), (AtRest - 0.1, 0.06), (AtRest, 0));
        Doors(AtRest, "1R");
    }

    private void WriteHazards()
    {
        Fire("Spilt fuel", (Burst + 4, Outdoors(-4, -2)), (AtRest, Outdoors(-4, 2)));
        Smoke("Spilt fuel", (AtRest - 1, Outdoors(-4, 2), 1));
        Smoke("Cabin", (70, Cabin(-6, -4), 0.15), (85, Cabin(-6, -1), 0.4), (100, Cabin(-6, 2), 0.7));
    }

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(4.5, HoldingForTraffic).Say(11, FindExits).Say(17, BeltsForTakeOff).Say(26, NextForDeparture)
            .Say(37, BeltsForTakeOff).Hush(42).Say(AtRest, Evacuate).Say(69.6, FireOnTheWings)
            .Say(AtFirstCarrier + 1.5, StopThoseWithBags).Hush(86);
        Sound("Chime").Play(3, "Plane/Chime").Play(15.5, "Plane/Chime").Play(32.5, "Plane/ChimeHighLow").Hush(Run)
            .Loop(AtRest + 1, "Plane/EvacuationAlarm", 0.35);
        Sound("Engines").Loop(0, "Plane/Taxi").Play(Run, "Plane/TakeOff", 0.6)
            .Play(Burst + 1, "Plane/ReverseThrust", 0.8).Loop(AtRest, "Plane/Wreck");
        Sound("Departing").Play(1, "Plane/FlyBy", 0.45).Hush(14);
        Sound("Tyre").Play(Burst, "Plane/TyreBurst").Hush(AtRest + 0.5);
        Sound("Brakes").Play(Burst + 0.3, "Plane/Braking").Hush(AtRest + 1.5);
        Sound("Crowd").Loop(0, "Crowd/Calm").Play(Burst + 0.3, "Crowd/Gasp").Play(Burst + 2, "Crowd/Screams")
            .Loop(AtRest - 1.5, "Crowd/Worried").Loop(68, "Crowd/Panic", 0.5);
        Sound("Sirens").Loop(AtRest + 4, "Outside/Sirens");
    }

    private void WritePassengers()
    {
        Player("C17");
        Belted(Passenger("Passenger nearby", "A17", GenderType.Female)).At(AtFirstCarrier + 3, "ExitPlane", "1R");
        OnFeet(Passenger("Follower 18B", "B18")).At(InAisle, "ExitPlane", "1R");
        Carrier("Luggager 14C", "C14", GenderType.Male, AtFirstCarrier).At(73, "SideStep", "Left");
        Carrier("Luggager 10B", "B10", GenderType.Female, AtSecondCarrier);
        Carrier("Luggager 8B", "B08", GenderType.Male, AtThirdCarrier);
        Crowd(Chart, (part, role) => _ = part switch
        {
            'f' => Belted(role).Between(AtRest + 0.3, AtRest + 2, "ExitPlane", "1R"),
            'w' => OnFeet(role).Between(86, 89, "ExitPlane", "1R"),
            'l' => OnFeet(role).Between(101, 104, "ExitPlane", "1R"),
            _ => OnFeet(role).Between(InAisle + 1, 84, "ExitPlane", "1R"),
        });
    }

    /// <summary>Is on their feet in good time, so that the player never stands waiting for long.</summary>
    private Role Carrier(string name, string seat, GenderType gender, double stepsOut) =>
        OnFeet(Passenger(name, seat, gender)).At(stepsOut, "ExitPlane_WithLuggage", "1R");

    private static Role OnFeet(Role role) => Belted(role)
        .Between(AtRest + 0.3, AtRest + 1.2, "UnfastenSeatBelt")
        .Between(AtRest + 2.8, AtRest + 3.6, "StandUp");

    private static Role Belted(Role role) => role.Between(1, 24, "InFlight_FastenSeatBelt");
}
