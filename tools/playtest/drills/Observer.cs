using Orlwyn.Content.Aircraft.Layout;

namespace Orlwyn.Playtest.Drills;

/// <summary>
/// Stands in for the player in a drill: an eye without a body, which goes round the exits. Wherever it is, people
/// are animated; elsewhere in the cabin they are culled.
/// </summary>
internal sealed class Observer(Drill drill)
{
    private const float EyeHeight = 1.75f;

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
        var (sill, aisle, up) = (Aircraft.SillOf(exit), Aircraft.Aisles[^1], Vector3.Up);
        var (floor, towardsSeats) = (new Vector3(aisle, Aircraft.FloorHeight, exit.Z), -exit.CrewSide * Vector3.Forward);
        var across = exit.IsFloorLevel ? floor with { X = 0.6f - sill.X } - towardsSeats * 0.3f : floor + new Vector3(-0.6f, 0, 1.3f);
        return
        [
            new($"{exit.Name}-queue", floor + towardsSeats * 6 + up * EyeHeight + Vector3.Right * 0.45f, floor + up, ReachInside),
            new($"{exit.Name}-inside", across + up * (EyeHeight - 0.2f), sill + up * 0.9f, ReachInside),
            new($"{exit.Name}-outside", sill + new Vector3(8, 2, -7), sill + new Vector3(3, -0.8f, exit.IsOnWing ? -2.5f : 0), ReachOutside),
        ];
    }

    public sealed record View(string Name, Vector3 Eye, Vector3 Focus, float Reach);
}
