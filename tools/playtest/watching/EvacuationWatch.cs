namespace Orlwyn.Playtest.Watching;

/// <summary>
/// Follows everybody of the present cabin scene out, and keeps the report's figures of that up to date.
/// </summary>
public sealed class EvacuationWatch
{
    /// <summary>Somebody is stuck once nobody who is bound for their exit has got any further for this long.</summary>
    private const float PatienceSeconds = 30;

    // Metres.
    private const float LeastProgress = 0.4f;
    private const float OnTheGround = 0.3f;
    private const float ClearOfExit = 1;

    private readonly SimulationManager level = SimulationManager.simulationManagerInstance;
    private readonly Pilot pilot;
    private readonly RunReport report;
    private readonly Evacuee[] evacuees;
    private readonly Dictionary<string, float> lastProgressTowards = [];
    private readonly float began = Time.Now;

    /// <summary>The clock of the evacuation starts now. The watch ends with the scene.</summary>
    public EvacuationWatch(Pilot pilot)
    {
        evacuees = [.. level.passengers.Concat<Person>(level.crew).Select(person => new Evacuee(person))];
        (this.pilot, report) = (pilot, pilot.Report);
        (report.People, report.Escaped, report.Stuck) = (evacuees.Length, 0, 0);
        pilot.FramePassed += Look;
    }

    /// <summary>Everybody is out, and has reached the place where they will wait.</summary>
    public bool IsOver => evacuees.All(evacuee => evacuee.HasEscaped && ExitOf(evacuee.Person) is null);

    public IEnumerable<Person> Stuck => evacuees.Select(evacuee => evacuee.Person).Where(IsStuck);

    /// <summary>The usable exit that a living person is making for; null for anybody else.</summary>
    private static string? ExitOf(Person person) =>
        person.mainBehavior is { completed: false, target: { } exit } plan && plan.behaviorName.StartsWith("ExitPlane")
        && plan.behaviorName != "ExitPlane_StopAtExit"
        && BooleanCondition.GetDoor(exit) is { openable: true } or { open: true }
            ? exit
            : null;

    private void Look()
    {
        // Once its scene has gone, the watch lets go of it.
        if (!level.Exists())
        {
            pilot.FramePassed -= Look;
            return;
        }
        foreach (var evacuee in evacuees.Where(evacuee => evacuee.Person.Exists()))
            Follow(evacuee);
        (report.Escaped, report.Stuck) = (evacuees.Count(evacuee => evacuee.HasEscaped), Stuck.Count());
    }

    private void Follow(Evacuee evacuee)
    {
        var (position, exit) = (evacuee.Person.SceneObject.Position, ExitOf(evacuee.Person));
        if (exit is not null && (exit != evacuee.Exit || Vector3.Distance(position, evacuee.Mark) > LeastProgress))
            (evacuee.Mark, lastProgressTowards[exit]) = (position, Time.Now);
        evacuee.Exit = exit;

        if (!evacuee.HasEscaped && IsOut(evacuee.Person))
            (evacuee.HasEscaped, report.EvacuationSeconds) = (true, Math.Round(Time.Now - began, 1));
    }

    private bool IsStuck(Person person) =>
        person.Exists() && ExitOf(person) is { } exit
        && Time.Now - lastProgressTowards.GetValueOrDefault(exit, Time.Now) > PatienceSeconds;

    /// <summary>On the ground, in a raft's seat, or on a wing above the water.</summary>
    private bool IsOut(Person person)
    {
        if (BooleanCondition.GetDoor(person.chosenExit) is not { } door)
            return false;
        var position = person.SceneObject.Position;
        if (!level.evacuationIsOnWater)
            return position.Y - Scene.Find(GroundMotion.TerrainName)?.Position.Y < OnTheGround;
        return door.isOnWings ? door.SceneObject.ToLocalPoint(position).Z > ClearOfExit : person.isSeated;
    }

    private sealed class Evacuee(Person person)
    {
        public Person Person => person;
        public string? Exit { get; set; }
        public bool HasEscaped { get; set; }

        /// <summary>Where the person last got further.</summary>
        public Vector3 Mark { get; set; }
    }
}
