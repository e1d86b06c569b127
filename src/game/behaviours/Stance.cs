namespace Orlwyn.Game.Behaviours;

/// <summary>Where a body is and how it is turned, as one value to remember and to glide from.</summary>
public readonly record struct Stance(Vector3 Position, Quaternion Rotation)
{
    /// <summary>At the parent's origin: for a passenger in a row, exactly on the seat.</summary>
    public static Stance Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Stance Of(SceneObject place) => new(place.Position, place.Rotation);

    public static Stance LocalOf(SceneObject place) => new(place.LocalPosition, place.LocalRotation);

    public Stance Blend(Stance to, float share) =>
        new(Position.Blend(to.Position, share), Rotation.Blend(to.Rotation, share));

    public void ApplyTo(SceneObject body) => (body.Position, body.Rotation) = (Position, Rotation);

    public void ApplyLocallyTo(SceneObject body) => body.SetLocalPose(Position, Rotation);
}
