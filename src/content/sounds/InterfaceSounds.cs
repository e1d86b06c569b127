using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The small answers of the screens, in the key of the music.</summary>
internal static class InterfaceSounds
{
    public static void Register()
    {
        Effect("Interface/Click", 0.14f, 0.45f, wave => wave.Add(Click(2600, 0.012f), 0.6f).Add(Chime("A5", 0.12f)));
        Effect("Interface/Back", 0.16f, 0.4f, wave => wave.Add(Click(1800, 0.012f), 0.6f).Add(Chime("D5", 0.14f)));
        Effect("Interface/Swipe", 0.3f, 0.25f, wave =>
            wave.Add(Rush(0.3f, Line((0, 600), (0.3f, 2600)), 1.5f).Fade(0.12f, 0.16f)));
        Effect("Interface/Correct", 0.9f, 0.5f, wave => wave
            .Add(Chime("A5", 0.4f))
            .Add(Chime("D6", 0.75f), 1, at: 0.11f));
        Effect("Interface/Wrong", 0.6f, 0.4f, wave => wave
            .Add(Tone(0.16f, Music.Hertz("A3"), Timbre.Hollow).Fade(0.01f, 0.05f))
            .Add(Tone(0.32f, Music.Hertz("F3"), Timbre.Hollow).Fade(0.01f, 0.2f), 1, at: 0.19f));
    }

    private static Wave Chime(string note, float seconds) => Bell(Music.Hertz(note), seconds);
}
