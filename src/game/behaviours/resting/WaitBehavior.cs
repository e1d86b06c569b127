namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>Stands still until the behaviour's condition holds; without one, for good.</summary>
public sealed class WaitBehavior : StandingBehavior
{
    protected override void Proceed()
    {
        base.Proceed();
        if (ConditionHolds)
            Complete();
    }
}
