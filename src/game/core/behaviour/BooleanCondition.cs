/*
 * Evaluates a tree of conditions by recursion: Evaluate handles not, and and or, while Holds
 * answers a leaf from the person, the simulation, or the door or slide that the target names.
 * Doors and slides are looked up by name in the scene and kept in static caches, which outlive a
 * scene unless ResetDictionaries empties them. ComplexRules asks for steps and choices: a step
 * without a condition runs unasked, but a choice without one is never picked.
 */
using Test = Orlwyn.Game.Core.Scenario.Schemas.AtomicBooleanConditionNameType;

namespace Orlwyn.Game.Core.Behaviour;

/// <summary>Answers a document's condition for one person and one target: an exit, or a side.</summary>
public static class BooleanCondition
{
    /// <summary>
    /// A failed lookup is kept too, as null, so a door that joins the scene later is not found
    /// until the cache is cleared.
    /// </summary>
    private static readonly Dictionary<string, Door?> doorCache = [];
    private static readonly Dictionary<string, Slide?> slideCache = [];

    /// <summary>No condition at all never holds, and neither does a question about a door that is not there.</summary>
    public static bool Evaluate(BooleanConditionType? condition, Person person, string? target) => condition switch
    {
        NotBooleanConditionType not => !Evaluate(not.BooleanCondition, person, target),
        AndBooleanConditionType and => !AnyIs(false, and.BooleanCondition, person, target),
        OrBooleanConditionType or => AnyIs(true, or.BooleanCondition, person, target),
        AtomicBooleanConditionType atomic => Holds(atomic.Name, person, target ?? ""),
        _ => false,
    };

    public static Door? GetDoor(string doorName)
    {
        if (!doorCache.TryGetValue(doorName, out var door))
            doorCache[doorName] = door = Scene.Find(doorName)?.Get<Door>();
        return door;
    }

    /// <summary>An exit's slide. The hatches "LeftOverwing1" and "LeftOverwing2" share "LeftOverwingSlide".</summary>
    public static Slide? GetSlide(string slideName)
    {
        if (slideCache.TryGetValue(slideName, out var slide))
            return slide;
        // Cuts exactly one character, so an overwing name has to end in a single digit. Each hatch
        // has its own cache entry for the shared slide.
        var holder = slideName.Contains("Overwing") ? $"{slideName[..^1]}Slide" : slideName;
        return slideCache[slideName] = Scene.Find(holder)?.Get<Slide>();
    }

    /// <summary>Forgets the doors and slides that have been looked up.</summary>
    public static void ResetDictionaries()
    {
        doorCache.Clear();
        slideCache.Clear();
    }

    /// <summary>
    /// True as soon as one condition evaluates to the given value, and false for a null or empty
    /// list. And looks for a false one and negates the answer: with true and false it finds the
    /// second, so the And fails. An empty And therefore holds, and an empty Or does not.
    /// </summary>
    private static bool AnyIs(bool value, BooleanConditionType[]? conditions, Person person, string? target)
    {
        foreach (var condition in conditions ?? [])
        {
            if (Evaluate(condition, person, target) == value)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Evaluate turns a null target into an empty string, as the caches cannot take a null key. A
    /// missing door fails the door tests, but a missing slide counts as deployed. Sides go by a
    /// capital first or last letter, so "LeftOverwing1" is on the left. SeatTowardsTargetExists
    /// takes any target other than "Left" as the right.
    /// </summary>
    private static bool Holds(Test test, Person person, string target) => test switch
    {
        Test.AlwaysTrue => true,
        Test.EvacuationIsOnWater => SimulationManager.simulationManagerInstance.evacuationIsOnWater,
        Test.ExitIsForward => person.IsExitForward(target),
        Test.ExitIsOnLeft => target.StartsWith('L') || target.EndsWith('L'),
        Test.ExitIsOnRight => target.StartsWith('R') || target.EndsWith('R'),
        Test.ExitIsOnWings => GetDoor(target) is { isOnWings: true },
        Test.DoorIsFloorLevel => GetDoor(target) is { isFloorLevel: true },
        Test.DoorIsOpen => GetDoor(target) is { open: true },
        Test.DoorIsOpenable => GetDoor(target) is { openable: true },
        Test.DoorIsOpening => GetDoor(target) is { opening: true },
        Test.DoorHasSlide => GetSlide(target) is not null,
        Test.PersonHasLifeVest => person.hasLifeVest,
        Test.PersonHasInflatedLifeVest => person.hasInflatedLiveVest,
        Test.PersonHasLuggage => person is Passenger { hasLuggage: true },
        Test.PersonHasOxygenMask => person.oxygenMask.Exists(),
        Test.PersonIsBracing => person.isBracing,
        Test.PersonHasExited => person.chosenExit != "",
        Test.PersonIsFacedTowardsFront => person.IsFacedTowardsFront(),
        Test.PersonIsOnCentralSeats => person.IsOnCentralSeat(),
        Test.PersonIsOnCentralSeatsCloserToLeft => person.IsOnCentralSeatCloserToLeft(),
        Test.PersonIsOnCentralSeatsCloserToRight => person.IsOnCentralSeatCloserToRight(),
        Test.PersonIsOnLeftSeats => person.IsOnLeftSeat(),
        Test.PersonIsOnRightSeats => person.IsOnRightSeat(),
        Test.PersonIsOnSeatBlock => person.IsOnSeatBlock(),
        Test.PersonSeated => person.isSeated,
        Test.SeatBeltFastened => person.hasSeatBeltFastened,
        Test.SeatIsOnTargetOverwingBlock => person.IsOnSeatNearOverwingExit(target),
        Test.SeatOnLeftExists => person.GetSeatOnLeft() is not null,
        Test.SeatOnRightExists => person.GetSeatOnRight() is not null,
        Test.SeatTowardsTargetExists =>
            (target == "Left" ? person.GetSeatOnLeft() : person.GetSeatOnRight()) is not null,
        Test.SlideIsDeployed => GetSlide(target) is null or { deployed: true },
        _ => Unknown(),
    };

    /// <summary>
    /// A switch arm has to yield a value, so the logging sits in a method. A negated unknown test
    /// holds.
    /// </summary>
    private static bool Unknown()
    {
        Log.Write("Should never reach this line!");
        return false;
    }
}
