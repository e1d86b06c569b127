/*
 * Registers water sounds built from filtered noise and scattered bubbles, and lends its torrent,
 * splash and bubble to other recipes. Every chance value comes from the generator seeded for the
 * sound being made, so adding or reordering layers changes the ones drawn after them.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>Water, which is noise and the small rising notes of bubbles.</summary>
internal static class WaterSounds
{
    public static void Register()
    {
        Loop("Water/Flow", 8, 0.65f, wave => wave.Add(Torrent(wave.Seconds)));
        // The flutter shapes the hiss before it is mixed in, so the bubbles keep their own
        // loudness.
        Loop("Water/Spray", 6, 0.45f, wave => wave
            .Add(Rush(wave.Seconds, 4200).Shape(Wander(0.65f, 1, 25)))
            .Scatter(() => Bubble(1200, 3800), 130, 0.5f));
        Loop("Water/Drip", 7, 0.4f, wave => wave.Scatter(() => Bubble(700, 1900), 5, 1).Reverb(0.5f, 0.3f));
        // The bubbles' level is read at the moment each one starts, so they come in surges,
        // independent of the swells in the noise.
        Ambience("Water/River", 14, 0.35f, wave => wave
            .Add(Rush(wave.Seconds, Wander(350, 1100, 0.7f)).Shape(Wander(0.2f, 1, 0.8f)))
            .Add(Rumble(wave.Seconds, 180), 0.35f)
            .Scatter(() => Bubble(280, 1400), 55, Wander(0.1f, 0.7f, 0.9f)));
        Ambience("Water/UnderWater", 8, 0.8f, wave => wave
            .Add(Rumble(wave.Seconds, Wander(110, 300, 0.9f)).Shape(Wander(0.5f, 1, 1.2f)))
            .Scatter(() => Bubble(140, 520), 16, Wander(0.1f, 0.9f, 1)));
        Effect("PalvenaSounds/Shared/WaterSplash", 3, 0.9f, wave => wave.Add(Splash(3)));
    }

    /// <summary>
    /// Add scales each layer to its level by its peak, so the shaping changes a layer's movement
    /// rather than its share of the mix.
    /// </summary>
    public static Wave Torrent(float seconds) => new Wave(seconds)
        .Add(Rush(seconds, 1300, 0.4f).Shape(Wander(0.6f, 1, 16)))
        .Add(Rumble(seconds, 300).Shape(Wander(0.5f, 1, 6)), 0.7f)
        .Scatter(() => Bubble(300, 2000), 160, 0.55f);

    /// <summary>The plunge, the sheet of spray, and the drops falling back.</summary>
    public static Wave Splash(float seconds) => new Wave(seconds)
        .Add(Thud(80, 0.45f), 0.7f)
        .Add(Rush(seconds * 0.7f, Line((0, 900), (0.15f, 2800), (seconds, 1300)), 0.5f).Struck(0.02f))
        .Add(Torrent(seconds - 0.3f).Struck(0.3f), 0.5f, at: 0.3f)
        .Scatter(() => Bubble(400, 2600), 45, Line((0, 0.45f), (seconds, 0)));

    /// <summary>
    /// Both bounds must be above zero, since the pitch comes from their ratio.
    /// </summary>
    public static Wave Bubble(float lowestHertz, float highestHertz)
    {
        // Chance picks a ratio, not a difference, so each octave is equally likely: halfway
        // between 400 and 2600 Hz is about 1020, not 1500.
        var hertz = lowestHertz * MathF.Pow(highestHertz / lowestHertz, Chance.Between(0, 1));
        // A larger bubble rings lower and longer.
        var seconds = 0.02f + 28 / hertz;
        return Tone(seconds, Line((0, hertz), (seconds, hertz * 1.9f))).Struck(0.002f);
    }
}
