namespace Orlwyn.Platform.Animation;

/// <summary>What this frame's animation would do to its object. Without a listener, it is done.</summary>
/// <param name="DeltaPosition">In world axes.</param>
/// <param name="Rotation">The object's world rotation after this frame's turn.</param>
public readonly record struct RootMotion(Vector3 DeltaPosition, Quaternion Rotation)
{
    /// <summary>Metres a second; zero while the game is paused.</summary>
    public Vector3 Velocity => Time.Delta > 0 ? DeltaPosition / Time.Delta : Vector3.Zero;

    public void ApplyTo(SceneObject root) => (root.Position, root.Rotation) = (root.Position + DeltaPosition, Rotation);
}

/// <summary>While one is live on an animated object, it decides what becomes of the root motion.</summary>
public interface IRootMotionListener
{
    void OnRootMotion(RootMotion motion);
}
