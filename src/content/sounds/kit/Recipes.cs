namespace Orlwyn.Content.Sounds.Kit;

/// <summary>Registers sounds under "Sounds/". A recipe fills a silent wave, when the sound is first heard.</summary>
internal static class Recipes
{
    private const float HighestPeak = 0.95f;
    private const float BedOverlapSeconds = 1;
    private const float CycleTailSeconds = 4;

    /// <summary>A sound with a beginning and an end.</summary>
    public static void Effect(string path, float seconds, float peak, Action<Wave> recipe) =>
        Register(path, seconds, peak, SoundKind.Effect, () =>
            Cook(seconds, recipe).Fade(rise: 0.0005f, fall: MathF.Min(seconds / 5, 0.5f)));

    /// <summary>A steady loop at one place, whose end blends into its beginning.</summary>
    public static void Loop(string path, float seconds, float peak, Action<Wave> recipe) =>
        Register(path, seconds, peak, SoundKind.Effect, () => Blended(seconds, recipe));

    /// <summary>A steady loop that surrounds the listener.</summary>
    public static void Ambience(string path, float seconds, float peak, Action<Wave> recipe) =>
        Register(path, seconds, peak, SoundKind.Ambience, () => Blended(seconds, recipe));

    /// <summary>A loop with a beat: whatever rings past its end is heard over its beginning.</summary>
    public static void Cycle(string path, float seconds, float peak, Action<Wave> recipe) =>
        Register(path, seconds, peak, SoundKind.Effect, () =>
            Folded(Cook(seconds + CycleTailSeconds, recipe).Fade(rise: 0.0005f, fall: 1), seconds));

    private static void Register(string path, float seconds, float peak, SoundKind kind, Func<Wave> make)
    {
        Resources.Add("Sounds/" + path, () => new SoundClip(Wave.Rate, Wave.CountOf(seconds), MakeSamples, kind));

        float[] MakeSamples()
        {
            Chance.Seed(path);
            return new Wave(seconds).Add(make(), MathF.Min(peak, HighestPeak)).Samples;
        }
    }

    private static Wave Cook(float seconds, Action<Wave> recipe)
    {
        var wave = new Wave(seconds);
        recipe(wave);
        return wave.HighPass(20);
    }

    private static Wave Blended(float seconds, Action<Wave> recipe)
    {
        var whole = seconds + BedOverlapSeconds;
        // Unrelated noises add up by power, so a quarter of a sine keeps the overlap as loud as the rest.
        var blend = new Contour(at =>
            Scalar.Sin(90 * Scalar.Clamp01(MathF.Min(at, whole - at) / BedOverlapSeconds)));
        return Folded(Cook(whole, recipe).Shape(blend), seconds);
    }

    private static Wave Folded(Wave wave, float seconds)
    {
        var loop = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += wave.Samples[i];
        return loop;
    }
}
