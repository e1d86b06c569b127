/*
 * Drops and slides boxes with rigid bodies and checks where they end up, at a fine and at a coarse
 * frame rate for the fall.
 */
namespace Orlwyn.Tests.Platform.Physics;

public sealed class TumblingTests : PhysicsTest
{
    [Theory]
    [InlineData(0.6f, 60)]
    [InlineData(30, 10)]
    public void ADroppedHatchComesToRestOnAFaceUntilTheFloorGoes(float height, float framesPerSecond)
    {
        FrameSeconds = 1 / framesPerSecond;
        var floor = Floor();
        var hatch = Box(new(0, height, 0), new(0.5f, 1, 0.1f), new(28, 13, 13)).SceneObject;
        hatch.Add<RigidBody>();
        RunSeconds(6);
        var rest = hatch.Position;
        RunSeconds(1);

        // Exact equality: a body at rest must not creep. Its height of 0.05 is half the thinnest
        // side, so it lies flat.
        Assert.Equal(rest, hatch.Position);
        Assert.Equal(0.05f, rest.Y, 0.005f);
        Assert.InRange(rest.Flat.Length(), 0, 1 + height / 10);

        floor.Enabled = false;
        RunSeconds(1);
        // One second of free fall is about 4.9 units, so the resting body must notice at once that
        // its floor is gone.
        Assert.InRange(hatch.Position.Y, -5.5f, -4.5f);
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0, true)]
    public void FrictionHoldsABagOnASlope(float friction, bool slides)
    {
        // The slope falls towards negative X. Its tangent is 0.21, so friction of 0.6 holds the
        // bag.
        Box(Vector3.Zero, new(40, 0.1f, 40), new(0, 0, 12)).Friction = friction;
        var bag = Box(new(0, 0.3f, 0), new(0.4f, 0.2f, 0.3f));
        bag.Friction = friction;
        bag.SceneObject.Add<RigidBody>();
        RunSeconds(3);
        Assert.Equal(slides, bag.SceneObject.Position.X < -0.2f);
    }
}
