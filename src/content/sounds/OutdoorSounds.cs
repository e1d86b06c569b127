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
        Ambience("Outside/Field", 24, 0.3f, wave => wave
            .Add(Wind(wave.Seconds))
            .Add(Rush(wave.Seconds, 4500).Shape(Wander(0.1f, 1, 0.5f)), 0.1f)
            .Add(new Wave(wave.Seconds).Scatter(Birdsong, 0.5f, 1).Reverb(0.9f, 0.2f), 0.45f));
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
        Loop("Outside/Sirens", 12, 0.45f, wave => wave
            .Add(Tone(wave.Seconds, Swing(620, 1350, 1 / 4f), Timbre.Hollow))
            .Add(Tone(wave.Seconds, Swing(1250, 700, 1 / 3f), Timbre.Warm), 0.5f)
            .Shape(Wander(0.6f, 1, 1))
            .LowPass(2000)
            .Reverb(1.6f, 0.7f));
    }

    private static Wave Wind(float seconds)
    {
        var gusts = Wander(0.35f, 1, 0.45f);
        return new Wave(seconds)
            .Add(Rush(seconds, gusts * 650, 1.2f).LowPass(2500))
            .Add(Rush(seconds, gusts * 1100, 12), 0.2f)
            .Add(Rumble(seconds, 110), 0.6f)
            .Shape(gusts);
    }

    /// <summary>One bird's phrase: a run of quick slides around a note of its own.</summary>
    private static Wave Birdsong()
    {
        var hertz = Chance.Between(2600, 4400);
        var slide = Chance.Between(0.65f, 1.4f);
        var length = Chance.Between(0.05f, 0.16f);
        var phrase = new Wave(Chance.Between(0.6f, 1.4f));
        for (var at = 0f; at + length < phrase.Seconds; at += length * Chance.Between(1.3f, 1.9f))
        {
            hertz *= Chance.Between(0.92f, 1.07f);
            var pitch = Line((0, hertz), (length, hertz * slide)) * Swing(0.98f, 1.02f, 55);
            phrase.Add(Tone(length, pitch).Fade(length / 4, length / 2), Chance.Between(0.6f, 1), at);
        }
        return phrase;
    }
}
