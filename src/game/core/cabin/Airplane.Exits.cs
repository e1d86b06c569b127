namespace Orlwyn.Game.Core.Cabin;

// This part: the exits.
public sealed partial class Airplane
{
    /// <summary>
    /// Where each exit was when the cabin was built: the floor-level ones first, in definition order.
    /// </summary>
    public readonly OrderedDictionary<string, Vector3> exitPositions = [];

    public FloorLevelExitType[] FloorLevelExits => aircraftDefinitionType.FloorLevelExits ?? [];

    public OverwingExitType[] OverwingExits => aircraftDefinitionType.OverwingExits ?? [];

    /// <summary>The nearest exit that is not listed, the first of equals; the empty text when none is left.</summary>
    public string FindClosestUsableExit(Vector3 position, List<string> unusableExits) =>
        NearestExit(position, unusableExits).Item ?? "";

    public float DistanceFromClosestExit(Vector3 position) => NearestExit(position, null).Distance;

    public int GetMandatoryFlightAssistantNumber() => FloorLevelExits.Count(exit => exit.HasMandatoryFlightAssistant);

    public List<Door> GetDoorsOnWing(SideType side) =>
    [
        .. FloorLevelExits.Where(exit => exit.IsOnWings && exit.Side == side).Select(exit => exit.Name)
            .Concat(OverwingExits.Where(exit => exit.Side == side).Select(exit => exit.DoorName))
            .Select(name => Scene.Find(name)?.Get<Door>())
            .OfType<Door>(),
    ];

    /// <summary>Whether a seat is in the block that leads to the overwing exit of that name.</summary>
    public bool IsSeatOnOverwingExitBlock(Seat seat, string? target) =>
        OverwingExitNamed(target) is { } exit && seat.row == exit.Row && seat.side == exit.Side;

    /// <summary>The aisle seat of the block that leads to the overwing exit of that name.</summary>
    public Seat? GetSeatOnAisleNearOverwingExit(string? target) =>
        OverwingExitNamed(target) is { Side: not SideType.Central } exit
            ? FindSeatRow(exit.Row)?.SeatBordering(Aisle.AislePosition.Center, onLeft: exit.Side == SideType.Left)
            : null;

    private void RecordExitPositions()
    {
        foreach (var name in FloorLevelExits.Select(exit => exit.Name).Concat(OverwingExits.Select(e => e.DoorName)))
        {
            if (Scene.Find(name) is { } exit)
                exitPositions[name] = exit.Position;
            else
                Problems.Report($"The cabin of the {myModel} has no exit \"{name}\".");
        }
    }

    private Nearest<string> NearestExit(Vector3 position, List<string>? except)
    {
        var nearest = new Nearest<string>();
        foreach (var (name, place) in exitPositions)
        {
            if (except?.Contains(name) != true)
                nearest.Offer(name, Utils.FloorDistance(place, position));
        }
        return nearest;
    }

    private OverwingExitType? OverwingExitNamed(string? name)
    {
        foreach (var exit in OverwingExits)
        {
            if (exit.DoorName == name)
                return exit;
        }
        return null;
    }
}
