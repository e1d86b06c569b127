/*
 * Photographs every aircraft of the fleet parked by day and at dusk, then during an evacuation,
 * and ends with a broken A320 and a wrecked B777. Each scene is staged before its own shots, and
 * those with slides or wreckage are run for seven seconds first. Most cameras are placed by
 * multiples of the fuselage length or floor height, so that a small and a large aircraft fill the
 * picture alike.
 */
using Orlwyn.Content.Aircraft.Exterior;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Places;
using Orlwyn.Content.Places.Skies;

namespace Orlwyn.Playtest.Gallery;

/// <summary>The three airliners from outside: whole, with their slides out, and in pieces.</summary>
public sealed class ExteriorsExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        foreach (var aircraft in Fleet.All)
        {
            ShowAlone(studio, aircraft);
            ShowEvacuation(studio, aircraft);
        }
        ShowWrecks(studio);
    }

    private static void ShowAlone(Studio studio, AircraftDescription aircraft)
    {
        Park(studio, aircraft, Mood.ClearDay);
        // These measures scale the cameras: with a fuselage 40 long, the first one stands 50 out
        // on the left, at -1.25 times the length.
        var (size, floor, nose) = (aircraft.Fuselage.Length, aircraft.FloorHeight, aircraft.Fuselage.Front);
        studio.ShootViews($"{aircraft.Name}-parked", 32,
            (new Vector3(-1.25f, 0.1f, 0) * size, new(0, floor + 1, -1.5f)),
            (new Vector3(-0.6f, 0.06f, 0.85f) * size, new(0, floor + 1, 2)),
            (new Vector3(0.75f, 0.55f, -0.8f) * size, new(0, floor, -2)),
            (new(-size / 4, floor + 1, nose + size / 5), new(0, floor, nose * 0.75f)));

        // Where an evacuee stands: under the wing, looking up and out along it.
        var wingTip = new Vector3(aircraft.WingSpan / 2, floor, -0.1f * size);
        // The first eye is below the right wing and looks at its tip; the second is on the left,
        // so its target is the same tip with X mirrored.
        var (underWing, besideHull) = (new Vector3(0.15f * size, 1.7f, 0.05f * size), new Vector3(-0.3f * size, 1.7f, 0));
        studio.ShootViews($"{aircraft.Name}-below", 62, (underWing, wingTip), (besideHull, wingTip with { X = -wingTip.X }));
        // The mood is given to the runway as it is built, so dusk needs a new staging; the cameras
        // stay the same for comparison.
        Park(studio, aircraft, Mood.Dusk);
        studio.ShootViews($"{aircraft.Name}-below-dusk", 62, (underWing, wingTip), (besideHull, wingTip with { X = -wingTip.X }));
    }

    private static void Park(Studio studio, AircraftDescription aircraft, Mood mood) => studio.Stage(() =>
    {
        Place.Runway(mood);
        Outside.BuildAlone(aircraft, "Parked");
    });

    private static void ShowEvacuation(Studio studio, AircraftDescription aircraft)
    {
        studio.StageEvacuation(aircraft);
        studio.Run(7);
        var (size, floor) = (aircraft.Fuselage.Length, aircraft.FloorHeight);
        studio.Shoot($"{aircraft.Name}-slides", new Vector3(-0.55f, 0.14f, 0.65f) * size, new Vector3(0, floor, 3), 40);
        var door = aircraft.SillOf(aircraft.Exit("1R"));
        // Last throws if nothing matches, so each airliner of the fleet must have an exit on the
        // wing.
        var wingExit = aircraft.SillOf(aircraft.Exits.Last(exit => exit.IsOnWing));
        var window = new Vector3(door.X - 0.18f, floor + aircraft.Window.Middle, 0);
        // Takes the window whose Z is nearest to -3: of openings at -2.6 and -3.5, the first wins
        // with 0.4 against 0.5. The point lies 0.18 inside the door sill, so the view is that of
        // someone looking out.
        window.Z = aircraft.Windows.MinBy(opening => MathF.Abs(opening.Z + 3)).Z;
        var leaving = Airframes.Of(aircraft).Wing.Leaving;
        // The first camera backs away from the door by 2.4 times the floor height, so a higher
        // door, with its longer slide, is seen from farther off.
        studio.ShootViews($"{aircraft.Name}-escape", 62,
            (new(door.X + 2.4f * floor, 1.6f, door.Z + 2), door),
            (wingExit + new Vector3(0.8f, 1.6f, 0), leaving),
            (window, new(size / 3, floor, 1)),
            (new Vector3(0.4f * size, 1.6f + floor, -0.3f * size), leaving));
    }

    private static void ShowWrecks(Studio studio)
    {
        var belly = Fleet.A320.BellyHeight;
        studio.StageEvacuation(Fleet.A320, belly).LoosenHead();
        Part("Sez_A", new Vector3(0, 0, 4), new Vector3(0, -5, 30));
        Part("TailBottomLevel", new Vector3(0, 0, -15), new Vector3(0, -5, 30));
        Part("LeftWingBottomLevel", new Vector3(-2, -0.5f, -1), default);
        studio.Run(7);
        studio.ShootViews("A320-broken", 55,
            (new(-26, 16, 16), new(0, belly, -3)),
            (new(-6, belly + 2, 11), new(0, belly + 2, 7)),
            (new(7, belly + 1.7f, -22), new(0, belly + 2, -14)),
            (new(-9, belly + 4, -7), new(-2, belly + 1, 2)));

        var body = studio.StageEvacuation(Fleet.B777, Fleet.B777.BellyHeight).Body;
        // The whole engine and its damaged counterpart are separate objects in the same body, so
        // one must be hidden when the other is shown.
        body.Require("LeftEngineBottomLevel").Active = false;
        body.Require("AfterImpact_Engine_L").Active = true;
        studio.Run(7);
        studio.Shoot("B777-wreck", new Vector3(-24, 6, 22), new Vector3(-8, 4, 6), 50);

        // The shift is added to the part's present position, but the angles replace its rotation.
        // Passing default for the angles thus sets the rotation to none, and a second call for the
        // same part would shift it further.
        static void Part(string name, Vector3 shift, Vector3 angles) =>
            Scene.Require(name).SetLocalPose(Scene.Require(name).LocalPosition + shift, Quaternion.Euler(angles));
    }
}
