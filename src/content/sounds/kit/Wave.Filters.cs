/*
 * Filters a wave in place and adds reverberation to it. The low, high and band filters are one
 * loop that differs only in which output it keeps. Reverb leaves the dry samples alone while it
 * builds a separate room from parallel echoes, then smears that room in series and mixes it in.
 */
namespace Orlwyn.Content.Sounds.Kit;

internal sealed partial class Wave
{
    /// <summary>
    /// The sharpness at which a low or high pass has no bump at its cutoff.
    /// </summary>
    private const float Flat = 0.707f;

    /// <summary>
    /// The lengths are unequal so that the repeats seldom coincide and ring as one note.
    /// </summary>
    private static readonly float[] EchoSeconds = [0.0233f, 0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];
    private static readonly float[] SmearSeconds = [0.0126f, 0.005f, 0.0017f];

    public Wave LowPass(Contour hertz) => Filter(hertz, Flat, low: 1);

    public Wave HighPass(Contour hertz) => Filter(hertz, Flat, high: 1);

    /// <summary>Keeps a band; the sharper it is, the more it rings.</summary>
    public Wave Band(Contour hertz, float sharpness = 1) => Filter(hertz, sharpness, band: 1);

    /// <summary>Puts the sound in a room that rings for some seconds.</summary>
    public Wave Reverb(float ringSeconds, float level)
    {
        var room = new Wave(Seconds);
        // The feedback brings an echo to a thousandth after ringSeconds: 0.0233 s in a 1.2 s room
        // gives about 0.87 a round.
        foreach (var echo in EchoSeconds)
            AddEchoes(room.Samples, CountOf(echo), feedback: MathF.Pow(0.001f, echo / ringSeconds));
        foreach (var smear in SmearSeconds)
            Smear(room.Samples, CountOf(smear));
        // Add levels the room by its own peak, so multiplying by the dry peak makes level relative
        // to the dry sound.
        return Add(room, level * Peak);
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private Wave Filter(Contour hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        float tuning = 0, scale = 0, bandState = 0, lowState = 0, damping = 1 / sharpness;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % ContourStride == 0)
            {
                // Keeps the frequency between 6.4 and 15360 Hz, as the tangent runs off to
                // infinity at half the rate.
                tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz[SecondsAt(i)] / Rate, 0.0002f, 0.48f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var highs = (Alive(Samples[i]) - (damping + tuning) * bandState - lowState) * scale;
            var middle = tuning * highs + bandState;
            var lows = tuning * middle + lowState;
            bandState = middle + tuning * highs;
            lowState = lows + tuning * middle;
            // Damping scales the band so that its centre passes at full strength whatever the
            // sharpness.
            Samples[i] = low * lows + band * middle * damping + high * highs;
        }
        return this;
    }

    private void AddEchoes(float[] room, int delay, float feedback)
    {
        const float Brightness = 0.55f;
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < Samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            // Dulling inside the loop takes more of the highs each round, so they die first.
            dulled += (line[slot] - dulled) * Brightness;
            room[i] += dulled;
            line[slot] = Alive(Samples[i]) + dulled * feedback;
        }
    }

    /// <summary>
    /// An all-pass: it spreads each echo in time but leaves the balance of frequencies as it was.
    /// </summary>
    private static void Smear(float[] room, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = room[i] + delayed * Feedback;
            room[i] = delayed - line[slot] * Feedback;
        }
    }

    /// <summary>Keeps feedback from decaying into the tiny numbers that processors are slow with.</summary>
    private static float Alive(float sample) => sample + 1e-15f;
}
