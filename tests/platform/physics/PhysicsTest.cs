/*
 * Supplies the boxes, floor and walkers that the physics tests place in the world.
 */
namespace Orlwyn.Tests.Platform.Physics;

/// <summary>A test that builds its world from boxes.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default, string name = "Box") =>
        new SceneObject(name) { Position = center, EulerAngles = angles }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// The centre lies half the thickness down, which puts the top at exactly Y 0.
    /// </summary>
    protected static BoxCollider Floor() => Box(new(0, -0.01f, 0), new(60, 0.02f, 60), name: "Floor");

    /// <summary>
    /// The capsule's centre is at half its height, so the position given is that of the feet.
    /// </summary>
    protected static SceneObject Walker(Vector3 position, bool kinematic = false)
    {
        var person = new SceneObject("Person") { Position = position };
        person.Add(new CapsuleCollider { Radius = 0.2f, Height = 1.7f, Center = new(0, 0.85f, 0) });
        person.Add(new RigidBody { IsKinematic = kinematic });
        return person;
    }
}
