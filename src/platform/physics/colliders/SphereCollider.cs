namespace Orlwyn.Platform.Physics;

/// <summary>A sphere, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
