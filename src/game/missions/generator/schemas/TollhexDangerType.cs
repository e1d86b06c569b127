using System.Xml.Serialization;

namespace Orlwyn.Game.Missions.Generator.Schemas;

/// <summary>The fire, smoke and water that spread through the cabin.</summary>
public sealed class TollhexDangerType
{
    [XmlElement] public TollhexDangerDynamicsType[]? TollhexFireSource { get; set; }
    [XmlElement] public TollhexDangerDynamicsType[]? TollhexSmokeSource { get; set; }

    /// <summary>Seconds. Without it the water does not rise.</summary>
    public double TollhexWaterTimeToReachMaxLevel { get; set; }

    [XmlIgnore] public bool TollhexWaterTimeToReachMaxLevelSpecified { get; set; }
}

/// <summary>
/// A source that grows from one stretch of the cabin (pre) to another (post). Their ends are percentages of the
/// cabin's length, from the rear.
/// </summary>
public sealed class TollhexDangerDynamicsType
{
    public double TollhexRange1Pre { get; set; }
    public double TollhexRange2Pre { get; set; }
    public double TollhexRange1Post { get; set; }
    public double TollhexRange2Post { get; set; }

    /// <summary>Seconds.</summary>
    public double TollhexTimeFromPreToPost { get; set; }
}
