using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// An evening approach goes wrong, the 777 lands long and ploughs into the grass, and spilt fuel burns round its tail.
/// The nearest doors, just behind the player, are barred; the way out is forward, under the smoke and over the wing.
/// </summary>
/// <remarks>
/// The script asks for the belt from 45 (and takes a player back to 34), runs fast from 50 to 75, and asks for the
/// brace from 92 (back to 78). The clock waits at 113 until the player has reached a pair of doors, and at 167 until
/// those are the doors on the wings.
/// </remarks>
public sealed class RunwayOverrun() : Screenplay(Fleet.B777, PlaceType.AirportOverrunArea, new(2009, 1, 15, 15, 28, 48))
{
    private const double Touchdown = 83, OffRunway = 92, AtRest = 102;

    /// <summary>Whatever comes later happens only once the player has been turned back at the rear doors.</summary>
    private const double TurnedBack = 113.1;

    /// <summary>The crew's call at the barred doors has been read, and the cabin's own calls may follow it.</summary>
    private const double AfterBarredDoors = TurnedBack + 4.5;

    // f: leaves by the front.  w: makes for the wing doors at once.  t: turns that way just ahead of the player.
    // l: is late, and follows.  r: tries the rear doors first.  k: is knocked out.  *: has a part of their own.
    private const string Chart = """
         6  ff. f.f .ff
         7  f.f .f. ff.
         8  .ff f.f f.f
         9  ff. .f. .ff
        10  f.f f.f ff.
        11  .f. ff. .f.
        12  f.. .f. f.f
        13  .f. f.. .f.
        15  www w.w wWw
        16  w.w www W.w
        17  .ww w.t .Tt
        18  ww. ww. T.k
        19  w.w w.* TT.
        20  tww wLT T.K
        21  ltw wL. LLL
        22  llw wL* *.*
        23  klt tLL LLL
        24  llt tll *Lk
        25  r.r r.l ..l
        26  .rr .r. .l.
        27  r.r r.. ...
        28  .r. rk. .k.
        29  k.r ... ...
        """;

    protected override void Write()
    {
        WriteFlight();
        WriteHazards();
        WriteSounds();
        WriteCrew();
        WritePassengers();
    }

    private void WriteFlight()
    {
        Phases((0, FlightPhaseType.Approach), (Touchdown, FlightPhaseType.Landing),
            (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 470), (45, 300), (50, 240), (75, 40), (81, 5), (Touchdown, 0),
            (93, 0), (96, -Fleet.B777.BellyHeight));
        Speeds((0, 330), (75, 320), (Touchdown, 300), (OffRunway, 190), (96, 60), (AtRest, 0));
        Shakes((0, 0), (29.5, 0), (30, 0.14), (33, 0.03), (44, 0.05), (46, 0.16), (60, 0.12), (75, 0.04),
            (Touchdown - 0.1, 0.04), (Touchdown, 0.3), (85, 0.08), (AtRest - 1, 0.08), (AtRest, 0));
        Doors(AtRest + 1, "1L", "1R", "2L", "2R", "3L", "3R");
        Slides(AtRest + 1, "1L", "1R", "2L", "2R", "3L", "3R");
    }

    private void WriteHazards()
    {
        const float Tail = -24;
        Fire("Cabin", (AtRest, Cabin(Tail, -22)), (TurnedBack, Cabin(Tail, -18.5f)), (130, Cabin(Tail, -14)),
            (145, Cabin(Tail, -10)), (167, Cabin(Tail, -2)), (180, Cabin(Tail, 0.8f)));
        Fire("Spilt fuel", (99, Outdoors(-40, -25)), (105, Outdoors(-40, -6)));
        Smoke("Cabin", (104, Cabin(Tail, -19), 0.5), (TurnedBack, Cabin(Tail, -10), 0.9), (115.5, Cabin(Tail, -5), 1),
            (119, Cabin(Tail, 1), 1));
        Smoke("Forward cabin", (118, Cabin(8, 12), 0.3), (126, Cabin(6, 12), 1));
        Smoke("Spilt fuel", (100, Outdoors(-40, -25), 1), (106, Outdoors(-40, 18), 1));
    }

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(6, LandingShortly).Say(13, FindExits).Say(21, BeltsForLanding).Say(36, BeltsNow)
            .Say(46, PrepareForEmergencyLanding).Say(52, HowToBrace).Hush(70).Say(79, BraceForImpact)
            .Say(AtRest + 0.5, Evacuate).Say(107.3, GoToNearestExit).Say(AfterBarredDoors, StayLow).Hush(AfterBarredDoors + 4.5);
        Sound("Chime").Play(4, "Plane/Chime").Play(19.5, "Plane/Chime").Play(34.5, "Plane/ChimeHighLow").Hush(38)
            .Loop(AtRest + 1, "Plane/EvacuationAlarm", 0.35);

