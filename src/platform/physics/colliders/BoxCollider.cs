namespace Orlwyn.Platform.Physics;

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Shape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}
