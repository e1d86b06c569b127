/*
 * Models conditions as a tree: negations, conjunctions and disjunctions hold further conditions,
 * and atomic ones are the leaves. XmlSerializer builds the tree, picking the class by its xsi:type
 * among those listed with XmlInclude. A new kind must be listed there, and one that holds other
 * conditions also needs an arm in DocumentFaults, or its operands go unchecked.
 */
using System.Xml.Serialization;

namespace Orlwyn.Game.Core.Scenario.Schemas;

/// <summary>
/// A question about a person and a target. Its element says with <c>xsi:type</c> of which kind it is.
/// </summary>
[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
[XmlInclude(typeof(NotBooleanConditionType)), XmlInclude(typeof(AndBooleanConditionType))]
[XmlInclude(typeof(OrBooleanConditionType)), XmlInclude(typeof(AtomicBooleanConditionType))]
public abstract class BooleanConditionType;

[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
public sealed class NotBooleanConditionType : BooleanConditionType
{
    /// <summary>
    /// Null if the element is missing, which DocumentFaults refuses.
    /// </summary>
    public BooleanConditionType BooleanCondition { get; set; } = null!;
}

[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
public sealed class AndBooleanConditionType : BooleanConditionType
{
    /// <summary>
    /// Operands repeat directly under this element; having none leaves null, which DocumentFaults
    /// accepts.
    /// </summary>
    [XmlElement] public BooleanConditionType[]? BooleanCondition { get; set; }
}

[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
public sealed class OrBooleanConditionType : BooleanConditionType
{
    [XmlElement] public BooleanConditionType[]? BooleanCondition { get; set; }
}

[XmlType(Namespace = XmlNamespaces.PersonBehavior)]
public sealed class AtomicBooleanConditionType : BooleanConditionType
{
    public AtomicBooleanConditionNameType Name { get; set; }
}

/// <summary>
/// Members carry no XmlEnum, so their names are the documents' wording, and renaming one makes
/// documents that use it unreadable. A missing Name yields the first, AlwaysTrue.
/// </summary>
public enum AtomicBooleanConditionNameType
{
    AlwaysTrue,
    EvacuationIsOnWater,
    ExitIsForward,
    ExitIsOnLeft,
    ExitIsOnRight,
    ExitIsOnWings,
    DoorIsFloorLevel,
    DoorIsOpen,
    DoorIsOpenable,
    DoorIsOpening,
    DoorHasSlide,
    PersonHasLifeVest,
    PersonHasInflatedLifeVest,
    PersonHasLuggage,
    PersonHasOxygenMask,
    PersonIsBracing,
    PersonHasExited,
    PersonIsFacedTowardsFront,
    PersonIsOnCentralSeats,
    PersonIsOnCentralSeatsCloserToLeft,
    PersonIsOnCentralSeatsCloserToRight,
    PersonIsOnLeftSeats,
    PersonIsOnRightSeats,
    PersonIsOnSeatBlock,
    PersonSeated,
    SeatBeltFastened,
    SeatIsOnTargetOverwingBlock,
    SeatOnLeftExists,
    SeatOnRightExists,
    SeatTowardsTargetExists,
    SlideIsDeployed,
}
