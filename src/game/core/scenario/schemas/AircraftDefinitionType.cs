using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>The seats and exits of one aircraft model. Measures are metres.</summary>
[XmlRoot("AircraftDefinition", Namespace = XmlNamespaces.AircraftDefinition, IsNullable = false)]
public sealed class AircraftDefinitionType
{
    public string? Name { get; set; }
    public double CabinLength { get; set; }
    public double CabinWidth { get; set; }
    public double CabinHeight { get; set; }
    public double MainGearHeight { get; set; }
    public double MainGearDistanceFromFront { get; set; }

    [XmlArrayItem("SeatRowSet", IsNullable = false)]
    public SeatRowSetType[]? SeatRowSets { get; set; }

    [XmlArrayItem("FloorLevelExit", IsNullable = false)]
    public FloorLevelExitType[]? FloorLevelExits { get; set; }

    [XmlArrayItem("OverwingExit", IsNullable = false)]
    public OverwingExitType[]? OverwingExits { get; set; }
}

/// <summary>A run of rows with one layout, both ends included.</summary>
public sealed class SeatRowSetType
{
    public int FromRow { get; set; }
    public int ToRow { get; set; }
    public SeatClassType SeatClass { get; set; }
    public SeatRowConfigurationType SeatRowConfiguration { get; set; } = null!;
}

/// <summary>
/// The blocks of a row, each listed from left to right. Only a cabin with two aisles has a central one.
/// </summary>
public sealed class SeatRowConfigurationType
{
    [XmlArrayItem("SeatIdentifiers", IsNullable = false)]
    public SeatIdentifiersType[]? LeftSeatBlock { get; set; }

    [XmlArrayItem("SeatIdentifiers", IsNullable = false)]
    public SeatIdentifiersType[]? CentralSeatBlock { get; set; }

    [XmlArrayItem("SeatIdentifiers", IsNullable = false)]
    public SeatIdentifiersType[]? RightSeatBlock { get; set; }
}

public sealed class SeatIdentifiersType
{
    public SeatColumnType SeatColumn { get; set; }

    /// <summary>Takes the column letter's place in the name of the seat's scene object, "C05".</summary>
    public string? PlaceHolderPrefix { get; set; }
}

public sealed class FloorLevelExitType
{
    public string Name { get; set; } = null!;
    public SideType Side { get; set; }
    public bool IsOnWings { get; set; }
    public bool HasMandatoryFlightAssistant { get; set; }
}

public sealed class OverwingExitType
{
    public string DoorName { get; set; } = null!;

    /// <summary>The wing slide's scene object; empty when the exit has none.</summary>
    public string? SlideName { get; set; }

    public int Row { get; set; }
    public SideType Side { get; set; }
}

public enum SeatClassType { Economy, First }

public enum SeatColumnType { A, B, C, D, E, F, G, H, I, J, K, L, M }

public enum SideType { Left, Central, Right }
