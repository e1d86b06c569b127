namespace Orlwyn.Game.Core.Behaviour;

/// <summary>
/// The scene's factory of behaviours. An atomic name is run by the class of that name followed by "Behavior", a
/// complex one as its document says.
/// </summary>
public partial class BehaviorManager : Component
{
    private static readonly Dictionary<string, Type> classes = typeof(BehaviorManager).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(KorbantBehavior)))
        .ToDictionary(type => type.Name);

    private readonly Dictionary<string, ComplexBehaviorType> complexBehaviors = [];

    /// <summary>Set by the start hook, and null outside a cabin scene.</summary>
    public static BehaviorManager behaviorManagerInstance { get; private set; } = null!;

    /// <summary>Attaches the behaviour of a name to a person's object; null for a name that is not known.</summary>
    public KorbantBehavior? AddKorbantBehavior(
        SceneObject person, string behaviorName, string? target = null, BooleanConditionType? booleanCondition = null,
        HealthConditionType healthCondition = HealthConditionType.Healthy)
    {
        var behavior = complexBehaviors.GetValueOrDefault(behaviorName) switch
        {
            SequenceBehaviorType sequence => new SequenceBehavior(sequence),
            ChoiceBehaviorType choice => new ChoiceBehavior(choice),
            _ => IsAtomic(behaviorName) ? MakeAtomic(behaviorName) : null,
        };
        if (behavior is null)
            return null;

        (behavior.behaviorName, behavior.target) = (behaviorName, target);
        (behavior.booleanConditionType, behavior.healthCondition) = (booleanCondition, healthCondition);
        SimulationManager.simulationManagerInstance.EnqueueRuntimeEvent(person, behaviorName, target, true);
        return person.Add(behavior);
    }

    /// <summary>What a request expects of the player; null for a name that is unknown or only the crew's.</summary>
    public UserBehavior? InitializeUserBehavior(PersonBehaviorType personBehavior) =>
        complexBehaviors.GetValueOrDefault(personBehavior.Name) switch
        {
            SequenceBehaviorType sequence => new UserSequenceBehavior(personBehavior, sequence),
            ChoiceBehaviorType choice => new UserChoiceBehavior(personBehavior, choice),
            _ when allPassengerAtomicBehaviorNames.Contains(personBehavior.Name) => new UserBehavior(personBehavior),
            _ => null,
        };

    protected virtual KorbantBehavior? MakeAtomic(string behaviorName)
    {
        if (classes.TryGetValue($"{behaviorName}Behavior", out var type))
            return (KorbantBehavior?)Activator.CreateInstance(type);
        Problems.Report($"MISSING BEHAVIOR: {behaviorName}");
        return null;
    }

    protected override void OnStart()
    {
        behaviorManagerInstance = this;
        foreach (var definition in Documents.LoadComplexBehaviors())
        {
            if (IsAtomic(definition.Name) || !complexBehaviors.TryAdd(definition.Name, definition))
                Problems.Report($"There are two behaviours named \"{definition.Name}\".");
        }
    }

    protected override void OnDestroy()
    {
        if (behaviorManagerInstance == this)
            behaviorManagerInstance = null!;
    }
}
