namespace Orlwyn.Platform.Animation;

/// <summary>A position and rotation within a parent's frame.</summary>
public record struct LocalPose(Vector3 Position, Quaternion Rotation)
{
    public static readonly LocalPose Identity = new(Vector3.Zero, Quaternion.Identity);

    public readonly LocalPose Blend(in LocalPose to, float t) =>
        new(Vector3.Lerp(Position, to.Position, t), Quaternion.Lerp(Rotation, to.Rotation, t));

    /// <summary>A pose given within this one, as seen from this one's parent.</summary>
    public readonly LocalPose Carry(in LocalPose inner) =>
        new(Position + Rotation * inner.Position, Rotation * inner.Rotation);

    /// <summary>A pose given beside this one, as seen from within this one.</summary>
    public readonly LocalPose Localize(in LocalPose outer) =>
        new(Rotation.Inverted * (outer.Position - Position), Rotation.Inverted * outer.Rotation);
}
