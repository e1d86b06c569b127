/*
 * Registers the sounds heard around the aircraft as loops. Registering makes no sound: each recipe
 * runs later, on a wave one second longer than the loop, so layers take their length from
 * wave.Seconds to reach into the blended overlap. The wind recipe is shared, alone or under a jet.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The world around the aircraft.</summary>
internal static class OutdoorSounds
{
    public static void Register()
    {
        Ambience("Outside/Wind", 14, 0.3f, wave => wave.Add(Wind(wave.Seconds)));
        Ambience("Outside/Airport", 14, 0.3f, wave => wave
            .Add(Wind(wave.Seconds), 0.7f)
            .Add(FlightSounds.Jet(wave.Seconds, Wander(0.5f, 0.7f, 0.2f)).LowPass(1400)));
        Ambience("Outside/Tunnel", 12, 0.3f, wave => wave
            .Add(Rumble(wave.Seconds, 200))
            .Add(Rush(wave.Seconds, 520, 3), 0.35f)
            .Add(Rush(wave.Seconds, 2900, 30), 0.08f)
            .Add(Tone(wave.Seconds, 100, Timbre.Warm), 0.06f)
            .Scatter(() => Thud(Chance.Between(90, 130), 0.12f), 1.6f, 0.35f)
            .Reverb(1.2f, 0.6f));
        // The sweeps last 4 and 3 seconds, so 12 seconds hold 3 and 4 whole ones and the pitches
        // meet again where the loop blends.
        Loop("Outside/Sirens", 12, 0.45f, wave => wave
            .Add(Tone(wave.Seconds, Swing(620, 1350, 1 / 4f), Timbre.Hollow))
            .Add(Tone(wave.Seconds, Swing(1250, 700, 1 / 3f), Timbre.Warm), 0.5f)
            .Shape(Wander(0.6f, 1, 1))
            .LowPass(2000)
            .Reverb(1.6f, 0.7f));
    }

    private static Wave Wind(float seconds)
    {
        // One contour drives both pitch and loudness, so a stronger gust is also higher: 227 Hz at
        // 0.35, 650 Hz at 1. Separate Wander calls would drift apart.
        var gusts = Wander(0.35f, 1, 0.45f);
        return new Wave(seconds)
            .Add(Rush(seconds, gusts * 650, 1.2f).LowPass(2500))
            .Add(Rush(seconds, gusts * 1100, 12), 0.2f)
            .Add(Rumble(seconds, 110), 0.6f)
            .Shape(gusts);
    }
}
