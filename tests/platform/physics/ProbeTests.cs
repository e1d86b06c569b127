/*
 * Checks rays, sphere casts and overlaps against colliders whose distances can be worked out by
 * hand. Queries take a list to fill and hand it back, and they are asked right after the world is
 * built or changed, without running a frame in between.
 */
namespace Orlwyn.Tests.Platform.Physics;

public sealed class ProbeTests : PhysicsTest
{
    [Fact]
    public void CastsListWhatLiesAheadNearestFirstAndIgnoreWhatTheyStartIn()
    {
        // Turned by 45 degrees, the box points an edge at the ray, 0.707 before its centre: 6 -
        // 0.707 = 5.293. That it is a trigger does not hide it.
        Box(new(0, 1, 6), Vector3.One, new(0, 45, 0)).IsTrigger = true;
        new SceneObject("Ball") { Position = new(0, 1, 4), LocalScale = new(2) }.Add<SphereCollider>();
        Walker(new(0, 0, 2));
        Walker(Vector3.Zero);
        Box(new(0.6f, 1, 8), Vector3.One);

        var hits = Probe.RayAll(Vector3.Up, Vector3.Forward * 3, 10, LayerSet.All, []);
        // The walker at Z 2 is met at 2 - 0.2 = 1.8 and the ball, doubled in size, at 3. The
        // walker around the origin is left out because the ray starts inside it. Distances are in
        // world units although the direction has length 3.
        Assert.Equal([1.8, 3, 5.293], hits.Select(hit => Math.Round(hit.Distance, 3)));
        AssertNear(-Vector3.Forward, hits[0].Normal);
        Assert.False(Probe.Ray(Vector3.Up, Vector3.Forward, 1.79f, LayerSet.All, out _));

        // The last box begins at X 0.1, which the ray misses and a sphere of radius 0.2 touches.
        // The list still holds three hits from before; a count of 4 shows that it is emptied
        // first.
        Probe.SphereCastAll(Vector3.Up, 0.2f, Vector3.Forward, 10, LayerSet.All, hits);
        Assert.Equal(4, hits.Count);
        AssertNear(new(0.1f, 1, 7.5f), hits[3].Point);
    }

    [Fact]
    public void RaysInARowMeetWhatAnyOneOfThemMeets()
    {
        Box(new(0, 1, 6), Vector3.One);
        Vector3[] row = [new(-3, 1, 0), new(-2, 1, 0), new(0.3f, 1, 0)];
        (Vector3[] Origins, float Length, bool Meets)[] cases =
            [(row[..2], 10, false), (row, 10, true), (row, 5, false), ([new(0, 1, 6)], 10, false)];
        foreach (var (origins, length, meets) in cases)
        {
            // The direction has length 2 here and 1 below, yet the answers must agree: were length
            // 5 scaled by it, the row would reach the box at 5.5. The last case starts inside the
            // box, which does not count.
            Assert.Equal(meets, Probe.AnyRayMeets(origins, Vector3.Forward * 2, length, LayerSet.All));
            Assert.Equal(meets, origins.Any(origin => Probe.Ray(origin, Vector3.Forward, length, LayerSet.All, out _)));
        }
    }

    [Fact]
    public void OverlapsFollowTheShapeNotItsBounds()
    {
        // The box runs diagonally through (1, 0, -1). The point (1, 0, 1) lies within its bounds
        // but 1.4 from its middle line. The pole leans likewise towards (8, 1, 0) and away from
        // (10, 1, 0).
        Box(Vector3.Zero, new(4, 1, 0.2f), new(0, 45, 0));
        new SceneObject("Pole") { Position = new(9, 0, 0), EulerAngles = new(0, 0, 45) }
            .Add(new CapsuleCollider { Radius = 0.1f, Height = 4 });

        (Vector3 Point, int Count)[] cases =
            [(new(1, 0, -1), 1), (new(1, 0, 1), 0), (new(8, 1, 0), 1), (new(10, 1, 0), 0)];
        foreach (var (point, count) in cases)
        {
            Assert.Equal(count, Probe.OverlapSphere(point, 0.2f, LayerSet.All, []).Count);
            Assert.Equal(count, Probe.OverlapBox(Bounds.Around(point, new(0.4f)), LayerSet.All, []).Count);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(400)]
    public void ProbesSeeEveryChangeAtOnce(float size)
    {
        // The collider sits on a child, so the changes to the parent have to reach it through the
        // hierarchy.
        var parent = new SceneObject("Parent");
        var box = parent.AddChild("Box").Add(new BoxCollider { Size = new(size) });
        var far = new Vector3(-1000, 0, 1000);
        Assert.False(IsSeen(LayerSet.All));

        parent.Position = far;
        Assert.True(IsSeen(Layer.Default));
        box.SceneObject.Layer = Layer.Named("Person");
        Assert.False(IsSeen(Layer.Default));
        parent.Active = false;
        Assert.False(IsSeen(LayerSet.All));
        // Moved while inactive: the bounds must follow even so, and the box must turn up at the
        // new place once shown. IsSeen reads the same variable and so probes there too.
        parent.Position = far += Vector3.Right * 500;
        AssertNear(far, box.Bounds.Center);
        parent.Active = true;
        Assert.True(IsSeen(Layer.Named("Person")));

        bool IsSeen(LayerSet layers) => Probe.OverlapSphere(far, 0.1f, layers, []).Contains(box);
    }
}
