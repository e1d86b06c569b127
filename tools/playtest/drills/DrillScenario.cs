/*
 * Builds the XML of an emergency scenario out of a drill's seats, doors and zones. Write gathers
 * the passengers and the crew, then adds the tracks for the setting and the exits, all timed from
 * one alarm. The dice decide who fetches a bag and how late each passenger reacts, so the order of
 * the draws is part of what a seed means.
 */
namespace Orlwyn.Playtest.Drills;

/// <summary>Writes a drill's scenario: every exit works, and everybody is sent off at the alarm.</summary>
internal sealed class DrillScenario(Drill drill)
{
    private const double SlowestReactionSeconds = 1.5;

    /// <summary>Metres from the floor of a ditched aircraft down to the water.</summary>
    private const float Freeboard = 0.5f;

    private static readonly DateTime alarm = new(2020, 1, 1, 12, 0, 0);

    public string Write()
    {
        // The aircraft's model has to be spelt like a member of the enum, or Parse throws.
        var model = Enum.Parse<AircraftModelType>(drill.Aircraft.Model);
        var doors = Documents.LoadAircraft(model).FloorLevelExits ?? [];
        // FillEverySeat has made all its draws for the bags before the first reaction time is
        // drawn here.
        var passengers = Booking.FillEverySeat(drill).Select(Passenger).ToArray();
        var crew = doors.Where(door => door.HasMandatoryFlightAssistant).Select(FlightAssistant).ToArray();
        // Counted from the finished arrays, so that the numbers agree with the tracks below.
        var counts = new MandatoryDataType
        {
            AircraftModel = model,
            PassengerNumber = passengers.Length,
            CabinCrewNumber = crew.Length,
        };
        return XmlDocument<EmergencyScenarioType>.Write(new EmergencyScenarioType
        {
            StaticData = new() { MandatoryData = counts },
            DynamicData = new()
            {
                SettingTracks = Standstill(),
                AircraftTracks = WorkingExits(),
                PassengersTracks = passengers,
                CrewTracks = crew,
                AudioTracks = [],
                CameraTracks = new() { CameraShakeTrack = new() },
            },
        });
    }

    /// <summary>
    /// A person gets a single order, at the alarm or the given number of seconds after it.
    /// </summary>
    private static PersonBehaviorEventType[] Order(string name, string exit, double seconds = 0) =>
        [new() { TimeStamp = alarm.AddSeconds(seconds), Behavior = new() { Name = name, Target = exit } }];

    /// <summary>
    /// A draw of 0.5 sends the passenger off 0.75 s after the alarm. Those who fetch a bag or sit
    /// in a hatch row must be adults, while the others may be of any age.
    /// </summary>
    private static PassengerBehaviorTrackType Passenger(Booking seat) => new()
    {
        Tag = [$"Passenger {seat.Row.Number}{seat.Column}"],
        InitialSeat = new() { Row = seat.Row.Number, Column = Enum.Parse<SeatColumnType>($"{seat.Column}") },
        AgeRange = seat.FetchesBag || seat.IsInHatchRow ? AgeRangeType.Adult : AgeRangeType.Any,
        PersonBehaviorEvent = Order(
            seat.FetchesBag ? "ExitPlane_WithLuggage" : "ExitPlane",
            seat.Exit.Name,
            Dice.Unit * SlowestReactionSeconds),
    };

    /// <summary>
    /// The flight assistant starts at the seat by their own door. If that exit is only a
    /// placeholder, they assist at the first zone's first right-hand exit instead.
    /// </summary>
    private CrewBehaviorTrackType FlightAssistant(FloorLevelExitType door) => new()
    {
        Tag = [$"Flight Assistant {door.Name}"],
        InitialPosition = new PlaceholderPositionType { PlaceholderName = $"CSeat{door.Name}" },
        PersonBehaviorEvent = Order(
            "ReachAndAssistOnExit",
            drill.Aircraft.Exit(door.Name).IsPlaceholderOnly ? drill.Zones[0].Pairs[0].Right : door.Name),
    };

    private SettingTracksType Standstill()
    {
        // On water the aircraft is lowered until its floor is half a metre above the surface: a
        // floor height of 3 gives an altitude of -2.5.
        var (place, altitude) = drill.IsOnWater
            ? (PlaceType.River, Freeboard - drill.Aircraft.FloorHeight)
            : (PlaceType.AirportRunway, 0);
        var phase = new FlightPhaseEventType { TimeStamp = alarm, FlightPhase = FlightPhaseType.PostImpact };
        return new SettingTracksType
        {
            FlightPhaseTrack = new() { FlightPhaseEvent = [phase] },
            AltitudeTrack = new() { AltitudeEvent = [new() { TimeStamp = alarm, Altitude = altitude }] },
            SpeedTrack = new() { SpeedEvent = [new() { TimeStamp = alarm }] },
            PlaceTrack = new() { PlaceEvent = [new() { TimeStamp = alarm, Place = place }] },
        };
    }

    private AircraftTracksType WorkingExits()
    {
        // One array serves all the doors and another all the slides, so a change to an event would
        // reach every exit.
        DoorStatusEventType[] openable = [new() { TimeStamp = alarm, Openable = true }];
        SlideStatusEventType[] deployable = [new() { TimeStamp = alarm, Deployable = true }];
        var doors = drill.Aircraft.Exits.Select(exit => exit.Name);
        // Exits at floor level have a slide each, while the hatches on one side share one. Two
        // left hatches both yield the name of the left overwing slide, and Distinct keeps it once.
        var slides = drill.Aircraft.Exits.Where(exit => exit.HasSlide)
            .Select(exit => exit.IsFloorLevel ? exit.Name : $"{exit.Side}OverwingSlide").Distinct();
        return new AircraftTracksType
        {
            DoorStatusTrack =
                [.. doors.Select(name => new DoorStatusTrackType { ExitName = name, DoorStatusEvent = openable })],
            SlideStatusTrack =
                [.. slides.Select(name => new SlideStatusTrackType { ExitName = name, SlideStatusEvent = deployable })],
        };
    }
}
