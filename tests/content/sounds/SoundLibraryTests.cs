/*
 * Measures the raw samples of the sounds under "Sounds" for length, clipping, faintness and a
 * click where the end meets the beginning, and checks that two landing sounds grow louder at a set
 * moment. The constructor registers the library first, because both the paths and the clips are
 * then taken from Resources.
 */
using Orlwyn.Content.Sounds;

namespace Orlwyn.Tests.Content.Sounds;

public sealed class SoundLibraryTests : WorldTest
{
    public SoundLibraryTests() => SoundLibrary.Register();

    [Fact]
    public void EverySoundIsAudibleUnclippedAsLongAsItSaysAndJoinsItsOwnBeginning()
    {
        var paths = Resources.PathsIn("Sounds");
        // With no paths there would be no faults either, and the next check would pass on nothing.
        Assert.NotEmpty(paths);
        Assert.Empty(paths.AsParallel().Select(path => FaultOf(Load(path)) is { } fault ? $"{path} {fault}" : null)
            .OfType<string>().ToList());
    }

    [Theory]
    [InlineData("Sounds/Plane/AircraftCrashLanding")]
    [InlineData("Sounds/Plane/AircraftLanding")]
    public void ALandingStrikesWhenTheCameraShakes(string path)
    {
        var clip = Load(path);
        Assert.True(Loudness(During(6.5f)) > 2 * Loudness(During(6.2f)));

        // A quarter of a second of samples, so the windows compared above, 6.2 to 6.45 and 6.5 to
        // 6.75, do not overlap.
        float[] During(float seconds) =>
            clip.Samples.AsSpan((int)(seconds * clip.SampleRate), clip.SampleRate / 4).ToArray();
    }

    private static SoundClip Load(string path) => Resources.Load<SoundClip>(path)!;

    private static string? FaultOf(SoundClip clip)
    {
        var samples = clip.Samples;
        if (MathF.Abs(samples.Length - clip.Length * clip.SampleRate) > 1)
            return "has another length than it says";
        // NaN fails every comparison, so this one test rejects it along with samples at or beyond
        // full scale.
        if (!Array.TrueForAll(samples, sample => MathF.Abs(sample) < 1))
            return "clips or is not a number";
        if (Loudness(samples) < 0.02f)
            return "is too faint";
        return ClicksAtTheJoin(samples) ? "clicks where it ends and begins" : null;
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    private static bool ClicksAtTheJoin(float[] samples)
    {
        const int Around = 100;
        // If the largest step among the nearby samples is 0.01, the join may step by 0.005 + 0.015
        // = 0.02. The constant leaves some room where the surroundings are silent.
        return MathF.Abs(samples[0] - samples[^1]) >
            0.005f + 1.5f * MathF.Max(LargestStep(samples[..Around]), LargestStep(samples[^Around..]));
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>
    /// The root mean square, so positive and negative samples do not cancel out.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
