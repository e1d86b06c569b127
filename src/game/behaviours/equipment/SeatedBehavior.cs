namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>Reaches for something that can only be had from the seat, and so sits down first.</summary>
public abstract class SeatedBehavior : GatedBehavior
{
    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override bool InsistsUntilSeen => true;

    protected override bool IsGateClosed => base.IsGateClosed || IsSittingDown;

    private bool IsSittingDown => Animator.IsIn("SitDownOnSeatBlock") || Animator.IsIn("SitDownOnAisle");

    protected override void Prepare() => Animator.SetInt("IdleVariant", 0);

    protected override bool GetReady()
    {
        Animator.SetBool("Seated", true);
        return Person.isSeated;
    }

    protected override void Proceed()
    {
        Person.isSeated |= IsSittingDown;
        base.Proceed();
    }
}
