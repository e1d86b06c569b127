/*
 * Notes at the outset whether the belt holds the person, and lets that one answer pick the
 * animation, the request and the outcome.
 */
namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Stands the person up. With the belt fastened the attempt fails, audibly.</summary>
public sealed class StandUpBehavior : GatedBehavior
{
    private const float TugSeconds = 0.25f;

    private readonly Hesitation hesitation = new();
    private bool isHeldByBelt;

    protected override void Prepare()
    {
        // Kept in a field so that a belt opened or fastened during the attempt cannot mix the two
        // courses.
        isHeldByBelt = Person.hasSeatBeltFastened;
        if (!isHeldByBelt && !Animator.GetBool("OnSeatBlock"))
            Person.AssignSeat(null);
    }

    protected override string ChooseAnimation() =>
        isHeldByBelt ? "StandUpFastened" : Animator.GetBool("OnSeatBlock") ? "StandUpOnSeatBlock" : "StandUpOnAisle";

    protected override bool GetReady() => hesitation.Elapse();

    protected override void Request()
    {
        if (isHeldByBelt)
        {
            base.Request();
            Run(Tug());
        }
        else
        {
            Animator.SetBool("Seated", false);
        }
    }

    protected override void Finish()
    {
        if (!isHeldByBelt)
        {
            // Cleared here as well as in Request, because End can call Finish before any request
            // was made.
            Animator.SetBool("Seated", false);
            Person.isSeated = false;
        }
        if (Person.IsOnSeatBlock())
            Stance.Origin.ApplyLocallyTo(Body);
    }

    protected override void End()
    {
        // Cut short, an unbelted person still ends up standing rather than halfway.
        if (!completed)
            Finish();
    }

    private IEnumerable<Wait> Tug()
    {
        yield return Wait.Seconds(TugSeconds);
        Voice?.Play("Sounds/Passengers/WrongBehavior");
    }
}
