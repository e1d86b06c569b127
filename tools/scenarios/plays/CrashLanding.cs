using static Orlwyn.Scenarios.Writing.Announcement;

namespace Orlwyn.Scenarios.Plays;

/// <summary>
/// The right engine of an A320 bursts, and its pieces break two windows. The aircraft comes down in a field and loses
/// its front; the back fills with smoke, and the right wing burns. Those who can leave by the left hatches.
/// </summary>
/// <remarks>
/// The script blows the engine up at 20, drops the masks at 23 and asks for one from 33 (back to 24), for the belt from
/// 44 (back to 40) and for the brace from 56 (back to 48). The clock waits at 65 while the player is in their row and
/// at 75 until they come to the hatches. It judges the third smoke.
/// </remarks>
public sealed class CrashLanding() : Screenplay(Fleet.A320, PlaceType.WildField, new(2014, 6, 1, 21, 0, 0))
{
    private const double Explosion = 20, Masks = 23, Touchdown = 54.5, Impact = 56, AtRest = 60;

    /// <summary>It comes only once the player is at the hatches.</summary>
    private const double AtHatches = 75.1;

    // f: is off at once, by the front hatch.  h: opens the player's hatch.  l: follows the player.
    // k: does not get up again.  *: has a part of their own.
    private const string Chart = """
         1  kk. .kk
         2  k.k kk.
         3  .kk k.k
         4  kkk .kk
         5  k.k kk.
         6  K.. ..K
         7  K.F .K.
         8  .K. F.K
         9  K.F ..K
        10  F.. ...
        11  H.. ...
        12  K.. ..K
        13  KL. L.K
        14  LL. ...
        15  .** ...
        16  K.L L..
        17  L.L .LK
        18  .KL L.K
        19  K.. K.K
        20  kk. .kk
        21  k.k k.k
        22  .kk kk.
        23  k.k .kk
        24  kk. k.k
        25  .k. ..k
        """;

    private static readonly Announcement fireOnTheRight = new(
        "Crew/FireOnTheRight",
        "右侧起火！使用左侧翼上出口！不要带行李！", "Fuoco a destra! Usate le uscite alari di sinistra! Lasciate tutto!");

    protected override void Write()
    {
        WriteFlight();
        WriteHazards();
        WriteSounds();
        Player("C15");
        foreach (var post in (string[])["1L", "2L", "2R"])
            Crew(post).At(2, "InFlight_FastenSeatBelt").At(50, "InFlight_Orlwyn");
        Follow(Braced(Passenger("Passenger nearby", "B15", GenderType.Female)));
        Crowd(Chart, (part, role) => Cast(part, Braced(role)));
    }

    private static Role Cast(char part, Role role) => part switch
    {
        'f' => role.Between(AtRest + 0.1, AtRest + 1, "ExitPlane", "LeftOverwing1"),
        'h' => role.At(AtRest + 0.1, "ExitPlane", "LeftOverwing2"),
        'l' => Follow(role),
        _ => role.At(AtRest - 1, "IdleKO"),
    };

    private static Role Follow(Role role) => role.Between(AtRest + 1, AtRest + 4, "SitUpAndUnfasten")
        .Between(AtHatches + 3, AtHatches + 12, "ExitPlane", role.Row % 2 == 0 ? "LeftOverwing1" : "LeftOverwing2");

    private static Role Braced(Role role) => role.Between(Masks + 1.5, Masks + 5, "InFlight_WearOxygenMask")
        .Between(36, 41, "InFlight_FastenSeatBelt").Between(49.5, 53, "InFlight_Orlwyn");

    private void WriteFlight()
    {
        Phases((0, FlightPhaseType.InitialClimb), (Explosion, FlightPhaseType.EmergencyDescent),
            (AtRest, FlightPhaseType.PostImpact));
        Altitudes((0, 1300), (Explosion, 1400), (25, 1300), (44, 260), (51, 30), (Touchdown, 0),
            (Impact, -Fleet.A320.BellyHeight));
        Speeds((0, 480), (Explosion, 490), (44, 330), (Touchdown, 260), (Impact, 220), (AtRest, 0));
        Shakes(
            (0, 0), (Explosion, 0), (24, 0.04), (43.5, 0.05), (44, 0.22), (47, 0.06), (Touchdown, 0.06), (AtRest, 0));
        Doors(AtRest, "LeftOverwing1", "LeftOverwing2");
        Slides(AtRest, "LeftOverwingSlide");
    }

    private void WriteHazards()
    {
        Fire("Spilt fuel", (Impact + 1.5, Outdoors(1, 10)));
        Fire("Break", (Impact + 2, Cabin(6, 7)));
        Smoke("Spilt fuel", (Impact + 2, Outdoors(1, 10), 1));
        Smoke("Rear cabin", (Impact + 2, Cabin(-13, -6.4f), 1));
        Smoke("Cabin", (AtRest - 1, Cabin(-6, -3), 0.5), (65, Cabin(-6, 0.5f), 0.8), (75, Cabin(-6, 1.4f), 1));
    }

    private void WriteSounds()
    {
        Sound("PublicAddress")
            .Say(4.5, Climbing).Say(12.5, FindExits).Say(Masks + 1.2, PutOnMasks).Say(32.5, EngineLost)
            .Say(39.9, BeltsNow)
            .Say(43.8, PrepareForEmergencyLanding).Say(48.7, BraceForImpact).Hush(52.3)
            .Say(AtRest + 0.2, fireOnTheRight).Say(66.5, StayLow).Say(AtHatches, fireOnTheRight).Hush(81);
        Sound("Chime").Play(3, "Plane/Chime").Play(Masks, "Plane/MasksDrop").Play(38.6, "Plane/ChimeHighLow").Hush(39.9)
            .Loop(AtRest + 1, "Plane/EvacuationAlarm", 0.3);
        Sound("Shouts").Say(52.4, HeadsDown).Hush(Touchdown);
        Sound("Engines").Loop(0, "Plane/Plane_Cruise").Play(21.5, "Plane/Decompression")
            .Loop(27, "Plane/WindThroughHull", 0.6)
            .Play(Impact, "Plane/Crash").Loop(64, "Plane/Wreck");
        Sound("Airframe").Play(21.4, "Plane/WindowBreaking").Hush(23.5).Play(43.8, "PalvenaSounds/Shared/Turbulence")
            .Hush(47.9);
        Sound("Crowd").Loop(0, "Crowd/Calm").Play(Explosion + 0.3, "Crowd/Screams").Loop(23.9, "Crowd/Worried")
            .Play(Touchdown + 0.3, "Crowd/Screams").Loop(AtRest, "Crowd/Coughing", 0.7);
        Sound("Sirens").Loop(AtHatches + 5, "Outside/Sirens");
    }
}
