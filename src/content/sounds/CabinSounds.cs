/*
 * Registers the cabin's chimes and alarms, its fittings, and its slides and life vests. Register
 * calls one method for each group, and their recipes share three builders: Rustle for cloth and
 * plastic, Latch for catches and Inflation for gas. Rustle is also used by BodySounds, so retuning
 * it changes falls and slides as well. Within a recipe the start times tell the story, and effects
 * such as reverb come last to cover the whole mix.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The cabin's signals and equipment.</summary>
internal static class CabinSounds
{
    /// <summary>
    /// At concert pitch this is D5 and the low chime is B4, a minor third below; Music.Hertz gives
    /// the same values for those notes.
    /// </summary>
    private const float HighChime = 587.3f;
    private const float LowChime = 493.9f;

    public static void Register()
    {
        RegisterSignals();
        RegisterFittings();
        RegisterInflatables();
    }

    private static void RegisterSignals()
    {
        Effect("Plane/Chime", 2.2f, 0.5f, wave => wave.Add(Bell(HighChime, 2)).Reverb(0.6f, 0.2f));
        Effect("Plane/ChimeHighLow", 2.8f, 0.5f, wave => wave
            .Add(Bell(HighChime, 1.8f))
            .Add(Bell(LowChime, 2), 1, at: 0.65f)
            .Reverb(0.6f, 0.2f));
        // A pause after each pair of tones, or over minutes of evacuation it becomes a drill in the ear.
        Cycle("Plane/EvacuationAlarm", 2, 0.3f, wave => wave
            .Add(Tone(0.36f, 960, Timbre.Hollow).Fade(0.01f, 0.03f))
            .Add(Tone(0.36f, 770, Timbre.Hollow).Fade(0.01f, 0.03f), 1, at: 0.5f)
            .LowPass(3500)
            .Reverb(0.5f, 0.3f));
        // The beeps start at 0, 0.5 and 1 s and last 0.3 s each, so the last ends at 1.3 s and
        // leaves 1.1 s of the cycle to the echo and the pause.
        Cycle("Plane/SmokeAlarm", 2.4f, 0.2f, wave =>
        {
            for (var beep = 0; beep < 3; beep++)
                wave.Add(Tone(0.3f, 2900).Fade(0.01f, 0.02f), 1, at: beep * 0.5f);
            // Applied once after the loop; inside it, the first beep would be echoed three times
            // over.
            wave.Reverb(0.5f, 0.3f);
        });
    }

    private static void RegisterFittings()
    {
        // The buckle's clang at 0.2 s leads into the latch at 0.31 s, whose own snap follows 0.035
        // s later.
        Effect("Plane/SeatBeltsOpen", 0.7f, 0.7f, wave => wave
            .Add(Rustle(0.3f, 1800), 0.25f)
            .Add(Clang(2100, 0.09f), 0.5f, at: 0.2f)
            .Add(Latch(1500), 1, at: 0.31f));
        Effect("Plane/LuggageDrop", 0.7f, 0.7f, wave => wave
            .Add(Thud(95, 0.3f))
            .Add(Click(900, 0.06f), 0.5f)
            .Add(Thud(130, 0.2f), 0.45f, at: 0.19f)
            .Add(Rustle(0.4f, 1500), 0.2f, at: 0.1f));
        // The scattered latches thin out to nothing by 0.6 s, while the rustle of falling masks
        // runs from 0.25 to 1.55 s. Each latch draws its own pitch because the lambda runs anew
        // for it.
        Effect("Plane/MasksDrop", 1.8f, 0.7f, wave => wave
            .Add(Latch(800))
            .Scatter(() => Latch(Chance.Between(500, 1100)), 45, Line((0, 0.9f), (0.6f, 0)))
            .Add(Rustle(1.3f, 2600), 0.3f, at: 0.25f)
            .Reverb(0.4f, 0.25f));
        // Each stage begins about where the one before ends: the swish runs from 0.15 to 0.65 s,
        // where the first thud falls, and the rush of air from 0.7 to 2.5 s, where the final thud
        // and clang fall together. Change one length and the later start times must move with it.
        Effect("Plane/FloorLevelDoorOpening", 3.2f, 0.8f, wave => wave
            .Add(Latch(420), 0.8f)
            .Add(Rush(0.5f, Line((0, 500), (0.5f, 900)), 6).Fade(0.1f, 0.1f), 0.2f, at: 0.15f)
            .Add(Thud(85, 0.4f), 0.8f, at: 0.65f)
            .Add(Rush(1.8f, Line((0, 4200), (1.8f, 1500))).Struck(0.04f), 0.7f, at: 0.7f)
            .Add(Rumble(1.7f, 260).Fade(0.5f, 0.3f), 0.35f, at: 0.9f)
            .Add(Thud(65, 0.6f), 1, at: 2.5f)
            .Add(Clang(310, 0.5f), 0.45f, at: 2.5f)
            .Reverb(0.4f, 0.2f));
    }

    private static void RegisterInflatables()
    {
        // The gas runs from 0.15 to 3.45 s, and the thuds at 1.3 and 2.6 s fall while it still
        // flows.
        Effect("Plane/SlideDeployment", 4, 0.9f, wave => wave
            .Add(Thud(75, 0.5f))
            .Add(Inflation(3.3f, 1500), 0.9f, at: 0.15f)
            .Add(Rumble(3.2f, 300).Shape(Wander(0.2f, 1, 13)).Fade(0.4f, 1), 0.6f, at: 0.2f)
            .Add(Thud(90, 0.35f), 0.7f, at: 1.3f)
            .Add(Thud(70, 0.6f), 0.9f, at: 2.6f));
        // The gas starts 0.03 s after the latch, just before that latch's snap at 0.585 s, so pull
        // and inflation are heard as one act.
        Effect("LifeVest/InflateLifeVest", 1.9f, 0.85f, wave => wave
            .Add(Rustle(0.5f, 2400), 0.2f)
            .Add(Latch(1100), 0.8f, at: 0.55f)
            .Add(Inflation(1.1f, 2600), 1, at: 0.58f)
            .Add(Thud(170, 0.2f), 0.4f, at: 1.35f));
        // The short rush at 1.5 s is shaped by a very quick wander between 0 and 1, which chops it
        // into a rasp. The drive comes last and so roughens the whole mix, not one layer.
        Effect("LifeVest/TakePutOnLifeVest", 4.5f, 0.95f, wave => wave
            .Add(Rustle(1.2f, 3200), 0.7f, at: 0.3f)
            .Add(Rush(0.4f, 2200).Shape(Wander(0, 1, 140)).Fade(0.02f, 0.1f), 1, at: 1.5f)
            .Add(Rustle(1.6f, 2000), 0.9f, at: 1.9f)
            .Add(Latch(1300), 1, at: 3.5f)
            .Add(Rush(0.4f, Line((0, 1200), (0.4f, 2800)), 3).Fade(0.1f, 0.1f), 0.6f, at: 3.75f)
            .Drive(2.5f));
    }

    /// <summary>Cloth or thin plastic being handled.</summary>
    public static Wave Rustle(float seconds, float hertz) => new Wave(seconds)
        .Add(Rush(seconds, hertz).Shape(Wander(0.05f, 1, 14)))
        .Scatter(() => Click(hertz * Chance.Between(0.7f, 2), 0.012f), 50, 0.8f)
        .Fade(seconds / 5, seconds / 3);

    /// <summary>A catch that gives, then snaps home.</summary>
    private static Wave Latch(float hertz) => new Wave(0.25f)
        .Add(Click(hertz * 2.2f), 0.6f)
        .Add(Clang(hertz, 0.13f), 1, at: 0.035f)
        .Add(Thud(hertz / 5, 0.07f), 0.5f, at: 0.035f);

    /// <summary>Gas rushing into a tube, its note rising as the tube tightens.</summary>
    private static Wave Inflation(float seconds, float hertz) => new Wave(seconds)
        .Add(Rush(seconds, Line((0, hertz * 1.6f), (seconds, hertz))))
        .Add(Rush(seconds, Line((0, hertz / 4), (seconds, hertz * 0.8f)), 9), 0.6f)
        .Fade(0.02f, seconds / 3);
}
