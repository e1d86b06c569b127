/*
 * Plays two pieces and a medal flourish from notes written as text. RegisterPiece derives the
 * length from the number of bars and calls PlayBar for each, which lays bass, strings, plucked
 * chord and bell tune at that bar's start. Pitches splits a chord into names and Hertz turns each
 * into a frequency, which InterfaceSounds also uses to keep the click in key.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Contour;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>The music, written as bars: a chord, low note first, and a tune of four beats in which "-" holds.</summary>
internal static class Music
{
    private const int BeatsPerBar = 4;

    /// <summary>Which note of the chord each half beat plucks.</summary>
    private static readonly int[] Arpeggio = [1, 2, 3, 4, 2, 3, 4, 3];

    /// <summary>
    /// Each chord needs five notes: the first is the bass, and Arpeggio reads places 1 to 4. Each
    /// tune has four entries, one per beat. Twelve bars at 0.7 s a beat last 33.6 s.
    /// </summary>
    private static readonly Bar[] Menu =
    [
        new("D2 D3 A3 E4 F#4", "- - - -"),
        new("B1 B2 F#3 D4 A4", "- - - -"),
        new("G1 G3 B3 D4 F#4", "- - - -"),
        new("A1 A3 D4 E4 A4", "- - - A4"),
        new("D2 D3 A3 E4 F#4", "F#5 - - E5"),
        new("B1 B2 F#3 D4 A4", "D5 - F#5 A5"),
        new("G1 G3 B3 D4 F#4", "B5 - A5 F#5"),
        new("A1 A3 C#4 E4 A4", "E5 - - -"),
        new("B1 B2 F#3 D4 F#4", "D5 - E5 F#5"),
        new("F#2 F#3 A3 C#4 E4", "A5 - - C#5"),
        new("G1 G3 B3 D4 G4", "B4 D5 G5 F#5"),
        new("A1 A3 C#4 E4 A4", "E5 - C#5 -"),
    ];

    private static readonly Bar[] Debriefing =
    [
        new("G1 G3 B3 D4 F#4", "B4 - - D5"),
        new("F#2 F#3 A3 D4 E4", "A4 - - -"),
        new("E2 E3 B3 D4 G4", "G4 - B4 E5"),
        new("B1 B2 F#3 C#4 D4", "D5 - - -"),
        new("G1 G3 B3 D4 F#4", "B4 - D5 F#5"),
        new("D2 D3 A3 D4 F#4", "E5 - D5 -"),
        new("E2 E3 G3 B3 D4", "B4 - - D5"),
        new("A1 A3 D4 E4 A4", "A4 - - -"),
    ];

    public static void Register()
    {
        RegisterPiece("Music/Menu", Menu, beatSeconds: 0.7f, peak: 0.85f);
        RegisterPiece("Music/Debriefing", Debriefing, beatSeconds: 0.9f, peak: 0.7f);
        Effect("Music/Medal", 3.5f, 0.7f, wave => Flourish(wave, "D4 F#4 A4 D5 F#5 A5 D6", "D3 A3 D4 F#4 A4", 0.09f));
    }

    /// <summary>The pitch of a note such as "A4" or "F#3".</summary>
    public static float Hertz(string note)
    {
        // A letter's place in the string is its semitone, with the spaces standing for the black
        // keys. The last character is a one-digit octave, and sharps are the only accidentals
        // read. So A4 is 9 + 48 = 57, and F#3 is 5 + 1 + 36 = 42.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int ConcertA = 57;
        // Twelve semitones double the pitch: 57 gives 440 Hz, and 42, fifteen below, about 185 Hz.
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    private static void RegisterPiece(string path, Bar[] bars, float beatSeconds, float peak) =>
        Cycle(path, bars.Length * BeatsPerBar * beatSeconds, peak, wave =>
        {
            foreach (var (index, bar) in bars.Index())
                PlayBar(wave, bar, at: index * BeatsPerBar * beatSeconds, beatSeconds);
            // Added once after the last bar, so the echo carries across the bar lines.
            wave.Reverb(2.4f, 0.4f);
        });

    private static void PlayBar(Wave wave, Bar bar, float at, float beatSeconds)
    {
        var chord = Pitches(bar.Chord);
        var barSeconds = BeatsPerBar * beatSeconds;
        wave.Add(Tone(barSeconds + 0.2f, chord[0], Timbre.Warm).Fade(0.05f, barSeconds * 0.8f), 0.3f, at);
        // The strings outlast the bar by a second, so their slow fade-out overlaps the next
        // chord's fade-in and leaves no gap.
        wave.Add(Strings(chord[1..], barSeconds + 1), 0.35f, at);
        // Steps are half beats, 0.35 s apart in the menu piece. Even steps fall on the beat and
        // are played louder.
        foreach (var (step, note) in Arpeggio.Index())
            wave.Add(Pluck(chord[note]), step % 2 == 0 ? 0.3f : 0.22f, at + step * beatSeconds / 2);
        // Beats are numbered before the holds are dropped, so the A4 in "- - - A4" keeps its place
        // at beat 3, 2.1 s into a menu bar. A hold adds nothing; the bell before it simply rings
        // on for its 2.8 s.
        foreach (var (beat, note) in bar.Tune.Split(' ').Index().Where(beat => beat.Item != "-"))
            wave.Add(Bell(Hertz(note), 2.8f), 0.5f, at + beat * beatSeconds);
    }

    /// <summary>
    /// The run climbs one note per step; the medal's seventh note starts at 0.54 s, over a chord
    /// that sounds from the beginning.
    /// </summary>
    private static void Flourish(Wave wave, string run, string chord, float stepSeconds)
    {
        foreach (var (step, hertz) in Pitches(run).Index())
            wave.Add(Bell(hertz, 2.2f), 0.5f, at: step * stepSeconds);
        wave.Add(Strings(Pitches(chord), wave.Seconds - 0.5f), 0.6f).Reverb(2, 0.4f);
    }

    /// <summary>Two players to a note, never quite in tune, which is what makes a section shimmer.</summary>
    private static Wave Strings(float[] chord, float seconds)
    {
        var section = new Wave(seconds);
        foreach (var hertz in chord)
        {
            // At 440 Hz the pair sounds 439.12 and 440.88 Hz, which beat about 1.8 times a second.
            section.Add(Tone(seconds, hertz * 0.998f, Timbre.Buzzing));
            section.Add(Tone(seconds, hertz * 1.002f, Timbre.Buzzing));
        }
        return section.LowPass(1100).Fade(0.8f, 1.2f);
    }

    /// <summary>
    /// The filter closes from seven times the pitch to twice it in 0.4 s, so the note starts bright
    /// and quickly mellows, as a plucked string does.
    /// </summary>
    private static Wave Pluck(float hertz) =>
        Tone(1.4f, hertz, Timbre.Warm).LowPass(Line((0, hertz * 7), (0.4f, hertz * 2))).Struck(0.004f);

    /// <summary>
    /// Names must be parted by single spaces; a double one yields an empty name, on which Hertz
    /// throws.
    /// </summary>
    private static float[] Pitches(string notes) => [.. notes.Split(' ').Select(Hertz)];

    private sealed record Bar(string Chord, string Tune);
}
