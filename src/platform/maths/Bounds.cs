/*
 * Describes an immutable box by two corners; growing, merging or transforming it returns a new
 * one. Unions start from Empty, whose corners are inverted, so that the first point included
 * becomes both corners.
 */
namespace Orlwyn.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that it can be grown by <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) =>
        Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Boxes that only touch count as meeting, since the comparisons include equality.
    /// </summary>
    public bool Intersects(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        // Each matrix row is where one local axis lands, and absolute values add up the farthest
        // reach whatever the signs. Half extents (2, 1, 1) turned 45 degrees about z reach 2 *
        // 0.707 + 1 * 0.707 = 2.12 along x.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        // Around takes a full size, hence the doubling.
        return Around(Vector3.Transform(Center, m), reach * 2);
    }
}
