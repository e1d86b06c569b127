/*
 * Runs waits on a live component and checks how far a sequence has got after a known number of
 * frames. Count adds one to reached when it starts and one more after each wait that ends, and
 * nested Counts add to the same field.
 */
namespace Orlwyn.Tests.Platform.Timing;

public class TimedSequenceTests : WorldTest
{
    private readonly Component owner;
    private int reached;

    public TimedSequenceTests() => owner = new SceneObject("Owner").Add<Light>();

    [Fact]
    public void RunsAtOnceToItsFirstWaitAndThenInGameTime()
    {
        owner.Run(Count(Wait.Seconds(1)));
        Assert.Equal(1, reached);

        Time.Scale = 0;
        RunSeconds(5);
        Time.Scale = 1;
        // Sixty frames make the one second, so 59 leave the wait pending. The five seconds at
        // scale 0 must have added nothing to it.
        RunFrames(59);
        Assert.Equal(1, reached);
        RunFrames();
        Assert.Equal(2, reached);
    }

    [Fact]
    public void NestedStepsAndConditionsThatHoldCostNoFrame()
    {
        // The outer start makes 1, the inner start 2, the inner condition 3 and the end of the
        // nested steps 4, all inside Run. The second condition never holds, so only its
        // half-second limit brings 5.
        owner.Run(Count(Wait.For(Count(Wait.Until(() => true))), Wait.Until(() => false, atMostSeconds: 0.5f)));
        Assert.Equal(4, reached);
        Assert.Equal(0.5f, RunUntil(() => reached == 5, 1), 0.001f);
    }

    [Fact]
    public void DiesWithItsComponent()
    {
        var sequence = owner.Run(Count(Wait.Seconds(1)));
        owner.Destroy();
        RunSeconds(2);

        Assert.Equal(1, reached);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void ALongFrameIsCappedInGameTimeOnly()
    {
        FrameLoop.Advance(3);
        Assert.Equal(Time.LongestFrame, Time.Now, 1e-6f);
        Assert.Equal(3, Time.RealNow, 1e-6f);
    }

    private IEnumerable<Wait> Count(params Wait[] waits)
    {
        reached++;
        foreach (var wait in waits)
        {
            yield return wait;
            reached++;
        }
    }
}
