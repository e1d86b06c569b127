/*
 * Waits out transitions, hands the animator the room ahead and the brace flag, and counts the
 * person as bracing once the holding state is reached, or at the end if that comes sooner.
 */
namespace Orlwyn.Game.Behaviours.Postures;

/// <summary>Takes the brace position, as far forward as the seat ahead allows. Cut short, it still counts.</summary>
public sealed class BraceBehavior : AtomicBehavior
{
    internal const string HoldingState = "KeepBracePosition";

    // Metres from the head.
    private const float FarthestSupport = 5;
    private const float GapWithoutSupport = 0.5f;
    private const float Clearance = 0.02f;
    private const float CameraClearance = 0.15f;

    protected override void Proceed()
    {
        if (Animator.IsInTransition)
            return;
        if (Animator.IsIn(HoldingState))
        {
            Person.isBracing = true;
            Complete();
            return;
        }
        // Crew get 0 and skip the measurement, along with its move to the seat's origin.
        Animator.SetFloat("BraceDistance", Person is CrewMember ? 0 : MeasureFromSeat());
        Animator.SetBool("Brace", true);
    }

    protected override void End() => Person.isBracing = true;

    private float MeasureFromSeat()
    {
        if (Person.IsOnSeatBlock())
            Body.LocalPosition = Vector3.Zero;
        var gap = Body.Find(Person.HeadPath) is { } head
            && Probe.Ray(head.Position, Vector3.Forward, FarthestSupport, Layers.BraceTarget, out var support)
                ? support.Distance
                : GapWithoutSupport;
        // With no head or no hit the gap is 0.5, which leaves 0.35 for the player and 0.48 for
        // other passengers.
        return gap - (IsPlayer ? CameraClearance : Clearance);
    }
}
