namespace Orlwyn.Platform.Audio;

/// <summary>What a clip is to the mixer.</summary>
public enum SoundKind
{
    Effect,

    /// <summary>Everything else gives way to it.</summary>
    Speech,

    /// <summary>A seamless bed. Each ear hears another stretch of it, so that it surrounds the listener.</summary>
    Ambience,
}

/// <summary>One channel of sound. Its length is known at once; its samples are made when first needed.</summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> samples;
    private Task? preparation;

    public SoundClip(int sampleRate, int sampleCount, Func<float[]> make, SoundKind kind = SoundKind.Effect)
    {
        samples = new Lazy<float[]>(make);
        SampleRate = sampleRate;
        Length = (float)sampleCount / sampleRate;
        Kind = kind;
        // Whoever loads a clip means to play it, and then it should not come late.
        if (Mixer.IsInUse || IsMadeAhead)
            Prepare();
    }

    /// <summary>
    /// Whether a clip's samples are made as soon as it is loaded, even where nothing mixes them: a mouth that moves
    /// with a voice reads them too, and the frame must not wait for them.
    /// </summary>
    public static bool IsMadeAhead { get; set; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public SoundKind Kind { get; }

    /// <summary>From -1 to 1. The first reader waits while they are made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Has the samples made on a worker thread, and tells whether they are there yet.</summary>
    /// <param name="wait">Whether to wait until they are, or have failed.</param>
    internal bool Prepare(bool wait = false)
    {
        if (samples.IsValueCreated)
            return true;
        preparation ??= Task.Run(MakeSamples);
        if (wait)
            preparation.Wait();
        return samples.IsValueCreated;
    }

    private void MakeSamples()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            Problems.Report(this, exception);
        }
    }
}
