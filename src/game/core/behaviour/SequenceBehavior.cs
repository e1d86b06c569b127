namespace Orlwyn.Game.Core.Behaviour;

/// <summary>Runs steps in order, skipping those whose condition fails. It looks at one step in a frame.</summary>
public sealed class SequenceBehavior(SequenceBehaviorType sequenceBehaviorType) : CompositeBehavior
{
    private readonly StepType[] steps = sequenceBehaviorType.Step ?? [];

    /// <summary>The index of the next step.</summary>
    public int currentStepNumber;

    protected override void Proceed()
    {
        // One that is ended here lasts until the end of the frame, so two never share the person.
        if (subBehavior.Exists())
        {
            if (subBehavior.completed)
                subBehavior.SafelyDestroy();
            return;
        }

        completed = currentStepNumber == steps.Length;
        if (completed)
            return;
        var step = steps[currentStepNumber];
        var applies = step.AppliesTo(Person, target);
        if (applies)
            StartSubBehavior(step.SubBehavior);
        if (!(applies && step.repeatable))
            currentStepNumber++;
    }
}
