/*
 * FindSeat picks one seat and works out the side, the facing and the spot to start from; AwaitSeat
 * then polls until that seat is free. StepIn claims the seat, lines the player up, waits for idle
 * and triggers the step. While the step's animation plays, Proceed slides the body to the seat's
 * origin in time with it, and Arrive settles it there. End puts a person who has claimed a seat
 * but not arrived straight into the row.
 */
namespace Orlwyn.Game.Behaviours.Rows;

/// <summary>Steps from the aisle into the nearest row on the target side, as soon as its aisle seat is free.</summary>
public sealed class StepOnSeatBlockBehavior : AtomicBehavior
{
    private const float PollSeconds = 0.5f;
    private const float LineUpSeconds = 0.5f;
    private const float LinedUpMetres = 0.1f;
    private const float LinedUpDegrees = 5;

    /// <summary>Somebody who faces aft begins the step this far ahead of the seat.</summary>
    private const float BackStepLeadMetres = 0.5f;

    /// <summary>The player's controls are locked meanwhile, so the player waits no longer than this.</summary>
    private const float PlayerPatienceSeconds = 5;

    private Seat? destinationSeat;
    private Stance lineUp;
    private Stance start;
    private string animationName = "";
    private bool isFacingAft;
    private bool hasTakenSeat;
    private bool completeAfterMoving;
    private float waitedSeconds;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    private string Side => target == "Left" ? "Left" : "Right";

    private string StepTrigger => $"SideStep{Side}";

    protected override void Proceed()
    {
        if (destinationSeat is not null && Animator.IsIn(animationName))
            start.Blend(Stance.Origin, Animator.NormalizedTime).ApplyLocallyTo(Body);
        else if (!hasTakenSeat)
            AwaitSeat();
        else if (completeAfterMoving && !Animator.IsInTransition)
            Arrive();
    }

    // Whoever holds a seat must stand in its row, or no side step could ever begin.
    protected override void End()
    {
        if (completed || !hasTakenSeat)
            return;
        // A trigger still pending would start the step after the body has already been put in its
        // place.
        Animator.ResetTrigger(StepTrigger);
        Animator.SetBool("OnSeatBlock", true);
        Stance.Origin.ApplyLocallyTo(Body);
    }

    private void AwaitSeat()
    {
        // The search is repeated until it finds a seat. After that the choice stands, even if
        // another seat becomes free sooner.
        if (destinationSeat is null)
            FindSeat();
        else if (destinationSeat.free && !Animator.IsInTransition)
            Run(StepIn(destinationSeat));

        waitedSeconds += Time.Delta;
        // Time spent searching counts too. Once the seat is taken, patience no longer matters and
        // the step is played out.
        if (IsPlayer && !hasTakenSeat && waitedSeconds > PlayerPatienceSeconds)
            Complete();
    }

    private void FindSeat()
    {
        if (Person.AisleBetweenSeats() is not { } aisle
            || Person.GetSeatOnAisleOnSide(target, aisle.aislePosition) is not { gameObject: { } place } seat)
            return;
        (destinationSeat, isFacingAft) = (seat, !Person.IsFacedTowardsFront());
        animationName = $"StepOn{Side}SeatBlock{(isFacingAft ? "Back" : "Front")}Facing";
        // For a seat at Z = 12, somebody facing front starts at 12, and somebody facing aft at
        // 12.5, turned by 180 degrees.
        var along = place.Position.Z + (isFacingAft ? BackStepLeadMetres : 0);
        lineUp = new Stance(
            new Vector3(aisle.SceneObject.Position.X, Body.Position.Y, along),
            Quaternion.Euler(0, isFacingAft ? 180 : 0, 0));
    }

    private IEnumerable<Wait> StepIn(Seat seat)
    {
        // Set before the first wait, so that AwaitSeat does not start a second step and End knows
        // that there is a seat to honour.
        hasTakenSeat = true;
        Person.AssignSeat(seat);
        Person.SetBentDown(false);
        if (IsPlayer)
            yield return Wait.For(LineUp());
        while (!Animator.IsIn("Locomotion.Idle"))
            yield return Wait.Seconds(PollSeconds);

        // Taken after any lining up and just before the trigger, so that the slide begins where
        // the body then stands.
        start = Stance.LocalOf(Body);
        Animator.SetBool("Backwards", isFacingAft);
        Animator.SetBool("OnSeatBlock", true);
        Animator.SetTrigger(StepTrigger);
        yield return Wait.Until(() => Animator.IsIn(animationName));
        // Set only after the animation has been seen, or the idle state before the step would pass
        // for arrival.
        completeAfterMoving = true;
    }

    private IEnumerable<Wait> LineUp()
    {
        var from = Stance.Of(Body);
        // Ends early once position and heading are both close enough, and after half a second in
        // any case.
        for (var seconds = 0f; seconds < LineUpSeconds && !IsLinedUp(); seconds += Time.Delta)
        {
            from.Blend(lineUp, Scalar.SmoothStep(0, LineUpSeconds, seconds)).ApplyTo(Body);
            yield return Wait.NextFrame;
        }
    }

    private bool IsLinedUp() =>
        Vector3.Distance(Body.Position, lineUp.Position) <= LinedUpMetres
        && Body.Rotation.AngleTo(lineUp.Rotation) <= LinedUpDegrees;

    private void Arrive()
    {
        Stance.Origin.ApplyLocallyTo(Body);
        Complete();
    }
}
