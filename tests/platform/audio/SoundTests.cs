/*
 * Tests sound sources, the listener and the mixer, mostly by measuring what is mixed. Playing
 * starts a looping clip, and Hear steps the game frame by frame and mixes as many samples as each
 * frame lasts. Level then reads the peak in one ear, and Amplitude the strength of a single
 * frequency. Sounds that play together mostly have different frequencies, so that each can be
 * measured within the same mix. Samples alternate between the ears, left first.
 */
namespace Orlwyn.Tests.Platform.Audio;

public sealed class SoundTests : WorldTest
{
    private const int Rate = 22050;
    /// <summary>
    /// Two ears times the samples in 1/60 s, so that mixing once per frame keeps sound and game
    /// time in step.
    /// </summary>
    private const int FrameSamples = 2 * Mixer.SampleRate / 60;

    private readonly SceneObject ears;

    public SoundTests() => ears = new SceneObject("Ears").Add<SoundListener>().SceneObject;

    [Fact]
    public void ASourceFollowsGameTimeWithoutMakingItsSamples()
    {
        // The clip lasts two seconds and throws if its samples are asked for, so the position has
        // to come from game time alone.
        var source = Playing(new SoundClip(Rate, 2 * Rate, () => throw new InvalidOperationException()));
        source.Pitch = 2;
        RunSeconds(0.5f);
        source.Pause();
        // At pitch 2 the half second before the pause covered one second of the clip, and the
        // pause must not add to it.
        RunSeconds(5);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, source.PlayPosition, 0.01f);

