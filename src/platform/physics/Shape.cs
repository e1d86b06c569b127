namespace Orlwyn.Platform.Physics;

/// <summary>
/// A turned box with a skin of some radius around it, in world space. That one form is a box (no skin), a sphere
/// (no box) and a capsule (a box that has only height), so every test is written once.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tolerance = 1e-4f;
    private const int MostCastSteps = 16;
    private const int AxisHalvings = 12;

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + box.Min, Center + box.Max).Grown(Radius);
        }
    }

    private bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>How far a point is from the surface (negative inside), and which way is out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var distance = LocalDistanceTo(Rotation.Inverted * (point - Center), out outward);
        outward = Rotation * outward;
        return distance;
    }

    /// <summary>The gap to a sphere or capsule (negative where they overlap), and the way from this to it.</summary>
    public float GapTo(in Shape round, out Vector3 outward)
    {
        var middle = Rotation.Inverted * (round.Center - Center);
        var axis = Rotation.Inverted * round.Rotation * Vector3.Up;
        var (low, high) = (-round.HalfSize.Y, round.HalfSize.Y);

        // Distance is convex along the axis, so its slope tells on which side the nearest point lies.
        var along = Math.Clamp(-Vector3.Dot(middle, axis), low, high);
        var distance = LocalDistanceTo(middle + axis * along, out outward);
        for (var i = 0; i < AxisHalvings; i++)
        {
            var slope = Vector3.Dot(outward, axis);
            (low, high) = slope > 0 ? (low, along) : (along, high);
            if (MathF.Abs(slope) < Tolerance || high - low < Tolerance)
                break;
            along = (low + high) / 2;
            distance = LocalDistanceTo(middle + axis * along, out outward);
        }
        outward = Rotation * outward;
        return distance - round.Radius;
    }

    public bool Overlaps(in Shape other) =>
        other.IsRound ? GapTo(other, out _) <= 0 : IsRound ? other.GapTo(this, out _) <= 0 : BoxesOverlap(other);

    /// <summary>Whether a sphere that starts outside meets the surface along a unit direction, and where.</summary>
    public bool Stops(in Shape sphere, Vector3 direction, float length, out float travelled, out Vector3 normal)
    {
        travelled = 0;
        var gap = DistanceTo(sphere.Center, out normal) - sphere.Radius;
        if (gap < 0)
            return false;

        // Advancing to the plane that touches the nearest point can never pass a convex shape.
        for (var i = 0; i < MostCastSteps; i++)
        {
            var approach = -Vector3.Dot(normal, direction);
            if (approach <= 0 || (travelled += gap / approach) > length)
                return false;
            gap = DistanceTo(sphere.Center + direction * travelled, out var outward) - sphere.Radius;
            if (gap < Tolerance)
                break;
            normal = outward;
        }
        return true;
    }

    private float LocalDistanceTo(Vector3 point, out Vector3 outward)
    {
        var offset = point - Vector3.Clamp(point, -HalfSize, HalfSize);
        var distance = offset.Length();
        if (distance > 1e-6f)
        {
            outward = offset / distance;
            return distance - Radius;
        }

        var depths = HalfSize - Vector3.Abs(point);
        var nearest = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Y <= depths.Z ? 1 : 2;
        outward = Vector3.Zero.WithElement(nearest, point[nearest] < 0 ? -1 : 1);
        return -depths[nearest] - Radius;
    }

    // Two boxes are apart exactly when a face direction, or one across an edge of each, separates them.
    private bool BoxesOverlap(in Shape other)
    {
        ReadOnlySpan<Vector3> units = [Vector3.Right, Vector3.Up, Vector3.Forward];
        var turn = other.Rotation;
        ReadOnlySpan<Vector3> otherEdges = [turn * units[0], turn * units[1], turn * units[2]];
        for (var i = 0; i < units.Length; i++)
        {
            var edge = Rotation * units[i];
            if (IsApartAlong(edge, other) || IsApartAlong(otherEdges[i], other))
                return false;
            foreach (var otherEdge in otherEdges)
            {
                if (IsApartAlong(Vector3.Cross(edge, otherEdge), other))
                    return false;
            }
        }
        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * axis), HalfSize);
}
