using Orlwyn.Game.Behaviours.Rows;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Behaviours.Aisles;

// This part: who holds the walker up.
public partial class MoveOnAisleBehavior : ITriggerStayListener
{
    private const float ShortestProbeSeconds = 0.5f;
    private const float PlayerLeadMetres = 0.1f;
    private const float SameLaneMetres = 0.1f;

    /// <summary>Farther than this from their seat, somebody who is stepping into a row is still in the aisle.</summary>
    private const float InRowMetres = 0.2f;

    /// <summary>
    /// The probe's radius in metres. It is wider at a standstill, so that a gap opens before the walker follows.
    /// </summary>
    protected static readonly (float Moving, float Stopped) uprightSphereSize = (0.25f, 0.4f);

    private static readonly LayerSet hindrances = LayerSet.Of(Layers.Person, Layers.Player, Layers.StepBlocker);
    private static readonly List<Collider> collidedObjects = [];

    protected (float Moving, float Stopped) sphereSize = uprightSphereSize;

    /// <summary>The walker that the last probe found in the way, if it was one.</summary>
    private MoveOnAisleBehavior? leader;

    private bool shouldReduceRadius;
    private float detectCollisionTime = float.MaxValue;

    /// <summary>The last probe found somebody in the way.</summary>
    public bool stopped { get; private set; }

    /// <summary>
    /// Between two probes a runner covers more than a probe spans, so a touch brings the next one forward.
    /// </summary>
    public void OnStay(Collider other)
    {
        if (!stopped && !completed && currentDestination is not null && IsStoppedBy(other))
            detectCollisionTime = float.MaxValue;
    }

    private static MoveOnAisleBehavior? WalkOf(Person? person) =>
        person?.mainBehavior?.Innermost as MoveOnAisleBehavior;

    private static bool IsInRow(Person person) => person.currentSeat?.gameObject is { } seat
        && (person.currentLeafBehavior.Name != "StepOnSeatBlock"
            || Utils.FloorDistance(person.SceneObject.Position, seat.Position) < InRowMetres);

    private static bool IsBetween(float value, float end, float otherEnd) => (value - end) * (otherEnd - value) > 0;

    /// <summary>The farther from the player, the more rarely.</summary>
    private void DetectCollisionsWhenDue()
    {
        detectCollisionTime += Time.Delta;
        if (detectCollisionTime > ShortestProbeSeconds
            && detectCollisionTime > MathF.Log(Person.DistanceToUser) / Level.noAnimDistance)
            DetectCollisions();
    }

    private void DetectCollisions()
    {
        var radius = stopped ? sphereSize.Stopped : sphereSize.Moving;
        Probe.OverlapSphere(Person.Waist, radius, hindrances, collidedObjects);
        (detectCollisionTime, Agent.Radius, shouldReduceRadius, stopped, leader) = (0, UsualRadius, false, false, null);
        foreach (var other in collidedObjects)
        {
            if (IsInGeneratedMission)
                other.Get<Passenger>()?.ListenUnusableExits(Person.unusableExits);
            if (!stopped && IsStoppedBy(other))
                (stopped, leader) = (true, other.Get<UserPassenger>() is null ? WalkOf(other.Get<Person>()) : null);
        }
    }

    private bool IsStoppedBy(Collider other) => other.SceneObject != Body && other.Get<Person>() switch
    {
        UserPassenger user => user.currentSeat is null or { row: 0 } && Lead(user.SceneObject) > PlayerLeadMetres,
        CrewMember crewMember => IsStoppedByCrewMember(crewMember),
        { } passenger => IsStoppedByPerson(passenger),
        null => other.Name.Contains(StepOnAisleBehavior.BlockerName) && Lead(other.SceneObject) > 0,
    };

    private bool IsStoppedByCrewMember(CrewMember crewMember) => crewMember.currentLeafBehavior.Name switch
    {
        "Wait" => Lead(crewMember.SceneObject) > 0,
        "BlockExit" or "StandBack" or "OpenFloorLevelDoor" =>
            crewMember.mainBehavior?.Innermost.target == target && Lead(crewMember.SceneObject) > 0,
        "MoveOnAisle" => IsStoppedByPerson(crewMember),
        _ => false,
    };

    private bool IsStoppedByPerson(Person otherPerson)
    {
        if (WalkOf(otherPerson) is { currentDestination: not null, completed: false } otherWalk)
            return Follows(otherWalk) && !otherWalk.WaitsFor(this);
        var stands = WalkOf(otherPerson) is not null || otherPerson.Get<NavigationObstacle>() is { Enabled: true };
        var isAheadInLine = otherPerson.mainBehavior?.target == target && Lead(otherPerson.SceneObject) > 0;
        return stands && !IsInRow(otherPerson) && (isAheadInLine || IsPersonOnMyWay(otherPerson));
    }

    /// <summary>Two who meet head-on do not stop: they squeeze past each other.</summary>
    private bool Follows(MoveOnAisleBehavior other)
    {
        // Streams that merge before one exit can each seem to be in the other's way, or neither.
        if (other.currentDestination == currentDestination)
            return other.Agent.RemainingDistance < Agent.RemainingDistance;
        if (!IsPersonOnMyWay(other.Person))
            return false;
        if (!other.IsPersonOnMyWay(Person))
            return true;

        // So can two who fork to the doors of a pair.
        var forks = MathF.Abs(other.Goal.Z - Goal.Z) < SameLaneMetres;
        shouldReduceRadius |= !forks;
        return forks && IsBetween(other.Body.Position.Z, Body.Position.Z, Goal.Z);
    }

    /// <summary>Waiting for somebody who waits for oneself, through however many others, would never end.</summary>
    private bool WaitsFor(MoveOnAisleBehavior walker) =>
        leader is not null && (leader == walker || leader.WaitsFor(walker));

    /// <summary>The way runs along the cabin, and in the door area that holds the goal also across it.</summary>
    private bool IsPersonOnMyWay(Person otherPerson)
    {
        var (mine, other, goal) = (Body.Position, otherPerson.SceneObject.Position, Goal);
        return IsBetween(other.Z, mine.Z, goal.Z) || (IsBetween(other.X, mine.X, goal.X) && Person.IsInDoorArea(goal));
    }

    /// <summary>By how many metres something is nearer to the goal than the walker.</summary>
    private float Lead(SceneObject other) =>
        Utils.FloorDistance(Body.Position, Goal) - Utils.FloorDistance(other.Position, Goal);
}
