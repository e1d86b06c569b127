using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Airports;
using Orlwyn.Content.Places.Skies;
using Orlwyn.Game.Levels;

namespace Orlwyn.Content.Scenes.Levels;

/// <summary>Level 5: an ERJ145 on the runway, with fuel burning along both wings.</summary>
internal static class RejectedTakeOffScene
{
    private const string Scenario = "RejectedTakeOff";

    private static readonly AircraftDescription aircraft = Fleet.Erj145;

    public static void Define() => LevelScene.Define(5, aircraft, Scenario, Build);

    private static void Build()
    {
        var scene = new LevelScene(aircraft, 5, binName: "OverheadBin_06");
        Place.Runway(Mood.ClearDay, StoppingPoint()).ReadyFor(aircraft);
        TakeOffRun.AddTo(scene.Plane);
        AddVolumes(scene);
        AddPlaces(scene);
        AddHazards(scene);
        scene.AddCabinSounds("PublicAddress", "Chime", "Engines", "Departing", "Tyre", "Brakes", "Crowd");
        scene.AddSound("Sirens", new Vector3(60, 4, 20), fullMetres: 15);
        scene.RunBy(new SMForERJ145AbortedTakeOff { scenarioName = Scenario, takingOffB777 = AddDepartingAircraft() });
    }

    /// <summary>As far down the runway as the scenario's speeds carry the aircraft from the first link.</summary>
    private static float StoppingPoint()
    {
        var speeds = Documents.LoadScenario(Scenario).DynamicData.SettingTracks.SpeedTrack.SpeedEvent;
        return Airport.Links[0] + Airport.TurnRadius + (float)GroundMotion.DistanceToGo(speeds, 0, speeds[0].TimeStamp);
    }

    // It stands where the window beside the player looks at first.
    private static SceneObject AddDepartingAircraft()
    {
        var departing = Outside.BuildAlone(Fleet.B777, "TakingOffB777");
        departing.Position = Vector3.Forward * 60;
        return departing;
    }

    // Each block keeps the player far enough behind a carrier's row for the carrier to step out.
    private static void AddVolumes(LevelScene scene)
    {
        scene.Volume<CallToHeadCollider>("LuggageTrap1Collider", new Stretch(-1.5f, 0.3f));
        scene.Blocker("Luggager1Block", new Stretch(-0.75f, -0.25f), -1, 1);
        scene.Volume<CallToHeadCollider>("LuggageTrap2Collider", new Stretch(2.25f, 3.4f));
        scene.Blocker("Luggager2Block", new Stretch(2.6f, 3.1f), -1, 1);
        scene.Blocker("Luggager3Block", new Stretch(4.15f, 4.65f), -1, 1);
        scene.Volume<CallToHeadCollider>("CallToHeadCollider", new Stretch(6.5f, 7.2f));
        scene.Volume<RedirectCollider>("PreDoor1RCollider", new Stretch(5, 8.2f));
        scene.Volume<RedirectCollider>("PostDoor1RCollider", new Stretch(10.5f, 11.6f));
    }

    private static void AddPlaces(LevelScene scene)
    {
        var aisleX = aircraft.Aisles[0];
        scene.Mark("WingsAisleRespawnPlace", aisleX, 1.68f);
        scene.Mark("DoorAisleRespawnPlace", aisleX, 9.4f, heading: 90);
        scene.Mark("ExternalRespawnPlaceR", 4, 10, heading: 90, y: 0);
        scene.Mark("ExternalRespawnPlaceL", -4, 10, heading: -90, y: 0);
    }

    // One fire stands behind each hatch. The other, on the right, is at the burst tyre and fills the player's window.
    private static void AddHazards(LevelScene scene)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var behindHatch = scene.Mark("WingFire", side * 2.6f, 1.7f, y: 1.2f);
            OutdoorHazards.AddBlaze(behindHatch, new Vector2(1.2f, 2.4f), height: 2.2f);
        }
        OutdoorHazards.AddBlaze(scene.Mark("WheelFire", 3.3f, -1.6f, y: 0.4f), new Vector2(1.8f, 2.2f), height: 2.8f);
        CabinHazards.AddSmoke(scene.Plane, fromZ: -5.2f, toZ: 2.6f);
    }
}
