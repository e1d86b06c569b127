namespace Orlwyn.Platform.Audio;

/// <summary>Holds a stereo signal under a ceiling: it gives way at once to a peak, and recovers within a moment.</summary>
internal sealed class Limiter
{
    private const float PeakKeptPerSample = 1 - 1 / (0.25f * Mixer.SampleRate);

    private float peak;

    public Vector2 Apply(Vector2 sample, float ceiling)
    {
        var size = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
        peak = MathF.Max(MathF.Max(size, ceiling), peak * PeakKeptPerSample);
        return sample * (ceiling / peak);
    }
}
