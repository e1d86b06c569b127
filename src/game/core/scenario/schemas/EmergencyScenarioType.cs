using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>
/// One emergency flight as the cabin lives it. Throughout the model, a member that is not nullable is one that
/// <see cref="Documents"/> refuses a document for lacking.
/// </summary>
[XmlRoot("EmergencyScenario", Namespace = XmlNamespaces.EmergencyScenario, IsNullable = false)]
public sealed class EmergencyScenarioType
{
    public StaticDataType StaticData { get; set; } = null!;
    public DynamicDataType DynamicData { get; set; } = null!;
}

public sealed class StaticDataType
{
    public MandatoryDataType MandatoryData { get; set; } = null!;
    public MetaDataType? MetaData { get; set; }
}

/// <summary>The aircraft, and how many of the passenger and crew tracks come to life.</summary>
public sealed class MandatoryDataType
{
    public AircraftModelType AircraftModel { get; set; }
    public PostImpactRotationType PostImpactRotation { get; set; }
    public int PassengerNumber { get; set; }
    public int CabinCrewNumber { get; set; }
    public int FlightCrewNumber { get; set; }
}

/// <summary>Describes the flight to a reader of the document.</summary>
public sealed class MetaDataType
{
    public DateTime AccidentDate { get; set; }
    [XmlIgnore] public bool AccidentDateSpecified { get; set; }
    public string? EvacuationLocation { get; set; }
    public string? AirCarrier { get; set; }
    public string? FlightNumber { get; set; }
    public string? AircraftRegistration { get; set; }
    public string? DepartureAirport { get; set; }
    public string? DestinationAirport { get; set; }
}

/// <summary>Every track of a scenario.</summary>
public sealed class DynamicDataType
{
    public SettingTracksType SettingTracks { get; set; } = null!;
    public AircraftTracksType AircraftTracks { get; set; } = null!;

    [XmlArrayItem("PassengerBehaviorTrack", IsNullable = false)]
    public PassengerBehaviorTrackType[]? PassengersTracks { get; set; }

    [XmlArrayItem("CrewBehaviorTrack", IsNullable = false)]
    public CrewBehaviorTrackType[]? CrewTracks { get; set; }

    [XmlArrayItem("AudioTrack", IsNullable = false)]
    public AudioTrackType[] AudioTracks { get; set; } = null!;

    public CameraTracksType CameraTracks { get; set; } = null!;
}

/// <summary>A list of events, which are replayed in the order in which they are written.</summary>
public abstract class TrackType
{
    [XmlElement] public string[]? Tag { get; set; }
}

/// <summary>Something that is due once the scenario clock has reached its time stamp.</summary>
public abstract class TrackEventType
{
    public DateTime TimeStamp { get; set; }
}
