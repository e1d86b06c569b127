namespace Orlwyn.Platform.Navigation;

/// <summary>Walks its object to a destination across the walkable areas. Switching it off ends the walk.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>An agent further than this from every area has no path.</summary>
    private const float JoiningReach = 2;

    // Metres sideways for each metre walked: onto an area from beside it, and round somebody in the way.
    private const float JoiningSlant = 0.7f;
    private const float SwervingSlant = 0.6f;

    private const float ClimbSpeed = 1;
    private const float CreepSpeed = 0.3f;
    private const float SecondsBetweenPlans = 0.5f;
    private const float Tolerance = 0.01f;

    /// <summary>Whoever has waited this long behind the crowd at the destination has arrived.</summary>
    private const float PatienceSeconds = 3;

    private readonly Route route = new();
    private Vector3 velocity;
    private bool isSteered;
    private Vector3 lastPosition;
    private (int MapVersion, float Time) planned;
    private bool wasDeflected;
    private float headway = 1;
    private float waitedSeconds;

    /// <summary>The top speed, in metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second, while <see cref="TurnsBody"/> is set.</summary>
    public float TurningSpeed { get; set; } = 360;

    public bool TurnsBody { get; set; } = true;

    /// <summary>The room that the agent keeps from others.</summary>
    public float Radius { get; set; } = 0.2f;

    public float StoppingDistance { get; set; } = 0.15f;

    /// <summary>Setting it finds the path at once.</summary>
    [NotCopied]
    public Vector3? Destination
    {
        get;
        set
        {
            (field, headway, waitedSeconds) = (value, 1, 0);
            Plan();
        }
    }

    public bool HasPath => route.Exists;

    /// <summary>Along the path; infinite without one.</summary>
    public float RemainingDistance => route.LengthFrom(SceneObject.Position) is var length
        && (length < Tolerance || waitedSeconds >= PatienceSeconds) ? MathF.Min(length, StoppingDistance) : length;

    public bool HasArrived => RemainingDistance <= StoppingDistance;

    /// <summary>Level, along the path, at the speed that braking for the goal and for a crowd there allows.</summary>
    public Vector3 DesiredVelocity => !HasPath || HasArrived ? Vector3.Zero : Direction * headway * MathF.Min(
        Speed, CreepSpeed + MathF.Sqrt(2 * Acceleration * (RemainingDistance - StoppingDistance)));

    /// <summary>It follows the desired velocity by itself, except in a frame in which it is set.</summary>
    [NotCopied]
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isSteered) = (value.Flat, true);
    }

    /// <summary>The end of the last path, by which latecomers know who stands there for the same reason.</summary>
    internal Vector3? LastGoal { get; private set; }

    private Vector3 ToNextCorner => HasPath ? (route.NextCorner - SceneObject.Position).Flat : Vector3.Zero;

    private Vector3 Direction => ToNextCorner.Normalized;

    internal void Advance(float seconds)
    {
        var wasPutElsewhere = Vector3.Distance(SceneObject.Position, lastPosition) > Tolerance;
        var isOutdated = wasDeflected || (!route.IsComplete && planned.MapVersion != WalkableMap.Version);
        if (wasPutElsewhere || (isOutdated && Time.Now - planned.Time > SecondsBetweenPlans))
            Plan();

        if (!isSteered)
            Accelerate(seconds);
        isSteered = false;

        if (HasPath && FootingNear(SceneObject.Position) is { } footing)
            Walk(footing, seconds);
        if (TurnsBody && velocity != Vector3.Zero)
            Turn(seconds);
        lastPosition = SceneObject.Position;
    }

    protected override void OnEnable()
    {
        Crowd.Agents.Add(this);
        Plan();
    }

    protected override void OnDisable()
    {
        Crowd.Agents.Remove(this);
        (Destination, velocity, isSteered) = (null, Vector3.Zero, false);
    }

    private static Footing? FootingNear(Vector3 point) => WalkableMap.Nearest(point, JoiningReach, WalkableMap.Areas);

    private void Plan()
    {
        route.Clear();
        if (!IsLive)
            return;
        (planned, lastPosition, wasDeflected) = ((WalkableMap.Version, Time.Now), SceneObject.Position, false);
        if (Destination is not { } destination || FootingNear(lastPosition) is not { } start)
            return;
        route.Plan(start, destination);
        LastGoal = route.End;
    }

    private void Accelerate(float seconds) =>
        velocity = Direction * Scalar.MoveTowards(velocity.Length(), DesiredVelocity.Length(), Acceleration * seconds);

    private void Turn(float seconds) =>
        SceneObject.Rotation = SceneObject.Rotation.TurnedTowards(Quaternion.Looking(velocity), TurningSpeed * seconds);

    private void Walk(Footing footing, float seconds)
    {
        var position = SceneObject.Position;
        var step = StepAmongOthers(velocity * seconds, footing.Area.IsOpen, seconds);
        var wanted = position + step;
        if (ToNextCorner.Length() <= step.Length() + Tolerance / 2)
        {
            wanted = route.NextCorner with { Y = position.Y };
            route.PassCorner();
        }

        // An agent that starts beside the areas closes in on them as it walks; one that is on them stays on them.
        var ground = (step == Vector3.Zero ? footing : FootingNear(wanted) ?? footing).Point;
        var leeway = MathF.Max((footing.Point - position).Flat.Length() - step.Length() * JoiningSlant, 0);
        var reached = ground.Flat.MovedTowards(wanted.Flat, leeway);
        wasDeflected |= Vector3.Dot(reached - position, step) < step.LengthSquared() / 2;
        reached.Y = Scalar.MoveTowards(position.Y, ground.Y, ClimbSpeed * seconds + step.Length());
        SceneObject.Position = reached;
    }

    // Swerving is added to the step and takes nothing from it, so it cannot jam; it fades out before a corner.
    private Vector3 StepAmongOthers(Vector3 step, bool isOpen, float seconds)
    {
        var isIdle = step == Vector3.Zero && !isOpen;
        (var swerve, headway) = isIdle ? new Outlook(0, 1) : Crowd.Survey(this, Direction, route.End, isOpen);
        waitedSeconds = headway == 0 ? waitedSeconds + seconds : 0;
        swerve *= Scalar.Clamp01(ToNextCorner.Length() / (2 * Radius + step.Length()));
        var swerved = step + Vector3.Cross(Vector3.Up, step) * swerve * SwervingSlant;
        return headway == 0 ? Vector3.Zero : swerve != 0 && KeepsCornerInSight(swerved) ? swerved : step;
    }

    // Otherwise a swerve could lead into a side passage, back out of it, and in again for ever.
    private bool KeepsCornerInSight(Vector3 step) =>
        FootingNear(SceneObject.Position + step) is { } footing && WalkableMap.IsClear(footing, route.NextCorner);
}
