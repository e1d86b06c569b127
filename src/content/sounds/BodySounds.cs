/*
 * Registers the sounds of a body that hits, slides, chokes or drowns, each as a path, a length in
 * seconds, a level and a recipe that layers sources onto a wave. Most recipes are short chains
 * with their parts placed by start time; the heartbeat needs a loop and has its own method. Cloth
 * and water come from CabinSounds and WaterSounds, so a change to those helpers is heard here too.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>What one body sounds like when it moves, falls or suffers. The player is a man.</summary>
internal static class BodySounds
{
    private const string Shared = "PalvenaSounds/Shared/";

    public static void Register()
    {
        Effect(Shared + "BodyHit", 0.8f, 0.95f, wave => wave
            .Add(Thud(70, 0.4f))
            .Add(Rush(0.09f, 1100).Struck(), 0.7f)
            .Add(Throat.Man.Grunt(0.45f), 0.6f, at: 0.06f));
        Effect(Shared + "Bump", 1.3f, 0.95f, wave => wave
            .Add(Thud(50, 0.9f))
            .Add(Clang(190, 0.35f), 0.3f)
            .Scatter(() => Click(Chance.Between(500, 2000), 0.05f), 30, Line((0, 0.45f), (1, 0))));
        // The rush starts at 0.1 s and lasts 2.2 s, so it ends just inside the 2.4 s effect. Its
        // pitch peaks 1.3 s after its own start, not the effect's.
        Effect(Shared + "JumpSlide", 2.4f, 0.7f, wave => wave
            .Add(Thud(105, 0.35f))
            .Add(Rush(2.2f, Line((0, 700), (1.3f, 2500), (2.2f, 1100)), 1.6f).Fade(0.3f, 0.9f), 0.75f, at: 0.1f)
            .Add(CabinSounds.Rustle(2, 1800), 0.25f, at: 0.1f));
        Effect(Shared + "Land", 0.7f, 0.75f, wave => wave
            .Add(Thud(80, 0.25f))
            .Add(Thud(95, 0.2f), 0.7f, at: 0.08f)
            .Add(CabinSounds.Rustle(0.4f, 1600), 0.3f));
        Effect(Shared + "HeartBeats", 5, 0.95f, SlowingHeart);
        Effect(Shared + "PainScream", 2.2f, 0.85f, wave => wave.Add(Throat.Man.Scream(1.9f)).Reverb(0.5f, 0.2f));
        Effect(Shared + "Suffocation", 3.6f, 0.85f, wave => wave
            .Add(Throat.Man.Coughing(3))
            .Add(Throat.Man.Gasp(0.6f), 0.45f, at: 1)
            .Add(Throat.Man.Coughing(3), 0.8f, at: 1.65f)
            .Add(Throat.Man.Gasp(0.8f), 0.3f, at: 2.7f));
        // The gasp stays clear because it comes before the splash at 0.45 s; the scream and coughs
        // after it are low-passed to sound submerged. The bubbles swell from 0.5 s and are gone by
        // 5.8 s.
        Effect(Shared + "Drown", 6, 0.85f, wave => wave
            .Add(Throat.Man.Gasp(0.5f), 0.6f)
            .Add(WaterSounds.Splash(1.5f), 0.7f, at: 0.45f)
            .Add(Throat.Man.Scream(1.5f).LowPass(450).Shape(Wander(0.1f, 1, 16)), 0.7f, at: 1.2f)
            .Add(Throat.Man.Coughing(3).LowPass(400), 0.6f, at: 3.2f)
            .Add(Rumble(5.4f, 180).Fade(0.4f, 3), 0.5f, at: 0.6f)
            .Scatter(() => WaterSounds.Bubble(160, 800), 35, Line((0.5f, 0), (1, 0.7f), (5.8f, 0))));

        // Anyone may make this one, so its pitch lies between a man's and a woman's.
        Effect("Passengers/WrongBehavior", 0.6f, 0.6f, wave => wave
            .Add(Thud(110, 0.18f), 0.7f)
            .Add(CabinSounds.Rustle(0.35f, 1500), 0.25f)
            .Add(new Throat(165, 1.08f).Grunt(0.4f), 1, at: 0.06f));
    }

    private static void SlowingHeart(Wave wave)
    {
        // The pause is added before it grows, so beats fall at 0, 0.62, 1.30, 2.05, 2.88 and 3.79
        // s of a 5 s wave. Stopping half a second early leaves room for the second thud, which
        // ends 0.4 s after its beat starts.
        for (float at = 0, pause = 0.62f; at < wave.Seconds - 0.5f; at += pause, pause *= 1.1f)
        {
            // The last beat, at 3.79 s, has a strength of about 0.53. A wave much longer than 8 s
            // would need another divisor, or the strength would drop below zero.
            var strength = 1 - at / 8;
            wave.Add(Thud(58, 0.22f), strength, at).Add(Thud(72, 0.16f), strength * 0.7f, at + 0.24f);
        }
        // The overtones that this adds are all that a small loudspeaker plays of a heart.
        wave.LowPass(200).Drive(3.5f).LowPass(450);
    }
}
