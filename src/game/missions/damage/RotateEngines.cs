namespace Orlwyn.Game.Missions.Damage;

/// <summary>Turns an engine's fan steadily about its parent's y.</summary>
public sealed class RotateEngines : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 1;

    private Quaternion startRotation;

    protected override void OnStart() => startRotation = SceneObject.LocalRotation;

    protected override void Step() =>
        SceneObject.LocalRotation = Quaternion.About(Vector3.Up, -Time.Now * speed) * startRotation;
}
