/*
 * Checks which enter, stay and exit notices a trigger volume gives when things change around it.
 * Volume makes a trigger box without a rigid body, and Ear, attached to it, writes down what it is
 * told. The tests change the world, run a frame and compare the notes in order.
 */
namespace Orlwyn.Tests.Platform.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void VolumesThatAreOnlyMovedScaledOrSwitchedAreNoticed()
    {
        var ear = Volume("Ear", Vector3.Zero).Add<Ear>();
        var smoke = Volume("Smoke", new(3, 0, 0));
        // The floor overlaps the ear from the start but is not a trigger and has no body, so the
        // first entry of the story expects silence.
        Floor();
        (Action Change, string Heard)[] story =
        [
            (() => { }, ""),
            (() => smoke.LocalScale = new(6), "enter Smoke, stay Smoke"),
            (() => { }, "stay Smoke"),
            (() => smoke.Active = false, "exit Smoke"),
            (() => smoke.Active = true, "enter Smoke, stay Smoke"),
            (() => smoke.Position = new(9, 0, 0), "exit Smoke"),
            (() => ear.SceneObject.Position = smoke.Position, "enter Smoke, stay Smoke"),
            (smoke.Destroy, "stay Smoke"),
            (() => { }, "exit Smoke"),
        ];
        // Entries build on one another, so their order matters. Smoke at X 3 spans 2.5 to 3.5 and
        // misses the ear, which ends at 0.5; scaled by 6 it spans 0 to 6 and meets it. A destroyed
        // volume lasts to the end of its frame, hence one more stay before the exit.
        foreach (var (change, heard) in story)
        {
            ear.Heard.Clear();
            change();
            RunFrames();
            Assert.Equal(heard, string.Join(", ", ear.Heard));
        }
    }

    [Fact]
    public void ALateListenerHearsWhoIsAlreadyThereIfTheirLayersMeet()
    {
        var volume = Volume("Ear", Vector3.Up);
        volume.Layer = Layer.Named("Choosy");
        ContactRules.Restrict(volume.Layer, Layer.Named("Person"));
        Walker(Vector3.Zero, kinematic: true).Layer = Layer.Named("Person");
        var smoke = Volume("Smoke", Vector3.Up);
        // The overlap is already there for a frame before anything listens. Smoke overlaps as
        // well, but its layer is not one the volume was restricted to, so it goes unheard even
        // after it grows.
        RunFrames();

        var ear = volume.Add<Ear>();
        smoke.LocalScale = new(2);
        RunFrames();
        Assert.Equal(["enter Person", "stay Person"], ear.Heard);
    }

    private static SceneObject Volume(string name, Vector3 center)
    {
        var box = Box(center, Vector3.One, name: name);
        box.IsTrigger = true;
        return box.SceneObject;
    }

    private sealed class Ear : Component, ITriggerListener, ITriggerStayListener
    {
        public List<string> Heard { get; } = [];

        public void OnEnter(Collider other) => Heard.Add($"enter {other.Name}");

        public void OnStay(Collider other) => Heard.Add($"stay {other.Name}");

        public void OnExit(Collider other) => Heard.Add($"exit {other.Name}");
    }
}
