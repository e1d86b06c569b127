namespace Orlwyn.Platform.Audio;

/// <summary>
/// What all sound but speech goes through before the speech joins it. While words are heard it gives way as far as
/// they need to stand clear of it, most of all in the band that carries them, and between lines it comes back. It is
/// held down on its own, so that a crash under a shout does not make the master's limiter push the shout down too.
/// The words are held back a moment, so that the rest has given way when their first sound is heard.
/// </summary>
internal sealed class BedChain
{
    /// <summary>
    /// Speech as strong as a crew member's a few metres away may have the rest give way in full; fainter speech, from
    /// further off, a part of that, so that a far call does not hush the whole cabin.
    /// </summary>
    private const float ClearSpeech = 0.04f;
    private const float FaintSpeech = 0.003f;

    /// <summary>
    /// Under clear speech the rest is held 40 dB below it, and never more than 42 dB below its own level: less, and
    /// the crackle of a fire or the hiss of the wind is taken for a consonant.
    /// </summary>
    private const float Margin = 100;
    private const float DeepestDuck = 0.008f;

    /// <summary>What is left of the heart of the words' band at the deepest duck, on top of it.</summary>
    private const float DuckedBandShare = 0.15f;

    /// <summary>The band from 300 Hz to 3.4 kHz, where consonants and vowels are told apart.</summary>
    private const float VoiceBandHertz = 1010;
    private const float VoiceBandWidth = VoiceBandHertz / (3400 - 300);

    /// <summary>Under speech, before the master's volume: about 3 dB under what the speech reaches.</summary>
    private const float DuckedCeiling = 0.5f;
    private const float OpenCeiling = 2;

    /// <summary>
    /// The level of the words follows them closely; that of the line keeps how loud the line was for some seconds, so
    /// that the duck does not deepen as the words fade. The level of the rest follows over most of a second.
    /// </summary>
    private const float SpeechRisePerSample = 1 / (0.01f * Mixer.SampleRate);
    private const float WordsFallPerSample = 1 / (0.05f * Mixer.SampleRate);
    private const float LineFallPerSample = 1 / (3f * Mixer.SampleRate);
    private const float BedEasePerSample = 1 / (0.4f * Mixer.SampleRate);

    /// <summary>
    /// Words fainter than a tenth of the line are a pause. Within a line, between its words and its sentences, the rest
    /// stays down, or it would swell in every gap. A longer pause ends the line, and the rest comes back, so that
    /// between one call and the next the cabin is heard again.
    /// </summary>
    private const float PauseShare = 0.1f;
    private const float LongestPauseInLine = 0.75f;
    private const float ComingBackSeconds = 0.3f;

    /// <summary>As long as the rest takes to give way by 29 dB; later than lips by less than can be told.</summary>
    private const int LookAheadSamples = (int)(0.08f * Mixer.SampleRate);

    private static readonly Vector2 Bias = new(1e-12f);

    /// <summary>In decibels evenly: the rest gives way by 36 dB in a tenth of a second, and comes back by 50 dB a second.</summary>
    private static readonly float DuckPerSample = MathF.Pow(10, -360f / 20 / Mixer.SampleRate);
    private static readonly float RecoveryPerSample = MathF.Pow(10, 50f / 20 / Mixer.SampleRate);

    // A state-variable filter: the band that it finds is taken away from the rest.
    private static readonly float Tuning = MathF.Tan(MathF.PI * VoiceBandHertz / Mixer.SampleRate);
    private static readonly float Damping = 1 / VoiceBandWidth;
    private static readonly float Feedback = Tuning + Damping;
    private static readonly float Scale = 1 / (1 + Tuning * Feedback);

    private readonly Limiter limiter = new();
    private readonly Vector2[] heldWords = new Vector2[LookAheadSamples];
    private int heldAt;
    private Vector2 bandState, lowState;
    private float wordsPower, linePower, bedPower, pauseSeconds;
    private float gain = 1;

    /// <summary>Brings down the rest under the words, and holds the words back by the look-ahead.</summary>
    public void Process(Span<Vector2> beds, Span<Vector2> speech)
    {
        for (var i = 0; i < beds.Length; i++)
        {
            var input = beds[i] + Bias;
            var spoken = PowerOf(speech[i]);
            (heldWords[heldAt], speech[i]) = (speech[i], heldWords[heldAt]);
            heldAt = (heldAt + 1) % LookAheadSamples;
            wordsPower += (spoken - wordsPower) * (spoken > wordsPower ? SpeechRisePerSample : WordsFallPerSample);
            linePower += (spoken - linePower) * (spoken > linePower ? SpeechRisePerSample : LineFallPerSample);
            bedPower += (PowerOf(input) - bedPower) * BedEasePerSample;
            pauseSeconds = wordsPower > PauseShare * PauseShare * linePower
                ? 0
                : MathF.Min(pauseSeconds + 1f / Mixer.SampleRate, LongestPauseInLine + ComingBackSeconds);
            var wanted = WantedGain();
            gain = gain > wanted ? MathF.Max(wanted, gain * DuckPerSample) : MathF.Min(wanted, gain * RecoveryPerSample);
            var depth = (1 - gain) / (1 - DeepestDuck);

            var band = (bandState + Tuning * (input - lowState)) * Scale;
            var low = lowState + Tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);

            var cut = depth * (1 - DuckedBandShare);
            var shaped = (input - cut * Damping * band) * gain;
            beds[i] = limiter.Apply(shaped, Scalar.Lerp(OpenCeiling, DuckedCeiling, depth));
        }
    }

    private float WantedGain()
    {
        var lineLevel = MathF.Sqrt(linePower) + Bias.X;
        var need = Math.Clamp(lineLevel / (MathF.Sqrt(bedPower) * Margin), DeepestDuck, 1);
        var speaking = 1 - Scalar.Progress(LongestPauseInLine, LongestPauseInLine + ComingBackSeconds, pauseSeconds);
        return Scalar.Lerp(1, need, speaking * Scalar.Progress(FaintSpeech, ClearSpeech, lineLevel));
    }

    private static float PowerOf(Vector2 sample) => (sample.X * sample.X + sample.Y * sample.Y) / 2;
}
