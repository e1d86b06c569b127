/*
 * Holds the flight side of a scenario as XmlSerializer fills it: tracks of time-stamped events,
 * each with the value that applies at that moment. SimulationManager keeps cursors into the phase,
 * altitude and speed arrays, moves them along with the scenario clock, and places the terrain from
 * what they point at. The arrays are walked in the order written, so time stamps have to rise
 * along a track.
 */
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>How and where the aircraft flies.</summary>
public sealed class SettingTracksType
{
    public FlightPhaseTrackType FlightPhaseTrack { get; set; } = null!;
    public AltitudeTrackType AltitudeTrack { get; set; } = null!;
    public SpeedTrackType SpeedTrack { get; set; } = null!;
    public PlaceTrackType PlaceTrack { get; set; } = null!;
    public IlluminationTrackType? IlluminationTrack { get; set; }
    public WeatherTrackType? WeatherTrack { get; set; }
}

/// <summary>Its last event is the impact.</summary>
public sealed class FlightPhaseTrackType : TrackType
{
    /// <summary>
    /// Must hold at least one event, since SetClock indexes the last entry for the impact time and
    /// the first for the start of a full flight.
    /// </summary>
    [XmlElement] public FlightPhaseEventType[] FlightPhaseEvent { get; set; } = null!;
}

public sealed class FlightPhaseEventType : TrackEventType
{
    public FlightPhaseType FlightPhase { get; set; }
}

public sealed class AltitudeTrackType : TrackType
{
    /// <summary>
    /// MoveTerrain negates the value for the terrain's height: an altitude of 300 puts the ground
    /// at -300.
    /// </summary>
    [XmlElement] public AltitudeEventType[] AltitudeEvent { get; set; } = null!;
}

public sealed class AltitudeEventType : TrackEventType
{
    /// <summary>Metres.</summary>
    public double Altitude { get; set; }
}

public sealed class SpeedTrackType : TrackType
{
    /// <summary>
    /// GroundMotion averages neighbouring speeds to get the way still to go: from 72 to 0 km/h in
    /// 10 s is 36 km/h, or 10 m/s, hence 100 m.
    /// </summary>
    [XmlElement] public SpeedEventType[] SpeedEvent { get; set; } = null!;
}

public sealed class SpeedEventType : TrackEventType
{
    /// <summary>Over the ground, in km/h.</summary>
    public double Speed { get; set; }
}

/// <summary>Its last event says where the evacuation happens.</summary>
public sealed class PlaceTrackType : TrackType
{
    [XmlElement] public PlaceEventType[] PlaceEvent { get; set; } = null!;
}

public sealed class PlaceEventType : TrackEventType
{
    public PlaceType Place { get; set; }
}

public sealed class IlluminationTrackType : TrackType
{
    [XmlElement] public IlluminationEventType[]? IlluminationEvent { get; set; }
}

public sealed class IlluminationEventType : TrackEventType
{
    public double Illumination { get; set; }
}

public sealed class WeatherTrackType : TrackType
{
    [XmlElement] public WeatherEventType[]? WeatherEvent { get; set; }
}

public sealed class WeatherEventType : TrackEventType
{
    /// <summary>
    /// The attribute makes each array a run of repeated elements without a wrapper; one with no
    /// elements stays null, so readers must allow for that.
    /// </summary>
    [XmlElement] public CloudCoverageType[]? CloudCoverage { get; set; }
    [XmlElement] public RainIntensityType[]? RainIntensity { get; set; }
    [XmlElement] public SnowIntensityType[]? SnowIntensity { get; set; }
    [XmlElement] public LightningIntensityType[]? LightningIntensity { get; set; }
}

public enum FlightPhaseType
{
    Standing,
    Towing,
    Taxi,
    Takeoff,
    /// <summary>
    /// The attribute carries the spelling used in the document, because a C# name can't contain the
    /// space; members without one are matched by their own name.
    /// </summary>
    [XmlEnum("Initial Climb")] InitialClimb,
    [XmlEnum("En Route")] EnRoute,
    Maneuvering,
    Approach,
    Landing,
    [XmlEnum("Emergency Descent")] EmergencyDescent,
    [XmlEnum("Uncontrolled Descent")] UncontrolledDescent,
    [XmlEnum("Post-Impact")] PostImpact,
    Unknown,
}

public enum PlaceType
{
    [XmlEnum("Airport Gates")] AirportGates,
    [XmlEnum("Airport Taxiway")] AirportTaxiway,
    [XmlEnum("Airport Runway")] AirportRunway,
    [XmlEnum("Airport Underrun Area")] AirportUnderrunArea,
    [XmlEnum("Airport Overrun Area")] AirportOverrunArea,
    [XmlEnum("Wild Field")] WildField,
    River,
    Ocean,
    None,
}

public enum CloudCoverageType { Clear, Scattered, Overcast }

public enum RainIntensityType { None, Light, Moderate, Heavy, Violent }

public enum SnowIntensityType { None, Light, Moderate, Heavy }

public enum LightningIntensityType { None, Light, Moderate, Heavy, Violent }
