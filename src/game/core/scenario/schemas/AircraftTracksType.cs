/*
 * Holds the aircraft's part of a scenario as plain data that XmlSerializer fills. Each track type
 * here names its subject and carries a list of events about it. DocumentFaults.OfAircraft checks
 * the result when the scenario is loaded. The enums at the end tie the documents' wording to
 * member names.
 */
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>What befalls the aircraft: one track for each hazard, door, slide, damaged part and obstacle.</summary>
public sealed class AircraftTracksType
{
    /// <summary>
    /// XmlElement lets tracks repeat directly under the parent, with no wrapping element; a kind
    /// that does not occur stays null.
    /// </summary>
    [XmlElement] public StructuralDamageTrackType[]? StructuralDamageTrack { get; set; }
    [XmlElement] public SmokeTrackType[]? SmokeTrack { get; set; }
    [XmlElement] public FireTrackType[]? FireTrack { get; set; }
    [XmlElement] public WaterTrackType[]? WaterTrack { get; set; }
    /// <summary>
    /// Not nullable, since a scenario without any door track is refused on loading.
    /// </summary>
    [XmlElement] public DoorStatusTrackType[] DoorStatusTrack { get; set; } = null!;
    [XmlElement] public SlideStatusTrackType[]? SlideStatusTrack { get; set; }
    [XmlElement] public ObstacleTrackType[]? ObstacleTrack { get; set; }
}

public sealed class StructuralDamageTrackType : TrackType
{
    public StructuralComponentType StructuralComponent { get; set; }
    [XmlElement] public StructuralDamageEventType[]? StructuralDamageEvent { get; set; }
}

public sealed class StructuralDamageEventType : TrackEventType
{
    public DamageType Damage { get; set; }
}

public sealed class DoorStatusTrackType : TrackType
{
    public string ExitName { get; set; } = null!;
    [XmlElement] public DoorStatusEventType[]? DoorStatusEvent { get; set; }
}

public sealed class DoorStatusEventType : TrackEventType
{
    /// <summary>
    /// Left out of the document, it reads as false.
    /// </summary>
    public bool Openable { get; set; }
}

public sealed class SlideStatusTrackType : TrackType
{
    public string ExitName { get; set; } = null!;
    [XmlElement] public SlideStatusEventType[]? SlideStatusEvent { get; set; }
}

public sealed class SlideStatusEventType : TrackEventType
{
    public bool Deployable { get; set; }
}

public sealed class ObstacleTrackType : TrackType
{
    public ObstacleKindType ObstacleKind { get; set; }
    [XmlElement] public ObstacleEventType[]? ObstacleEvent { get; set; }
}

public sealed class ObstacleEventType : TrackEventType
{
    public PositionType? Position { get; set; }
}

/// <summary>
/// LoadAircraft builds the resource path from the member name, not from the XML text: "Airbus A320"
/// is read from "XML/AircraftDefinitions/AirbusA320". Renaming a member therefore changes the path.
/// </summary>
public enum AircraftModelType
{
    [XmlEnum("Airbus A320")] AirbusA320,
    [XmlEnum("Boeing 777-300ER")] Boeing777300ER,
    [XmlEnum("Embraer ERJ-145")] EmbraerERJ145,
}

public enum PostImpactRotationType
{
    [XmlEnum("Pitch 0 - Roll 0")] Pitch0Roll0,
    [XmlEnum("Pitch 4 - Roll 0")] Pitch4Roll0,
    [XmlEnum("Pitch 358 - Roll 0")] Pitch358Roll0,
}

public enum StructuralComponentType
{
    [XmlEnum("Left engine")] Leftengine,
    [XmlEnum("Right engine")] Rightengine,
}

/// <summary>
/// An absent Damage element yields the first member, so the order matters.
/// </summary>
public enum DamageType
{
    [XmlEnum("Partially Destroyed")] PartiallyDestroyed,
    Destroyed,
    Lost,
}

public enum ObstacleKindType
{
    Luggage,
    [XmlEnum("Seat Back")] SeatBack,
    [XmlEnum("Seat Cushion")] SeatCushion,
}
