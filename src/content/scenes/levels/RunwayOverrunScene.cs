/*
 * Builds level 1, in which the airliner ends on its belly past the runway. Define hands Build to
 * LevelScene, and Build makes the LevelScene first because volumes, fires and timed effects are
 * added to it or to its plane. The state machine comes last and takes the same Scenario name that
 * Define registers.
 */
using Orlwyn.Content.Aircraft.Cabin;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 1: a 777 in the grass beyond the runway, with fuel burning round its tail.</summary>
internal static class RunwayOverrunScene
{
    private const string Scenario = "RunwayOverrun";

    private static readonly AircraftDescription aircraft = Fleet.B777;
    /// <summary>
    /// Outwards is the sign of x on that side: 5.2 becomes -5.2 for L and stays 5.2 for R, and
    /// headings are mirrored the same way.
    /// </summary>
    private static readonly (char Letter, int Outwards)[] sides = [('L', -1), ('R', 1)];

    /// <summary>Where the ground is once the aircraft lies on its belly.</summary>
    private static float Ground => aircraft.BellyHeight;

    public static void Define() => LevelScene.Define(1, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 1, binName: "OverHeadBin_RC 19");
        Place.OverrunArea(Mood.GoldenEvening).ReadyFor(aircraft).WithClouds(height: 380);
        AddVolumes(scene);
        AddHazards(scene);
        StageTheCrash(scene);
        scene.AddCabinSounds("PublicAddress", "Chime", "Engines", "Airframe", "Impact", "Crowd");
        scene.AddSound("Shouts", new Vector3(2, 6.2f, -10), fullMetres: 6);
        scene.AddSound("Sirens", new Vector3(60, 4, -20), fullMetres: 15);
        scene.RunBy(new SMFor777OverrunPV5
        {
            scenarioName = Scenario,
            wingColliders = WingDeck.AddEdgeVolumes(aircraft, scene.Plane.Body),
        });
    }

    private static void AddVolumes(LevelScene scene)
    {
        // The man who points out the nearest doors takes his stance from this volume: a metre below it, facing aft.
        var redirect = scene.Volume<RedirectCollider>("RedirectCollider4R", new(-3.5f, -1.9f), aircraft.Aisles[1], 0.8f)
            .SceneObject;
        redirect.SetLocalPose(redirect.LocalPosition + Vector3.Up, Quaternion.Euler(0, 180, 0));
        scene.Volume<CallToHeadCollider>("CallToHeadCollider", new Stretch(-2, -1));

        // Neither doors 4 nor doors 5 come within the player's reach.
        var rearDoors = scene.Mark("PlayerBlockerNear4RS", 0, 0);
        // This bar spans the cabin from -3 to 3. The two made in the loop join it under rearDoors,
        // so moving or switching off that one object affects all three.
        scene.Blocker("Barred", new Stretch(-20.2f, -19.7f), -3, 3).SetParent(rearDoors);
        foreach (var (letter, outwards) in sides)
        {
            // The inner edge is given first on both sides: L gets -1.6 to -3, R gets 1.6 to 3.
            scene.Blocker("Barred", new Stretch(-10.2f, -8), outwards * 1.6f, outwards * 3).SetParent(rearDoors);
            // Centre 1.5 and width 3 take R from 0 to 3 and L from -3 to 0, so the two volumes
            // meet on the centreline.
            var beyond = scene.Volume<RedirectCollider>($"Door3To2{letter}Collider", new(4.7f, 29), outwards * 1.5f, 3);
            scene.Mark("WayBack", outwards, aircraft.Exit("3R").Z, heading: outwards * 90)
                .SetParent(beyond.SceneObject);
            scene.Mark($"ExternalRespawnPlace{letter}", outwards * 18, -10, heading: outwards * 100, y: Ground);
        }
    }

    private static void AddHazards(LevelScene scene)
    {
        CabinHazards.AddFires(scene.Plane, fromZ: -22, toZ: 1, count: 16);
        CabinHazards.AddSmoke(scene.Plane, fromZ: -17, toZ: 1, count: 12);
        foreach (var smoke in CabinHazards.AddSmoke(scene.Plane, fromZ: 12, toZ: 6, count: 4))
            smoke.SceneObject.Name = "ForwardSmoke";
        foreach (var (letter, outwards) in sides)
        {
            OutdoorHazards.AddBlaze(
                scene.Mark("FuelFire", outwards * 5.2f, -11.5f, y: Ground), new(2.5f, 7), height: 4.6f);
            OutdoorHazards.AddBlaze(scene.Mark("TailFire", outwards * 4.5f, -24, y: Ground), new(3, 12), height: 6);
            var wreck = scene.Plane.Body.Require($"AfterImpact_Engine_{letter}").Position;
            OutdoorHazards.AddSmoke(scene.Mark("EngineSmoke", wreck.X, wreck.Z - 2, y: wreck.Y), width: 1.8f);
        }
    }

    // The screens repeat the crew's calls. As the gear tears off the lights stutter, and bins burst open.
    private static void StageTheCrash(LevelScene scene)
    {
        var cabin = scene.Plane.Cabin;
        // Over a window of 0 to 100, share times 100 gives the scenario's time back: 0.5 is 50,
        // which shows FastenBelt. The limits are exclusive, so 21 already shows FastenBelt and 79
        // Brace.
        scene.During(0, 100, share => cabin.Screens.Page = (share * 100) switch
        {
            < 21 => ScreenPage.FlightMap,
            < 79 => ScreenPage.FastenBelt,
            _ => ScreenPage.Brace,
        });
        scene.StutterLights(93, 102);
        // C21 swings from 94 to 94.3 and C16, the last, from 97 to 97.3, all while the lights
        // stutter. BinOf runs as the scene is built; only Swing is left for later.
        foreach (var (index, seat) in ((string[])["C21", "D18", "D23", "C16"]).Index())
            scene.During(94 + index, 94.3 + index, cabin.BinOf(seat).Swing);
    }
}
