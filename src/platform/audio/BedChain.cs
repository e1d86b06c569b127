namespace Orlwyn.Platform.Audio;

/// <summary>
/// What all sound but speech goes through before the speech joins it. Under speech it gives way, most of all in the
/// band that carries the words, and it is held down on its own, so that a crash under a shout does not make the
/// master's limiter push the shout down too.
/// </summary>
internal sealed class BedChain
{
    /// <summary>What is left of the rest under clear speech, across all of it and at the heart of the words' band.</summary>
    private const float DuckedShare = 0.2f;
    private const float DuckedBandShare = 0.3f;

    /// <summary>The band from about 500 Hz to 3.5 kHz, where consonants and vowels are told apart.</summary>
    private const float VoiceBandHertz = 1400;
    private const float VoiceBandWidth = 1.8f;

    /// <summary>Under speech, before the master's volume: about 3 dB under what the speech reaches.</summary>
    private const float DuckedCeiling = 0.5f;
    private const float OpenCeiling = 2;

    private const float EasePerSample = 1 / (0.015f * Mixer.SampleRate);

    private static readonly Vector2 Bias = new(1e-12f);

    // A state-variable filter: the band that it finds is taken away from the rest.
    private static readonly float Tuning = MathF.Tan(MathF.PI * VoiceBandHertz / Mixer.SampleRate);
    private static readonly float Feedback = Tuning + VoiceBandWidth;
    private static readonly float Scale = 1 / (1 + Tuning * Feedback);

    private readonly Limiter limiter = new();
    private Vector2 bandState, lowState;
    private float ducking;

    /// <param name="wantedDucking">From 0, nothing to give way to, to 1, clear speech.</param>
    public void Process(Span<Vector2> beds, float wantedDucking)
    {
        foreach (ref var sample in beds)
        {
            ducking += (wantedDucking - ducking) * EasePerSample;
            var input = sample + Bias;
            var band = (bandState + Tuning * (input - lowState)) * Scale;
            var low = lowState + Tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);

            var cut = ducking * (1 - DuckedBandShare);
            var shaped = (input - cut * VoiceBandWidth * band) * Scalar.Lerp(1, DuckedShare, ducking);
            sample = limiter.Apply(shaped, Scalar.Lerp(OpenCeiling, DuckedCeiling, ducking));
        }
    }
}
