/*
 * Checks a deserialised document for gaps that the serializer lets through, and words them as
 * messages. Documents.Load calls the overload for the document's kind and refuses the document
 * with the first fault, so the order of the checks decides which one is reported. Nested
 * conditions and behaviour requests go to private overloads that descend the tree. Unless and
 * Lacking turn a single test into zero or one message.
 */
namespace Orlwyn.Game.Core.Scenario;

/// <summary>What a well-formed document lacks to be usable. Nothing is yielded for a usable one.</summary>
internal static class DocumentFaults
{
    public static IEnumerable<string> Of(EmergencyScenarioType scenario)
    {
        var (counts, tracks) = (scenario.StaticData?.MandatoryData, scenario.DynamicData);
        // Stops here, because the checks below read counts and tracks without a null test. If both
        // are missing, only MandatoryData is named.
        if (counts is null || tracks is null)
            return [counts is null ? "it has no MandatoryData" : "it has no DynamicData"];
        return OfSettings(tracks.SettingTracks)
            .Concat(OfAircraft(tracks.AircraftTracks))
            .Concat(OfPeople(counts, tracks.PassengersTracks ?? [], tracks.CrewTracks ?? []))
            .Concat(OfSounds(tracks.AudioTracks))
            .Concat(Unless(tracks.CameraTracks?.CameraShakeTrack is not null, "it has no CameraShakeTrack"));
    }

