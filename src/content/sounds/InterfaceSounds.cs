using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The answer of a pressed button, in the key of the music.</summary>
internal static class InterfaceSounds
{
    public static void Register()
    {
        Effect("Interface/Click", 0.14f, 0.45f, wave => wave
            .Add(Click(2600, 0.012f), 0.6f)
            .Add(Bell(Music.Hertz("A5"), 0.12f)));
    }
}
