namespace Orlwyn.Game.Behaviours;

/// <summary>
/// Walks a path. The navigation agent moves the body and the walking animation turns it; where nobody is near enough
/// to see the animation, the agent does both.
/// </summary>
public abstract class NavigatingBehavior : AtomicBehavior, IRootMotionListener
{
    /// <summary>Metres a second. Above it a walker takes bends in its stride.</summary>
    protected const float RunningSpeed = 1.6f;

    private const float WidestBendRunning = 90;
    private const float WidestBendWalking = 40;

    protected NavigationAgent Agent => field ??= Require<NavigationAgent>();

    public void OnRootMotion(RootMotion motion) => Body.Rotation = motion.Rotation;

    protected override void Begin()
    {
        Obstacle.Enabled = false;
        (Agent.Enabled, Agent.TurnsBody, Agent.Speed) = (true, false, 0);
    }

    protected override void End() => Halt();

    /// <summary>The walker stands, and is in the way of others.</summary>
    protected virtual void Halt()
    {
        (Agent.Enabled, Obstacle.Enabled, Animator.Enabled) = (false, true, true);
        Locomotion.Stop();
    }

    /// <summary>One frame along the path, or of turning on the spot where the path bends too sharply.</summary>
    protected void Steer(Pace pace)
    {
        Agent.Speed = pace.After(Agent.Speed);
        var desiredVelocity = Agent.DesiredVelocity;
        var (speed, bend) = (desiredVelocity.Length(), (Body.Rotation.Inverted * desiredVelocity).Heading);
        var isRunning = speed > RunningSpeed;
        if (MathF.Abs(bend) > (isRunning ? WidestBendRunning : WidestBendWalking))
        {
            TurnInPlace(bend);
            return;
        }
        if (isRunning || Animator.Enabled)
            Locomotion.Do(speed, isRunning ? bend : 0);
        Agent.Velocity = desiredVelocity;
    }

    private void TurnInPlace(float degrees)
    {
        (Agent.Speed, Agent.Velocity) = (0, Vector3.Zero);
        if (Animator.Enabled)
            Locomotion.Do(0, degrees);
        else
            Body.RotateAbout(Vector3.Up, degrees);
    }
}
