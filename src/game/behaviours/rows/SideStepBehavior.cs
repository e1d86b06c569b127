namespace Orlwyn.Game.Behaviours.Rows;

/// <summary>Steps one seat to the "Right", or else to the left, as soon as that seat is free.</summary>
public sealed class SideStepBehavior : RowBehavior
{
    /// <summary>Seconds of the glide that stands in for the step far from the player.</summary>
    private const float sideStepDuration = 1;

    private const float AlignmentSeconds = 0.2f;
    private const float SqueezedRadius = 0.1f;

    private static readonly Odds<int> fidgets = new((1, 20), (2, 20), (3, 20), (-1, 40));

    private readonly Hesitation hesitation = new();
    private bool useAnimation;
    private float originalRadius;
    private Stance? glideStart;
    private float movementTime;
    private bool completeAfterMoving;

    private string StepName => target == "Right" ? "SideStepRight" : "SideStepLeft";

    protected override void Begin()
    {
        base.Begin();
        Animator.Enabled = useAnimation = Person.DistanceToUser <= Level.noAnimDistance;
        (originalRadius, Capsule.Radius) = (Capsule.Radius, SqueezedRadius);
    }

    protected override void Proceed()
    {
        if (useAnimation && IsBusyWith(StepName))
            return;
        if (glideStart is { } start && movementTime < sideStepDuration)
            start.Blend(Stance.Origin, (movementTime += Time.Delta) / sideStepDuration).ApplyLocallyTo(Body);
        else if (completeAfterMoving)
            Complete();
        else if ((target == "Right" ? Person.GetSeatOnRight() : Person.GetSeatOnLeft()) is { } next)
            Approach(next);
    }

    protected override void End()
    {
        Capsule.Radius = originalRadius;
        if (useAnimation)
            Animator.SetInt("IdleVariant", 0);
    }

    // The seat is tested in the very frame in which it is taken, however long the body needed to come to rest.
    private void Approach(Seat next)
    {
        if (!next.free)
            AwaitNeighbour(next);
        else if (!hesitation.Elapse())
            AlignOnSeat(AlignmentSeconds);
        else if (useAnimation && !Animator.IsIn(StillState))
            Animator.SetInt("IdleVariant", 0);
        else
            StepTo(next);
    }

    private void AwaitNeighbour(Seat next)
    {
        if (useAnimation)
            Animator.SetInt("IdleVariant", fidgets.Draw());
        AlignOnSeat(AlignmentSeconds);
        if (IsInGeneratedMission && Person.unusableExits.Count > 0)
            next.gameObject?.GetInFamily<Person>()?.ListenUnusableExits(Person.unusableExits);
    }

    private void StepTo(Seat next)
    {
        Person.AssignSeat(next);
        completeAfterMoving = true;
        Animator.SetInt("IdleVariant", 0);
        if (useAnimation)
            Animator.SetTrigger(StepName);
        else
            glideStart = Stance.LocalOf(Body);
    }
}
