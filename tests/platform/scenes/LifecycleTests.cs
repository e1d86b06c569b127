/*
 * Pins down the order in which the hooks of components run and when scenes and objects come and
 * go. Spies made by NewSpy write their hooks into one shared diary, whose order the tests compare.
 * Actions hung on WhenStepped make changes in the middle of a frame, where the timing rules
 * matter.
 */
namespace Orlwyn.Tests.Platform.Scenes;

public class LifecycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void ASceneIsBuiltThenCreatedThenStartedThenStepped()
    {
        // The builder runs to its end before any component is created, and hooks then go through
        // all components one stage at a time.
        SceneLoader.Define(new SceneDefinition("Pair", () =>
        {
            NewSpy("a");
            NewSpy("b");
            diary.Add("built");
        }));
        SceneLoader.Load("Pair");
        RunFrames();

        Assert.Equal(
            ["built", "create a", "create b", "start a", "start b", "step a", "step b", "late a", "late b"], diary);
    }

    [Fact]
    public void AComponentAttachedInAStepStartsInThatFrameAndStepsInTheNext()
    {
        var host = NewSpy("a");
        // The new component is created at once, inside the step, but starts after it, when its
        // fields are set. It misses the steps of this frame and gets its late step. The host
        // switches itself off, which is why no "late a" follows.
        host.WhenStepped = () =>
        {
            NewSpy("b");
            diary.Add("fields set");
            host.Enabled = false;
        };
        RunFrames(2);

        Assert.Equal(["create a", "start a", "step a", "create b", "fields set", "start b", "late b", "step b",
            "late b"], diary);
    }

    [Fact]
    public void AHiddenObjectsHooksWaitUntilItIsShown()
    {
        var hidden = new SceneObject("Hidden") { Active = false };
        hidden.AddChild("Child").Add(new Spy(diary, "a"));
        RunFrames();
        Assert.Empty(diary);

        // Showing the parent creates the child's component immediately, without waiting for a
        // frame.
        hidden.Active = true;
        Assert.Equal(["create a"], diary);
    }

    [Fact]
    public void RemovalTakesEffectAtTheEndOfTheFrame()
    {
        var (killer, victim) = (NewSpy("a"), NewSpy("b"));
        var child = victim.SceneObject.AddChild("Child");
        killer.WhenStepped = () =>
        {
            // Destroy merely marks the object: it still exists, and it steps and late-steps before
            // its destroy hook. Its child goes with it.
            victim.SceneObject.Destroy();
            Assert.True(victim.Exists());
        };
        RunFrames();

        Assert.Equal(["step b", "late a", "late b", "destroy b"], diary[^4..]);
        Assert.False(victim.Exists() || child.Exists());
        Assert.Null(Scene.Find("Child"));
    }

    [Fact]
    public void AnExceptionInAHookIsAProblemAndTheFrameGoesOn()
    {
        NewSpy("a").WhenStepped = () => throw new InvalidOperationException("out of order");
        NewSpy("b");
        RunFrames(2);

        // The exception in a's step keeps neither b from stepping in that frame nor a from being
        // stepped again in the next, hence two problems.
        Assert.Equal(2, diary.Count(entry => entry == "step b"));
        Assert.Equal(2, Problems.Count);
        ClaimProblem("out of order");
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButThePersistent()
    {
        SceneLoader.Define(new SceneDefinition("Next", () => _ = new SceneObject("New")));
        SceneLoader.Define(new SceneDefinition("Extra", () => _ = new SceneObject("Added")));
        var (passing, lasting) = (new SceneObject("Old"), new SceneObject("Kept") { IsPersistent = true });
        var load = SceneLoader.LoadInBackground("Next");
        // Held back, the load becomes ready but is not done, and the old scene stays in place
        // however many frames pass.
        load.AllowActivation = false;
        RunFrames(3);
        Assert.True(load.IsReady && !load.IsDone && passing.Exists());

        load.AllowActivation = true;
        RunFrames();
        // Loading on top adds its objects without removing any, and the current scene keeps the
        // name "Next".
        SceneLoader.LoadOnTop("Extra");
        RunFrames();

        Assert.True(lasting.Exists() && !passing.Exists());
        Assert.All(["New", "Added"], name => Assert.NotNull(Scene.Find(name)));
        Assert.Equal("Next", SceneLoader.CurrentName);
    }

    private Spy NewSpy(string label) => new SceneObject(label).Add(new Spy(diary, label));
}
