namespace Orlwyn.Platform.Audio;

/// <summary>What the sum of all voices goes through: the listener's low-pass and volume, then a limiter.</summary>
internal sealed class MasterChain
{
    /// <summary>Room for several sounds at full volume before the limiter has to act.</summary>
    private const float Headroom = 0.7f;
    private const float Ceiling = 0.97f;
    private const float EasePerSample = 1 / (0.015f * Mixer.SampleRate);

    /// <summary>Keeps the filter's memory from decaying into the tiny numbers that processors are slow with.</summary>
    private static readonly Vector2 Bias = new(1e-12f);

    private Vector2 onceFiltered;
    private Vector2 twiceFiltered;
    private float openness = 1;
    private readonly Limiter limiter = new();
    private float volume;

    public void Process(Span<Vector2> output, LowPassFilter? filter)
    {
        var wantedOpenness = filter is { IsLive: true }
            ? 1 - MathF.Exp(-MathF.Tau * filter.Cutoff / Mixer.SampleRate)
            : 1;
        var wantedVolume = SoundListener.Volume * Headroom + Bias.X;
        foreach (ref var sample in output)
        {
            openness += (wantedOpenness - openness) * EasePerSample;
            volume += (wantedVolume - volume) * EasePerSample;
            onceFiltered += (sample + Bias - onceFiltered) * openness;
            twiceFiltered += (onceFiltered - twiceFiltered) * openness;
            sample = limiter.Apply(twiceFiltered * volume, Ceiling);
        }
    }
}
