/*
 * Walks agents over small worlds made of rectangular walkable areas and checks their routes,
 * timing and final places. The Area and Agent helpers build the world, a test sets Destination,
 * and the frames are then run until the agents arrive or the time is up. One test moves its people
 * itself by handing DesiredVelocity back as Velocity. Time limits follow from distance and walking
 * speed, so a change to either moves the expected ranges.
 */
namespace Orlwyn.Tests.Platform.Navigation;

public sealed class NavigationTests : WorldTest
{
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void JoinsTheAisleSmoothlyAndCrossesToTheOtherByTheNearerDoorArea(float framesPerSecond)
    {
        FrameSeconds = 1 / framesPerSecond;
        // Two aisles at X -1.5 and 1.5 run from Z -10 to 10 and are joined by a cross area at both
        // ends. The large area four units below lies under everything, so a search that ignored
        // height could pick it.
        Area(new(-1.5f, 0, 0), 0.2f, 20);
        Area(new(1.5f, 0, 0), 0.2f, 20);
        Area(new(0, 0, 10.5f), 6, 1);
        Area(new(0, 0, -10), 6, 1);
        Area(new(0, -4, 0), 100, 100);
        var agent = Agent(new(-2, 0.1f, 4));
        Assert.False(agent.HasArrived);

        agent.Destination = new Vector3(1.5f, 0, 2);
        // From Z 4 up to the area at Z 10 is 6, across between the inner aisle edges (-1.4 to 1.4)
        // is 2.8, and back down to Z 2 is 8: 16.8 in all. By the other end it would be about 27.8.
        // The distance is known before a frame has run.
        Assert.Equal(6 + 2.8f + 8, agent.RemainingDistance, 0.2f);
        var last = agent.SceneObject.Position;
        var seconds = RunUntil(HasArrivedProperly, 15);
        Assert.InRange(seconds, 11, 12);
        AssertNear(new(1.5f, 0, 2), last, 0.16f);

        bool HasArrivedProperly()
        {
            var now = agent.SceneObject.Position;
            // Limits the move since the last check, so a jump onto the aisle or round a corner
            // fails. At 10 frames per second the limit is 0.32.
            Assert.InRange(Vector3.Distance(last, now), 0, 3.2f * FrameSeconds);
            // Aisles are 0.1 wide to either side of their middle, and 0.03 is slack. Off the
            // aisles the agent may be in the far door area or still on its way in from the start.
            var isOnAisle = MathF.Abs(MathF.Abs(now.X) - 1.5f) < 0.13f;
            Assert.True(isOnAisle || now.Z > 9.9f || now is { X: < 0, Z: < 5 }, $"Strayed to {now}.");
            last = now;
            return agent.HasArrived;
        }
    }

    [Fact]
    public void WalksStraightUpASlopeOnceThatHasBeenMovedIntoPlace()
    {
        Area(Vector3.Zero, 4, 4);
        var wing = Area(new(20, 0, 0), 8, 4);
        wing.EulerAngles = new(0, 0, 10);
        var agent = Agent(Vector3.Zero);
        var goal = new Vector3(8, 1.2f, 1);
        (agent.Destination, agent.StoppingDistance) = (goal, 0);
        // The wing is still far off, so the agent goes as far as it can, to the edge of the flat
        // area at X 2, and waits there without having arrived.
        RunSeconds(3);
        Assert.False(agent.HasArrived);
        Assert.Equal(2, agent.SceneObject.Position.X, 0.05f);

        // Half the wing is 4 long, which at 10 degrees spans 3.94 across and 0.69 up. Its low edge
        // thus comes to X 1.96, Y 0.14 and overlaps the flat area slightly. At X 8 its height is
        // 0.83 + 2.1 * 0.176 = 1.2, the height of the goal.
        wing.Position = new(5.9f, 0.83f, 0);
        Assert.InRange(RunUntil(() => agent.HasArrived, 6), 4, 5);
        AssertNear(goal, agent.SceneObject.Position, 0.02f);
        // The facing stays level on the slope, and the last stretch runs along X without veering
        // to the side.
        AssertNear(Vector3.Right, agent.SceneObject.Forward, 0.02f);
    }

