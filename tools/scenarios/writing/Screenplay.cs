namespace Orlwyn.Scenarios.Writing;

/// <summary>
/// A scenario as its author thinks of it: in seconds from the start, as the level scripts count, and with the crowd
/// as a seating chart. The document takes the name of the class. This part: the flight, the exits and the hazards.
/// </summary>
public abstract partial class Screenplay(AircraftDescription aircraft, PlaceType place, DateTime start)
{
    private readonly SettingTracksType setting =
        new() { PlaceTrack = new() { PlaceEvent = [new() { TimeStamp = start, Place = place }] } };
    private readonly AircraftTracksType airframe = new() { DoorStatusTrack = [] };
    private readonly CameraShakeTrackType shake = new();

    public string Name => GetType().Name;

    /// <summary>Each can be written out once.</summary>
    public static IEnumerable<Screenplay> All() =>
        from type in typeof(Screenplay).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Screenplay)) && !type.IsAbstract
        select (Screenplay)Activator.CreateInstance(type)!;

    public string ToXml()
    {
        Write();
        var counts = new MandatoryDataType
        {
            AircraftModel = Enum.Parse<AircraftModelType>(aircraft.Model),
            PassengerNumber = passengers.Count,
            CabinCrewNumber = crew.Count,
        };
        var tracks = new DynamicDataType
        {
            SettingTracks = setting,
            AircraftTracks = airframe,
            PassengersTracks = [.. passengers.Select(each => each.Finish())],
            CrewTracks = [.. crew.Select(each => each.Finish())],
            AudioTracks = [.. sounds.Select(each => each.Finish())],
            CameraTracks = new() { CameraShakeTrack = shake },
        };
        return ScenarioText.Of(Name, new() { StaticData = new() { MandatoryData = counts }, DynamicData = tracks });
    }

    protected abstract void Write();

    /// <summary>The first must be at 0. The last is the impact: from then on the ground stands still.</summary>
    protected void Phases(params (double At, FlightPhaseType Phase)[] keys) => setting.FlightPhaseTrack = new()
    {
        FlightPhaseEvent = Array.ConvertAll(
            keys, key => new FlightPhaseEventType { TimeStamp = When(key.At), FlightPhase = key.Phase }),
    };

    /// <summary>0 is on the wheels; on its belly or in the water the aircraft is lower.</summary>
    protected void Altitudes(params (double At, double Metres)[] keys) => setting.AltitudeTrack = new()
    {
        AltitudeEvent = Array.ConvertAll(
            keys, key => new AltitudeEventType { TimeStamp = When(key.At), Altitude = key.Metres }),
    };

    protected void Speeds(params (double At, double KilometresAnHour)[] keys) => setting.SpeedTrack = new()
    {
        SpeedEvent = Array.ConvertAll(
            keys, key => new SpeedEventType { TimeStamp = When(key.At), Speed = key.KilometresAnHour }),
    };

    /// <summary>
    /// A rewind does not take this track back: it holds the strength that it had until the clock is there again.
    /// </summary>
    protected void Shakes(params (double At, double Strength)[] keys) => shake.CameraShakeEvent =
        [.. keys.Select(key => new CameraShakeEventType { TimeStamp = When(key.At), Intensity = key.Strength })];

    /// <summary>From then on these exits may be opened. No other ever may.</summary>
    protected void Doors(double at, params string[] exits) => airframe.DoorStatusTrack =
    [
        .. airframe.DoorStatusTrack,
        .. exits.Select(exit => new DoorStatusTrackType
        {
            ExitName = exit,
            DoorStatusEvent = [new() { TimeStamp = When(at), Openable = true }],
        }),
    ];

    /// <summary>From then on these slides or rafts deploy when their exits are opened.</summary>
    protected void Slides(double at, params string[] slides) => airframe.SlideStatusTrack =
    [
        .. airframe.SlideStatusTrack ?? [],
        .. slides.Select(slide => new SlideStatusTrackType
        {
            ExitName = slide,
            SlideStatusEvent = [new() { TimeStamp = When(at), Deployable = true }],
        }),
    ];

    /// <summary>A box that lights the scene's fires as it touches them. Scripts know fires by their order.</summary>
    protected void Fire(string name, params (double At, Bounds Box)[] keys)
    {
        var events = keys.Select(key =>
            new FireEventType { TimeStamp = When(key.At), Position = Point(key.Box.Center), Size = SizeOf(key.Box) });
        airframe.FireTrack = [.. airframe.FireTrack ?? [], new() { Tag = [name], FireEvent = [.. events] }];
    }

    /// <summary>The same for smoke, whose density runs from 0 to 1.</summary>
    protected void Smoke(string name, params (double At, Bounds Box, double Density)[] keys)
    {
        var events = keys.Select(key => new SmokeEventType
        {
            TimeStamp = When(key.At),
            Position = Point(key.Box.Center),
            Size = SizeOf(key.Box),
            Density = key.Density,
        });
        airframe.SmokeTrack = [.. airframe.SmokeTrack ?? [], new() { Tag = [name], SmokeEvent = [.. events] }];
    }

    /// <summary>A leak, turned by Euler angles. Only a linear one has a length.</summary>
    protected void Water(
        WaterKindType kind, Vector3 angles, double length,
        params (double At, Vector3 Position, double Intensity)[] keys)
    {
        var events = keys.Select(key => new WaterEventType
        {
            TimeStamp = When(key.At),
            Position = Point(key.Position),
            Rotation = new() { X = Neat(angles.X), Y = Neat(angles.Y), Z = Neat(angles.Z) },
            Intensity = key.Intensity,
            Length = length,
            LengthSpecified = length > 0,
        });
        airframe.WaterTrack = [.. airframe.WaterTrack ?? [], new() { WaterKind = kind, WaterEvent = [.. events] }];
    }

    /// <summary>
    /// The cabin between two places along it, up to above where the rules feel for hazards, even if that is above the
    /// roof.
    /// </summary>
    protected Bounds Cabin(float rearZ, float frontZ) => new Stretch(rearZ, frontZ)
        .Box(-aircraft.Lining.HalfWidth, aircraft.Lining.HalfWidth, aircraft.FloorHeight, aircraft.FloorHeight + 2.6f);

    /// <summary>
    /// The space below the cabin's floor, out to the wing tips, where a hazard reaches nobody on board.
    /// </summary>
    protected Bounds Outdoors(float rearZ, float frontZ) =>
        new Stretch(rearZ, frontZ).Box(-aircraft.WingSpan / 2, aircraft.WingSpan / 2, 0, aircraft.FloorHeight - 0.5f);

    private static double Neat(float metres) => Math.Round((double)metres, 2);

    private static CoordinatePositionType Point(Vector3 point) =>
        new() { X = Neat(point.X), Y = Neat(point.Y), Z = Neat(point.Z) };

    private static SizeType SizeOf(Bounds box) =>
        new() { X = Neat(box.Size.X), Y = Neat(box.Size.Y), Z = Neat(box.Size.Z) };

    private DateTime When(double seconds) => start.AddMilliseconds(Math.Round(seconds * 10) * 100);
}
