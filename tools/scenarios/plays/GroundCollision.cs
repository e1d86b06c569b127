using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// The 777 taxis out beside the runway when an A320 crashes there and slides into it. The cabin ends three rows ahead
/// of the player, in fire. The way out is aft, past the barred wing doors and somebody with a bag.
/// </summary>
/// <remarks>
/// The script sends the A320 at 35, asks for the belt from 57 (and takes a player back to 21), and wants the window
/// seat left by 69. The clock waits at 74 on that seat, at 80 in its row, at 105 ahead of the luggage trap and at 140
/// ahead of doors 4, and it leaps to each of those as the player gets on.
/// </remarks>
public sealed class GroundCollision() : Screenplay(Fleet.B777, PlaceType.AirportTaxiway, new(2015, 1, 1, 14, 59, 40))
{
    private const double Impact = 57, AtRest = 61;

    // Whatever comes at these seconds happens as the player gets so far.
    private const double InAisle = 80.1, AtTrap = 105.1, AtDoors = 140.1;

    private const float Break = 10.2f;

    // x: goes with the torn section.  k: is knocked out.  e: is quick to leave.  s: is slow to.
    // w: waits in the row until the player has passed.  r: leaves by the rearmost doors.  *: has a part.
    private const string Chart = """
         6  xx. x.x .xx
         7  xxx .xx xx.
         9  kk. k.k .kk
        10  .Kk Ke. eek
        11  *.. *Ee ee.
        12  K.E E.e e.e
        13  kE. .ee .e.
        14  ... e.. ee.
        15  .w* ww. .ww
        16  ww* Ww. *w.
        17  .Kw W.w *ww
        18  wW. Ww. w.w
        19  ..* ... *..
        20  .se e.e es.
        21  s.s .ss .s.
        22  .se e.. e.s
        23  ss. .s. .ss
        24  k.. ... ..s
        25  rr. r.r .rr
        26  .rr .r. rr.
        27  r.r r.r r.r
        28  .r. rr. .r.
        29  r.. .r. r.r
        """;

    private static readonly Announcement taxiing = new(
        "Captain/Taxi", "我是机长。我们正滑向跑道，请系好安全带。",
        "Parla il comandante. Stiamo rullando verso la pista: tenete allacciata la cintura.");

    private static readonly Announcement beltsForTaxi = new(
        "Crew/BeltsForTaxi", "飞机滑行时，请系好安全带。", "Tenete la cintura allacciata mentre l'aereo è in movimento.");

    private static readonly Announcement lookLeft = new(
        "Passengers/LookLeft", "快看！左边窗外！那架飞机着火了！", "Guardate! Là fuori, a sinistra! Quell'aereo è in fiamme!");

    private static readonly Announcement comingAtUs = new("Passengers/ComingAtUs", "它朝我们冲过来了！", "Ci viene addosso!");

    private static readonly Announcement getOutOfTheRow = new(
        "Passengers/GetOutOfTheRow", "着火了！快走！离火远点！", "Al fuoco! Muoviti! Allontanati!");

    private static readonly Announcement tellThem = new(
        "Passengers/TellThem", "他们在拿行李！叫他们放下！", "Stanno prendendo i bagagli! Digli di lasciarli!");

    protected override void Write()
    {
        Phases((0, FlightPhaseType.Taxi), (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 0));
        Speeds((0, 30), (50, 30), (Impact, 14), (59.5, 0));
        Doors(AtRest, "3L", "4L", "4R", "5L", "5R");
        Slides(AtRest, "4L", "4R", "5L", "5R");
        WriteHazards();
        WriteSounds();
        WriteCrew();
        WritePassengers();
    }