        // Speech ducks all else, so the shouts end where the crash begins.
        Sound("Shouts").Say(82.5, HeadsDown, loop: true).Hush(OffRunway).Say(AfterBarredDoors + 5, BendDown).Hush(AfterBarredDoors + 9);
        Sound("Engines").Loop(0, "Plane/Plane_Cruise", 0.6).Play(Touchdown + 1, "Plane/ReverseThrust").Hush(95)
            .Loop(AtRest - 1, "Plane/Wreck");
        Sound("Airframe").Play(29.5, "Plane/Impact", 0.5).Hush(33.5).Play(44.5, "PalvenaSounds/Shared/Turbulence")
            .Play(66, "Plane/LandingGear").Hush(77).Play(Touchdown, "Plane/Touchdown").Play(86, "Plane/Braking")
            .Play(94, "Plane/TearingMetal").Play(97.5, "Plane/LuggageDrop").Hush(99);
        Sound("Impact").Play(OffRunway, "Plane/Overrun").Hush(AtRest + 0.5);
        Sound("Crowd").Loop(0, "Crowd/Calm", 0.6).Play(30, "Crowd/Gasp").Loop(32, "Crowd/Worried", 0.6)
            .Play(OffRunway + 0.5, "Crowd/Screams").Loop(97, "Crowd/Worried").Loop(105, "Crowd/Panic", 0.6);
        foreach (var aisle in (string[])["From3To4L", "From3To4R", "Doors4"])
            Sound(aisle).Loop(114, "Crowd/Coughing");
        Sound("Sirens").Loop(AtRest + 4, "Outside/Sirens");
    }

    private void WriteCrew()
    {
        foreach (var door in (string[])["1L", "1R", "2L", "2R"])
            Braced(Crew(door, GenderType.Any)).At(AtRest + 0.5, "ReachAndAssistOnExit", door);
        foreach (var door in (string[])["3L", "3R"])
            Braced(Crew(door)).At(AtRest, "ReachAndManageExit", door);
        Braced(Crew("4L", GenderType.Male)).At(AtRest, "ReachAndBlockExit", "4L");
        Braced(Crew("4R")).At(AtRest, "ReachAndBlockExit", "4R");
    }

    private void WritePassengers()
    {
        Player("J22");
        Dazed(Passenger("Passenger nearby", "F22", GenderType.Female)).At(122, "ExitPlane", "3R");

        // He stays with a hurt neighbour, and sends whoever comes forward to the nearer doors.
        Braced(Passenger("Passenger redirect", "F19", GenderType.Male))
            .At(AtRest, "LeaveSeat", "4R").At(107.5, "CalmDownAndRedirect", "4R").At(TurnedBack, "ExitPlane", "3R");

        // These two show the player the way to the nearest doors, and then how to come back under the smoke.
        foreach (var seat in (string[])["G22", "G24"])
        {
            Braced(Passenger($"Passenger 4To3 {seat}", seat))
                .At(AtRest + 0.3, "ExitPlane_StopAtExit", "4L").At(118, "ExitPlane_BentDown", "3L");
        }

        Crowd(Chart, (part, role) =>
        {
            var side = role.Column < 'F' ? "L" : "R";
            _ = part switch
            {
                'f' => Braced(role).Between(103, 107, "ExitPlane", "2" + side),
                'w' => Braced(role).Between(103, 106, "ExitPlane", "3" + side),
                't' => Dazed(role).Between(TurnedBack, 114.5, "ExitPlane", "3" + side),
                'l' => Dazed(role).Between(120, 125, "ExitPlane", "3" + side),
                'r' => Braced(role).Between(103, 106, "ExitPlane_StopAtExit", "4L")
                    .Between(115, 117, "ExitPlane", "3L"),
                _ => Braced(role).At(96, "IdleKO"),
            };
        });
    }

    private static Role Braced(Role role) =>
        role.Between(21, 34, "InFlight_FastenSeatBelt").Between(80, 83, "InFlight_Orlwyn");

    private static Role Dazed(Role role) => Braced(role).Between(103, 107, "SitUpAndUnfasten");
}
