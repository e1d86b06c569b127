namespace Orlwyn.Game.Core.Behaviour;

/// <summary>A behaviour that runs others, one at a time, as a complex-behaviour document says.</summary>
public abstract class CompositeBehavior : KorbantBehavior
{
    protected sealed override void Step()
    {
        if (!completed)
            Proceed();
    }

    protected abstract void Proceed();

    protected void StartSubBehavior(PersonBehaviorType request)
    {
        subBehavior = BehaviorManager.behaviorManagerInstance.AddKorbantBehavior(
            SceneObject, request.Name, request.TargetWithin(target), request.BooleanCondition, request.HealthCondition);
        Person.currentLeafBehavior = request;
    }
}
