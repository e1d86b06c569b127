namespace Orlwyn.Game.Core.Behaviour;

/// <summary>
/// Something that the player ought to do. It drives nothing; a complex one unfolds a level at a time.
/// </summary>
public class UserBehavior(PersonBehaviorType request)
{
    public readonly string name = request.Name;
    public readonly BooleanConditionType? booleanCondition = request.BooleanCondition;
    public string? target = request.Target;

    /// <summary>The right behaviour for one of this one's parts; null when no passenger can do that.</summary>
    protected UserBehavior? Unfold(PersonBehaviorType part)
    {
        var unfolded = BehaviorManager.behaviorManagerInstance.InitializeUserBehavior(part);
        unfolded?.target = part.TargetWithin(target);
        return unfolded;
    }
}

public sealed class UserSequenceBehavior(PersonBehaviorType request, SequenceBehaviorType sequenceBehaviorType)
    : UserBehavior(request)
{
    private readonly StepType[] steps = sequenceBehaviorType.Step ?? [];

    /// <summary>The index of the next step to offer.</summary>
    public int currentStepNumber;

    /// <summary>The next step that applies; a repeatable one for as long as it does. Null after the last.</summary>
    public UserBehavior? GetCurrentSubBehavior(Person person)
    {
        for (; currentStepNumber < steps.Length; currentStepNumber++)
        {
            var step = steps[currentStepNumber];
            if (!step.AppliesTo(person, target) || Unfold(step.SubBehavior) is not { } next)
                continue;
            if (!step.repeatable)
                currentStepNumber++;
            return next;
        }
        return null;
    }
}

public sealed class UserChoiceBehavior(PersonBehaviorType request, ChoiceBehaviorType choiceBehaviorType)
    : UserBehavior(request)
{
    private bool alreadyChosen;

    /// <summary>The alternative that holds at this moment. A choice answers once, and null ever after.</summary>
    public UserBehavior? GetSubBehavior(Person person)
    {
        if (alreadyChosen)
            return null;
        alreadyChosen = true;
        return choiceBehaviorType.ChooseFor(person, target) is { } chosen ? Unfold(chosen) : null;
    }
}
