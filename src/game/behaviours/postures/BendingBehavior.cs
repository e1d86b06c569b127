namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Changes between walking upright and walking bent down, and is complete on reaching the new state.</summary>
public abstract class BendingBehavior(bool bends, string goalState) : AtomicBehavior
{
    protected override void Proceed()
    {
        if (Animator.IsIn(goalState))
            Complete();
        else if (!Animator.IsInTransition)
            Person.SetBentDown(bends);
    }
}

public sealed class BendDownBehavior() : BendingBehavior(bends: true, "WalkBentDown")
{
    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;
}

public sealed class RiseBehavior() : BendingBehavior(bends: false, "Idle");
