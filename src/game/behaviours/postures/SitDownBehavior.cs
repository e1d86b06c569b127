namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Sits the person down where they stand, in a seat row or in the aisle.</summary>
public sealed class SitDownBehavior : GatedBehavior
{
    protected override string ChooseAnimation() =>
        Animator.GetBool("OnSeatBlock") ? "SitDownOnSeatBlock" : "SitDownOnAisle";

    protected override void Request() => Animator.SetBool("Seated", true);

    protected override void Finish() => Person.isSeated = true;
}
