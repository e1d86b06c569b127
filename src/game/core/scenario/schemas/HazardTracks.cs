using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>A box of smoke that moves, grows and thickens from event to event.</summary>
public sealed class SmokeTrackType : TrackType
{
    public SmokeKindType SmokeKind { get; set; }
    [XmlElement] public SmokeEventType[]? SmokeEvent { get; set; }
}

public sealed class SmokeEventType : TrackEventType
{
    public PositionType? Position { get; set; }
    public SizeType Size { get; set; } = null!;
    public double Density { get; set; }
}

/// <summary>A box of fire that moves and grows from event to event.</summary>
public sealed class FireTrackType : TrackType
{
    [XmlElement] public FireEventType[]? FireEvent { get; set; }
}

public sealed class FireEventType : TrackEventType
{
    public PositionType? Position { get; set; }
    public SizeType Size { get; set; } = null!;
}

/// <summary>A leak that moves, turns and swells from event to event.</summary>
public sealed class WaterTrackType : TrackType
{
    public WaterKindType WaterKind { get; set; }
    [XmlElement] public WaterEventType[]? WaterEvent { get; set; }
}

public sealed class WaterEventType : TrackEventType
{
    public PositionType? Position { get; set; }
    public RotationType? Rotation { get; set; }
    public double Intensity { get; set; }
    public double Length { get; set; }
    [XmlIgnore] public bool LengthSpecified { get; set; }
}

public enum SmokeKindType { Internal, External }

public enum WaterKindType { Point, Linear, Bubbling, Flow, AircraftSplash }
