namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>
/// Stands with the back to the target exit and lets nobody by, until the behaviour's condition holds.
/// </summary>
/// <param name="pose">The bool of the animation controller that holds the pose.</param>
/// <param name="turnDegrees">From the exit's heading to the guard's.</param>
public abstract class ExitGuardBehavior(string pose, float turnDegrees, float obstacleRadius, float capsuleRadius)
    : PostedBehavior(obstacleRadius, capsuleRadius)
{
    private Quaternion initialRotation;
    private Quaternion targetRotation;

    protected override void Begin()
    {
        base.Begin();
        initialRotation = Body.Rotation;
        targetRotation = Quaternion.Euler(0, turnDegrees, 0) * TargetObject.Rotation;
    }

    protected override void Proceed()
    {
        if (!ConditionHolds)
        {
            base.Proceed();
            return;
        }
        LeavePost();
        Complete();
    }

    protected override void Settle() => Body.Rotation = initialRotation.Blend(targetRotation, timeFromStart);

    protected override void End() => LeavePost();

    protected void StrikePose() => Animator.SetBool(pose, true);

    private void LeavePost()
    {
        base.End();
        Animator.SetBool(pose, false);
    }
}

/// <summary>Holds people back, as while a slide inflates.</summary>
public sealed class StandBackBehavior()
    : ExitGuardBehavior("StandBack", turnDegrees: 187, obstacleRadius: 0.6f, capsuleRadius: 0.75f)
{
    protected override void Hold()
    {
        if (Cull())
            StrikePose();
    }
}
