namespace Orlwyn.Game.Core.Behaviour;

/// <summary>
/// How a complex definition is read, alike by those who run it and those who only expect it of the player.
/// </summary>
internal static class ComplexRules
{
    /// <summary>A sub-behaviour's target, given that of the behaviour that holds it.</summary>
    public static string? TargetWithin(this PersonBehaviorType request, string? parentTarget) =>
        request.Target == "ParentTarget" ? parentTarget : request.Target;

    public static bool AppliesTo(this StepType step, Person person, string? target) =>
        step.BooleanCondition is null || BooleanCondition.Evaluate(step.BooleanCondition, person, target);

    /// <summary>The request of the first alternative whose condition holds.</summary>
    public static PersonBehaviorType? ChooseFor(this ChoiceBehaviorType definition, Person person, string? target)
    {
        foreach (var choice in definition.Choice ?? [])
        {
            if (BooleanCondition.Evaluate(choice.BooleanCondition, person, target))
                return choice.SubBehavior;
        }
        return null;
    }
}
