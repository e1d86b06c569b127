/*
 * Leaves the vest's sound and swelling to VestInflation, driven by the progress of the animation.
 * A full run and an interruption end in the same call, which makes the vest full and marks the
 * person as having inflated it.
 */
namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>Inflates the vest, seated or standing. Cut short, it still counts.</summary>
public sealed class InflateLifeVestBehavior : GatedBehavior
{
    private VestInflation inflation = null!;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    protected override bool InsistsUntilSeen => true;

    protected override void Prepare() => inflation = new VestInflation(Person, spatialBlend: 1);

    /// <summary>
    /// Request sets one trigger for all three cases. Being seated is tested first, so it wins over
    /// OnSeatBlock.
    /// </summary>
    protected override string ChooseAnimation() =>
        Person.isSeated ? "InflateLifeVestSeated"
        : Animator.GetBool("OnSeatBlock") ? "InflateLifeVestOnSeatBlock"
        : "InflateLifeVestStanding";

    protected override void Request()
    {
        Animator.SetTrigger("InflateLifeVest");
        inflation.Hiss();
    }

    protected override void Accompany(float progress) => inflation.Swell(progress);

    protected override void Finish() => inflation.Finish();

    protected override void End() => inflation.Finish();
}
