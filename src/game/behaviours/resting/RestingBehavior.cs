using Orlwyn.Game.Core.People.Looks;

namespace Orlwyn.Game.Behaviours.Resting;

/// <summary>A state with no end of its own, in which somebody with a seat may settle squarely into it.</summary>
public abstract class RestingBehavior : StandingBehavior
{
    protected const float CullingTickSeconds = 0.25f;

    /// <summary>A child sits this much higher than the seat's origin, in metres.</summary>
    private const float BoosterHeight = 0.1f;

    private Stance start;
    private bool isChild;

    /// <summary>The seat that the person had when the state began, if it is one of a row.</summary>
    protected Seat? RowSeat { get; private set; }

    private Stance SeatPose =>
        new(isChild && Person.isSeated ? Vector3.Up * BoosterHeight : Vector3.Zero, Quaternion.Identity);

    protected override void Begin()
    {
        start = Stance.LocalOf(Body);
        isChild = Get<PassengerPersonalizationManager>() is { child: true };
        RowSeat = Person.currentSeat is { row: not 0 } seat ? seat : null;
    }

    protected override void Settle()
    {
        if (RowSeat is not null && RowSeat == Person.currentSeat)
            start.Blend(SeatPose, timeFromStart).ApplyLocallyTo(Body);
    }

    protected override void End() => Animator.SetInt("IdleVariant", 0);

    protected void GoLimp()
    {
        Animator.SetBool("Brace", false);
        Animator.SetInt("IdleVariant", 0);
    }

    protected void KeepOnSeat()
    {
        if (RowSeat is not null && RowSeat == Person.currentSeat)
            SeatPose.ApplyLocallyTo(Body);
    }

    /// <summary>Lets somebody who comes into view move for a moment, from a share of the way into the state.</summary>
    protected void SettleAgainFrom(float share) => (Animator.Enabled, timeFromStart) = (true, share);
}
