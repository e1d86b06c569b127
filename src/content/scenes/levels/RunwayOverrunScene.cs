using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Aircraft.Exterior.Shapes;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 1: a 777 in the grass beyond the runway, with fuel burning round its tail.</summary>
internal static class RunwayOverrunScene
{
    private const string Scenario = "RunwayOverrun";

    private static readonly AircraftDescription aircraft = Fleet.B777;
    private static readonly Side[] sides = [Side.Left, Side.Right];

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
        // The man who points out the nearest doors takes his place from this volume, which lies a metre up and faces aft.
        var redirect = scene.Volume<RedirectCollider>("RedirectCollider4R", new Stretch(-3.5f, -1.9f), aircraft.Aisles[1], width: 0.8f);
        redirect.SceneObject.SetLocalPose(redirect.SceneObject.LocalPosition + Vector3.Up, Quaternion.Euler(0, 180, 0));
        scene.Volume<CallToHeadCollider>("CallToHeadCollider", new Stretch(-2, -1));

        var rearDoors = scene.Mark("PlayerBlockerNear4RS", 0, 0);
        foreach (var (side, aisleX) in sides.Zip(aircraft.Aisles))
        {
            var (letter, outwards) = (side.ToString()[0], (int)side);
            scene.Blocker("Barred", new Stretch(-10.2f, -8), outwards * 1.7f, outwards * 3).SetParent(rearDoors);
            var beyond = scene.Volume<RedirectCollider>($"Door3To2{letter}Collider", new Stretch(4.7f, 29), outwards * 1.5f, width: 3);
            scene.Mark("WayBack", aisleX, 3.4f, heading: 180).SetParent(beyond.SceneObject);
            scene.Mark($"ExternalRespawnPlace{letter}", outwards * 17, -9, heading: outwards * 100, y: aircraft.BellyHeight);
        }
    }

    private static void AddHazards(LevelScene scene)
    {
        CabinHazards.AddFires(scene.Plane, fromZ: -22, toZ: 1, count: 16);
        CabinHazards.AddSmoke(scene.Plane, fromZ: -17, toZ: 1, count: 12);
        foreach (var smoke in CabinHazards.AddSmoke(scene.Plane, fromZ: 12, toZ: 6, count: 4))
            smoke.SceneObject.Name = "ForwardSmoke";
        foreach (var side in sides)
        {
            var ground = aircraft.BellyHeight;
            OutdoorHazards.AddBlaze(scene.Mark("FuelFire", (int)side * 5.2f, -11.5f, y: ground), new Vector2(2.5f, 7), height: 4.6f);
            OutdoorHazards.AddBlaze(scene.Mark("TailFire", (int)side * 4.5f, -24, y: ground), new Vector2(3, 12), height: 6);
            var engine = Airframes.Of(aircraft).Engine.Intake;
            OutdoorHazards.AddSmoke(scene.Mark("EngineSmoke", (int)side * engine.X, engine.Z + 1, y: ground), width: 1.6f);
        }
    }

    // The lights stutter as the gear tears off, and one after another some bins burst open.
    private static void StageTheCrash(LevelScene scene)
    {
        var lit = Atmosphere.Current.Indoors;
        scene.During(93, 102, share =>
        {
            var glow = Color.Grey(share is > 0 and < 1 && Noise.Perlin(share * 30, 0.5f) < 0.3f + 0.3f * share ? 0.45f : 1);
            Atmosphere.Current.Indoors = new Ambience(lit.Above * glow, lit.Around * glow, lit.Below * glow);
        });
        foreach (var (index, seat) in ((string[])["F20", "G19", "D18", "C21", "F24"]).Index())
        {
            var bin = scene.Plane.Cabin.BinOf(seat);
            scene.During(94 + index, 94.3 + index, bin.Swing);
        }
    }
}
