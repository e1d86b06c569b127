/*
 * Builds level 3, in which an A320 slides into the waiting 777 and tears off its front. Build adds
 * the other aircraft to the taxiway, then makes the TornSection, whose debris, barrier and lost
 * seats the later steps use. Volumes, fires and cabin effects follow, and the state machine
 * receives the seats and one heap of debris.
 */
using Orlwyn.Content.Aircraft.Cabin;
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels.Collision;

/// <summary>Level 3: a 777 on the taxiway, and the A320 that crashes into it.</summary>
internal static class GroundCollisionScene
{
    private const string Scenario = "GroundCollision";
    private const float AisleWidth = 1;

    private static readonly AircraftDescription aircraft = Fleet.B777;

    public static void Define() => LevelScene.Define(3, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 3, binName: "OverHeadBin_L 22");
        OtherAircraft.Add(Place.Taxiway(Mood.Dusk).ReadyFor(aircraft));
        // The constructor loosens the head and creates the wreckage, so it must run before the
        // next three calls, which hang their objects under that wreckage. It needs an aircraft
        // with a HeadBreakZ, and throws without one.
        var section = new TornSection(scene.Plane);
        var scrap = section.BlockWingDoor("3L");
        section.BlockWingDoor("3R");
        section.BarTornEnd();
        AddVolumes(scene);
        AddHazards(scene);
        StageTheCabin(scene);
        scene.AddCabinSounds("PublicAddress", "Chime", "Engines", "Crowd");
        scene.AddSound("Neighbour", new Vector3(-0.5f, 6.2f, 7.4f), fullMetres: 4);
        scene.AddSound("Queue", new Vector3(0, 6.6f, 0.3f), fullMetres: 4);
        scene.AddSound("Sirens", new Vector3(60, 4, -20), fullMetres: 15);
        scene.RunBy(new SMFor777Incursion
        {
            scenarioName = Scenario,
            objectToHideAtImpact = section.LostSeats,
            scrap = scrap,
        });
    }

    private static void AddVolumes(LevelScene scene)
    {
        scene.Volume<CallToHeadCollider>("LuggageTrapCollider", new Stretch(0.3f, 0.7f));
        scene.Volume<CallToHeadCollider>("CallToBackCollider", new Stretch(-4.6f, -3.8f));
        // Zip pairs by position, so Sides.Both and Aisles must list their sides in the same order.
        // It stops at the shorter list: an aircraft with one aisle would get volumes for one side
        // only.
        foreach (var (side, x) in Sides.Both.Zip(aircraft.Aisles))
        {
            // Blocker takes two edges where Volume takes a centre and a width; an aisle at 2 gives
            // 1.5 to 2.5.
            var (left, right) = (x - AisleWidth / 2, x + AisleWidth / 2);
            scene.Blocker($"Luggager{side.Letter}Block", new Stretch(-2.5f, -2.3f), left, right);
            scene.Volume<RedirectCollider>($"Door4To3{side.Letter}Collider", new(-7.4f, -5.2f), x, AisleWidth)
                .SceneObject.LocalEulerAngles = Vector3.Up * 180;
            scene.Volume<RedirectCollider>($"Door4To5{side.Letter}Collider", new(-12.7f, -10.9f), x, AisleWidth);
            scene.Mark($"ExternalRespawnPlace{side.Letter}", (int)side * 13, -12, heading: (int)side * 100, y: 0);
        }
    }

    // The screens repeat the call for belts, and the blow shakes the lights and throws bins open.
    private static void StageTheCabin(LevelScene scene)
    {
        var cabin = scene.Plane.Cabin;
        // The share serves as a switch, not a ramp: at 0 the map is shown, and anything above it
        // shows the belt sign.
        scene.During(12, 13, share => cabin.Screens.Page = share > 0 ? ScreenPage.FastenBelt : ScreenPage.FlightMap);
        scene.StutterLights(57, 60.9);
        foreach (var (index, seat) in ((string[])["D09", "G10", "F13"]).Index())
            scene.During(57.2 + 0.4 * index, 57.5 + 0.4 * index, cabin.BinOf(seat).Swing);
    }

    private static void AddHazards(LevelScene scene)
    {
        CabinHazards.AddFires(scene.Plane, fromZ: 10.2f, toZ: -3, count: 16);
        CabinHazards.AddSmoke(scene.Plane, fromZ: 10, toZ: -7.4f, count: 12);
        OutdoorHazards.AddBlaze(scene.Mark("GapFire", 0, 13.5f, y: 0.5f), new Vector2(6, 3), height: 6);
        // The A320's course ends at x -21, z 14, and its last slide adds 3 and 1.5, so it rests at
        // -18, 15.5. This fire is placed by that spot and has to move if the course does.
        OutdoorHazards.AddBlaze(scene.Mark("WreckFire", -15, 17, y: 2), new Vector2(9, 6), height: 7);
        OutdoorHazards.AddBlaze(scene.Mark("WindowFire", -4.4f, 7.4f, y: 4.2f), new Vector2(1, 2.4f), height: 3);
    }
}
