/*
 * Lowers the brace flag while the holding state lasts, and completes once the animator has settled
 * in another state.
 */
namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Sits up from the brace position.</summary>
public sealed class UnbraceBehavior : AtomicBehavior
{
    protected override void Proceed()
    {
        var isHolding = Animator.IsIn(BraceBehavior.HoldingState);
        // This can clear the flag but not set it.
        Person.isBracing &= isHolding;
        if (Animator.IsInTransition)
            return;
        if (isHolding)
            Animator.SetBool("Brace", false);
        else
            Complete();
    }

    protected override void End()
    {
        Animator.SetBool("Brace", false);
        Person.isBracing = false;
    }
}
