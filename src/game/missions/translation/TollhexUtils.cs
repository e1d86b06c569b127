/*
 * Translates a generator scenario into the static data and tracks of an emergency scenario, with
 * startTime as the zero point for all times. PreTerrainScenarioTranslation draws the people first,
 * uses their tags to expand the camera's lists of names, and then assigns StaticData and
 * DynamicData. The helpers below it build the setting, exit and camera tracks. AudioTracks is left
 * for PostTerrainScenarioTranslation, which needs the loaded scene.
 */
namespace Orlwyn.Game.Missions.Translation;

/// <summary>
/// Turns a generator scenario into the tracks of an emergency scenario that begins as the evacuation does.
/// This part: the whole, the exits and the camera.
/// </summary>
public static partial class TollhexUtils
{
    /// <summary>
    /// Other events are dated by adding seconds to this, so only the distance from it carries
    /// meaning.
    /// </summary>
    public static readonly DateTime startTime = new(2016, 1, 1);

    /// <summary>Fills in everything but the sounds. The lists of names for the camera are expanded in place.</summary>
    public static void PreTerrainScenarioTranslation(
        TollhexScenarioType tollhexScenario, EmergencyScenarioType emergencyScenario, Airplane airplane,
        List<string> interestingEventsList, List<string> inFlightPermanentTargetsList,
        List<string> evacuationPermanentTargetsList)
    {
        var (initial, people) = (tollhexScenario.TollhexInitialData, tollhexScenario.TollhexPassengersAndCrew);
        var cabin = airplane.aircraftDefinitionType;
        // Must come before the tracks are made, since both kinds draw from these quotas.
        SetQuotas(people);
        var (passengers, crew) = (PassengerTracks(people, airplane), CrewTracks(airplane));
        SplitAtCommas(interestingEventsList);
        foreach (var targets in (List<string>[])[inFlightPermanentTargetsList, evacuationPermanentTargetsList])
        {
            Expand(targets, "Flight Assistant *", crew);
            // Skips the player, whose track is first and whose tag is "User".
            Expand(targets, "Passenger *", passengers.Skip(1));
        }

        // PassengerNumber includes the player. CabinCrewNumber is the mandatory number, so it can
        // exceed the number of crew tracks when some are injured.
        emergencyScenario.StaticData = new StaticDataType
        {
            MandatoryData = new()
            {
                AircraftModel = initial.TollhexAircraftModel,
                PostImpactRotation = PostImpactRotationType.Pitch0Roll0,
                PassengerNumber = passengers.Length,
                CabinCrewNumber = airplane.GetMandatoryFlightAssistantNumber(),
            },
        };
        // A scenario without smoke or fire sources gets a null track array here, not an empty one.
        emergencyScenario.DynamicData = new DynamicDataType
        {
            SettingTracks = AfterImpactAt(initial.TollhexPlace),
            AircraftTracks = new()
            {
                SmokeTrack = tollhexScenario.TollhexDanger.TollhexSmokeSource?.Select(cabin.SmokeTrack).ToArray(),
                FireTrack = tollhexScenario.TollhexDanger.TollhexFireSource?.Select(cabin.FireTrack).ToArray(),
                DoorStatusTrack = [.. ExitNames(airplane, exit => exit.DoorName).Select(OpenableDoor)],
                SlideStatusTrack = [.. ExitNames(airplane, exit => exit.SlideName).Select(DeployableSlide)],
            },
            PassengersTracks = passengers,
            CrewTracks = crew,
            CameraTracks = CameraTracks(interestingEventsList, evacuationPermanentTargetsList),
        };
    }

    /// <summary>
    /// The only phase is PostImpact, from the first moment on, so no flight comes before the
    /// evacuation.
    /// </summary>
    private static SettingTracksType AfterImpactAt(PlaceType place) => new()
    {
        FlightPhaseTrack = new()
        {
            FlightPhaseEvent = [new() { TimeStamp = startTime, FlightPhase = FlightPhaseType.PostImpact }],
        },
        PlaceTrack = new() { PlaceEvent = [new() { TimeStamp = startTime, Place = place }] },
    };

    /// <summary>The doors or slides of the overwing exits, each once, and then the floor-level exits.</summary>
    private static IEnumerable<string> ExitNames(Airplane airplane, Func<OverwingExitType, string?> nameOverWing) =>
        airplane.OverwingExits.Select(exit => nameOverWing(exit) ?? "").Where(name => name != "").Distinct()
            .Concat(airplane.FloorLevelExits.Select(exit => exit.Name));

    /// <summary>
    /// The name is either a door over the wings or a floor-level exit, as ExitNames lists them.
    /// </summary>
    private static DoorStatusTrackType OpenableDoor(string name) =>
        new() { ExitName = name, DoorStatusEvent = [new() { TimeStamp = startTime, Openable = true }] };

    private static SlideStatusTrackType DeployableSlide(string name) =>
        new() { ExitName = name, SlideStatusEvent = [new() { TimeStamp = startTime, Deployable = true }] };

    /// <summary>
    /// The names are copied into new collections, so splitting and expanding must be finished
    /// before this is called.
    /// </summary>
    private static CameraTracksType CameraTracks(List<string> events, List<string> targets) => new()
    {
        InterestingEventsTrack = new()
        {
            InterestingEventsEvent = [new() { TimeStamp = startTime, InterestingEventName = [.. events] }],
        },
        PermanentTargetsTrack = new()
        {
            PermanentTargetsEvent = [new() { TimeStamp = startTime, PermanentTarget = [.. targets] }],
        },
    };

    private static void SplitAtCommas(List<string> names)
    {
        // ToList takes the parts out before RemoveAll deletes their sources; a lazy query would
        // find nothing afterwards. The list x; a,b; y becomes x; y; a; b. Spaces around a comma
        // stay in the names.
        var parts = names.Where(name => name.Contains(',')).SelectMany(name => name.Split(',')).ToList();
        names.RemoveAll(name => name.Contains(','));
        names.AddRange(parts);
    }

    private static void Expand(List<string> targets, string wildcard, IEnumerable<TrackType> people)
    {
        // Remove takes out the first match and tells whether there was one, so without the
        // wildcard the list stays as it is. The names go to the end, not to the wildcard's place,
        // and each person needs at least one tag.
        if (targets.Remove(wildcard))
            targets.AddRange(people.Select(person => person.Tag![0]));
    }
}
