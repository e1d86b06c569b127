using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds.Kit;

/// <summary>A wordless human voice: buzzing cords and breath, through the three resonances of a mouth.</summary>
/// <param name="Pitch">The speaking pitch in hertz.</param>
/// <param name="Size">A smaller throat, with a higher number, rings higher.</param>
internal sealed record Throat(float Pitch, float Size)
{
    private static readonly Vector3 Ah = new(780, 1250, 2650);
    private static readonly Vector3 Uh = new(560, 1100, 2450);
    private static readonly Vector3 Eh = new(620, 1750, 2600);

    public static Throat Man { get; } = new(120, 1);

    public static Throat Woman { get; } = new(215, 1.17f);

    public static Throat Anyone() => (Chance.Between(0, 1) < 0.5f ? Man : Woman).Varied(Chance.Between(0.88f, 1.15f));

    public Wave Scream(float seconds)
    {
        var arch = Line((0, 1.9f), (seconds * 0.12f, 3.2f), (seconds * 0.7f, 2.9f), (seconds, 1.7f));
        // What tells a scream from a sung note is its roughness: a flutter too quick to follow.
        return Utter(seconds, arch * Wander(0.95f, 1.05f, 8), Ah * 1.08f, breath: 0.4f)
            .Shape(Wander(0.35f, 1, 130))
            .Drive(2)
            .Fade(0.06f, seconds / 3);
    }

    public Wave Grunt(float seconds) =>
        Utter(seconds, Line((0, 1.45f), (seconds, 0.8f)), Uh, breath: 0.5f).Struck(0.02f);

    /// <summary>A gulp of air through a tight throat.</summary>
    public Wave Gasp(float seconds) => new Wave(seconds)
        .Add(Utter(seconds, Line((0, 2), (seconds, 2.8f)), Eh, breath: 4))
        .Add(Rush(seconds, Line((0, 1300), (seconds, 1900)), 25), 0.35f)
        .Fade(seconds * 0.6f, seconds * 0.15f);

    /// <summary>A fit of coughs, each weaker than the last.</summary>
    public Wave Coughing(int count)
    {
        const float Spacing = 0.3f;
        var fit = new Wave(count * Spacing + 0.15f);
        for (var cough = 0; cough < count; cough++)
            fit.Add(Cough(), 1 - 0.15f * cough, cough * Spacing + Chance.Between(0, 0.05f));
        return fit;
    }

    private Throat Varied(float factor) => new(Pitch * factor, Size * MathF.Sqrt(factor));

    private Wave Cough() => new Wave(0.36f)
        .Add(Rush(0.12f, 1500 * Size, 0.6f).Struck(0.004f), 0.8f)
        .Add(Rumble(0.1f, 350).Struck(0.004f), 0.7f)
        .Add(Utter(0.34f, 1.6f, Uh, breath: 3).Struck(0.008f))
        .Add(Grunt(0.2f), 0.45f, at: 0.07f);

    private Wave Utter(float seconds, Contour tune, Vector3 vowel, float breath)
    {
        var cords = new Wave(seconds)
            .Add(Tone(seconds, tune * Pitch * Wander(0.97f, 1.03f, 70), Timbre.Buzzing))
            .Add(Hiss(seconds), breath);
        return new Wave(seconds)
            .Add(cords.Copy().Band(vowel.X * Size, 5))
            .Add(cords.Copy().Band(vowel.Y * Size, 7), 0.7f)
            .Add(cords.Band(vowel.Z * Size, 9), 0.35f)
            .LowPass(5000);
    }
}
