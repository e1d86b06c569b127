namespace Orlwyn.Tests;

/// <summary>
/// A test with the world to itself: empty, on a manual clock, with a data folder of its own.
/// A problem that the test does not claim fails it.
/// </summary>
[Collection("World")]
public abstract class WorldTest : IDisposable
{
    protected WorldTest()
    {
        FrameLoop.Reset();
        Dice.Seed(1);
        Configuration.Set("DataFolder", DataFolder);
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("orlwyn-test-").FullName;

    protected float FrameSeconds { get; set; } = 1 / 60f;

    public virtual void Dispose()
    {
        FrameLoop.Shutdown();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Problems.Messages);
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks that a problem was reported, and that no other was.</summary>
    protected static void ClaimProblem(string containing)
    {
        Assert.Contains(containing, Assert.Single(Problems.Messages));
        Problems.Clear();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Advance(FrameSeconds);
    }

    /// <summary>Loads another scene and checks that nothing then holds what the weak reference points at.</summary>
    protected void AssertFreedByNextScene(WeakReference held)
    {
        SceneLoader.Define(new SceneDefinition("Next", () => _ = new SceneObject("Menu")));
        SceneLoader.Load("Next");
        RunFrames(2);

        GC.Collect();
        Assert.False(held.IsAlive);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until a condition holds and returns the seconds that took; fails if it takes too long.</summary>
    protected float RunUntil(Func<bool> condition, float withinSeconds)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < withinSeconds,
                $"Still waiting after {withinSeconds} s. {string.Join('\n', Problems.Messages)}");
            RunFrames();
        }
        return frames * FrameSeconds;
    }
}
