using Orlwyn.Game.Behaviours.Rows;
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Behaviours.Aisles;

// This part: who holds the walker up.
public partial class MoveOnAisleBehavior : ITriggerStayListener
{
    private const float ShortestProbeSeconds = 0.5f;
    private const float PlayerLeadMetres = 0.1f;

    /// <summary>The probe's radius in metres. It is wider at a standstill, so that a gap opens before the walker follows.</summary>
    protected static readonly (float Moving, float Stopped) uprightSphereSize = (0.25f, 0.4f);

    private static readonly LayerSet hindrances = LayerSet.Of(Layers.Person, Layers.Player, Layers.StepBlocker);
    private static readonly List<Collider> collidedObjects = [];

    protected (float Moving, float Stopped) sphereSize = uprightSphereSize;

    private bool shouldReduceRadius;
    private float detectCollisionTime = float.MaxValue;

    /// <summary>The last probe found somebody in the way.</summary>
    public bool stopped { get; private set; }

    /// <summary>Between two probes a runner covers more than a probe spans, so a touch brings the next one forward.</summary>
    public void OnStay(Collider other)
    {
        if (!stopped && !completed && currentDestination is not null && IsStoppedBy(other))
            detectCollisionTime = float.MaxValue;
    }

    private static MoveOnAisleBehavior? WalkOf(Person person) => person.mainBehavior?.Innermost as MoveOnAisleBehavior;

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
        Probe.OverlapSphere(Person.Waist, stopped ? sphereSize.Stopped : sphereSize.Moving, hindrances, collidedObjects);
        (detectCollisionTime, Agent.Radius, shouldReduceRadius, stopped) = (0, UsualRadius, false, false);
        foreach (var other in collidedObjects)
        {
            if (IsInGeneratedMission)
                other.Get<Passenger>()?.ListenUnusableExits(Person.unusableExits);
            stopped = stopped || IsStoppedBy(other);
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

    /// <summary>Two who meet head-on do not stop: they squeeze past each other.</summary>
    private bool IsStoppedByPerson(Person otherPerson)
    {
        if (otherPerson.currentSeat is not null || !IsPersonOnMyWay(otherPerson))
            return false;
        if (otherPerson.Get<NavigationObstacle>() is { Enabled: true })
            return true;
        if (WalkOf(otherPerson) is not { } otherWalk)
            return false;
        var isHeadOn = otherWalk.currentDestination is not null && otherWalk.IsPersonOnMyWay(Person);
        shouldReduceRadius |= isHeadOn;
        return !isHeadOn;
    }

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
