namespace Orlwyn.Content.Sounds;

/// <summary>Every sound of the game: the voices, which tools/voices records, and all else, made in code.</summary>
public static class SoundLibrary
{
    public static void Register()
    {
        Resources.AddEmbedded(typeof(SoundLibrary).Assembly, ".ogg", stream => OggFile.Read(stream, SoundKind.Speech));
        FlightSounds.Register();
        CabinSounds.Register();
        CrashSounds.Register();
        FireSounds.Register();
        WaterSounds.Register();
        OutdoorSounds.Register();
        BodySounds.Register();
        CrowdSounds.Register();
        InterfaceSounds.Register();
        Music.Register();
    }
}
