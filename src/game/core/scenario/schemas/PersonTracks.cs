using System.ComponentModel;
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>One passenger. The first tag is the name, and the name "User" marks the player.</summary>
public sealed class PassengerBehaviorTrackType : TrackType
{
    [DefaultValue(QualityType.Any)] public QualityType Quality { get; set; } = QualityType.Any;
    [DefaultValue(GenderType.Any)] public GenderType Gender { get; set; } = GenderType.Any;
    [DefaultValue(AgeRangeType.Any)] public AgeRangeType AgeRange { get; set; } = AgeRangeType.Any;
    [DefaultValue(ErrorType.NoError)] public ErrorType Error { get; set; } = ErrorType.NoError;
    public SeatType InitialSeat { get; set; } = null!;
    [XmlElement] public PersonBehaviorEventType[]? PersonBehaviorEvent { get; set; }
}

/// <summary>One flight assistant. The first tag is the name.</summary>
public sealed class CrewBehaviorTrackType : TrackType
{
    [DefaultValue(GenderType.Any)] public GenderType Gender { get; set; } = GenderType.Any;
    public PositionType InitialPosition { get; set; } = null!;
    [XmlElement] public PersonBehaviorEventType[]? PersonBehaviorEvent { get; set; }
}

public sealed class SeatType
{
    public int Row { get; set; }
    public SeatColumnType Column { get; set; }
}

public sealed class PersonBehaviorEventType : TrackEventType
{
    public PersonBehaviorType Behavior { get; set; } = null!;
}

public enum GenderType { Female, Male, Any }

public enum QualityType { High, Low, Any }

public enum AgeRangeType { Child, Adult, Any }

/// <summary>The safety error that a passenger of a generated mission commits.</summary>
public enum ErrorType
{
    NoFasten,
    NoBrace,
    NoTakeLifeVest,
    InflateLifeVestOnSeat,
    InflateLifeVestAfterAisle,
    TakeLuggage,
    NonClosestExit,
    IgnoreSmoke,
    IgnoreFlames,
    NoInflateLifeVest,
    JumpFromWing,
    NoError,
}
