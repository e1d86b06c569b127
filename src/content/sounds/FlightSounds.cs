/*
 * Registers engines, wind, wheels and brakes for each phase of a flight. Jet is the centre: a
 * single power contour sets its pitches and its loudness together, so a recipe describes an engine
 * just by drawing its power over time. Rolling, Ventilation and Hydraulics supply the layers
 * around it. Jet, Buffeting and Touchdown are shared with other sound classes, while EngineSurging
 * borrows the blasts of FireSounds.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>Engines, air and wheels, as a passenger hears them.</summary>
internal static class FlightSounds
{
    /// <summary>
    /// The power that Jet gets when idling. It scales the loudness to 0.3 and sets the roar's pitch
    /// to 90 + 420 * 0.3 * 0.3, about 128 Hz, against 510 Hz at full power.
    /// </summary>
    private const float Idle = 0.3f;

    public static void Register()
    {
        Ambience("Plane/Plane_Cruise", 10, 0.4f, wave => wave
            .Add(Jet(wave.Seconds, 0.75f))
            .Add(Rush(wave.Seconds, 650, 0.5f).LowPass(2200).Shape(Wander(0.85f, 1, 0.6f)), 0.55f));
        // No engine here, only air and a faint 400 Hz hum.
        Ambience("Plane/CabinOnGround", 9, 0.2f, wave => wave
            .Add(Ventilation(wave.Seconds))
            .Add(Tone(wave.Seconds, 400, Timbre.Warm), 0.025f));
        Ambience("Plane/Taxi", 9, 0.35f, wave => wave
            .Add(Jet(wave.Seconds, Idle))
            .Add(Ventilation(wave.Seconds), 0.4f)
            .Scatter(() => Thud(48, 0.35f), 1, 0.7f));
        Ambience("Plane/Glide", 9, 0.4f, wave => wave
            .Add(Rush(wave.Seconds, Wander(350, 750, 0.5f)).LowPass(2000))
            .Add(Rumble(wave.Seconds, 110).Shape(Wander(0.4f, 1, 3)), 0.8f));

        // Power steps up to 0.45 by 2 s and is full at 5.5 s, but the wheels grow louder until 20
        // s, because they follow the speed and not the power.
        Effect("Plane/TakeOff", 24, 0.85f, wave => wave
            .Add(Jet(24, Line((0, Idle), (2, 0.45f), (5.5f, 1))))
            .Add(Rolling(24).Shape(Line((3, 0), (20, 1)))));
        // The power ends at 0.02, so the engine's tones sink almost to nothing as it spins down.
        Effect("Plane/EngineShutDown", 9, 0.7f, wave => wave
            .Add(Thud(55, 0.7f), 0.6f)
            .Add(Jet(9, Line((0, 0.9f), (2.5f, 0.45f), (9, 0.02f)))));
        Effect("Plane/EngineFailure", 7, 0.9f, EngineSurging);
        // The rumble's contour is a product: the line opens and closes the reversers while the
        // wander makes them shudder.
        Effect("Plane/ReverseThrust", 10, 0.85f, wave => wave
            .Add(Jet(10, Line((0, Idle), (2, 1), (7, 1), (10, Idle))))
            .Add(Rumble(10, 700).Shape(Line((0, 0), (2, 1), (7, 0.8f), (10, 0)) * Wander(0.6f, 1, 18))));
        // Jet ties pitch to power, so the drop from 1.1 to 0.8 between 4 and 7 s lowers its first
        // shaft from about 130 to 94 Hz, as a passing aircraft seems to do. The loudness peaks at
        // 5.5 s, in the middle of that drop.
        Effect("Plane/FlyBy", 12, 0.9f, wave => wave
            .Add(Jet(12, Line((4, 1.1f), (7, 0.8f))))
            .Add(Rush(12, Line((0, 900), (5, 2400), (7, 700), (12, 250))), 0.8f)
            .Shape(Line((0, 0), (3.5f, 0.3f), (5.5f, 1), (8, 0.35f), (12, 0))));
        // The hydraulics run for 4.4 s and the heavy thud at 4.4 s is the gear locking, so the two
        // numbers must change together.
        Effect("Plane/LandingGear", 6, 0.6f, wave => wave
            .Add(Thud(70, 0.5f), 0.7f)
            .Add(Hydraulics(4.4f), 0.2f)
            .Add(Rumble(6, 200).Fade(3, 1.5f), 0.6f)
            .Add(Thud(55, 0.8f), 1, at: 4.4f));
        Effect("Plane/Touchdown", 5, 0.9f, wave => wave.Add(Touchdown(5)));
        // The squeal starts at 0.3 s and lasts 7.5 s, so it ends at 7.8 s with the thud of the
        // aircraft coming to a stop. The swing makes the rolling pulse as the brakes grip.
        Effect("Plane/Braking", 9, 0.85f, wave => wave
            .Add(Rolling(9).Shape(Line((0, 0), (0.3f, 1), (6, 0.7f), (8.3f, 0)) * Swing(1, 0.55f, 9)))
            .Add(Rush(7.5f, Line((0, 1500), (7.5f, 850)) * Wander(0.95f, 1.05f, 12), 25).Fade(0.6f, 2), 0.45f, at: 0.3f)
            .Add(Thud(50, 0.8f), 0.6f, at: 7.8f));
        Effect("PalvenaSounds/Shared/Turbulence", 4.5f, 0.9f, wave => wave.Add(Buffeting(4.5f).Fade(0.2f, 1.5f)));
    }

    /// <summary>A turbofan at a power from 0 to 1: roaring exhaust, two beating shafts, a whining fan.</summary>
    public static Wave Jet(float seconds, Contour power) => new Wave(seconds)
        .Add(Rumble(seconds, new Contour(at => 90 + 420 * power[at] * power[at])))
        .Add(Tone(seconds, power * 118, Timbre.Warm), 0.11f)
        .Add(Tone(seconds, power * 119.5f, Timbre.Warm), 0.08f)
        .Add(Tone(seconds, power * 76, Timbre.Buzzing).Band(700).Shape(power * power * power), 0.12f)
        .Add(Rush(seconds, power * 2700, 40), 0.13f)
        .Add(Tone(seconds, power * 1850 * Wander(0.998f, 1.002f, 5)), 0.014f)
        .Shape(power);

    /// <summary>The fuselage heaving, and everything loose in it rattling.</summary>
    public static Wave Buffeting(float seconds) => new Wave(seconds)
        .Add(Rumble(seconds, 170).Shape(Wander(0.25f, 1, 7)))
        .Scatter(() => Thud(Chance.Between(45, 80), 0.4f), 2.5f, 0.8f)
        .Scatter(() => Click(Chance.Between(500, 2400), 0.05f), 45, Wander(0.05f, 0.45f, 3));

    /// <summary>The main wheels chirping onto the runway, the nose wheel after them, and the roll.</summary>
    public static Wave Touchdown(float seconds) => new Wave(seconds)
        .Add(Thud(50, 0.9f))
        .Add(Rush(0.45f, Line((0, 1700), (0.45f, 1150)), 14).Struck(0.02f), 0.6f)
        .Add(Thud(58, 0.7f), 0.7f, at: 0.22f)
        .Add(Thud(65, 0.6f), 0.6f, at: 1.9f)
        .Add(Rolling(seconds).Fade(0.1f, seconds / 2), 0.7f);

    /// <summary>
    /// Tyres and runway: a steady rumble, a lighter hiss, and random thuds and clicks for joints
    /// and rattles. It has no fade of its own, so each caller shapes its start and end.
    /// </summary>
    private static Wave Rolling(float seconds) => new Wave(seconds)
        .Add(Rumble(seconds, 140).Shape(Wander(0.6f, 1, 11)))
        .Add(Rush(seconds, 420).LowPass(1500).Shape(Wander(0.7f, 1, 9)), 0.45f)
        .Scatter(() => Thud(55, 0.2f), 3, 0.5f)
        .Scatter(() => Click(Chance.Between(600, 1800), 0.04f), 20, 0.14f);

    /// <summary>
    /// The pitch climbs from 150 to 310 Hz as the pump spins up, then sags to 270 Hz under load.
    /// The length must be more than 0.6 s to keep these points in order.
    /// </summary>
    private static Wave Hydraulics(float seconds) =>
        Tone(seconds, Line((0, 150), (0.6f, 310), (seconds, 270)), Timbre.Buzzing).LowPass(1100).Fade(0.3f, 0.3f);

    private static Wave Ventilation(float seconds) => new Wave(seconds)
        .Add(Rumble(seconds, 260))
        .Add(Rush(seconds, 1300, 0.4f).LowPass(4000), 0.4f);

    private static void EngineSurging(Wave wave)
    {
        // The line ends at 7 s, the length registered for this effect, and the wander makes the
        // power stumble on its way down.
        wave.Add(Jet(wave.Seconds, Line((0, 0.85f), (2.2f, 0.65f), (7, 0.05f)) * Wander(0.88f, 1, 5)), 0.7f);
        // Each surge is weaker than the last: strength falls from 1 through 0.89, 0.83 and 0.66 to
        // 0.48. A surge at 5 s or later would get none.
        foreach (var at in new[] { 0, 0.55f, 0.85f, 1.7f, 2.6f })
            wave.Add(FireSounds.Blast(0.8f), 1 - at / 5, at);
        wave.Scatter(() => Clang(Chance.Between(300, 900), 0.12f), 14, Line((0, 0.35f), (6, 0)));
    }
}
