/*
 * Registers fires, sparks and explosions from two main builders. Flames layers a wandering rumble,
 * a faint hiss and two sizes of crackle, and serves both the steady fires and the aftermath of
 * FireExplosion. Blast makes a single explosion and is also used by CrashSounds and FlightSounds,
 * so its character carries into decompression and engine failure.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>Flames and explosions.</summary>
internal static class FireSounds
{
    public static void Register()
    {
        Loop("Fire/Burning", 9, 0.8f, wave => wave.Add(Flames(wave.Seconds)));
        Loop("Fire/Blaze", 9, 0.85f, wave => wave
            .Add(Flames(wave.Seconds), 0.8f)
            .Add(Rumble(wave.Seconds, Wander(150, 600, 1.5f)).Shape(Wander(0.6f, 1, 5))));
        // The rumble's quick shaping, between 0.35 and full strength, gives this fire the flutter
        // that the others lack.
        Loop("Plane/EngineFire", 8, 0.7f, wave => wave
            .Add(Flames(wave.Seconds), 0.7f)
            .Add(Rumble(wave.Seconds, 500).Shape(Wander(0.35f, 1, 24)))
            .Scatter(() => Clang(Chance.Between(250, 500), 0.08f), 9, 0.2f));
        Effect("Fire/Sparks", 1.2f, 0.6f, wave => wave
            .Add(Tone(0.7f, 115, Timbre.Buzzing).HighPass(900).Shape(Wander(0, 1, 30)).Fade(0.005f, 0.3f), 0.6f)
            .Scatter(() => Click(Chance.Between(2500, 7000), 0.012f), 70, Line((0, 1), (1.1f, 0))));
        // The second rumble brightens until 0.7 s, as a fireball swells after the crack. The
        // flames start at 0.4 s and last 4.6 s, so they end with the clip.
        Effect("FireExplosion", 5, 0.95f, wave => wave
            .Add(Blast(3.5f))
            .Add(Rumble(3.5f, Line((0, 300), (0.7f, 1800), (3.5f, 250))).Fade(0.5f, 2.6f), 0.6f)
            .Add(Flames(4.6f).Fade(0.6f, 2.5f), 0.5f, at: 0.4f)
            .Drive(1.5f));
        // The engine's power falls from full to 0.05 over the 6 s, so it is heard running down
        // behind the two blasts.
        Effect("Plane/EngineExplosion", 6, 0.95f, wave => wave
            .Add(Blast(3))
            .Add(Blast(1.2f), 0.6f, at: 0.45f)
            .Add(FlightSounds.Jet(6, Line((0, 1), (6, 0.05f))), 0.5f)
            .Scatter(() => Clang(Chance.Between(300, 1800), 0.2f), 16, Line((0, 0.5f), (3.5f, 0)))
            .Drive(1.5f));
    }

    /// <summary>A crack, a blow to the chest, and a roar that darkens as it dies.</summary>
    public static Wave Blast(float seconds) => new Wave(seconds)
        .Add(Hiss(0.07f).Struck(), 0.8f)
        .Add(Thud(40, seconds * 0.6f))
        .Add(Rumble(seconds, Line((0, 3500), (seconds / 7, 600), (seconds, 90))).Struck(0.004f))
        .Reverb(seconds / 2, 0.35f)
        .Drive(3);

    /// <summary>
    /// Many short, high clicks make the crackle; a few longer, lower and louder ones make the pops
    /// of burning wood or plastic.
    /// </summary>
    private static Wave Flames(float seconds) => new Wave(seconds)
        .Add(Rumble(seconds, Wander(180, 450, 4)).Shape(Wander(0.45f, 1, 8)))
        .Add(Rush(seconds, 3500).Shape(Wander(0.1f, 1, 11)), 0.12f)
        .Scatter(() => Click(Chance.Between(1500, 6000), 0.008f), 45, 0.55f)
        .Scatter(() => Click(Chance.Between(600, 1800), 0.03f), 4, 1)
        .Drive(1.3f);
}
