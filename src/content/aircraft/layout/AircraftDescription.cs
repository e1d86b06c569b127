namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>
/// The measures from which an airliner is built, in metres: x from the centre line, z from the main gear, and heights
/// above the cabin floor unless said otherwise. They agree with the aircraft's definition document.
/// </summary>
public sealed class AircraftDescription
{
    private const float WindowPitch = 0.533f;

    /// <summary>The name of its definition document.</summary>
    public required string Model { get; init; }

    /// <summary>The short name that its objects' names begin with.</summary>
    public required string Name { get; init; }

    public required string PrefabName { get; init; }

    /// <summary>Above the ground, with the gear down.</summary>
    public required float FloorHeight { get; init; }

    public required CrossSection Lining { get; init; }
    public required float WallThickness { get; init; }

    /// <summary>From the tip of the tail to the tip of the nose.</summary>
    public required Stretch Fuselage { get; init; }

    public required float WingSpan { get; init; }
    public required WingWalk Wing { get; init; }

    public required float FlightDeckDoorZ { get; init; }
    public required float CeilingHeight { get; init; }

    /// <summary>The x of each aisle, from left to right.</summary>
    public required IReadOnlyList<float> Aisles { get; init; }

    public required IReadOnlyList<SeatBlock> Blocks { get; init; }
    public required IReadOnlyList<BinRun> Bins { get; init; }

    /// <summary>From the nose backwards.</summary>
    public required IReadOnlyList<Row> Rows { get; init; }

    /// <summary>
    /// The lengths with seats, windows and bins. Galleys and lavatories fill the rest up to the door lanes.
    /// </summary>
    public required IReadOnlyList<Stretch> Saloons { get; init; }

    /// <summary>The doors from the nose backwards, then the hatches.</summary>
    public required IReadOnlyList<ExitDescription> Exits { get; init; }

    /// <summary>The shape of every window, at z = 0.</summary>
    public required Opening Window { get; init; }

    /// <summary>Where the front of the aircraft can tear off.</summary>
    public float? HeadBreakZ { get; init; }

    /// <summary>Where the tail cone can tear off. None of the cabin lies behind it.</summary>
    public float? TailBreakZ { get; init; }

    public CrossSection Hull => Lining.Grown(WallThickness);

    /// <summary>The height of the flat ceiling over door lanes and galleys.</summary>
    public float LowCeiling => Exits[0].Opening.Top + 0.22f;

    /// <summary>Above the ground, with the gear down.</summary>
    public float BellyHeight => FloorHeight + Hull.Bottom;

    /// <summary>The door lanes from the nose backwards.</summary>
    public IReadOnlyList<Stretch> Lanes =>
        field ??= [.. Exits.Where(exit => exit.IsFloorLevel).Select(exit => exit.Lane).Distinct()];

    /// <summary>
    /// Where the hull needs its full section. Ahead of it only a corridor 1 m wide leads to the flight deck.
    /// </summary>
    public Stretch Barrel => new(MathF.Min(Lanes[^1].Rear, Saloons[^1].Rear), Lanes[0].Front);

    /// <summary>The windows of either side, without those in doors and hatches. None lies across a break.</summary>
    public IReadOnlyList<Opening> Windows => field ??= [.. Bays.SelectMany(WindowsOf)];

    /// <summary>
    /// The saloons cut into lengths of one or two rows, from the nose backwards. Each has a bin to a block.
    /// </summary>
    public IReadOnlyList<Bay> Bays => field ??= [.. Saloons.SelectMany(saloon => Bay.Divide(saloon, Rows, HeadBreakZ))];

    /// <summary>The lengths between saloons, lanes and the flight deck, from the nose backwards.</summary>
    public IReadOnlyList<Stretch> ServiceAreas => field ??= FindServiceAreas();

    /// <summary>From the rear wall to the flight deck's door.</summary>
    public Stretch Cabin => Barrel with { Front = FlightDeckDoorZ };

    public ExitDescription Exit(string name) => Exits.First(exit => exit.Name == name);

    /// <summary>An exit's origin in the aircraft: on the hull's skin, at the height of the floor.</summary>
    public Vector3 SillOf(ExitDescription exit) => new((int)exit.Side * Hull.HalfWidthAt(0), FloorHeight, exit.Z);

    private List<Stretch> FindServiceAreas()
    {
        var rooms = Saloons.Concat(Lanes).OrderByDescending(room => room.Front).ToList();
        return [.. rooms.Select((room, index) =>
            new Stretch(room.Front, index == 0 ? FlightDeckDoorZ : rooms[index - 1].Rear))];
    }

    private IEnumerable<Opening> WindowsOf(Bay bay)
    {
        var count = (int)MathF.Round(bay.Stretch.Length / WindowPitch - 0.2f);
        return Enumerable.Range(0, count)
            .Select(index => Window with { Z = bay.Stretch.Rear + bay.Stretch.Length * (index + 0.5f) / count })
            .Where(window => Exits.All(exit => MathF.Abs(exit.Z - window.Z) > exit.Opening.Width / 2 + Window.Width));
    }
}
