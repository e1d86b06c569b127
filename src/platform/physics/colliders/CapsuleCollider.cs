namespace Orlwyn.Platform.Physics;

/// <summary>A capsule along its object's y axis: the shape of a person.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Shape(center, rotation, Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
