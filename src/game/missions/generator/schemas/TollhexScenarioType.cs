using System.Xml.Serialization;

namespace Orlwyn.Game.Missions.Generator.Schemas;

/// <summary>
/// The few parameters from which a whole emergency is generated. The random draw and the editors make all four parts;
/// a file may lack any of them.
/// </summary>
[XmlRoot("TollhexScenario", Namespace = XmlNamespaces.TollhexScenario, IsNullable = false)]
public sealed class TollhexScenarioType
{
    public TollhexInitialDataType TollhexInitialData { get; set; } = null!;

    /// <summary>An entry is found by its component, never by its position.</summary>
    [XmlArrayItem("TollhexAircraftDamage", IsNullable = false)]
    public TollhexAircraftDamageType[]? TollhexAircraftDamageSet { get; set; }

    public TollhexDangerType TollhexDanger { get; set; } = null!;
    public TollhexPassengersAndCrewType TollhexPassengersAndCrew { get; set; } = null!;
}

public sealed class TollhexInitialDataType
{
    public string? TollhexScenarioName { get; set; }
    public string? TollhexScenarioDescription { get; set; }
    public AircraftModelType TollhexAircraftModel { get; set; }

    /// <summary>Where the aircraft comes to rest. Its identifier is the name of the place's scene.</summary>
    public PlaceType TollhexPlace { get; set; }
}

public sealed class TollhexAircraftDamageType
{
    public TollhexAircraftComponentType TollhexAircraftComponent { get; set; }
    public bool TollhexIsBroken { get; set; }
    public bool TollhexIsOnFire { get; set; }
}

public enum TollhexAircraftComponentType { Head, Tail, LeftWing, RightWing, LeftEngine, RightEngine }
