namespace Orlwyn.Playtest.Drills;

/// <summary>Writes a drill's scenario. Who fetches a bag, and how soon each reacts, is drawn anew for every seed.</summary>
internal sealed class DrillScenario(Drill drill)
{
    private const double SlowestReactionSeconds = 1.5;

    /// <summary>One passenger of each zone fetches a bag, from no farther than this from their exit, in metres.</summary>
    private const float LongestCarry = 5;

    /// <summary>Metres from the floor of a ditched aircraft down to the water.</summary>
    private const float Freeboard = 0.5f;

    private static readonly DateTime alarm = new(2020, 1, 1, 12, 0, 0);

    private readonly AircraftModelType model = Enum.Parse<AircraftModelType>(drill.Aircraft.Model);

    public string Write()
    {
        var definition = Documents.LoadAircraft(model);
        var (passengers, crew) = (Passengers(definition), Crew(definition));
        return XmlDocument<EmergencyScenarioType>.Write(new EmergencyScenarioType
        {
            StaticData = new()
            {
                MandatoryData = new() { AircraftModel = model, PassengerNumber = passengers.Length, CabinCrewNumber = crew.Length },
            },
            DynamicData = new()
            {
                SettingTracks = Setting(),
                AircraftTracks = Exits(definition),
                PassengersTracks = passengers,
                CrewTracks = crew,
                AudioTracks = [],
                CameraTracks = new() { CameraShakeTrack = new() },
            },
        });
    }

    private static PersonBehaviorEventType[] Order(string name, string exit, double seconds = 0) =>
        [new() { TimeStamp = alarm.AddSeconds(seconds), Behavior = new() { Name = name, Target = exit } }];

    private SettingTracksType Setting() => new()
    {
        FlightPhaseTrack = new() { FlightPhaseEvent = [new() { TimeStamp = alarm, FlightPhase = FlightPhaseType.PostImpact }] },
        AltitudeTrack = new()
        {
            AltitudeEvent = [new() { TimeStamp = alarm, Altitude = drill.IsOnWater ? Freeboard - drill.Aircraft.FloorHeight : 0 }],
        },
        SpeedTrack = new() { SpeedEvent = [new() { TimeStamp = alarm }] },
        PlaceTrack = new()
        {
            PlaceEvent = [new() { TimeStamp = alarm, Place = drill.IsOnWater ? PlaceType.River : PlaceType.AirportRunway }],
        },
    };

    private AircraftTracksType Exits(AircraftDefinitionType definition) => new()
    {
        DoorStatusTrack =
        [
            .. from exit in drill.Aircraft.Exits
               select new DoorStatusTrackType { ExitName = exit.Name, DoorStatusEvent = [new() { TimeStamp = alarm, Openable = true }] },
        ],
        SlideStatusTrack =
        [
            .. drill.Aircraft.Exits.Where(exit => exit is { HasSlide: true, IsFloorLevel: true }).Select(exit => exit.Name)
                .Union((definition.OverwingExits ?? []).Select(hatch => hatch.SlideName).Where(name => !string.IsNullOrEmpty(name)))
                .Select(name => new SlideStatusTrackType { ExitName = name!, SlideStatusEvent = [new() { TimeStamp = alarm, Deployable = true }] }),
        ],
    };

    private PassengerBehaviorTrackType[] Passengers(AircraftDefinitionType definition)
    {
        var seats = Seats(definition).ToList();
        var carriers = seats.Where(IsNearExit).GroupBy(seat => drill.ZoneOf(seat.Row))
            .Select(zone => Dice.Pick([.. zone])).ToHashSet();
        return
        [
            .. seats.Select(seat => new PassengerBehaviorTrackType
            {
                Tag = [$"Passenger {seat.Row}{seat.Column}"],
                InitialSeat = new() { Row = seat.Row, Column = seat.Column },
                AgeRange = carriers.Contains(seat) || IsInHatchRow(seat) ? AgeRangeType.Adult : AgeRangeType.Any,
                PersonBehaviorEvent = Order(
                    carriers.Contains(seat) ? "ExitPlane_WithLuggage" : "ExitPlane", seat.Exit, Dice.Unit * SlowestReactionSeconds),
            }),
        ];
    }

    private IEnumerable<Booking> Seats(AircraftDefinitionType definition)
    {
        foreach (var set in definition.SeatRowSets!)
        {
            var blocks = set.SeatRowConfiguration;
            var (left, central, right) = (blocks.LeftSeatBlock ?? [], blocks.CentralSeatBlock ?? [], blocks.RightSeatBlock ?? []);
            for (var row = set.FromRow; row <= set.ToRow; row++)
            {
                foreach (var (index, seat) in left.Concat(central).Concat(right).Index())
                {
                    var isOnLeft = index < left.Length + central.Length / 2f;
                    yield return new Booking(row, seat.SeatColumn, drill.ZoneOf(row).ExitOf(row + index, isOnLeft));
                }
            }
        }
    }

    private bool IsInHatchRow(Booking seat) => drill.Aircraft.Exit(seat.Exit).Row == seat.Row;

    private bool IsNearExit(Booking seat) => !IsInHatchRow(seat)
        && MathF.Abs(drill.Aircraft.Rows.First(row => row.Number == seat.Row).Z - drill.Aircraft.Exit(seat.Exit).Z) < LongestCarry;

    private CrewBehaviorTrackType[] Crew(AircraftDefinitionType definition) =>
    [
        .. from door in definition.FloorLevelExits
           where door.HasMandatoryFlightAssistant
           let post = drill.Aircraft.Exit(door.Name).IsPlaceholderOnly ? drill.Zones[0].Pairs[0].Right : door.Name
           select new CrewBehaviorTrackType
           {
               Tag = [$"Flight Assistant {door.Name}"],
               InitialPosition = new PlaceholderPositionType { PlaceholderName = $"CSeat{door.Name}" },
               PersonBehaviorEvent = Order("ReachAndAssistOnExit", post),
           },
    ];

    private sealed record Booking(int Row, SeatColumnType Column, string Exit);
}
