using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 6: an ERJ145 that lands with its galley smouldering.</summary>
internal static class CabinFumesScene
{
    private const string Scenario = "CabinFumes";

    /// <summary>Where on the airport's plan the landing run ends.</summary>
    private const float StoppingPoint = -300;

    /// <summary>How high above the floor the galley's wall sparks.</summary>
    private const float VentHeight = 1.62f;

    private static readonly AircraftDescription aircraft = Fleet.Erj145;

    public static void Define() => LevelScene.Define(6, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 6, binName: "OverheadBin_00", new() { HasOxygenMasks = true });
        Place.Runway(Mood.Overcast, StoppingPoint).ReadyFor(aircraft).WithClouds(height: 420);
        AddVolumes(scene);
        AddHazards(scene);
        OpenMaskDoors(scene);
        scene.AddCabinSounds("PublicAddress", "Chime", "Alarm", "Engines", "Airframe", "Crowd");
        scene.AddSound("Sirens", new Vector3(60, 4, 20), fullMetres: 15);
        scene.RunBy(new SMForERJ145CabinSmoke
        {
            scenarioName = Scenario,
            wingColliders = WingDeck.AddEdgeVolumes(aircraft, scene.Plane.Body),
        });
    }

    // The masks stay down after a rewind, so their lids stay open.
    private static void OpenMaskDoors(LevelScene scene)
    {
        var opened = 0f;
        scene.During(25, 25.5, share =>
        {
            opened = MathF.Max(opened, share);
            foreach (var lid in scene.Plane.Cabin.MaskDoors)
                lid.LocalEulerAngles = lid.LocalEulerAngles with { X = -89 * opened };
        });
    }

    private static void AddVolumes(LevelScene scene)
    {
        scene.Volume<RedirectCollider>("AwayFromHeadCollider", new Stretch(8.65f, 11.6f));
        scene.Volume<CallToHeadCollider>("PassengerActivation1Collider", new Stretch(5.5f, 6.5f));
        scene.Volume<CallToHeadCollider>("PassengerActivation2Collider", new Stretch(3, 4));
        scene.Volume<RedirectCollider>("PreWingDoorCollider", new Stretch(3.2f, 6));
        scene.Volume<RedirectCollider>("PostWingDoorCollider", new Stretch(-4, 0.2f));
        scene.Mark("DoorAisleRespawnPlace", aircraft.Aisles[0], 1.68f);
        foreach (var side in Sides.Both)
            scene.Mark($"ExternalRespawnPlace{side.Letter}", (int)side * 6, -6, heading: (int)side * 100, y: 0);
    }

    // The smoke begins with sparks at the top of the galley's wall, where the player sees it.
    private static void AddHazards(LevelScene scene)
    {
        CabinHazards.AddSmoke(scene.Plane, fromZ: 11.4f, toZ: 2.2f, count: 4);
        OutdoorHazards.AddSmoke(scene.Mark("RoofSmoke", 0, 10, y: 2.6f), width: 1.3f);
        var sparks = ParticleLooks.Sparks with { Direction = new Vector3(0, -1, -0.6f), Speed = (0.4f, 1.4f) };
        var vent = scene.Mark("ShortCircuit", 0.15f, 8.7f, y: aircraft.FloorHeight + VentHeight)
            .Streams(sparks, 14, 0.7f, default, new Vector3(0.15f, 0, 0));
        AddFumes(vent);
        scene.During(11, 11.1, share => vent.Active = share > 0);
        scene.StutterLights(11, 13);
    }

    // The fumes rise from the vent and roll aft under the ceiling, over the first rows: left to drift level, they
    // hung as a dark ball before the eyes of whoever stood in the aisle there.
    private static void AddFumes(SceneObject vent)
    {
        var fumes = ParticleLooks.ThickSmoke.Scaled(0.3f) with
        {
            Direction = new Vector3(0, 0.5f, -1),
            Speed = (0.1f, 0.3f),
            Spread = 50,
            Growth = 2.4f,
            Acceleration = new Vector3(0, 0.08f, -0.02f),
        };
        var underCeiling = aircraft.CeilingHeight - VentHeight - 0.12f;
        var emitter = vent.AddChild("Fumes").Emit(fumes, 26, 4, new Vector3(0.7f, 0.1f, 0.1f));
        emitter.Confines = new Bounds(new Vector3(-0.6f, 0.06f, -3), new Vector3(0.6f, underCeiling, 0.2f));
        emitter.PlaysWhenShown = true;
    }
}
