/*
 * Pushes a capsule-shaped person against seats, ledges, wings and walls and checks where the
 * physics lets it end up. Walk writes the wanted move straight into the position and then runs a
 * frame, in which collisions correct it. Expected places come from the geometry, mostly a face
 * less the body radius of 0.2.
 */
namespace Orlwyn.Tests.Platform.Physics;

public sealed class WalkingTests : PhysicsTest
{
    [Theory]
    [InlineData(0.8f, 60, 5.6f)]
    [InlineData(0.8f, 10, 5.6f)]
    [InlineData(0.5f, 60, 5)]
    public void SlidesAlongARowOfSeats(float seatDepth, float framesPerSecond, float leastProgress)
    {
        FrameSeconds = 1 / framesPerSecond;
        Floor();
        for (var row = 0; row < 12; row++)
            Box(new(0.5f, 0.55f, row * 0.8f), new(0.5f, 1.1f, seatDepth));
        var person = Walker(Vector3.Zero);

        Walk(person, new(1, 0, 2), 3);
        Assert.InRange(person.Position.Z, leastProgress, 6.2f);
        // Seats begin at X 0.25, so the body is held at 0.05. With a depth of 0.5 there are gaps
        // of 0.3 between them, into which the round body can sink a further 0.07.
        Assert.InRange(person.Position.X, 0, 0.13f);
    }

    [Theory]
    [InlineData(0.2f, 2, 0.2f)]
    [InlineData(0.4f, 0.8f, 0)]
    public void StepsOntoLowLedgesOnly(float height, float reached, float raised)
    {
        Floor();
        Box(new(0, height / 2, 2), new(2, height, 2));
        var person = Walker(Vector3.Zero);
        Walk(person, Vector3.Forward, 2);
        // The ledge begins at Z 1. The low one is climbed and the full 2 units are walked; the
        // high one stops the body at 1 - 0.2 = 0.8, still on the floor.
        AssertNear(new(0, raised, reached), person.Position, 0.03f);
    }

    [Fact]
    public void StandsStillOnAWingAndFallsOffItsEdge()
    {
        Floor();
        Box(new(0, 4, 0), new(4, 0.05f, 4), new(0, 0, 15));
        var person = Walker(new(0, 4.2f, 0));
        RunSeconds(3);
        AssertNear(new(0, 4.03f, 0), person.Position, 0.01f);

        Walk(person, new(-3, 0, 0), 0.5f);
        // 0.268 is the tangent of the 15 degree tilt: 1.5 units downhill lower the person by 0.4.
        // The next walk passes the edge near X -1.93 and ends on the floor.
        Assert.Equal(4.03f - 1.5f * 0.268f, person.Position.Y, 0.02f);
        Walk(person, new(-3, 0, 0), 1.5f);
        AssertNear(new(-6, 0, 0), person.Position, 0.3f);
    }

    [Fact]
    public void NeitherRunsNorIsSqueezedThroughAThinWallButMayBePutBehindIt()
    {
        FrameSeconds = 0.1f;
        Floor();
        Box(new(0, 1, 1), new(40, 2, 0.01f));
        var person = Walker(Vector3.Zero);
        // A frame moves the person 0.6, many times the wall's thickness, so comparing positions at
        // the ends of the frame would miss it. The face at 0.995 less the radius gives 0.795.
        Walk(person, new(0, 0, 6), 1);
        Assert.Equal(0.795f, person.Position.Z, 0.01f);

        var bully = Walker(new(0, 0, -0.5f), kinematic: true);
        bully.Require<CapsuleCollider>().Radius = 0.75f;
        var bumps = bully.Add<Bumps>();
        // The bully ends at Z 0.7 with a radius of 0.75, which overlaps person and wall alike; the
        // person must stay on its side.
        Walk(bully, Vector3.Forward, 1.2f);
        Assert.Equal(0.795f, person.Position.Z, 0.01f);
        Assert.Same(person, bumps.Last?.SceneObject);

        // A single long jump counts as being placed, not as walking into the wall.
        person.Position = new(0, 0, 3);
        RunFrames();
        AssertNear(new(0, 0, 3), person.Position);
    }

    [Fact]
    public void StopsAtAGapNarrowerThanItself()
    {
        Floor();
        Box(new(-0.65f, 1, 2), new(1, 2, 2));
        Box(new(0.65f, 1, 2), new(1, 2, 2));
        var person = Walker(Vector3.Zero);
        Walk(person, new(0, 0, 4), 2);
        // The gap is 0.3 wide and the body 0.4, so it wedges its round front in at about Z 0.87.
        Assert.InRange(person.Position.Z, 0.8f, 1);
    }

    private void Walk(SceneObject person, Vector3 velocity, float seconds)
    {
        // Rounding keeps an inexact quotient, such as 1.2 / 0.1, from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            person.Position += velocity * FrameSeconds;
            RunFrames();
        }
    }

    private sealed class Bumps : Component, ICollisionListener
    {
        public Collider? Last { get; private set; }

        public void OnCollision(Collider other) => Last = other;
    }
}
