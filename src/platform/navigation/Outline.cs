namespace Orlwyn.Platform.Navigation;

/// <summary>A walkable area in the world: a convex polygon seen from above, and the plane that it lies in.</summary>
internal sealed class Outline
{
    /// <summary>The polygon is grown by this much, so that areas which only nearly touch overlap.</summary>
    private const float Margin = 0.02f;
    private const float Tolerance = 0.001f;

    private Vector3[] outwards = [];
    private Vector3 normal;

    public Vector3[] Corners { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    public void Measure(Vector3[] localCorners, in Matrix4x4 toWorld)
    {
        var count = localCorners.Length;
        if (Corners.Length != count)
            (Corners, outwards) = (new Vector3[count], new Vector3[count]);
        for (var i = 0; i < count; i++)
            Corners[i] = Vector3.Transform(localCorners[i], toWorld);

        normal = Vector3.Zero;
        for (var i = 1; i < count; i++)
            normal += Vector3.Cross(Corners[i] - Corners[0], After(i) - Corners[0]);
        for (var i = 0; i < count; i++)
            outwards[i] = Vector3.Cross(After(i) - Corners[i], Vector3.Up * normal.Y).Normalized;

        Bounds = Bounds.Empty;
        for (var i = 0; i < count; i++)
        {
            var (one, other) = (outwards[i], outwards[(i + count - 1) % count]);
            Corners[i] = OnSurface(Corners[i] + (one + other) * Margin / (1 + Vector3.Dot(one, other)));
            Bounds = Bounds.Including(Corners[i]);
        }
    }

    public Vector3 After(int corner) => Corners[(corner + 1) % Corners.Length];

    /// <summary>The point of the plane straight above or below another.</summary>
    public Vector3 OnSurface(Vector3 point) =>
        point with { Y = Corners[0].Y - Vector3.Dot(normal.Flat, point - Corners[0]) / normal.Y };

    /// <summary>The point of the area that is nearest as seen from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        for (var i = 0; i < Corners.Length; i++)
        {
            if (Vector3.Dot(point - Corners[i], outwards[i]) <= 0)
                continue;
            var edge = (After(i) - Corners[i]).Flat;
            var onEdge = Corners[i].Blend(After(i), Vector3.Dot(point - Corners[i], edge) / edge.LengthSquared());
            var distance = (onEdge - point).Flat.LengthSquared();
            if (distance < least)
                (nearest, least) = (onEdge, distance);
        }
        return OnSurface(nearest);
    }

    /// <summary>Whether a line crosses the area as seen from above, and between which shares of its length.</summary>
    public bool Clips(Vector3 from, Vector3 to, out float enters, out float leaves)
    {
        (enters, leaves) = (0, 1);
        for (var i = 0; i < Corners.Length; i++)
        {
            var room = Tolerance - Vector3.Dot(from - Corners[i], outwards[i]);
            var approach = Vector3.Dot(to - from, outwards[i]);
            if (approach > 0)
                leaves = MathF.Min(leaves, room / approach);
            else if (approach < 0)
                enters = MathF.Max(enters, room / approach);
            else if (room < 0)
                return false;
        }
        return enters <= leaves;
    }
}