    [Fact]
    public void NobodyJamsAnAisle()
    {
        Area(Vector3.Zero, 0.2f, 20);
        // This obstacle is wider than the aisle and stands between both agents and their goals, so
        // there is no way round it on the aisle.
        new SceneObject("Crew").Add(new NavigationObstacle { Radius = 0.6f });
        new SceneObject("At the goal") { Position = new(0, 0, 6) }.Add<NavigationObstacle>();
        var (one, other) = (Agent(new(0, 0, -6)), Agent(new(0, 0, 3)));
        (one.Destination, other.Destination) = (new Vector3(0, 0, 6), new Vector3(0, 0, -9));

        // Both have 12 units to go and must pass each other. At about 1.5 units a second that
        // takes 8 seconds, so the range leaves almost nothing for waiting or detours.
        Assert.InRange(RunUntil(() => one.HasArrived && other.HasArrived, 10), 7.8f, 8.4f);
        AssertNear(new(0, 0, 6), one.SceneObject.Position, 0.16f);
    }

    [Fact]
    public void PeopleBoundForOnePlaceOnAWingAllArriveAndStandApart()
    {
        Area(new(6, 0, 0), 12, 4, isOpen: true);
        List<NavigationAgent> people = [];
        for (var frame = 0; frame < 50 * 60; frame++)
        {
            // Somebody sets out every 60 frames, at Z -0.5 and 0.5 in turn. The last of the 25
            // starts at frame 1440 and has 1560 frames left to find a place.
            if (frame % 60 == 0 && people.Count < 25)
            {
                people.Add(Agent(new(0, 0, people.Count % 2 - 0.5f)));
                (people[^1].Destination, people[^1].Speed) = (new Vector3(9, 0, 0), 3);
            }
            foreach (var person in people.Where(person => person.Enabled))
                Drive(person);
            RunFrames();
        }

        Assert.DoesNotContain(people, person => person.Enabled);
        var places = people.ConvertAll(person => person.SceneObject.Position);
        // The one match is the place itself, so any neighbour nearer than 0.35 fails the test.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.35f));
        Assert.All(places, place => Assert.InRange(place.X, 4, 12));

        static void Drive(NavigationAgent person)
        {
            person.Velocity = person.DesiredVelocity;
            if (!person.HasArrived)
                return;
            // Whoever arrives stops being an agent and becomes an obstacle, so later people have
            // to settle around those already standing at the goal.
            person.Enabled = false;
            person.SceneObject.Add(new NavigationObstacle { Radius = 0.3f });
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void EveryoneFindsTheirWayThroughTangledPassages(float framesPerSecond)
    {
        FrameSeconds = 1 / framesPerSecond;
        // The fixed seed gives the same tangles on every run, so the order of the calls to random
        // below matters: another call would change them all.
        var random = new Random(3);
        for (var tangle = 0; tangle < 40; tangle++)
        {
            FrameLoop.Shutdown();
            var places = new Vector3[8];
            var end = Vector3.Zero;
            for (var i = 0; i < places.Length; i++)
            {
                // Passages are 1 to 5 long and laid end to end: the centre lies half a length past
                // the last end. They alternate between 0.2 and 1 wide and may cross earlier ones.
                var (length, heading) = (random.Next(1, 6), Quaternion.Euler(0, random.Next(360), 0));
                places[i] = end + heading * Vector3.Forward * length / 2;
                end += heading * Vector3.Forward * length;
                Area(places[i], i % 2 == 0 ? 0.2f : 1, length).Rotation = heading;
            }
            var people = places.Select(place => Agent(place + Vector3.Right * 0.3f)).ToList();
            people.ForEach(person => person.Destination = places[random.Next(places.Length)]);

            // Read before anybody moves. The slowest journey gets a fifth more time plus one
            // second, so 10 seconds of walking allows 13.
            var seconds = people.Max(person => person.RemainingDistance / person.Speed);
            RunUntil(() => people.All(person => person.HasArrived), seconds * 1.2f + 1);
        }
    }

    /// <summary>
    /// Width runs along X and length along Z until the object is turned. The scene object is
    /// returned so that a test can move or turn the area later.
    /// </summary>
    private static SceneObject Area(Vector3 center, float width, float length, bool isOpen = false) =>
        new SceneObject("Area") { Position = center }.Add(WalkableArea.Rectangle(width, length, isOpen)).SceneObject;

    private static NavigationAgent Agent(Vector3 position) =>
        new SceneObject("Person") { Position = position }.Add<NavigationAgent>();
}
