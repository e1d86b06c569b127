/*
 * Registers impacts, crashes, landings, ditching, decompression and the wreck afterwards. Small
 * builders make the parts: Debris and Groan feed Tearing, and Crash joins two Impacts with
 * Tearing, Scraping, Groan and Debris. Approach is laid before either Crash or
 * FlightSounds.Touchdown to make the two landing clips. Blasts, buffeting and water are borrowed
 * from FireSounds, FlightSounds and WaterSounds, so changes there are heard here.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The aircraft striking things and coming apart.</summary>
internal static class CrashSounds
{
    /// <summary>The landing clips start this long before the impact that the engine's stop sequence shows.</summary>
    private const float ApproachSeconds = 6.5f;

    public static void Register()
    {
        Effect("Plane/Impact", 3.5f, 0.95f, wave => wave.Add(Impact()));
        Effect("Plane/TearingMetal", 4, 0.85f, wave => wave.Add(Tearing(3.6f)).Reverb(0.8f, 0.3f));
        // Crash derives its slide from its length: at 9 s the scraping lasts 7 s and takes the
        // last 4.5 s of that to fade, and the final groan starts at 6.5 s. The length must stay
        // above 4.5 s, or the fade-out would have no time left.
        Effect("Plane/Crash", 9, 0.95f, wave => wave.Add(Crash(9)));
        Effect("Plane/Overrun", 10, 0.95f, wave => wave
            .Add(Thud(50, 0.9f))
            .Add(FlightSounds.Buffeting(10).Fade(0.1f, 3))
            .Add(Scraping(9).Fade(2, 4), 0.6f)
            .Drive(1.5f));
        Effect("Plane/TyreBurst", 8.5f, 0.95f, wave => wave
            .Add(Thud(70, 0.9f))
            .Add(Hiss(0.5f).Struck(0.0005f), 0.8f)
            .Add(Rumble(8, 260).Shape(Swing(1, 0.1f, 11)).Fade(0.1f, 5), 0.5f, at: 0.2f)
            .Add(Scraping(7.5f).Fade(1, 3), 0.45f, at: 0.6f)
            .Drive(1.5f));
        // Impact has already been driven once inside its own builder; this drive works on the sum,
        // binding blow and water together.
        Effect("Plane/Ditching", 9, 0.95f, wave => wave
            .Add(Impact())
            .Add(WaterSounds.Splash(4), 1, at: 0.1f)
            .Add(WaterSounds.Torrent(8.5f).Fade(0.4f, 6), 0.8f, at: 0.3f)
            .Add(Groan(3), 0.25f, at: 4.5f)
            .Drive(1.8f));
        // The crash starts at 6.5 s and lasts 8.5 s, which fills the 15 s exactly. The landing
        // below adds up likewise, 6.5 and 7.5 s to 14, so a change to ApproachSeconds needs new
        // lengths in both.
        Effect("Plane/AircraftCrashLanding", 15, 0.95f, wave => wave
            .Add(Approach(), 0.5f)
            .Add(Crash(8.5f), 1, at: ApproachSeconds));
        Effect("Plane/AircraftLanding", 14, 0.85f, wave => wave
            .Add(Approach(), 0.4f)
            .Add(FlightSounds.Touchdown(7.5f), 1, at: ApproachSeconds));
        // The gale starts from silence and takes 0.1 s to reach full strength, which lets the
        // blast be heard first; it then sinks to nothing at 7 s.
        Effect("Plane/Decompression", 7, 0.95f, wave => wave
            .Add(FireSounds.Blast(1))
            .Add(Shattering(1.2f), 0.6f)
            .Add(Gale(7).Shape(Line((0, 0), (0.1f, 1), (2.5f, 0.6f), (7, 0))))
            .Drive(1.6f));
        // The gale takes its length from the wave, so it fills the clip whatever length is
        // registered.
        Ambience("Plane/WindThroughHull", 8, 0.6f, wave => wave.Add(Gale(wave.Seconds)));
        Effect("Plane/WindowBreaking", 1.6f, 0.85f, wave => wave.Add(Thud(120, 0.25f), 0.7f).Add(Shattering(1.5f)));
        // Groans and clangs are built inside lambdas, so each draws its own length or pitch; one
        // wave built beforehand would repeat and give the loop away.
        Ambience("Plane/Wreck", 16, 0.3f, wave => wave
            .Add(Rumble(wave.Seconds, 120), 0.5f)
            .Add(Rush(wave.Seconds, 4500).Shape(Wander(0.3f, 1, 0.4f)), 0.08f)
            .Scatter(() => Groan(Chance.Between(1, 2.5f)), 0.25f, 0.8f)
            .Scatter(() => Clang(Chance.Between(900, 2500), 0.1f), 0.9f, 0.4f)
            .Reverb(0.9f, 0.4f));
    }

    /// <summary>
    /// The wave runs half a second past the impact: it swells for 6.5 s, then dies in 0.5 s beneath
    /// the blow instead of being cut off.
    /// </summary>
    private static Wave Approach() => new Wave(ApproachSeconds + 0.5f)
        .Add(Rush(ApproachSeconds + 0.5f, Line((0, 300), (ApproachSeconds, 900))).LowPass(2500))
        .Add(FlightSounds.Buffeting(ApproachSeconds + 0.5f))
        .Fade(ApproachSeconds, 0.5f);

    /// <summary>
    /// The rumble darkens from 4000 to 700 Hz in half a second and on to 150 Hz. Debris stops at
    /// 2.8 s, which leaves the reverb 0.7 s to ring out.
    /// </summary>
    private static Wave Impact() => new Wave(3.5f)
        .Add(Thud(42, 1.8f))
        .Add(Rumble(2.5f, Line((0, 4000), (0.5f, 700), (2.5f, 150))).Struck(), 0.9f)
        .Add(Clang(130, 1.6f), 0.45f)
        .Scatter(Debris, 22, Line((0, 0.6f), (2.8f, 0)))
        .Reverb(1, 0.3f)
        .Drive(2.5f);

    /// <summary>A first blow, a bounce, and a long slide to rest.</summary>
    private static Wave Crash(float seconds) => new Wave(seconds)
        .Add(Impact())
        .Add(Impact(), 0.75f, at: 1.3f)
        .Add(Tearing(3), 0.5f, at: 0.7f)
        .Add(Scraping(seconds - 2).Fade(0.3f, seconds - 4.5f), 0.8f)
        .Add(Groan(2), 0.18f, at: seconds - 2.5f)
        .Scatter(Debris, 7, Line((0, 0.5f), (seconds - 0.5f, 0)))
        .Drive(1.5f);

    /// <summary>
    /// The middle layer's pitch sinks from 1500 to 500 Hz over the whole length, so the slide seems
    /// to slow down however long it is.
    /// </summary>
    private static Wave Scraping(float seconds) => new Wave(seconds)
        .Add(Rumble(seconds, 220).Shape(Wander(0.4f, 1, 14)))
        .Add(Rush(seconds, Line((0, 1500), (seconds, 500)), 1.2f).Shape(Wander(0.1f, 1, 45)), 0.7f)
        .Add(Rush(seconds, Wander(1300, 2600, 2), 22), 0.25f);

    /// <summary>
    /// The tone's pitch is a slow wander times a quick jitter of 7 percent either way, which keeps
    /// it between about 307 and 621 Hz. The shaping comes after the layers, so all of them surge
    /// together.
    /// </summary>
    private static Wave Tearing(float seconds) => new Wave(seconds)
        .Add(Groan(seconds), 0.8f)
        .Add(Tone(seconds, Wander(330, 580, 2.5f) * Wander(0.93f, 1.07f, 90), Timbre.Buzzing).Band(2200, 2), 0.6f)
        .Add(Rush(seconds, 2800).Shape(Wander(0, 1, 70)), 0.5f)
        .Scatter(Debris, 7, 0.8f)
        .Shape(Wander(0.4f, 1, 5))
        .Fade(0.05f, seconds / 2);

    /// <summary>Metal under strain, slipping in jerks so quick that they make a note.</summary>
    private static Wave Groan(float seconds) =>
        Tone(seconds, Wander(45, 110, 1.3f) * Wander(0.9f, 1.1f, 40), Timbre.Buzzing)
            .Band(Wander(350, 800, 1), 7)
            .Fade(seconds / 3, seconds / 2);

    /// <summary>
    /// Handed to Scatter as a method, so each fragment gets its own pitch and length.
    /// </summary>
    private static Wave Debris() => Clang(Chance.Between(180, 1500), Chance.Between(0.06f, 0.3f));

    /// <summary>
    /// The shards fade out 0.2 s before the end, time enough for the last 0.12 s clang. The length
    /// must be more than 0.2 s to keep the contour's points in order.
    /// </summary>
    private static Wave Shattering(float seconds) => new Wave(seconds)
        .Add(Hiss(0.3f).HighPass(1800).Struck())
        .Scatter(() => Clang(Chance.Between(2500, 6000), 0.12f), 45, Line((0, 0.7f), (seconds - 0.2f, 0)));

    private static Wave Gale(float seconds) => new Wave(seconds)
        .Add(Rush(seconds, Wander(700, 1500, 1.5f), 0.5f))
        .Add(Rumble(seconds, 200).Shape(Wander(0.3f, 1, 17)))
        .Add(Rush(seconds, Wander(1100, 1700, 0.8f), 20), 0.35f);
}
