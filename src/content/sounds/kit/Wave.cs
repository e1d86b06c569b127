namespace Orlwyn.Content.Sounds.Kit;

/// <summary>A stretch of sound being worked on. Each operation changes it in place and returns it.</summary>
internal sealed partial class Wave(float seconds)
{
    public const int Rate = 32000;

    /// <summary>Contours are read once in so many samples, which is most of what makes sounds quick to make.</summary>
    public const int ContourStride = 16;

    public float[] Samples { get; } = new float[CountOf(seconds)];

    public float Seconds => seconds;

    public float Peak
    {
        get
        {
            var peak = float.Epsilon;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int CountOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float SecondsAt(int sample) => (float)sample / Rate;

    /// <summary>Mixes in a layer so that its own peak stands at <paramref name="level"/>.</summary>
    public Wave Add(Wave layer, float level = 1, float at = 0)
    {
        var gain = level / MathF.Max(layer.Peak, 1e-9f);
        var first = CountOf(at);
        var count = Math.Min(layer.Samples.Length, Samples.Length - first);
        for (var i = 0; i < count; i++)
            Samples[first + i] += layer.Samples[i] * gain;
        return this;
    }

    /// <summary>Mixes in small events at chance moments, a few loud and many faint.</summary>
    public Wave Scatter(Func<Wave> make, float perSecond, Contour level)
    {
        for (var count = (int)(perSecond * seconds); count > 0; count--)
        {
            var (at, nearness) = (Chance.Between(0, seconds), Chance.Between(0.35f, 1));
            if (level[at] > 0)
                Add(make(), level[at] * nearness * nearness, at);
        }
        return this;
    }

    public Wave Shape(Contour loudness)
    {
        var (gain, slope) = (loudness[0], 0f);
        for (var i = 0; i < Samples.Length; i++, gain += slope)
        {
            if (i % ContourStride == 0)
                slope = (loudness[SecondsAt(i + ContourStride)] - gain) / ContourStride;
            Samples[i] *= gain;
        }
        return this;
    }

    public Wave Fade(float rise, float fall) =>
        Shape(Contour.Line((0, 0), (rise, 1), (seconds - fall, 1), (seconds, 0)));

    /// <summary>Rises quickly and dies away over its whole length, as a struck thing does.</summary>
    public Wave Struck(float rise = 0.001f) =>
        Shape(new Contour(at => MathF.Min(at / rise, 1) * MathF.Exp(-4 * at / seconds) * (1 - at / seconds)));

    /// <summary>Rounds off the peaks, making the sound denser and rougher.</summary>
    public Wave Drive(float amount)
    {
        var gain = amount / Peak;
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Wave Copy() => new Wave(seconds).Add(this);
}
