/*
 * Stages fire, smoke, engine damage and flooding around an airliner and photographs them from a
 * passenger's eye, with a few views from elsewhere. Each Show method passes its hazards to Stage,
 * which builds the aircraft, adds them and turns on the emergency lights. The hazards are then
 * started one after another with simulated time between, so a picture holds all that was started
 * before it. The current airliner is kept in a field, which Shoot needs for the floor height;
 * Stage must therefore come before any shot.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Effects;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Fire, smoke and water as a passenger meets them.</summary>
public sealed class HazardsExhibit : Exhibit
{
    /// <summary>
    /// Both heights are used from the same spot in the smoke, to compare what one sees upright and
    /// bent down.
    /// </summary>
    private const float StandingEye = 1.6f;
    private const float BentEye = 0.95f;

    private Studio studio = null!;
    private Airliner plane = null!;

    public override void Show(Studio studio)
    {
        this.studio = studio;
        foreach (var aircraft in (AircraftDescription[])[Fleet.A320, Fleet.B777, Fleet.Erj145])
            ShowFireAndSmoke(aircraft);
        ShowEngines();
        ShowWater();
    }

    private void ShowFireAndSmoke(AircraftDescription aircraft)
    {
        // All places in the cabin are offsets from the middle of the longest saloon; the cameras
        // stand behind the target at z + 4 and look forward.
        var (z, aisle) = (aircraft.Saloons.MaxBy(saloon => saloon.Length).Middle, aircraft.Aisles[0]);
        Stage(aircraft, onWater: false, () =>
        {
            CabinHazards.AddFires(plane, z + 5, z + 1);
            CabinHazards.AddSmoke(plane, z + 5, z - 3);
        });
        Shoot($"{aircraft.Name}-emergency-lights", new(aisle, StandingEye, z - 4), new(aisle, 1.1f, z + 4));
        // The smoke starts only after the picture of the lights in clear air, and the fires only
        // after the smoke pictures, so the last picture shows both together.
        Scene.FindAll<Smoke>().ForEach(smoke => smoke.SetActive(true));
        studio.Run(6);
        Shoot($"{aircraft.Name}-smoke-ahead", new(aisle, StandingEye, z - 5.5f), new(aisle, 1.3f, z + 4));
        Shoot($"{aircraft.Name}-smoke-standing", new(aisle, StandingEye, z - 1), new(aisle, 1.3f, z + 4));
        Shoot($"{aircraft.Name}-smoke-bent", new(aisle, BentEye, z - 1), new(aisle, 0.9f, z + 4));
        Scene.FindAll<Fire>().ForEach(fire => fire.SetActive(true));
        studio.Run(3);
        Shoot($"{aircraft.Name}-fire", new(aisle, 1.3f, z - 2), new(aisle, 1.2f, z + 4));
    }

    private void ShowEngines()
    {
        Stage(Fleet.A320, onWater: false, () =>
        {
            // The explosion waits for Play below, while the big fire and its plume burn from the
            // moment they are made.
            Fires.AddEngineExplosion(plane.Body.AddChild("Exhaust", new Vector3(5.75f, 1.9f, 2.5f)));
            Fires.Add(
                plane.Body.AddChild("BigFire", new Vector3(-6, 0, 3)), new Vector2(5, 7), height: 5, burnsAtOnce: true);
            Fires.AddPlume(plane.Body.AddChild("BigSmoke", new Vector3(-6, 3, 3)), smokesAtOnce: true);
            new SceneObject("Shaken").Add<ShakeCamera>();
        });
        ExplosionManager.instance!.Play();
        // The first picture catches the blast 0.3 seconds after it starts; the next, from the same
        // eye, shows what is left after 15 seconds more.
        studio.Run(0.3f);
        Shoot("engine-explosion", new(1.55f, 1.15f, -3), new(6, 0, 2));
        studio.Run(15);
        Shoot("engine-fire", new(1.55f, 1.15f, -3), new(6, 0, -1));
        // Heights count from the cabin floor, so -1.8 puts this eye 1.8 below it, outside on the
        // left.
        Shoot("outside", new(-30, -1.8f, 16), new(0, 3, 0));
        Resources.Instantiate("Prefabs/GameOverFire", plane.Body.AddChild("Player", Vector3.Up * 3.6f)).Require<Fire>()
            .SetActive(true);
        studio.Run(2);
        Shoot("engulfed", new(0, 1.4f, 0), new(0, 1.2f, 3));
    }

    private void ShowWater()
    {
        var door = Fleet.A320.Exit("2R").Z;
        Stage(Fleet.A320, onWater: true, () =>
        {
            Flood.AddIngress(plane, toZ: -4);
            Flood.AddDrowning().SceneObject.Position = new Vector3(0, Fleet.A320.FloorHeight, -6);
        });
        Scene.FindAll<LeakManager>().ForEach(leaks => leaks.Play());
        studio.Run(13);
        Shoot("water-creeping", new(0, StandingEye, -2.3f), new(0, 0.2f, -6));
        Shoot("water-at-door", new(0, StandingEye, door + 0.3f), new(1.8f, 0.7f, door));
        DrownEffect.instance!.Play();
        studio.Run(4.3f);
        Shoot("drowning", new(0, StandingEye, -6.4f), new(0, 1.2f, 0));
        var eye = Scene.Require<Camera>().SceneObject;
        // As a child of the camera's object, the quad moves with the eye. It starts inactive.
        new SceneObject("BlurQuad", eye) { Active = false }.Add<ViewBlur>();
        eye.Add<UnderWater>();
        studio.Run(4);
        Shoot("under-water", new(0, StandingEye, -6.4f), new(0, 1.2f, 0));
    }

    private void Stage(AircraftDescription aircraft, bool onWater, Action addHazards)
    {
        studio.Stage(() =>
        {
            Place.Field(Mood.GoldenEvening);
            plane = Airliner.Build(aircraft, new AirlinerOptions { IsOnWater = onWater });
            // The manager is disabled and serves to hold the on-water flag, which is in place
            // before the hazards are added.
            new SceneObject("Level").Add(new SimulationManager { Enabled = false, evacuationIsOnWater = onWater });
            // Runs last, as the callbacks read the plane field when they are called and need the
            // new airliner there.
            addHazards();
        });
        Scene.Require<EmergencyLightManager>().On();
        studio.Run(2);
    }

    private void Shoot(string name, Vector3 from, Vector3 at)
    {
        var floor = Vector3.Up * plane.Description.FloorHeight;
        studio.Shoot($"hazards-{name}", from + floor, at + floor);
    }
}
