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
public sealed class SoundClip(int sampleRate, int sampleCount, Func<float[]> make, SoundKind kind = SoundKind.Effect)
{
    private readonly Lazy<float[]> samples = new(make);
    private Task? preparation;

    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / sampleRate;

    public SoundKind Kind => kind;

    /// <summary>From -1 to 1. The first reader waits while they are made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Has the samples made on a worker thread, and tells whether they are there yet.</summary>
    public bool Prepare()
    {
        if (samples.IsValueCreated)
            return true;
        preparation ??= Task.Run(MakeSamples);
        return false;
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
