using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>A place, by name or by coordinates. Its element says which with <c>xsi:type</c>.</summary>
[XmlType(Namespace = XmlNamespaces.EmergencyScenario)]
[XmlInclude(typeof(PlaceholderPositionType)), XmlInclude(typeof(CoordinatePositionType))]
public abstract class PositionType;

/// <summary>Wherever the scene object of that name is when the position is used.</summary>
[XmlType(Namespace = XmlNamespaces.EmergencyScenario)]
public sealed class PlaceholderPositionType : PositionType
{
    public string? PlaceholderName { get; set; }
}

[XmlType(Namespace = XmlNamespaces.EmergencyScenario)]
public sealed class CoordinatePositionType : PositionType
{
    public double X { get; set; }
    public double Y { get; set; }
    public double Z { get; set; }
}

/// <summary>Euler angles in degrees.</summary>
public sealed class RotationType
{
    public double X { get; set; }
    public double Y { get; set; }
    public double Z { get; set; }
}

/// <summary>The extent of a volume along each axis, in metres.</summary>
public sealed class SizeType
{
    public double X { get; set; }
    public double Y { get; set; }
    public double Z { get; set; }
}
