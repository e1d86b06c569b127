namespace Orlwyn.Game.Behaviours;

/// <summary>A standing state in which the person takes up more room than usual, so that nobody slips past.</summary>
/// <param name="obstacleRadius">The room that walkers leave, in metres.</param>
/// <param name="capsuleRadius">The room that the player leaves.</param>
public abstract class PostedBehavior(float obstacleRadius, float capsuleRadius) : StandingBehavior
{
    private const float UsualObstacleRadius = 0.2f;

    private float originalCapsuleRadius;

    protected override void Begin() =>
        (originalCapsuleRadius, Capsule.Radius, Obstacle.Radius) = (Capsule.Radius, capsuleRadius, obstacleRadius);

    protected override void End() =>
        (Animator.Enabled, Capsule.Radius, Obstacle.Radius) = (true, originalCapsuleRadius, UsualObstacleRadius);
}
