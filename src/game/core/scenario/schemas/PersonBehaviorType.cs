using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>A request that a person carry out a behaviour, atomic or complex.</summary>
[XmlRoot("PersonBehavior", Namespace = XmlNamespaces.PersonBehavior, IsNullable = false)]
[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
public sealed class PersonBehaviorType
{
    public string Name { get; set; } = null!;

    /// <summary>What the behaviour acts on: an exit, a seat, a person, a side.</summary>
    public string? Target { get; set; }

    public HealthConditionType HealthCondition { get; set; }
    [XmlIgnore] public bool HealthConditionSpecified { get; set; }
    public BooleanConditionType? BooleanCondition { get; set; }
}

public enum HealthConditionType { Healthy, Dead }
