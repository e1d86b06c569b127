namespace Orlwyn.Game.Player.Viewers;

/// <summary>Turns its object on the spot with the keys that otherwise step sideways.</summary>
public sealed class KeyLook : Component
{
    /// <summary>Degrees a frame at full deflection.</summary>
    public float sensitivityX = 15;

    protected override void OnStart() => Get<RigidBody>()?.FreezesRotation = true;

    protected override void Step() => SceneObject.RotateAbout(Vector3.Up, Axes.Get(Axes.Horizontal) * sensitivityX);
}
