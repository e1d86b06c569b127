namespace Orlwyn.Game.Core.Simulation;

/// <summary>A trembling laid over a camera's own rotation. Each frame's takes the place of the last one's.</summary>
public sealed class ViewShake
{
    private Quaternion applied = Quaternion.Identity;

    /// <param name="view">The camera's object.</param>
    /// <param name="axes">The object about whose axes the view is turned; null for its own.</param>
    /// <param name="yaw">The whole swing about the up axis, in degrees.</param>
    /// <param name="pitch">The same about the right axis.</param>
    /// <param name="roll">The same about the forward axis.</param>
    /// <param name="phase">Where the noise is read; it moves on with time.</param>
    public void Apply(SceneObject view, SceneObject? axes, float yaw, float pitch, float roll, float phase)
    {
        view.LocalRotation = applied.Inverted * view.LocalRotation;
        var frame = axes?.Rotation ?? view.LocalRotation;
        applied = Quaternion.About(frame * Vector3.Forward, roll * Swing(phase, phase))
            * Quaternion.About(frame * Vector3.Right, pitch * Swing(0, phase))
            * Quaternion.About(frame * Vector3.Up, yaw * Swing(phase, 0));
        view.LocalRotation = Quaternion.Normalize(applied * view.LocalRotation);
    }

    private static float Swing(float x, float y) => Noise.Perlin(x, y) - 0.5f;
}
