using static Orlwyn.Content.Sounds.Kit.Contour;

namespace Orlwyn.Content.Sounds.Kit;

/// <summary>The raw material of every sound: noises, tones and struck things.</summary>
internal static class Sources
{
    private const int CycleSamples = 4096;

    public static Wave Hiss(float seconds)
    {
        var wave = new Wave(seconds);
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = Chance.Between(-1, 1);
        return wave;
    }

    /// <summary>Noise below a frequency, without the depths that no loudspeaker plays.</summary>
    public static Wave Rumble(float seconds, Contour hertz) => Hiss(seconds).LowPass(hertz).HighPass(35);

    /// <summary>Noise around a frequency: air, steam, spray, scraping.</summary>
    public static Wave Rush(float seconds, Contour hertz, float sharpness = 0.7f) =>
        Hiss(seconds).Band(hertz, sharpness);

    public static Wave Tone(float seconds, Contour hertz) => Tone(seconds, hertz, Timbre.Pure);

    public static Wave Tone(float seconds, Contour hertz, Timbre timbre)
    {
        var wave = new Wave(seconds);
        var (samples, cycle) = (wave.Samples, timbre.Cycle);
        double phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++, phase += step)
        {
            if (i % Wave.ContourStride == 0)
                step = (double)hertz[Wave.SecondsAt(i)] * CycleSamples / Wave.Rate;
            samples[i] = cycle[(long)phase & (CycleSamples - 1)];
        }
        return wave;
    }

    /// <summary>The tick of two hard things meeting.</summary>
    public static Wave Click(float hertz, float seconds = 0.03f) => Rush(seconds, hertz, 2.5f).Struck(0.0005f);

    /// <summary>A heavy, dull blow.</summary>
    public static Wave Thud(float hertz, float seconds) => new Wave(seconds)
        .Add(Tone(seconds, Line((0, hertz * 1.8f), (seconds / 8, hertz), (seconds, hertz * 0.7f))).Struck(0.003f))
        .Add(Rumble(seconds * 0.7f, hertz * 6).Struck(0.002f), 0.8f)
        .Drive(1.6f);

    /// <summary>Struck metal, whose overtones fit no scale.</summary>
    public static Wave Clang(float hertz, float seconds)
    {
        var wave = new Wave(seconds).Add(Click(hertz * 3), 0.9f);
        for (var (overtone, ratio) = (1, 1f); overtone <= 6 && hertz * ratio < Wave.Rate * 0.45f; overtone++)
        {
            wave.Add(Tone(seconds / MathF.Sqrt(ratio), hertz * ratio).Struck(), 0.7f / MathF.Sqrt(overtone));
            ratio *= Chance.Between(1.25f, 1.6f);
        }
        return wave;
    }

    /// <summary>A clear, tuned bell.</summary>
    public static Wave Bell(float hertz, float seconds) => new Wave(seconds)
        .Add(Tone(seconds, hertz).Struck(0.004f))
        .Add(Tone(seconds * 0.6f, hertz * 2.003f).Struck(0.003f), 0.25f)
        .Add(Tone(seconds * 0.2f, hertz * 4.01f).Struck(0.002f), 0.1f);

    /// <summary>One cycle of a tone, from the strengths of its harmonics.</summary>
    internal sealed class Timbre(params float[] harmonics)
    {
        public static Timbre Pure { get; } = new(1);

        public static Timbre Warm { get; } = new(1, 0.45f, 0.22f, 0.1f, 0.05f);

        public static Timbre Hollow { get; } = new(1, 0, 0.33f, 0, 0.2f, 0, 0.14f);

        /// <summary>For pitches up to about 600 Hz; above that its top harmonics fold back.</summary>
        public static Timbre Buzzing { get; } = new([.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)]);

        public float[] Cycle { get; } =
        [
            .. Enumerable.Range(0, CycleSamples).Select(i =>
                harmonics.Select((strength, h) => strength * MathF.Sin(MathF.Tau * (h + 1) * i / CycleSamples)).Sum()),
        ];
    }
}