    public static IEnumerable<string> Of(AircraftDefinitionType aircraft)
    {
        // Both kinds of exit go into one list, so a floor level exit and an overwing exit with the
        // same name count as duplicates.
        string?[] exits =
        [
            .. (aircraft.FloorLevelExits ?? []).Select(exit => exit.Name),
            .. (aircraft.OverwingExits ?? []).Select(exit => exit.DoorName),
        ];
        return
        [
            .. Lacking(aircraft.SeatRowSets, set => set.SeatRowConfiguration, "a SeatRowSet", "SeatRowConfiguration"),
            .. Lacking(exits, name => name, "an exit", "name"),
            .. exits.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => $"two exits are {same.Key}"),
        ];
    }

    public static IEnumerable<string> Of(ComplexBehaviorType behavior)
    {
        // A behaviour of another kind gets two empty arrays, which leaves only its name to check.
        // A step may lack a condition, a choice may not.
        var choices = (behavior as ChoiceBehaviorType)?.Choice ?? [];
        var steps = (behavior as SequenceBehaviorType)?.Step ?? [];
        return
        [
            .. Unless(behavior.Name is not null, "it has no Name"),
            .. Lacking(choices, choice => choice.BooleanCondition, "a Choice", "BooleanCondition"),
            .. choices.SelectMany(choice => Of(choice.BooleanCondition).Concat(Of(choice.SubBehavior))),
            .. steps.SelectMany(step => Of(step.BooleanCondition).Concat(Of(step.SubBehavior))),
        ];
    }

    /// <summary>
    /// A missing link anywhere in a chain gives the same fault as a missing event, so absent
    /// settings give all four.
    /// </summary>
    private static IEnumerable<string> OfSettings(SettingTracksType? settings) =>
    [
        .. Unless(settings?.FlightPhaseTrack?.FlightPhaseEvent is not null, "it has no FlightPhaseEvent"),
        .. Unless(settings?.AltitudeTrack?.AltitudeEvent is not null, "it has no AltitudeEvent"),
        .. Unless(settings?.SpeedTrack?.SpeedEvent is not null, "it has no SpeedEvent"),
        .. Unless(settings?.PlaceTrack?.PlaceEvent is not null, "it has no PlaceEvent"),
    ];

    /// <summary>
    /// Doors need the Unless test as well, since Lacking passes a null list; slides, smoke and fire
    /// may be absent.
    /// </summary>
    private static IEnumerable<string> OfAircraft(AircraftTracksType? aircraft) =>
    [
        .. Unless(aircraft?.DoorStatusTrack is not null, "it has no DoorStatusTrack"),
        .. Lacking(aircraft?.DoorStatusTrack, track => track.ExitName, "a DoorStatusTrack", "ExitName"),
        .. Lacking(aircraft?.SlideStatusTrack, track => track.ExitName, "a SlideStatusTrack", "ExitName"),
        .. Lacking(aircraft?.SmokeTrack?.SelectMany(t => t.SmokeEvent ?? []), e => e.Size, "a SmokeEvent", "Size"),
        .. Lacking(aircraft?.FireTrack?.SelectMany(t => t.FireEvent ?? []), e => e.Size, "a FireEvent", "Size"),
    ];

    private static IEnumerable<string> OfPeople(
        MandatoryDataType counts, PassengerBehaviorTrackType[] passengerTracks, CrewBehaviorTrackType[] crewTracks)
    {
        // Surplus tracks are neither refused nor checked. With a PassengerNumber of 3, five tracks
        // are cut to three and pass, while two give a length of 2 and a fault.
        var passengers = passengerTracks.Take(counts.PassengerNumber).ToArray();
        var crew = crewTracks.Take(counts.CabinCrewNumber).ToArray();
        var events = passengers.Select(track => track.PersonBehaviorEvent)
            .Concat(crew.Select(track => track.PersonBehaviorEvent))
            .SelectMany(track => track ?? []);
        // A crew position of another type becomes null through the cast, so it is reported like a
        // missing placeholder name.
        return
        [
            .. Unless(passengers.Length == counts.PassengerNumber,
                $"its PassengerNumber is {counts.PassengerNumber}, with {passengerTracks.Length} passenger tracks"),
            .. Unless(crew.Length == counts.CabinCrewNumber,
                $"its CabinCrewNumber is {counts.CabinCrewNumber}, with {crewTracks.Length} crew tracks"),
            .. Lacking(passengers, track => track.InitialSeat, "a PassengerBehaviorTrack", "InitialSeat"),
            .. Lacking(crew, track => (track.InitialPosition as PlaceholderPositionType)?.PlaceholderName,
                "a CrewBehaviorTrack", "placeholder as its InitialPosition"),
            .. events.SelectMany(due => Of(due.Behavior)),
        ];
    }

    private static IEnumerable<string> OfSounds(AudioTrackType[]? tracks) =>
    [
        .. Unless(tracks is not null, "it has no AudioTracks"),
        .. Lacking(tracks, track => track.Source, "an AudioTrack", "Source"),
        .. Lacking(tracks?.SelectMany(t => t.AudioEvent ?? []), e => e.ResourceName, "an AudioEvent", "ResourceName"),
    ];

    /// <summary>
    /// A request without a name ends the check there; its condition is not looked at.
    /// </summary>
    private static IEnumerable<string> Of(PersonBehaviorType? request) =>
        request?.Name is null ? ["a behaviour request is missing or has no Name"] : Of(request.BooleanCondition);

    /// <summary>
    /// Null falls to the last arm and counts as sound, which is why a step needs no condition, and
    /// why a negation's missing operand has an arm of its own ahead of the general one.
    /// </summary>
    private static IEnumerable<string> Of(BooleanConditionType? condition) => condition switch
    {
        NotBooleanConditionType { BooleanCondition: null } => ["a negation has no BooleanCondition"],
        NotBooleanConditionType not => Of(not.BooleanCondition),
        AndBooleanConditionType and => (and.BooleanCondition ?? []).SelectMany(Of),
        OrBooleanConditionType or => (or.BooleanCondition ?? []).SelectMany(Of),
        _ => [],
    };

    private static IEnumerable<string> Unless(bool isSound, string fault) => isSound ? [] : [fault];

    /// <summary>
    /// A null list lacks nothing, and several bad items still give one message.
    /// </summary>
    private static IEnumerable<string> Lacking<T>(
        IEnumerable<T>? items, Func<T, object?> memberOf, string item, string member) =>
        Unless(items?.All(each => memberOf(each) is not null) ?? true, $"{item} has no {member}");
}
