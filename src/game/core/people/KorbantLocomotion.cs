namespace Orlwyn.Game.Core.People;

/// <summary>Drives a person's walking animation from a wanted speed and turn.</summary>
public sealed class KorbantLocomotion(AnimationController animator)
{
    private const float SpeedDampSeconds = 0.1f;
    private const float TurnDampSeconds = 0.25f;
    private const float DirectionResponseSeconds = 0.2f;

    /// <summary>Drives one frame.</summary>
    /// <param name="speed">Metres a second.</param>
    /// <param name="direction">Degrees clockwise from the body's facing to the wanted heading.</param>
    public void Do(float speed, float direction)
    {
        var isBlending = animator.IsInTransition;
        var isWalking = isBlending || animator.IsIn("Locomotion.WalkRun");
        var isTurning = isBlending || animator.IsIn("Locomotion.TurnOnSpot")
            || animator.IsIn("Locomotion.PlantNTurnLeft") || animator.IsIn("Locomotion.PlantNTurnRight");

        animator.SetFloat("Speed", speed, animator.IsIn("Locomotion.Idle") ? 0 : SpeedDampSeconds);
        animator.SetFloat("AngularSpeed", direction / DirectionResponseSeconds, isWalking ? TurnDampSeconds : 0);

        // A turn that has begun keeps the angle that it began with.
        if (!isTurning)
            animator.SetFloat("Direction", direction);
    }

    public void Stop()
    {
        animator.SetFloat("Speed", 0);
        animator.SetFloat("AngularSpeed", 0);
        animator.SetFloat("Direction", 0);
    }
}
