/*
 * Stages places with an airliner in them and photographs each from several fixed viewpoints.
 * ShowGate handles the gate, where a door has to open first; ShowLanding handles the others with
 * one common set of views. For the views from the air, the terrain is moved while the airliner
 * stays at the origin, so the window camera needs no change.
 */
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Airports;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Each place from the ground, from a cabin window and from the air.</summary>
public sealed class PlacesExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        ShowGate(studio);
        ShowLanding(studio, "runway", () => Place.Runway(Mood.ClearDay), Fleet.Erj145);
        ShowLanding(studio, "taxiway", () => Place.Taxiway(Mood.Dusk), Fleet.B777);
        ShowLanding(studio, "overrun", () => Place.OverrunArea(Mood.Overcast), Fleet.B777);
        ShowLanding(studio, "field", () => Place.Field(Mood.GoldenEvening), Fleet.A320);
        ShowLanding(studio, "river", () => Place.River(Mood.ClearDay), Fleet.A320, Fleet.A320.FloorHeight - 0.5f);
    }

    private static void ShowGate(Studio studio)
    {
        studio.Stage(() =>
        {
            Place.Gate(Mood.ClearDay);
            Airliner.Build(Fleet.A320);
        });
        Scene.Require("1L").Require<Door>().StartOpeningFloorLevel();
        // Lets the door finish opening, as the first views look through the tunnel and past it.
        studio.Run(4);
        var eye = BoardingTunnel.Start + Vector3.Up * 1.62f;
        studio.Shoot("place-gate-tunnel", eye, eye + new Vector3(10, -0.5f, 0));
        studio.Shoot("place-gate-door", eye with { X = -6.5f }, eye + new Vector3(14, -0.8f, -2));
        studio.Shoot("place-gate-back", eye, eye + new Vector3(-10, -0.5f, 5));
        studio.Shoot("place-gate-window", new Vector3(2.1f, 4.7f, -4), new Vector3(30, 2, 4));
        studio.Shoot("place-gate-apron", new Vector3(-30, 1.7f, -26), new Vector3(0, 7, 14));
        studio.Shoot("place-gate-air", new Vector3(70, 45, -110), new Vector3(-20, 0, 20));
    }

    /// <summary>
    /// Takes a function rather than a place, because the place has to be made inside the staging
    /// callback. The height of the ground applies to the views at ground level only; for the river
    /// it puts the water half a metre below the cabin floor.
    /// </summary>
    private static void ShowLanding(
        Studio studio, string name, Func<Place> build, AircraftDescription aircraft, float groundY = 0)
    {
        SceneObject terrain = null!;
        studio.Stage(() =>
        {
            terrain = build().ReadyFor(aircraft).WithClouds().Terrain;
            Airliner.Build(aircraft);
        });
        terrain.Position = Vector3.Up * groundY;
        // Just outside the hull at a passenger's eye height, behind the wing root, so the wing is
        // in view to the front.
        var window = new Vector3(
            aircraft.Hull.HalfWidth + 0.1f, aircraft.FloorHeight + 1.1f, aircraft.Wing.Root.Rear - 2);
        var (length, eye) = (aircraft.Fuselage.Length, groundY + 1.7f);
        studio.Shoot($"place-{name}-ground", new Vector3(12, eye, 11), new Vector3(60, eye + 2, 14));
        studio.Shoot($"place-{name}-behind", new Vector3(14, eye, -length), new Vector3(-6, eye + 3, 10));
        studio.Shoot($"place-{name}-above", new Vector3(-70, 34, -110), new Vector3(30, 0, 40));
        // A point beyond the wing tip and ahead of the wings, scaled to the aircraft so that it
        // stays clear of large and small ones alike.
        var help = new Vector3(aircraft.WingSpan / 2 + 22, eye, aircraft.Fuselage.Front * 0.75f + 9);
        studio.Shoot($"place-{name}-rescue", help + new Vector3(-14, 0, -7), help);
        foreach (var (view, height, toGo) in new[] { ("low", 70, 1000), ("high", 1100, 5000) })
        {
            // Flying is faked by moving the terrain down and forward: "low" is 70 up with 1000
            // still to go. This overwrites the height set above, so the ground views must come
            // first.
            terrain.Position = new Vector3(0, -height, toGo);
            studio.Shoot($"place-{name}-{view}", window, window + new Vector3(10, -2, 3));
        }
        terrain.Position = new Vector3(0, -130, 2150);
        studio.Shoot($"place-{name}-approach", new Vector3(30, 16, -length - 25), new Vector3(0, -12, 30));
    }
}