        source.Resume();
        // One second at pitch 2 covers the whole clip once and comes back to position 1. With the
        // loop off, the last second then takes half a second.
        RunSeconds(1);
        Assert.True(source.IsPlaying);
        source.Loop = false;
        Assert.Equal(0.5f, RunUntil(() => !source.IsPlaying, 1), 0.03f);
    }

    [Fact]
    public void OnlyAnotherClipStopsASourceAndAPositionSetBeforehandHolds()
    {
        var source = Playing(Tone(440));
        source.Clip = source.Clip;
        Assert.True(source.IsPlaying);
        source.Clip = Tone(220);
        Assert.False(source.IsPlaying);

        // The position is set while the source is stopped and must hold through the delay: 0.5
        // plus the 0.25 s played after it gives 0.75.
        source.PlayPosition = 0.5f;
        source.PlayDelayed(1);
        RunSeconds(1.25f);
        Assert.Equal(0.75f, source.PlayPosition, 0.01f);
    }

    [Fact]
    public void OutputSamplesShowAOneShotAtItsVolume()
    {
        var source = new SceneObject("Speaker").Add<SoundSource>();
        var samples = new float[256];
        source.PlayOneShot(Tone(440), 0.5f);
        source.GetOutputSamples(samples);
        // The tone's peak of 0.5 times the one-shot's volume of 0.5.
        Assert.Equal(0.25f, samples.Max(), 0.01f);
        RunSeconds(1.1f);
        source.GetOutputSamples(samples);
        Assert.Equal(0, samples.Max());
    }

    [Fact]
    public void APlacedSoundWeakensWithDistanceAndComesFromItsSide()
    {
        var source = Playing(Tone(440));
        var near = Level(Hear(0.5f), channel: 1);
        source.SpatialBlend = 1;
        source.SceneObject.Position = new Vector3(4, 0, 0);
        var heard = Hear(0.5f);
        // Four units away the level falls to a quarter in the ear on the sound's side. The other
        // ear must hear less than a third of that.
        Assert.Equal(near / 4, Level(heard, channel: 1), 0.005f);
        Assert.True(Level(heard, channel: 0) < near / 12);
    }

    [Fact]
    public void SeekingPausingAndStoppingNeverClick()
    {
        var source = Playing(Tone(50));
        List<float> heard = [];
        Action[] changes = [() => source.PlayPosition = 0.305f, source.Pause, source.Resume, source.Stop];
        foreach (var change in changes)
        {
            // This rounds up to 8 frames, or 0.133 s, which is 6.67 periods of the 50 Hz tone, so
            // the first change falls in the middle of a wave, where a hard cut would be heard.
            heard.AddRange(Hear(0.117f));
            change();
        }
        heard.AddRange(Hear(0.5f));
        // Skipping two compares each sample with the next one in the same ear; a click would show
        // as a large step between them.
        Assert.True(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, heard[^1], 0.001f);
    }

    /// <summary>
    /// At phase 0 the wave starts from zero and may sound at full strength at once. At phase 90 it
    /// starts at its peak of 0.5 and has to be eased in, so its first samples stay below 0.02. The
    /// lower bound, a tenth of the upper, proves that the sound has begun.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(90, 0.02f)]
    public void ASoundStartsAtOnceFromSilenceAndEasesInFromTheMiddleOfALoop(float phase, float firstStep)
    {
        float[] samples = [.. Enumerable.Range(0, Rate).Select(i => 0.5f * Scalar.Sin(phase + 360f * 200 * i / Rate))];
        var clip = new SoundClip(Rate, Rate, () => samples);
        _ = clip.Samples;
        Hear(0.1f);
        Playing(clip);
        // Twelve values are six samples for each ear, few enough to catch only the very start.
        var heard = new float[12];
        Mixer.Mix(heard);
        Assert.InRange(heard.Where((_, i) => i % 2 == 0).Max(MathF.Abs), firstStep / 10, firstStep);
    }

    [Fact]
    public void AHundredSourcesNeitherClipNorAllocate()
    {
        // A hundred peaks of 0.5 would add up to far more than 1, yet the mix has to stay within
        // 1.
        for (var i = 0; i < 100; i++)
            Playing(Tone(200 + i));
        Assert.InRange(Hear(0.5f).Max(MathF.Abs), 0.5f, 1);

        var buffer = new float[FrameSamples];
        // The buffer is made before the count is read and Hear has already run the mixer, so only
        // what this one Mix allocates would show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void SpeechALowPassAndTheListenersVolumeEachQuietenASound()
    {
        Playing(Tone(100));
        var plain = Amplitude(Hear(0.5f), 100);

        // Speech as strong as the rest holds it 40 dB below itself, and lets it come back between the lines.
        var speech = Playing(Tone(3000, SoundKind.Speech));
        // 40 dB is a factor of 0.01, which the range encloses.
        Assert.InRange(Amplitude(Hear(0.5f), 100) / plain, 0.008f, 0.02f);
        speech.Stop();
        Assert.Equal(plain, Amplitude(Hear(3), 100), 0.01f);

        var filter = ears.Add(new LowPassFilter { Cutoff = 20 });
        Assert.True(Amplitude(Hear(0.5f), 100) < plain / 4);
        // The filter is switched off first, so that the halving can come from the listener's
        // volume alone.
        filter.Enabled = false;
        SoundListener.Volume = 0.5f;
        Assert.Equal(plain / 2, Amplitude(Hear(0.5f), 100), 0.01f);
    }

    [Theory]
    [InlineData(1, 0.008f, 0.02f)] // a loud bed gives way until it is 40 dB below the words
    [InlineData(0.1f, 0.08f, 0.2f)] // a quieter one, only by what it lacks of that
    [InlineData(0.002f, 0.98f, 1.02f)] // one already far below the words is left as it is
    public void UnderSpeechTheRestGivesWayAsFarAsTheWordsNeed(float bedVolume, float leastLeft, float mostLeft)
    {
        Playing(Tone(100)).Volume = bedVolume;
        // Measured after the bed's own volume, so the ratio below shows only what speech takes
        // away. A bed at 0.1 is already 20 dB under the words and gives way by the other 20, to
        // about 0.1 of itself; at 0.002 it is about 54 dB under and keeps its level.
        var plain = Amplitude(Hear(1.5f), 100);
        Playing(Tone(3000, SoundKind.Speech));
        Assert.InRange(Amplitude(Hear(0.5f), 100) / plain, leastLeft, mostLeft);
    }

    [Fact]
    public void TheWordsAreHeldBackUntilTheRestHasGivenWay()
    {
        Playing(Tone(100));
        var plain = Amplitude(Hear(0.5f), 100);
        Playing(Tone(3000, SoundKind.Speech));
        // Amplitude looks at the last tenth of a second, so these two calls measure two separate
        // stretches: the words held back, then the words let through over a lowered bed.
        var firstTenth = Amplitude(Hear(0.1f), 3000);
        var next = Hear(0.1f);

        Assert.True(firstTenth < Amplitude(next, 3000) / 3);
        Assert.True(Amplitude(next, 100) < plain / 20);
    }

    [Fact]
    public void UnderSpeechTheRestGivesWayMostInTheBandOfTheWords()
    {
        var rumble = Playing(Tone(100));
        var murmur = Playing(Tone(1000));
        var plain = Hear(0.5f);
        Playing(Tone(3000, SoundKind.Speech));
        var ducked = Hear(0.5f);

        var rumbleLeft = Amplitude(ducked, 100) / Amplitude(plain, 100);
        var murmurLeft = Amplitude(ducked, 1000) / Amplitude(plain, 1000);
        Assert.InRange(rumbleLeft, 0.005f, 0.02f);
        // The 1000 Hz tone must be lowered at least three times as much as the 100 Hz one.
        Assert.True(murmurLeft < rumbleLeft / 3);
        Assert.True(rumble.IsPlaying && murmur.IsPlaying);
    }

    [Fact]
    public void OfTwoVoicesTheFurtherGivesWayToTheNearer()
    {
        Playing(Tone(1000, SoundKind.Speech));
        var far = Playing(Tone(2000, SoundKind.Speech));
        far.Volume = 0.5f;
        var heard = Hear(0.5f);
        // The second voice is at half volume and is held down to a quarter of that, hence an
        // eighth.
        Assert.Equal(Amplitude(heard, 1000) / 8, Amplitude(heard, 2000), 0.01f);
    }

    [Fact]
    public void OfTwoVoicesAsLoudTheFirstIsFollowedUntilTheOtherIsClearlyLouder()
    {
        var first = Playing(Tone(1000, SoundKind.Speech));
        var alone = Amplitude(Hear(0.5f), 1000);
        Playing(Tone(2000, SoundKind.Speech));
        var heard = Hear(0.5f);
        Assert.Equal(alone, Amplitude(heard, 1000), 0.01f);
        // Between voices equally loud, the one that came first keeps its level and the other is
        // held at 0.35.
        Assert.Equal(alone * 0.35f, Amplitude(heard, 2000), 0.01f);

        // The second voice is now 1.25 times as loud, too little to take the lead. At 0.6 it is
        // 1.67 times as loud and takes it, and the first falls to 0.6 * 0.35 = 0.21 of its old
        // level.
        first.Volume = 0.8f;
        Assert.Equal(alone * 0.35f, Amplitude(Hear(0.5f), 2000), 0.01f);
        first.Volume = 0.6f;
        heard = Hear(0.5f);
        Assert.Equal(alone, Amplitude(heard, 2000), 0.01f);
        Assert.Equal(alone * 0.6f * 0.35f, Amplitude(heard, 1000), 0.01f);
    }

    [Fact]
    public void TheLoudspeakersGiveWayToSomeoneSpeakingCloseBy()
    {
        Playing(Tone(1000, SoundKind.Speech));
        var alone = Amplitude(Hear(0.5f), 1000);
        // One unit straight ahead the placed voice loses nothing to distance and reaches both ears
        // alike. It is thus only as loud as the first voice and came later, yet it takes the lead.
        var neighbour = Playing(Tone(2000, SoundKind.Speech));
        (neighbour.SpatialBlend, neighbour.SceneObject.Position) = (1, ears.Position + ears.Forward);
        var heard = Hear(0.5f);

        Assert.Equal(alone / 4, Amplitude(heard, 1000), 0.01f);
        Assert.Equal(alone, Amplitude(heard, 2000), 0.02f);
    }

    [Fact]
    public void TheRestStaysDownBetweenTheWordsOfALineAndComesBackBetweenLines()
    {
        Playing(Tone(100));
        var plain = Amplitude(Hear(0.5f), 100);
        // Words for 0.6 s, a pause of 0.5 s within the line, words again, and 2.3 s before the line comes round.
        float[] words = [.. Enumerable.Range(0, 4 * Rate).Select(i =>
            i < 0.6f * Rate || (i > 1.1f * Rate && i < 1.7f * Rate) ? 0.5f * MathF.Sin(MathF.Tau * 3000 * i / Rate) : 0)];
        var line = new SoundClip(Rate, words.Length, () => words, SoundKind.Speech);
        _ = line.Samples;
        Playing(line);

        // This ends one second in, 0.4 s into the pause within the line, and the tone is still
        // held down. The next stretch ends at 3.8 s, 2.1 s after the last word, when it has come
        // back, and the last one ends 0.3 s into the repeated line.
        Assert.True(Amplitude(Hear(1), 100) < plain / 30);
        Assert.InRange(Amplitude(Hear(2.8f), 100), plain / 4, plain);
        Assert.True(Amplitude(Hear(0.5f), 100) < plain / 30);
    }

    [Fact]
    public void ACrashUnderAShoutDoesNotPushTheShoutDown()
    {
        Playing(Tone(1000, SoundKind.Speech));
        var alone = Amplitude(Hear(0.5f), 1000);
        // Twenty equal tones in step would peak at 10. Turning the whole mix down to fit them
        // would take the shout down as well.
        for (var i = 0; i < 20; i++)
            Playing(Tone(100));
        var heard = Hear(0.5f);

        Assert.Equal(alone, Amplitude(heard, 1000), alone * 0.05f);
        Assert.True(heard.Max(MathF.Abs) < 1);
    }

    private static SoundClip Tone(float hertz, SoundKind kind = SoundKind.Effect)
    {
        // One second holds a whole number of waves for a whole number of hertz, so the clip loops
        // without a jump.
        float[] samples = [.. Enumerable.Range(0, Rate).Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate))];
        var clip = new SoundClip(Rate, Rate, () => samples, kind);
        // Reading the samples makes them now, ahead of the first mix.
        _ = clip.Samples;
        return clip;
    }

    private static SoundSource Playing(SoundClip clip) =>
        new SceneObject("Speaker").Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true });

    /// <summary>The peak in one ear over the last frame heard.</summary>
    private static float Level(List<float> heard, int channel = 0) =>
        heard.TakeLast(FrameSamples).Where((_, i) => i % 2 == channel).Max(MathF.Abs);

    /// <summary>How strong one tone is in the left ear over the last tenth of a second heard.</summary>
    private static float Amplitude(List<float> heard, float hertz)
    {
        const int Count = Mixer.SampleRate / 10;
        var (real, imaginary) = (0.0, 0.0);
        // At least a tenth of a second must have been heard; with less, the loop below would run
        // past the end of this array.
        var left = heard.Skip(heard.Count - 2 * Count).Where((_, i) => i % 2 == 0).ToArray();
        for (var i = 0; i < Count; i++)
        {
            // Correlating with a cosine and a sine finds the tone whatever its phase. A tenth of a
            // second holds whole waves of any multiple of 10 Hz, so the other test tones cancel
            // out, and a tone with a peak of 0.5 gives 0.5.
            var angle = Math.Tau * hertz * i / Mixer.SampleRate;
            (real, imaginary) = (real + left[i] * Math.Cos(angle), imaginary + left[i] * Math.Sin(angle));
        }
        return (float)(2 * Math.Sqrt(real * real + imaginary * imaginary) / Count);
    }

    private List<float> Hear(float seconds)
    {
        List<float> heard = [];
        var buffer = new float[FrameSamples];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // The frame runs before its samples are mixed, so a source changed by the test has
            // been stepped when it is heard.
            RunFrames();
            Mixer.Mix(buffer);
            heard.AddRange(buffer);
        }
        return heard;
    }
}
