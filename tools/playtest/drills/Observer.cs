using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Drills;

/// <summary>
/// Stands in for the player in a drill: an eye without a body, which goes round the exits. Wherever it is, people
/// are animated; elsewhere in the cabin they are culled.
/// </summary>
internal sealed class Observer(Drill drill)
{
    // Metres of animated people: from outside, one sees much farther.
    private const float ReachInside = 9;
    private const float ReachOutside = 60;

    private AircraftDescription Aircraft => drill.Aircraft;

    public static void AddToScene() => new SceneObject("Observer") { Tag = Tags.Player }.Add<Camera>();

    /// <summary>For one exit of each zone: the queue for it, the exit from within, and from without.</summary>
    public IEnumerable<View> Views() =>
        drill.Zones.Select(zone => Aircraft.Exit(zone.Pairs[0].Right)).Distinct().SelectMany(ViewsOf);

    public static void Take(View view)
    {
        var eye = Scene.Require("Observer");
        eye.Position = view.Eye;
        eye.LookAt(view.Focus);
        SimulationManager.simulationManagerInstance.noAnimDistance = view.Reach;
    }

    private View[] ViewsOf(ExitDescription exit)
    {
        var (sill, towardsSeats) = (Aircraft.SillOf(exit), -exit.CrewSide);
        var aisle = sill with { X = Aircraft.Aisles[^1] };
        var behindQueue = aisle + new Vector3(0, Aircraft.CeilingHeight - 0.15f, 6 * towardsSeats);
        var withinExit = exit.IsFloorLevel
            ? aisle + new Vector3(-0.25f * sill.X, Aircraft.LowCeiling - 0.25f, -0.6f * towardsSeats)
            : aisle + new Vector3(-0.2f, Aircraft.CeilingHeight - 0.2f, 1.5f);
        var wayDown = sill + new Vector3(3, -0.8f, exit.IsOnWing ? -2.5f : 0);
        return
        [
            new($"{exit.Name}-queue", behindQueue, aisle + Vector3.Up, ReachInside),
            new($"{exit.Name}-inside", withinExit, sill + Vector3.Up * 0.8f, ReachInside),
            new($"{exit.Name}-outside", sill + new Vector3(10, 2.5f, -8), wayDown, ReachOutside),
        ];
    }

    public sealed record View(string Name, Vector3 Eye, Vector3 Focus, float Reach);
}
