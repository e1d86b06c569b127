using Orlwyn.Game.Core.People.Looks;

namespace Orlwyn.Tests.Game.Core;

/// <summary>
/// A test in the little cabin of <see cref="TestDocuments.Aircraft"/>, whose row n is at z = -n. Its people have no
/// bodies, and their atomic behaviours do nothing until the test completes them.
/// </summary>
public abstract class CabinTest : WorldTest
{
    private static readonly StateMachine bodiless = new StateMachineBuilder()
        .Bools("OnSeatBlock").State("Idle", new PropClip(1)).Build();

    protected CabinTest()
    {
        Resources.Add("XML/AircraftDefinitions/AirbusA320", () => TestDocuments.Aircraft);
        // Each sound is a constant 0.5, so a level measured from it is the same at whatever moment
        // it is read.
        foreach (var sound in new[] { "Plane/FloorLevelDoorOpening", "Plane/SlideDeployment", "Call" })
            Resources.Add($"Sounds/{sound}", () => new SoundClip(1000, 1000, () => [.. Enumerable.Repeat(0.5f, 1000)]));

        Plane = new SceneObject("PlaneAndPlaceholders");
        Characters = Plane.AddChild("Characters");
        Plane.AddChild("AircraftFront", new Vector3(0, 0, 10));
        Plane.AddChild("CrewPlace", new Vector3(1, 0, 2), new Vector3(0, 180, 0));
        // The space marks the aisle: it gets no object but still counts in IndexOf, so in AB CD
        // the seats A, B, C and D lie at x -2, -1, 1 and 2. Names carry a two-digit row, as in
        // B01.
        foreach (var (row, columns) in new[] { (1, "AB CD"), (2, "AB CD"), (10, "ADEFP") })
        {
            foreach (var column in columns.Replace(" ", ""))
                Plane.AddChild($"{column}{row:00}", new Vector3(columns.IndexOf(column) - 2, 0, -row));
        }
        AddExit("1L", new Vector3(-3, 0, 2), isFloorLevel: true);
        AddExit("1R", new Vector3(3, 0, 2), isFloorLevel: true);
        AddExit("LeftOverwing1", new Vector3(-3, 0, -2), isFloorLevel: false);
    }

    protected SceneObject Plane { get; }
    protected SceneObject Characters { get; }
    protected static SimulationManager Level => SimulationManager.simulationManagerInstance;

    protected static Door DoorAt(string exit) => Scene.Require(exit).Require<Door>();

    protected static void Define(string kind, string name, params string[] entries) =>
        Resources.Add($"XML/ComplexBehaviors/{name}", () => TestDocuments.Complex(kind, name, entries));

    protected static void Ask(Person person, string name, string? target = null, BooleanConditionType? until = null) =>
        person.SetTrackBehavior(new PersonBehaviorType { Name = name, Target = target, BooleanCondition = until });

    protected static BooleanConditionType Is(AtomicBooleanConditionNameType name) =>
        new AtomicBooleanConditionType { Name = name };

    protected static SceneObject Volume(SceneObject holder, Vector3 size)
    {
        holder.Add(new BoxCollider { Size = size, IsTrigger = true });
        return holder;
    }

    /// <summary>Starts a scenario and runs its first frame.</summary>
    protected TestLevel Play(string scenario, Action<TestLevel>? arrange = null)
    {
        Resources.Add("XML/Scenarios/Test", () => scenario);
        var (passengers, crew) = (Characters.AddChild("PassengerTemplates"), Characters.AddChild("CrewTemplates"));
        // Inactive parents keep the templates themselves out of the running scene.
        passengers.Active = crew.Active = false;
        var level = new TestLevel
        {
            scenarioName = "Test",
            userCamera = new SceneObject("UserCamera").Add(new Camera { Enabled = false }),
            passengerModels = [Body(passengers, new Look()), Body(passengers, new Look { female = true })],
            passengerModelExpectedFrequencies = [50, 50],
            crewModels = [Body(crew, new CrewPersonalizationManager { skinTextures = [new Texture(1, 1, _ => { })] })],
        };
        arrange?.Invoke(level);
        new SceneObject("Behaviors").Add<StandIns>();
        new SceneObject("Level").Add(level);
        RunFrames();
        return level;
    }

    /// <summary>Starts a scenario with one passenger, in seat 1B.</summary>
    protected Passenger PlayAlone(bool asMission = false) =>
        Play(TestDocuments.Scenario([TestDocuments.PassengerTrack(1, 'B')]), level => level.IsMission = asMission)
            .passengers[0];

    protected static SceneObject Body(SceneObject parent, Component? look = null, string name = "Model")
    {
        var body = parent.AddChild(name);
        // Builds one nested child per part of the head path and hangs MaskPlaceholder on the
        // innermost: a path X/Y would give body, X, Y, MaskPlaceholder.
        Person.HeadPath.Split('/').Aggregate(body, (bone, child) => bone.AddChild(child)).AddChild("MaskPlaceholder");
        body.AddChild("Body").Add(new MeshRenderer { Materials = [new Material()] });
        body.Animate(bodiless);
        body.Add(new BoxCollider { Size = new Vector3(0.4f), IsTrigger = true });
        if (look is not null)
            body.Add(look);
        return body;
    }

    private void AddExit(string name, Vector3 position, bool isFloorLevel)
    {
        var exit = Volume(Plane.AddChild(name, position), Vector3.One);
        var leaf = exit.AddChild("Leaf");
        leaf.Animate(PropMachines.Switch("Opened", new PropClip(2)));
        exit.Add<SoundSource>();
        // Added last, when the trigger volume, the leaf and the sound source are already there. In
        // this cabin an exit that isn't at floor level is over the wings.
        exit.Add(new Door { doorModel = leaf, isFloorLevel = isFloorLevel, isOnWings = !isFloorLevel });
    }

    protected sealed class TestLevel : SimulationManager
    {
        public bool IsMission { get; set; }

        public override bool IsGeneratedMission => IsMission;

        public void Rewind() => RewindTracks();

        protected override void OnStart()
        {
            // The base start comes first, so that a user passenger it sets up can be switched off
            // below; without one the assignment is skipped.
            base.OnStart();
            userPassenger?.Enabled = false;
        }
    }

    /// <summary>
    /// Counts its steps and restorations, from which a test tells that a behaviour has begun, has
    /// stopped or was undone exactly once.
    /// </summary>
    protected internal sealed class StandIn : KorbantBehavior
    {
        public int Steps { get; private set; }
        public int Restorations { get; private set; }

        protected override void Step() => Steps++;

        protected override void Restore() => Restorations++;
    }

    /// <summary>
    /// Stays a real MoveOnAisleBehavior and looks up its destination, but leaves out the walking,
    /// since Proceed is empty.
    /// </summary>
    private sealed class Walker : Orlwyn.Game.Behaviours.Aisles.MoveOnAisleBehavior
    {
        protected override void Begin() => targetDestination = Scene.Find(target);

        protected override void Proceed() { }

        protected override void End() { }
    }

    private sealed class Look : PassengerPersonalizationManager
    {
        protected override void ShowInjuries() { }
    }

    internal sealed class StandIns : BehaviorManager
    {
        /// <summary>
        /// Matches by prefix, so a longer name that begins with MoveOnAisle gets a Walker as well.
        /// </summary>
        protected override KorbantBehavior MakeAtomic(string behaviorName) =>
            behaviorName.StartsWith("MoveOnAisle") ? new Walker() : new StandIn();
    }
}
