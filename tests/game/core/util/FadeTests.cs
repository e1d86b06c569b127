/*
 * Checks the Fader's ramps on their own and then the FadeInOut component, which drives the black
 * panel and the sound volume together. The scene test is one sequence, in which each step starts
 * from the light and volume the step before has left.
 */
namespace Orlwyn.Tests.Game.Core.Util;

public class FadeTests : WorldTest
{
    /// <summary>
    /// A sixteenth is exact in binary, so sixteen frames add up to one second without rounding.
    /// </summary>
    public FadeTests() => FrameSeconds = 1 / 16f;

    [Fact]
    public void ARampRunsAsOftenAsAskedAndRestsAtItsEnd()
    {
        var ramp = new Utility.Fader(2);
        ramp.StartFadeUp(3);

        Assert.Equal([0.5f, 0, 0.5f, 0, 0.5f, 1, 1], Enumerable.Range(0, 7).Select(_ =>
        {
            RunSeconds(1);
            return ramp.GetValue();
        }));
    }

    [Fact]
    public void ARampOfNoLengthIsOverAtOnce()
    {
        var ramp = new Utility.Fader(0);
        ramp.StartFadeDown(1);

        Assert.Equal(0, ramp.GetCosValue());
    }

    [Fact]
    public void ASceneBeginsBlackAndSilentAndFadesInGameTime()
    {
        var fade = new SceneObject("Fade").Add<FadeInOut>();
        var panel = new SceneObject("GUI").AddChild("FadePanel").Add<Image>();
        ExpectAfter(5, alpha: 1, volume: 0);

        fade.FadeIn(4);
        // The volume rises evenly while the darkness follows a cosine: a quarter of the way, (1 +
        // cos 45°) / 2 gives 0.854.
        ExpectAfter(1, alpha: 0.854f, volume: 0.25f);
        Time.Scale = 0;
        ExpectAfter(5, alpha: 0.854f, volume: 0.25f);
        Time.Scale = 1;
        ExpectAfter(2, alpha: 0.146f, volume: 0.75f);
        ExpectAfter(2, alpha: 0, volume: 1);

        fade.FadeOut(1);
        ExpectAfter(2, alpha: 1, volume: 0);

        // With keepsDarkness a black screen stays black. The plain call below starts again from
        // full light.
        fade.FadeOut(4, keepsDarkness: true);
        ExpectAfter(1, alpha: 1, volume: 0);
        fade.FadeOut(4);
        ExpectAfter(1, alpha: 0.146f, volume: 0.75f);

        void ExpectAfter(float seconds, float alpha, float volume)
        {
            RunSeconds(seconds);
            Assert.Equal(alpha, panel.Color.A, 0.001);
            Assert.Equal((volume, alpha > 0.5f), (SoundListener.Volume, panel.CatchesPointer));
        }
    }
}
