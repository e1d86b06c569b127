/*
 * Builds crowds from recorded phrases and made-up voices. Babble replays the clips of a folder at
 * varied speeds, and Among gives each event a throat of its own. Both hand a count and a maker to
 * InCabin, which spreads the events over time and adds the cabin's echo. Register then mixes these
 * layers, low-passed to different degrees.
 */
using Orlwyn.Content.Sounds.Kit;
using static Orlwyn.Content.Sounds.Kit.Recipes;
using static Orlwyn.Content.Sounds.Kit.Sources;

namespace Orlwyn.Content.Sounds;

/// <summary>Many people at once, mixed from a few spoken phrases until no single word stands out.</summary>
internal static class CrowdSounds
{
    private const string SmallTalk = "Sounds/Crowd/SmallTalk";
    private const string Worries = "Sounds/Crowd/Worries";

    public static void Register()
    {
        Cycle("Crowd/Calm", 16, 0.3f, wave => wave.Add(Babble(SmallTalk, 16, talkers: 9).LowPass(1300)));
        Cycle("Crowd/Worried", 14, 0.45f, wave => wave
            .Add(Babble(Worries, 14, talkers: 6).LowPass(1700))
            .Add(Babble(SmallTalk, 14, talkers: 4).LowPass(1300), 0.6f));
        // The rate times the seconds is cut to a whole number: 13 times 0.3 gives 3 fits of
        // coughing.
        Cycle("Crowd/EvacuationChatteringSeats1", 13, 0.6f, wave => wave
            .Add(Babble(Worries, 13, talkers: 7).LowPass(1900))
            .Add(Among(13, 0.3f, throat => throat.Coughing(2)), 0.45f));
        // This makes 75 thuds and 3 screams in 15 s. The thuds ignore the throat they are given.
        Cycle("Crowd/EvacuationChatteringDoorsAndAisles1", 15, 0.65f, wave => wave
            .Add(Babble(Worries, 15, talkers: 10).LowPass(2400))
            .Add(Among(15, 5, _ => Thud(Chance.Between(80, 130), 0.12f)), 0.35f)
            .Add(Among(15, 0.2f, Scream), 0.25f));
        Cycle("Crowd/Panic", 12, 0.75f, wave => wave
            .Add(Babble(Worries, 12, talkers: 12).LowPass(3000))
            .Add(Among(12, 1.3f, Scream), 0.7f));
        Cycle("Crowd/Coughing", 13, 0.55f, wave =>
            wave.Add(Among(13, 1, throat => throat.Coughing((int)Chance.Between(2, 5)))));
        Effect("Crowd/Screams", 4.5f, 0.8f, wave => wave
            .Add(Among(1.5f, 9, Scream))
            .Add(Babble(Worries, 2, talkers: 14).LowPass(3000), 0.6f)
            .Fade(0.05f, 1.5f));
        // Twelve gasps start within 0.3 s, close enough to sound like one shared shock.
        Effect("Crowd/Gasp", 1.8f, 0.6f, wave => wave.Add(Among(0.3f, 40, throat => throat.Gasp(0.5f))));
    }

    private static Wave Scream(Throat throat) => throat.Scream(Chance.Between(0.7f, 1.8f));

    /// <summary>Something that now one person does and now another, starting within some seconds.</summary>
    private static Wave Among(float seconds, float perSecond, Func<Throat, Wave> act) =>
        InCabin(seconds, (int)(seconds * perSecond), _ => act(Throat.Anyone())).LowPass(3500);

    private static Wave Babble(string folder, float seconds, int talkers)
    {
        // The folder must hold at least one clip, since Average below throws on an empty list.
        var phrases = Resources.PathsIn(folder).ConvertAll(path => Resources.Load<SoundClip>(path)!);
        // Enough phrases to keep that many people talking at once: 9 talkers over 16 s with
        // phrases of 3 s on average need 48.
        var count = (int)(talkers * seconds / phrases.Average(phrase => phrase.Length));
        // The remainder takes the phrases in turn, so none is favoured, and the random speed tells
        // the repeats apart.
        return InCabin(seconds, count, turn => Replayed(phrases[turn % phrases.Count], Chance.Between(0.92f, 1.12f)));
    }

    /// <summary>Spreads events so evenly that the crowd never falls silent, and lets the last finish.</summary>
    private static Wave InCabin(float seconds, int count, Func<int, Wave> make)
    {
        // An event may start just before the given seconds run out, so the wave is this much
        // longer to hold it.
        const float LongestEvent = 4;
        var cabin = new Wave(seconds + LongestEvent);
        // Each event falls at a random point within its own equal slot: 12 in 0.3 s get 0.025 s
        // each. A count of zero leaves the wave silent and never reaches the division.
        for (var turn = 0; turn < count; turn++)
            cabin.Add(make(turn), Chance.Between(0.35f, 1), at: (turn + Chance.Between(0, 1)) * seconds / count);
        return cabin.Reverb(0.7f, 0.8f);
    }

    /// <summary>A phrase at another speed, which makes it another person's.</summary>
    private static Wave Replayed(SoundClip phrase, float speed)
    {
        var (from, wave) = (phrase.Samples, new Wave(phrase.Length / speed));
        // How far to move in the clip for each sample written: at speed 1.1, a clip with half of
        // Wave.Rate gives 0.55.
        var step = speed * phrase.SampleRate / Wave.Rate;
        // Stopping before the clip's last sample keeps the read of the next one in range.
        for (var i = 0; i < wave.Samples.Length && i * step < from.Length - 1; i++)
        {
            var before = (int)(i * step);
            // Blends the two nearest samples: position 2.75 lies three quarters of the way from
            // sample 2 to sample 3.
            wave.Samples[i] = Scalar.Lerp(from[before], from[before + 1], i * step - before);
        }
        return wave;
    }
}
