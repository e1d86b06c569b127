namespace Orlwyn.Game.Behaviours.Outside;

/// <summary>
/// Walks along the wing to one of the target exit's places, and stops short of it where others stand.
/// </summary>
/// <param name="placeName">The child of the exit that is walked to.</param>
/// <param name="farthestStop">How many metres short a crowd can make the walker stop.</param>
public abstract class WingWalkBehavior(string placeName, float farthestStop) : NavigatingBehavior, ITriggerStayListener
{
    private const float StandingObstacleRadius = 0.3f;
    private const float StandingCapsuleRadius = 0.35f;
    private const float JostlingSpeed = 0.5f;
    private const float Braking = 3;

    private static readonly Pace withLuggage = new(0.3f, 0.3f, 1);
    private static readonly Pace unhindered = new(0.4f, 1.5f, 3.5f);

    protected virtual bool IsSlowed => CarriesLuggage;

    public void OnStay(Collider other)
    {
        if (completed || other.Get<NavigationObstacle>() is not { Enabled: true })
            return;
        if (Agent.Speed > JostlingSpeed)
            Agent.Speed -= Braking * Time.Delta;
        Agent.StoppingDistance = MathF.Min(Agent.StoppingDistance * (1 + Time.Delta), farthestStop);
    }

    protected override void Begin()
    {
        base.Begin();
        var place = TargetObject.Require(placeName).Position;
        Agent.Destination = place;
        if (!Level.evacuationIsOnWater && (!Agent.HasPath || Person.IsDownFrom(place)))
            Complete();
    }

    protected override void Proceed()
    {
        if (Agent.HasArrived)
        {
            Halt();
            (Obstacle.Radius, Capsule.Radius) = (StandingObstacleRadius, StandingCapsuleRadius);
            Complete();
            return;
        }
        Agent.TurnsBody = !Cull();
        Steer(IsSlowed ? withLuggage : unhindered);
    }
}

public sealed class MoveToWingSlideBehavior() : WingWalkBehavior("SlidePlace", farthestStop: 1);

public sealed class MoveToWingJumpPlaceBehavior() : WingWalkBehavior("JumpPlace", farthestStop: 0.5f)
{
    protected override bool IsSlowed => false;
}

public sealed class MoveToSafePlaceOnWingsBehavior() : WingWalkBehavior("SafePlace", float.PositiveInfinity);
