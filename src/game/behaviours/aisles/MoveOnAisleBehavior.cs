namespace Orlwyn.Game.Behaviours.Aisles;

/// <summary>
/// Walks the aisle, in the queue, to the "AislePlace" of the target exit, and stands there in the way of those behind.
/// This part: the walk.
/// </summary>
public partial class MoveOnAisleBehavior : NavigatingBehavior
{
    // Metres. The agent's radius wears down between probes, so that people come to pass whatever hinders them.
    private const float UsualRadius = 0.2f;
    private const float RadiusWearPerFrame = 0.002f;
    private const float ArrivalDistance = 0.2f;
    private const float CrowdedArrivalDistance = 0.7f;

    // What the agent is left with.
    private const float RestingSpeed = 1.5f;
    private const float RestingArrivalDistance = 0.15f;

    private const float WidestQueueingAngle = 30;
    private const float SlowestTurnSpeed = 90;
    private const float FastestTurnSpeed = 180;
    private const int LastFidget = 7;

    private static readonly Pace withLuggage = new(0.1f, 0.1f, 0.4f);
    private static readonly Pace withInflatedVest = new(0.5f, 0.5f, 1.7f);
    private static readonly Pace unhindered = new(0.8f, 1.5f, 3.4f);

    /// <summary>
    /// Where the walk ends; null until the behaviour has started, and if the target has no such place.
    /// </summary>
    public SceneObject? targetDestination;

    /// <summary>Null until the walk has been planned.</summary>
    private SceneObject? currentDestination;

    protected virtual Pace Pace =>
        CarriesLuggage ? withLuggage : Person.hasInflatedLiveVest ? withInflatedVest : unhindered;

    /// <summary>Metres by which, and down to which, the agent shrinks in a frame to pass somebody head-on.</summary>
    protected virtual (float PerFrame, float Least) Squeeze => (0.03f, 0.05f);

    protected Vector3 Goal => targetDestination!.Position;

    protected float AngleToGoal => Scalar.DeltaAngle(Body.Forward.Heading, (Goal - Body.Position).Heading);

    protected override void Begin()
    {
        base.Begin();
        Agent.Radius = UsualRadius;
        targetDestination = Scene.Find(target)?.Find("AislePlace");
        Animator.SetBool("OnSeatBlock", false);
        Animator.SetInt("IdleVariant", 0);
        Locomotion.Stop();
    }

    protected override void Proceed()
    {
        if (currentDestination is null)
        {
            if (targetDestination is not null)
                Plan();
        }
        else if (Agent.HasArrived)
        {
            Halt();
            Complete();
        }
        else
        {
            Advance();
        }
    }

    protected override void Halt()
    {
        base.Halt();
        (stopped, leader) = (false, null);
        (Agent.Radius, Agent.Speed, Agent.StoppingDistance) = (UsualRadius, RestingSpeed, RestingArrivalDistance);
        Animator.SetInt("IdleVariant", 0);
        Animator.Play("Locomotion.Idle");
    }

    protected virtual void Plan() => (currentDestination, Agent.Destination) = (targetDestination, Goal);

    protected virtual void Advance()
    {
        Agent.TurnsBody = !Cull();
        WalkOrQueue();
    }

    protected void WalkOrQueue()
    {
        DetectCollisionsWhenDue();
        if (shouldReduceRadius && Agent.Radius > Squeeze.Least)
            (Agent.Radius, Agent.Speed) = (Agent.Radius - Squeeze.PerFrame, MathF.Min(Agent.Speed, RunningSpeed));
        if (stopped)
            Queue();
        else
            Walk();
    }

    /// <summary>What an animated walker does while held up: it faces its goal, and then fidgets.</summary>
    protected virtual void PassTime(float angleToGoal)
    {
        if (MathF.Abs(angleToGoal) > WidestQueueingAngle)
            Locomotion.Do(0, angleToGoal);
        else
            Animator.SetInt("IdleVariant", Dice.Whole(-1, LastFidget));
    }

    /// <summary>Turns the body itself, for when no animation does.</summary>
    protected void ShuffleTowardsGoal()
    {
        var angle = AngleToGoal;
        if (MathF.Abs(angle) > FastestTurnSpeed * Time.Delta)
            angle = MathF.CopySign(Dice.Between(SlowestTurnSpeed, FastestTurnSpeed) * Time.Delta, angle);
        Body.RotateAbout(Vector3.Up, angle);
    }

    private void Walk()
    {
        Agent.StoppingDistance = ArrivalDistance;
        Animator.SetInt("IdleVariant", 0);
        Steer(Pace);
        Agent.Radius = MathF.Max(Agent.Radius - RadiusWearPerFrame, 0);
    }

    private void Queue()
    {
        (Agent.Speed, Agent.Velocity) = (0, Vector3.Zero);
        if (Person.IsInDoorArea())
            Agent.StoppingDistance = CrowdedArrivalDistance;
        Locomotion.Do(0, 0);
        if (Animator.Enabled)
            PassTime(AngleToGoal);
        else if (MathF.Abs(AngleToGoal) > WidestQueueingAngle)
            ShuffleTowardsGoal();
    }
}
