/*
 * Stages the crash-landing level on the scenario clock. Build makes the cabin, the place and the
 * torn section, and then adds the timed events, the places, the hazards and the sounds. The script
 * goes in last, because it is handed objects that the earlier steps made. Timed effects are
 * functions of a share from 0 to 1 and not one-off triggers, so they also run backwards when the
 * clock is rewound.
 */
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 4: an A320 in two pieces in a field, with its right wing burning.</summary>
internal static class CrashLandingScene
{
    private const string Scenario = "CrashLanding";

    private static readonly AircraftDescription aircraft = Fleet.A320;

    /// <summary>Where the ground is once the aircraft lies on its belly.</summary>
    private static float Ground => aircraft.BellyHeight;

    public static void Define() => LevelScene.Define(4, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 4, binName: "OverheadBinDoor_11", new() { HasOxygenMasks = true });
        // Must come before StageTheCrash: StutterLights there takes the indoor light as it finds
        // it and later dims and restores that value.
        Place.Field(Mood.GoldenEvening).ReadyFor(aircraft).WithClouds(height: 900);
        // Found by name, so the aircraft must already be built. The script gets these together
        // with the lost seats as what to hide at the impact.
        var gear = Array.ConvertAll(["NoseGear", "RearGear_L", "RearGear_R"], name => Scene.Require(name));
        var section = new TornSection(scene.Plane, Ground);
        StageTheDecompression(scene);
        StageTheCrash(scene);
        AddPlaces(scene);
        AddHazards(scene);
        scene.AddCabinSounds("PublicAddress", "Chime", "Engines", "Airframe", "Crowd");
        scene.AddSound("Shouts", new Vector3(0, 5, -11), fullMetres: 12);
        scene.AddSound("Sirens", new Vector3(-60, 4, -20), fullMetres: 15);
        scene.RunBy(new SMForA320Survivor
        {
            scenarioName = Scenario,
            explosionManager = Fires.AddEngineExplosion(scene.Mark("Exhaust", 4.8f, 3, y: 3.6f)),
            wingColliders = WingDeck.AddEdgeVolumes(aircraft, scene.Plane.Body),
            objectToHideAtImpact = [.. gear, .. section.LostSeats],
        });
    }

    // The cabin's air turns to mist, and goes out through the two windows across the aisle from the player.
    private static void StageTheDecompression(LevelScene scene)
    {
        scene.Plane.Cabin.AddBrokenWindow("BrokenWindow1", Side.Right, 0.1f);
        scene.Plane.Cabin.AddBrokenWindow("BrokenWindow2", Side.Right, -0.5f);
        var mist = ParticleLooks.SinkingSmoke with
        {
            Direction = Vector3.Right,
            Speed = (1.2f, 2.6f),
            Spread = 15,
            Growth = 0.3f
        };
        var draught =
            scene.Mark("Draught", 0.3f, -0.2f).Streams(mist, 22, 0.9f, Vector3.Up * 1.15f, new(1.2f, 0.6f, 1.8f));
        // On only strictly between the two times. A share of 0 or 1 turns it off, so the mist is
        // gone after 27 seconds, and also when a rewind goes back before 21.5.
        scene.During(21.5, 27, share => draught.Active = share is > 0 and < 1);
    }

    private static void StageTheCrash(LevelScene scene)
    {
        foreach (var side in Sides.Both)
        {
            var engine = Scene.Require($"Engine_{side.Letter}");
            // The throw is given for one side and mirrored for the other. After 0.8 seconds the
            // engine is halfway along it and one metre higher, 1.65 above its mounting; it then
            // sinks to 1.3 by the end.
            var (mounted, thrown) = (engine.LocalPosition, side.Mirror(new Vector3(3, 1.3f, 6)));
            var tearing = new PropClip(2.5f)
                .Move("", (0, mounted), (0.8f, mounted + thrown * 0.5f + Vector3.Up), (2.5f, mounted + thrown))
                .Turn("", (0, default), (2.5f, new Vector3(8, 50 * (int)side, 70)));
            engine.Animate(PropMachines.Switch("Crashed", tearing, snapsBack: true));
        }
        scene.StutterLights(54.5, 59.9);
        // The bins open one after another, 0.8 seconds apart and each within 0.3: D13 at 55, C08
        // at 55.8, D17 at 56.6 and C19 at 57.4. All of this falls while the lights stutter. Swing
        // receives the share itself, so a rewind closes them again.
        foreach (var (index, seat) in ((string[])["D13", "C08", "D17", "C19"]).Index())
            scene.During(55 + 0.8 * index, 55.3 + 0.8 * index, scene.Plane.Cabin.BinOf(seat).Swing);
    }

    private static void AddPlaces(LevelScene scene)
    {
        scene.Volume<CallToHeadCollider>("NearWingsCTHCollider", new Stretch(1.6f, 4.2f));
        // Taken from the exit itself, so the place follows the hatch if the aircraft's description
        // changes.
        var onWing = scene.Plane.Exits["LeftOverwing2"].Require("OutsideRespawnPlace").Position;
        scene.Mark("WingRespawnPlace", onWing.X, onWing.Z, heading: -120, y: onWing.Y);

        // Put back out of the flames at the break, the player faces the hatch and not the fire again.
        var byHatch = scene.Plane.Exits["LeftOverwing1"].Require("AislePlace").Position;
        scene.Mark("HatchAisleRespawnPlace", byHatch.X, byHatch.Z, heading: -90, y: byHatch.Y);
        // Without a height, Mark would use the cabin floor, which is wrong outside: here the
        // ground is at the belly.
        scene.Mark("ExternalRespawnPlace", -12, -6, heading: -100, y: Ground);
    }

    // Both ends of the cabin are plainly deadly: flames at the break, and behind the player smoke down to the floor.
    private static void AddHazards(LevelScene scene)
    {
        CabinHazards.AddFires(scene.Plane, fromZ: 6.78f, toZ: 5.9f, count: 1);
        CabinHazards.AddSmoke(scene.Plane, fromZ: -11, toZ: 1.4f);
        var wall = scene.Mark("ThickSmoke", 0, -6.6f)
            .Streams(ParticleLooks.ThickSmoke, 34, 4, Vector3.Up * 0.8f, new(2.8f, 1.3f, 1.4f));
        // A tenth of a second serves as a switch. Unlike the draught, the smoke stays on once the
        // share has passed 0, and only a rewind to 59 or before turns it off.
        scene.During(59, 59.1, share => wall.Active = share > 0);
        // This fire stands on the ground in the break, while the next one starts at 3.2, up on the
        // right wing.
        OutdoorHazards.AddBlaze(scene.Mark("GapFire", 0.5f, 9, y: Ground), new Vector2(4, 3), height: 4.5f);
        OutdoorHazards.AddBlaze(scene.Mark("WingFire", 3.7f, 2.8f, y: 3.2f), new Vector2(1.8f, 3.4f), height: 3);
    }
}
