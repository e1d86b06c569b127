using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// An engine explodes soon after take-off, and the A320 glides down onto a river. The player's nearest doors are at
/// the back; on getting there they find the water coming in, and follow everybody else to the rafts at the front.
/// </summary>
/// <remarks>
/// The script blows the engine up at 20, runs slowly and asks for the belt from 45 to 50 (and takes a player back to
/// 40), strikes the water at 69.5 and asks for the brace from 70 to 73 (back to 58). It draws rows 1 to 20 only from
/// 80 on. When the water comes it sends columns B to E of the rows behind to the hatches, which have room for twelve.
/// </remarks>
public sealed class WaterLanding() : Screenplay(Fleet.A320, PlaceType.River, new(2009, 6, 9, 11, 20, 0))
{
    private const double Explosion = 20, Splashdown = 69.5, AtRest = 76;

    /// <summary>The water comes into the cabin now, unless the player has been to the rear doors before.</summary>
    private const double Flooding = 130;

    /// <summary>The sills are half a metre above the river.</summary>
    private const float Afloat = 0.5f - 3.6f;

    private static readonly Announcement prepareToDitch = new(
        "Captain/Ditching", "我是机长。准备水上迫降。", "Parla il comandante. Prepararsi all'ammaraggio.");

    private static readonly Announcement howToDitch = new(
        "Crew/Ditching",
        @"我们将在水上迫降。请系好安全带。\n听到“防冲撞”时，请俯身低头。",
        @"Stiamo per ammarare. Allacciate la cintura.\nAl comando ""brace"", piegatevi in avanti a testa bassa.");

    private static readonly Announcement putOnVests = new(
        "Crew/Vests",
        @"穿上座位下面的救生衣。\n离开飞机之前不要充气。",
        @"Indossate il giubbotto che trovate sotto il sedile.\nNon gonfiatelo finché non uscite dall'aereo.");

    // f: leaves by the front.  w: leaves over the wing.  s: is slow with the vest, and follows the others to the front.
    // l: leaves by the front, a little ahead of the player.  r: waits, ready, until the water drives them to the wings.
    // k: is knocked out.  *: has a part of their own.
    private const string Chart = """
         1  ..* *..
         2  fFf fFf
         3  f.f f.f
         4  .fF Ff.
         5  fff fff
         6  f.F F.f
         7  .ff ff.
         8  f.. ..f
        10  W.w w.W
        11  w.w w.w
        12  ..w w..
        13  ..w w..
        15  sSw wSs
        16  S.w wsS
        17  ssL L.S
        18  SsL LSs
        19  s.* *sS
        20  sS. .SS
        21  S.R *.S
        22  S.R R.S
        23  S.R .**
        24  K.. R.S
        25  s.R ..S
        26  S.. ..k
        27  s.. ..S
        """;

    protected override void Write()
    {
        WriteFlight();
        WriteWater();
        WriteSounds();
        WriteCast();
    }

    private void WriteFlight()
    {
        Phases((0, FlightPhaseType.InitialClimb), (Explosion, FlightPhaseType.EmergencyDescent),
            (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 430), (Explosion, 540), (26, 535), (45, 330), (50, 190), (60, 45), (66, 6),
            (Splashdown, -2), (72, Afloat));
        Speeds((0, 400), (Explosion, 410), (45, 330), (66, 270), (Splashdown, 250), (72, 70), (AtRest, 0));
        Shakes((0, 0), (Explosion, 0), (24, 0.03), (38, 0.05), (44.5, 0.06), (45, 0.22), (46.5, 0.08), (49, 0.16),
            (51, 0.04), (Splashdown, 0.05), (AtRest, 0));
        Doors(AtRest - 2, "1L", "1R", "LeftOverwing1", "LeftOverwing2", "RightOverwing1", "RightOverwing2");
        Slides(AtRest - 2, "1L", "1R");
    }

    private void WriteWater()
    {
        foreach (var x in (float[])[-4.2f, 4.2f])
            Leak(WaterKindType.AircraftSplash, new(x, 3.2f, -4), default, (Splashdown - 0.3, 1), (74, 1), (76, 0));

        // The seam over the player's row gives, as a warning that there is no staying here.
        Leak(WaterKindType.Point, new(0.25f, 5.75f, -6.7f), new(70, 200, 0), (72, 0), (74, 0.5), (95, 0.9));
        Leak(WaterKindType.Bubbling, new(0, 3.65f, -9.6f), default, (80, 0), (95, 0.6));

        // The blow drives the river up through the floor between the feet of a player who braces.
        Leak(WaterKindType.Bubbling, new(1.6f, 3.65f, -6.65f), default, (Splashdown, 1), (72, 1), (75, 0));

        // Any leak in the rear door lane starts the flood.
        Leak(WaterKindType.Flow, new(0.8f, 3.68f, -12.6f), new(0, 270, 0), (Flooding, 0.6));
    }

