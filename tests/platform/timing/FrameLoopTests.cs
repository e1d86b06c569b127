/*
 * Checks how one call of Advance divides a frame into steps and when a requested scene comes in.
 * StepCounter records the delta and the beginning flag of its steps; Asker requests a scene from
 * its start hook.
 */
namespace Orlwyn.Tests.Platform.Timing;

public class FrameLoopTests : WorldTest
{
    [Theory]
    [InlineData(1 / 60f, 1)]
    [InlineData(1 / 30f, 1)]
    [InlineData(1 / 20f, 2)]
    [InlineData(0.1f, 3)]
    [InlineData(2f, 3)]
    public void ASlowFrameIsPlayedInStepsOfAtMostAThirtiethThatAddUpToIt(float frameSeconds, int steps)
    {
        var clock = new SceneObject("Clock").Add<StepCounter>();
        // A first frame gets the counter started; its records are then cleared, so the lists cover
        // the measured frame alone.
        FrameLoop.Advance(1 / 60f);
        var (startedAt, startedReally) = (Time.Now, Time.RealNow);
        clock.Deltas.Clear();
        clock.Beginnings.Clear();

        FrameLoop.Advance(frameSeconds);

        Assert.Equal(steps, clock.Deltas.Count);
        // A frame of 1/20 second becomes two steps of 1/40. One of 2 seconds is cut to the longest
        // frame before it is divided, while real time below still counts all of it.
        Assert.All(clock.Deltas, delta => Assert.Equal(MathF.Min(frameSeconds, Time.LongestFrame) / steps, delta, 1e-6f));
        Assert.Equal([true, .. Enumerable.Repeat(false, steps - 1)], clock.Beginnings);
        Assert.Equal(MathF.Min(frameSeconds, Time.LongestFrame), Time.Now - startedAt, 1e-5f);
        Assert.Equal(frameSeconds, Time.RealNow - startedReally, 1e-5f);
        Assert.Equal(frameSeconds, Time.RealDelta);
    }

    [Fact]
    public void ASceneThatOneAsksForInASlowFrameComesInAtTheBeginningOfTheNext()
    {
        SceneLoader.Define(new SceneDefinition("First", () =>
            _ = new SceneObject("Asker").Add(new Asker()).SceneObject));
        SceneLoader.Define(new SceneDefinition("Second", () => _ = new SceneObject("Place")));
        SceneLoader.Load("First");

        // This frame is long enough for three steps. The request is made within it, but the new
        // scene must wait for the next call and not slip in between steps.
        FrameLoop.Advance(0.1f);
        Assert.True(Scene.Find("Asker") is not null && Scene.Find("Place") is null);
        FrameLoop.Advance(0.1f);
        Assert.NotNull(Scene.Find("Place"));
    }

    private sealed class Asker : Component
    {
        protected override void OnStart() => SceneLoader.LoadOnTop("Second");
    }

    private sealed class StepCounter : Component
    {
        public List<float> Deltas { get; } = [];

        public List<bool> Beginnings { get; } = [];

        protected override void Step()
        {
            Deltas.Add(Time.Delta);
            Beginnings.Add(Time.BeginsFrame);
        }
    }
}
