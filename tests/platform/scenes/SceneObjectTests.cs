/*
 * Checks searching, reparenting and copying of scene objects. Holder, a small component with
 * references to other objects, serves as something to search for and as the test of whether a
 * copy's references are redirected.
 */
namespace Orlwyn.Tests.Platform.Scenes;

public class SceneObjectTests : WorldTest
{
    [Fact]
    public void SceneSearchesSeeOnlyActiveObjectsButChildSearchesSeeAll()
    {
        var cabin = new SceneObject("Cabin");
        var hidden = new SceneObject("Seat", cabin) { Active = false, Tag = "Mine" };
        // Renamed after its creation, so a search for "Bench" must fail and one for "Seat" must
        // pass over the hidden object made earlier.
        var shown = new SceneObject("Bench", cabin) { Name = "Seat" };
        var belt = hidden.AddChild("Belt").Add<Holder>();

        Assert.Same(shown, Scene.Find("Seat"));
        // The chain is null just if all three searches find nothing.
        Assert.Null(Scene.Find("Bench") ?? Scene.Find("Seat/Belt") ?? Scene.FindTagged("Mine"));
        Assert.Null(Scene.Find<Holder>());
        Assert.Same(belt.SceneObject, cabin.Find("Seat/Belt"));

        hidden.Active = true;
        Assert.Same(hidden, Scene.Find("Cabin/Seat"));
        // The search by base class finds the Holder too, now that its parent is active.
        Assert.Same(belt, Scene.Find<Component>());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent =
            new SceneObject("Parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("Child") { Position = new(5, 2, 3) };
        child.SetParent(parent);

        AssertNear(new(5, 2, 3), child.Position);
        // The child is 4 along world X from the parent. The parent's forward points that way after
        // its turn of 90, and its scale of 2 halves the distance: (0, 0, 2). To keep facing
        // forward the child needs a local yaw of -90, read as 270.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(new(0, 270, 0), child.LocalEulerAngles, 0.01f);
        AssertNear(Vector3.One, child.Scale);

        parent.Position += Vector3.Up;
        AssertNear(new(5, 3, 3), child.Position);
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndIsCreatedWhole()
    {
        var (outsider, original) = (new SceneObject("Outsider"), new SceneObject("Bag"));
        original.Add(new Holder { Held = [original.AddChild("Handle"), outsider] });

        var copy = original.Copy(new Vector3(7, 0, 0), Quaternion.Identity);

        Assert.Equal("Bag(Clone)", copy.Name);
        // References to parts of the copied object are redirected to the copy's own parts, while
        // those to outsiders are kept.
        Assert.Equal([copy.Require("Handle"), outsider], copy.Require<Holder>().Held);
        Assert.Same(original.Require("Handle"), original.Require<Holder>().Held[0]);
        // The handle was already at the new position when OnCreate ran, so references and pose are
        // set before that hook.
        AssertNear(new(7, 0, 0), copy.Require<Holder>().FirstHeldAtCreation);
    }

    private sealed class Holder : Component
    {
        public List<SceneObject> Held { get; set; } = [];

        public Vector3 FirstHeldAtCreation { get; private set; }

        /// <summary>
        /// With an empty list this stays the zero vector.
        /// </summary>
        protected override void OnCreate() => FirstHeldAtCreation = Held.FirstOrDefault()?.Position ?? default;
    }
}
