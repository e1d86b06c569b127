/*
 * Works out whether a person should drop what they are doing for something else, from names read
 * off the main behaviour when the struct is built. ForPassenger and ForCrew first let the person
 * give up an exit that fire or a stuck hatch bars, then chain the rules with ??, so the first
 * request found wins and the rules after it are not run. Giving up comes first because later rules
 * ask unusableExits about the target. A null result means that no rule wants a change.
 */
using Orlwyn.Game.Behaviours.Aisles;

namespace Orlwyn.Game.Core.People;

/// <summary>
/// One frame's second thoughts of a person in a generated mission. Each rule gives a request or none, and the rules
/// are asked in order of precedence.
/// </summary>
internal readonly struct Replanning(Person person)
{
    private const string ExitPlane = "ExitPlane";
    private const float HatchSightMetres = 2;

    private static readonly PersonBehaviorType burnt = KnockOut("IdleFlamesKO");
    private static readonly PersonBehaviorType suffocated = KnockOut("IdleSmokeKO");
    private static readonly PersonBehaviorType breathless = KnockOut("IdleNoOxygenKO");
    private static readonly PersonBehaviorType unbraced = KnockOut("IdleNoBraceKO");
    private static readonly PersonBehaviorType injuredCrew = KnockOut("IdleInjuredCrew");

    /// <summary>
    /// Taken once, so an instance describes only the behaviour that ran when it was built. Without
    /// a main behaviour the name is empty, and no rule for flight or exits applies.
    /// </summary>
    private readonly string main = person.mainBehavior?.behaviorName ?? "";
    private readonly string? target = person.mainBehavior?.target;
    private readonly string leaf = person.currentLeafBehavior.Name;

    private bool TargetIsUnusable => target is not null && person.unusableExits.Contains(target);

    private bool IsInFlight => main.Contains("InFlight");

    public PersonBehaviorType? ForPassenger(ErrorType error)
    {
        // IgnoreFlames makes a passenger overlook fire, but not a stuck hatch. A destination is
        // found only when there is a target, hence the target! below.
        if (DestinationOnAisle() is { } destination
            && ((error != ErrorType.IgnoreFlames && FireIsBefore(destination)) || HatchIsStuckAt(destination)))
            person.GiveUpExit(target!);

        // A passenger already knocked out gets no request here; the flag that felled them would
        // otherwise start the same collapse again in each frame.
        var request = LeafIs(burnt) || LeafIs(suffocated) || LeafIs(breathless) || LeafIs(unbraced)
            ? null
            : HeedBrace(error) ?? HeedMask() ?? HeedBelt(error) ?? MindSmoke(error) ?? Collapse() ?? TryAnotherExit();

        // Covers both an exit just requested and one under way. The name must match exactly, so a
        // passenger whose behaviour is already ExitPlane_WithLuggage is not restarted.
        if (error == ErrorType.TakeLuggage && (request?.Name ?? main) == ExitPlane)
            return Request("ExitPlane_WithLuggage", request?.Target ?? target);
        return request;
    }

    public PersonBehaviorType? ForCrew()
    {
        if (DestinationOnAisle() is { } destination && FireIsBefore(destination))
            person.GiveUpExit(target!);

        if (LeafIs(burnt) || LeafIs(suffocated) || LeafIs(injuredCrew))
            return null;
        // Crew get no rule for masks, smoke or luggage. A missed brace outranks flames when both
        // flags are set.
        return HeedBrace(ErrorType.NoError) ?? HeedBelt(ErrorType.NoError) ?? BlockUselessExit()
            ?? (person.koNoBrace ? injuredCrew : person.koInFlames ? burnt : null);
    }

    private static PersonBehaviorType KnockOut(string name) =>
        new() { Name = name, HealthCondition = HealthConditionType.Dead };

    private static PersonBehaviorType Request(string name, string? target = null) =>
        new() { Name = name, Target = target };

    /// <summary>
    /// Looks for the name anywhere in the leaf's name, so a longer variant of it counts too.
    /// </summary>
    private bool LeafIs(PersonBehaviorType state) => leaf.Contains(state.Name);

    /// <summary>Where the person is walking to, while that is for an exit in which they still believe.</summary>
    private Vector3? DestinationOnAisle() =>
        target is not null && !TargetIsUnusable && person.mainBehavior!.Innermost is MoveOnAisleBehavior walker
            ? walker.targetDestination?.Position
            : null;

    private bool FireIsBefore(Vector3 destination)
    {
        // The ray starts at the waist and runs parallel to the way, ending a metre above the
        // destination. Its length keeps fire beyond the destination from counting.
        var way = destination - person.SceneObject.Position;
        return Probe.Ray(person.Waist, way, way.Length(), Layers.FireActivator, out _);
    }

    /// <summary>
    /// The state of a hatch matters only within two metres of floor distance. An exit without a
    /// Door does not count as stuck.
    /// </summary>
    private bool HatchIsStuckAt(Vector3 destination) =>
        target!.Contains("Overwing")
        && Utils.FloorDistance(person.SceneObject.Position, destination) < HatchSightMetres
        && Scene.Find(target)?.Get<Door>() is { openable: false };

    private PersonBehaviorType? TryAnotherExit()
    {
        if (!main.Contains(ExitPlane) || !TargetIsUnusable)
            return null;
        // An empty name means that no exit is left, and the person idles. Otherwise main is
        // requested again with the new target, so that a variant such as ExitPlane_BentDown
        // survives the change of exit.
        var exit = person.plane.FindClosestUsableExit(person.SceneObject.Position, person.unusableExits);
        return exit == "" ? Request("Idle") : Request(main, exit);
    }

    private PersonBehaviorType? BlockUselessExit() =>
        leaf == "Wait" && TargetIsUnusable ? Request("ReachAndBlockExit", target) : null;

    /// <summary>
    /// The arms are tried from the top: with koInSmoke and koInFlames both set, the passenger is
    /// suffocated.
    /// </summary>
    private PersonBehaviorType? Collapse() => person switch
    {
        { koNoBrace: true } => unbraced,
        { koWithoutOxygen: true } => breathless,
        { koInSmoke: true } => suffocated,
        { koInFlames: true } => burnt,
        _ => null,
    };

    /// <summary>
    /// Bending down starts above the time limit, but straightening up waits until the time is back
    /// to zero. In between neither arm matches, which keeps a person at the edge of smoke from
    /// switching to and fro.
    /// </summary>
    private PersonBehaviorType? MindSmoke(ErrorType error) => (leaf, person.insideSmokeTime) switch
    {
        ("MoveOnAisle", > Person.maxSmokeTimeBeforeBending) when error != ErrorType.IgnoreSmoke =>
            Request("ExitPlane_BentDown", target),
        ("MoveOnAisleBentDown", <= 0) => Request(ExitPlane, target),
        _ => null,
    };

    private PersonBehaviorType? HeedBelt(ErrorType error) =>
        InFlight("FastenSeatBelt", person.warnedToFasten && !person.hasSeatBeltFastened && error != ErrorType.NoFasten);

    private PersonBehaviorType? HeedMask() => person.warnedToWearOxygenMask
        ? InFlight("WearOxygenMask", person.oxygenMask is null)
        : InFlight("RemoveOxygenMask", person.oxygenMask is not null);

    private PersonBehaviorType? HeedBrace(ErrorType error) =>
        InFlight("Orlwyn", person.warnedToBrace && !person.isBracing && error != ErrorType.NoBrace);

    /// <summary>
    /// Turns FastenSeatBelt into InFlight_FastenSeatBelt. The test on main keeps an action that is
    /// already running from being started again in each frame.
    /// </summary>
    private PersonBehaviorType? InFlight(string action, bool isCalledFor) =>
        isCalledFor && IsInFlight && !main.Contains(action) ? Request($"InFlight_{action}") : null;
}
