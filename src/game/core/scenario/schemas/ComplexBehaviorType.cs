using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>A behaviour made of others. Its root element says with <c>xsi:type</c> of which kind it is.</summary>
[XmlRoot("ComplexBehavior", Namespace = XmlNamespaces.ComplexBehavior, IsNullable = false)]
[XmlType(Namespace = XmlNamespaces.ComplexBehavior)]
[XmlInclude(typeof(ChoiceBehaviorType)), XmlInclude(typeof(SequenceBehaviorType))]
public abstract class ComplexBehaviorType
{
    public string Name { get; set; } = null!;
}

/// <summary>Carries out the first of its choices whose condition holds.</summary>
[XmlType(Namespace = XmlNamespaces.ComplexBehavior)]
public sealed class ChoiceBehaviorType : ComplexBehaviorType
{
    [XmlElement] public ChoiceType[]? Choice { get; set; }
}

/// <summary>Carries out its steps one after another.</summary>
[XmlType(Namespace = XmlNamespaces.ComplexBehavior)]
public sealed class SequenceBehaviorType : ComplexBehaviorType
{
    [XmlElement] public StepType[]? Step { get; set; }
}

public sealed class ChoiceType
{
    public BooleanConditionType BooleanCondition { get; set; } = null!;
    public PersonBehaviorType SubBehavior { get; set; } = null!;
}

public sealed class StepType
{
    /// <summary>The step is carried out again and again for as long as its condition holds.</summary>
    [XmlAttribute] public bool repeatable { get; set; }

    /// <summary>The step is skipped unless this holds. Without one it always runs.</summary>
    public BooleanConditionType? BooleanCondition { get; set; }

    public PersonBehaviorType SubBehavior { get; set; } = null!;
}