    private void Leak(WaterKindType kind, Vector3 place, Vector3 angles, params (double At, double Intensity)[] keys) =>
        Water(kind, angles, length: 0, [.. keys.Select(key => (key.At, place, key.Intensity))]);

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(4.5, Climbing).Say(13, FindExits).Say(24.5, EngineLost).Say(32.5, StayCalm).Say(39, BeltsNow)
            .Say(46, prepareToDitch).Say(48, howToDitch).Say(57, BraceForImpact)
            .Say(AtRest - 2, Evacuate).Say(78.8, putOnVests).Say(87, GoToNearestExit).Say(93, putOnVests).Hush(100);
        Sound("Chime").Play(3, "Plane/Chime").Play(23, "Plane/ChimeHighLow").Play(38, "Plane/Chime").Hush(39.9)
            .Loop(AtRest, "Plane/EvacuationAlarm", 0.3);
        // Speech ducks all else, so the shouts end in time for the impact to be heard in full.
        Sound("Shouts").Say(60.5, HeadsDown, loop: true).Hush(Splashdown - 2);
        Sound("Engines").Loop(0, "Plane/Plane_Cruise").Play(Explosion + 0.5, "Plane/EngineFailure")
            .Loop(27, "Plane/Glide").Play(Splashdown, "Plane/Ditching").Loop(78.5, "Plane/Wreck");
        Sound("Airframe").Play(44.8, "PalvenaSounds/Shared/Turbulence", 0.6).Hush(52)
            .Play(71, "Plane/LuggageDrop").Loop(73, "Water/Drip");
        Sound("Crowd").Loop(0, "Crowd/Calm").Play(Explosion + 0.3, "Crowd/Screams").Loop(24.8, "Crowd/Worried")
            .Play(45.1, "Crowd/Gasp").Loop(45.8, "Crowd/Worried").Play(Splashdown + 0.3, "Crowd/Screams")
            .Loop(74.3, "Crowd/Panic", 0.5);
        Sound("River").Loop(AtRest, "Water/River");
    }

    private void WriteCast()
    {
        Player("F23");
        Braced(Crew("1", door: "1L")).At(AtRest - 3, "ReachAndManageExit", "1L");
        Braced(Crew("2", door: "1R")).At(AtRest - 3, "ReachAndManageExit", "1R");

        // The script sends her to the rear doors once the player has a vest, so her own part must be over by then.
        Braced(Passenger("Passenger nearby", "E23", GenderType.Female))
            .At(73, "SitUpAndUnfasten").At(AtRest + 0.5, "TakeAndWearLifeVest");

        // Still fumbling with his vest, he fills the aisle and points out the nearest doors.
        Braced(Passenger("Passenger redirect", "D21", GenderType.Male))
            .At(73, "LeaveSeat", "2R").At(84.5, "IdleWithLifeVestAndRedirect", "2R");

        // These two are always drawn: they can be seen to go out onto the player's wing.
        Braced(Passenger("Passenger 12", "C19")).At(73, "ExitPlane", "RightOverwing2");
        Braced(Passenger("Passenger 23", "D19")).At(73.5, "ExitPlane", "RightOverwing1");

        // The first man in each raft.
        Braced(Passenger("Passenger C01", "C01", GenderType.Male)).At(73, "ExitPlane", "1L");
        Braced(Passenger("Passenger D01", "D01", GenderType.Male)).At(73, "ExitPlane", "1R");

        Crowd(Chart, (part, role) => Cast(part, Braced(role), isOnLeft: role.Column < 'D'));
    }

    private static Role Cast(char part, Role role, bool isOnLeft)
    {
        var (door, wing) = isOnLeft ? ("1L", "Left") : ("1R", "Right");
        return part switch
        {
            'f' => role.Between(73, 76, "ExitPlane", door),
            'w' => role.Between(73, 75, "ExitPlane", $"{wing}Overwing{(role.Row is 10 or 12 or 15 or 17 ? 1 : 2)}"),
            'l' => role.Between(74, 77, "SitUpAndUnfasten").Between(80, 86, "TakeAndWearLifeVest")
                .Between(101, 106, "ExitPlane", door),
            'r' => role.Between(73, 75, "SitUpAndUnfasten").Between(78, 81, "TakeAndWearLifeVest").At(88, "StandUp"),
            's' => role.Between(74, 79, "SitUpAndUnfasten").Between(82, 108, "TakeAndWearLifeVest")
                .Between(115, 128, "StandUp").Between(Flooding + 2, Flooding + 20, "ExitPlane", door),
            _ => role.At(Splashdown + 3.5, "IdleKO"),
        };
    }

    private static Role Braced(Role role) =>
        role.Between(25, 36, "InFlight_FastenSeatBelt").Between(58.5, 63, "InFlight_Orlwyn");
}