    // The script judges by the second fire and the second smoke. That fire is there at the earliest second to which
    // its death rewinds, so that the player is led clear of it.
    private void WriteHazards()
    {
        Fire("Spilt fuel", (Impact + 0.2, Outdoors(16, 40)), (58.6, Outdoors(14, 40)), (65, Outdoors(7, 40)));
        Fire("Cabin", (AtRest, Cabin(8.7f, Break)), (89, Cabin(8.55f, Break)), (95, Cabin(7.7f, Break)),
            (AtTrap, Cabin(5.6f, Break)), (AtDoors, Cabin(2.5f, Break)), (180, Cabin(-2.5f, Break)));
        Smoke("Spilt fuel", (Impact + 0.5, Outdoors(16, 40), 1), (65, Outdoors(7, 40), 1));
        Smoke("Cabin", (62, Cabin(9.5f, Break), 0.2), (InAisle, Cabin(6, Break), 0.8), (95, Cabin(0.5f, Break), 1),
            (AtTrap, Cabin(-1.2f, Break), 1), (112, Cabin(-4.5f, Break), 1), (AtDoors, Cabin(-7, Break), 1));
    }

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(5, taxiing).Say(13, beltsForTaxi).Say(22, FindExits).Say(28, beltsForTaxi).Say(50, BeltsNow).Hush(54)
            .Say(AtRest, GoToNearestExit).Hush(65.5).Say(InAisle + 0.5, StayLow).Hush(85)
            .Say(AtTrap, StayLow).Hush(109.5);
        Sound("Neighbour").Say(36.5, lookLeft).Say(47, comingAtUs).Hush(50).Say(66.3, getOutOfTheRow).Hush(69.8);
        Sound("Queue").Say(109, tellThem).Hush(113);
        Sound("Chime").Play(3.5, "Plane/Chime").Play(11.5, "Plane/Chime").Hush(14)
            .Loop(AtRest + 1, "Plane/EvacuationAlarm", 0.35);
        Sound("Engines").Loop(0, "Plane/Taxi").Play(50, "Plane/Braking", 0.5).Loop(Impact + 1, "Plane/Wreck");
        Sound("Crowd").Loop(0, "Crowd/Calm").Play(43.2, "Crowd/Gasp").Loop(45, "Crowd/Worried")
            .Play(55, "Crowd/Screams").Loop(59.5, "Crowd/Panic", 0.6);
        foreach (var aisle in (string[])["From3To4L", "From3To4R"])
            Sound(aisle).Loop(95, "Crowd/Coughing");
        Sound("Sirens").Loop(AtRest + 4, "Outside/Sirens");
    }

    // Nobody is left at 3L to keep the player from opening it.
    private void WriteCrew()
    {
        Belted(Crew("3R")).At(AtRest + 0.1, "ReachAndBlockExit", "3R");
        foreach (var door in (string[])["4L", "4R"])
            Belted(Crew(door)).At(AtRest + 0.1, "ReachAndManageExit", door);
        foreach (var door in (string[])["5L", "5R"])
            Belted(Crew(door, GenderType.Any)).At(AtRest + 0.1, "ReachAndAssistOnExit", door);
    }

    // Nobody is told anything lasting before the aircraft is at rest, because a rewind would not take it back.
    private void WritePassengers()
    {
        Player("A11");
        Braced(Passenger("Passenger nearby", "D11", GenderType.Female)).At(InAisle + 1, "ExitPlane", "4L");
        WriteCarrier('L', seat: "C19", "C16", "C15");

        // She gets as far as the door that the debris will burst through, and dares go no further till the fire comes.
        Braced(Passenger("Passenger hesitating", "A15", GenderType.Female))
            .At(AtRest + 1, "ExitPlane_StopAtExit", "3L").At(72, "HesitateAtExit", "3L")
            .At(AtDoors + 2, "ExitPlane", "4L");
        WriteCarrier('R', seat: "G19", "G17", "G16");
        Crowd(Chart, (part, role) =>
        {
            var side = role.Column < 'E' ? "L" : "R";
            _ = part switch
            {
                'x' => Braced(role),
                'k' => Braced(role).At(AtRest + 0.1, "IdleKO"),
                'e' => Braced(role).Between(AtRest + 0.1, 65, "ExitPlane", "4" + side),
                'w' => Standing(role).Between(111, 116, "ExitPlane", "4" + side),
                's' => Braced(role).Between(70, InAisle, "ExitPlane", "4" + side),
                _ => Braced(role).Between(AtRest + 0.1, 66, "ExitPlane", "5" + side),
            };
        });
    }

    private void WriteCarrier(char side, string seat, params string[] followersSeats)
    {
        Standing(Passenger($"Luggager{side}", seat)).At(AtTrap, "ExitPlane_WithLuggage", $"4{side}");
        foreach (var (index, followersSeat) in followersSeats.Index())
            Standing(Passenger($"Follower{index + 1}{side}", followersSeat)).At(108 + index, "ExitPlane", $"4{side}");
    }

    private static Role Belted(Role role) => role.Between(0, 9, "InFlight_FastenSeatBelt");

    private static Role Braced(Role role) => Belted(role).Between(Impact + 0.2, Impact + 0.7, "InFlight_Orlwyn");

    private static Role Standing(Role role) =>
        Braced(role).Between(AtRest + 0.1, 63, "SitUpAndUnfasten").Between(InAisle + 0.2, InAisle + 2, "StandUp");
}
