/*
 * Checks the sounds and subtitles that scenarios and speakers bring about. The constructor puts a
 * text line, a subtitle manager and a distant speaker into the cabin. Tests then give the speaker
 * the component they examine, and those that need a level start it with PlayCall, whose scenario
 * aims a looping call at that speaker by name.
 */
using Orlwyn.Game.Shell;
using static Orlwyn.Tests.Game.Core.TestDocuments;

namespace Orlwyn.Tests.Game.Core.Audio;

public class SoundAndSubtitleTests : CabinTest
{
    private readonly Text line;
    private readonly SubtitleManager subtitles;
    private readonly SoundSource speaker;

    public SoundAndSubtitleTests()
    {
        line = new SceneObject("SubtitleText").Add<Text>();
        subtitles = Plane.Add<SubtitleManager>();
        speaker = Plane.AddChild("Speaker", new Vector3(50, 0, 0)).Add<SoundSource>();
        Plane.AddChild("TerrainAttachedObjects");
    }

    [Fact]
    public void SentencesFollowEachOtherAndALongOneStaysLonger()
    {
        RunFrames();
        // In the verbatim string each \n is a backslash and an n, not a line break. The empty
        // pieces between them aren't shown: One comes first and stays 3.5 seconds, then the long
        // sentence stays 4.
        subtitles.StartNewSubtitle($@"\nOne\n\n{new string('x', 70)}\n");

        Assert.Equal("One", line.Value);
        Assert.Equal(3.5, RunUntil(() => line.Value.Length == 70, 5), 0.04);
        Assert.Equal(4, RunUntil(() => line.Value == "", 5), 0.04);
    }

    [Theory]
    [InlineData(true, "English", "Out", "Down")]
    [InlineData(true, "Italiano", "Fuori", "Giù")]
    [InlineData(false, "Italiano", "", "Earlier")]
    public void TracksAndSpeakersShowThePlayersLanguageOrNothing(
        bool isOn, string language, string ofTrack, string ofSpeaker)
    {
        (Settings.UseSubtitles, Settings.Language) = (isOn, language);
        speaker.SceneObject.Add<KorbantAudioSource>();
        // Leaves something on the line for the track to replace. With subtitles off the track
        // empties it, whereas Say, further on, leaves the restored text standing.
        subtitles.StartNewSubtitle("Earlier");
        PlayCall();

        RunFrames();
        Assert.True(speaker is { IsPlaying: true, Loop: true, Volume: 0.6f });
        Assert.Equal(ofTrack, line.Value);

        subtitles.StartNewSubtitle("Earlier");
        speaker.Say("Sounds/Call", new Phrase("Giù", "Down"));
        Assert.Equal((false, ofSpeaker), (speaker.Loop, line.Value));
    }

    [Fact]
    public void AnAircraftsLoopFromTheScenarioPlaysOutOfTuneAndOutOfStep()
    {
        speaker.SceneObject.Add<KorbantAudioSource>();
        speaker.SceneObject.Add<AircraftSoundEffects>();
        PlayCall();

        RunFrames();
        Assert.True(speaker is { IsPlaying: true, Volume: 0.6f });
        Assert.InRange(MathF.Abs(speaker.Pitch - 1), 0.001f, 0.15f);
        // Only a frame has run, so a position beyond 0.1 means that the sound began part of the
        // way in.
        Assert.True(speaker.PlayPosition > 0.1f);
    }

    [Fact]
    public void ACrowdIsHeardFromTwoPeopleOnAndGrowsLouderWithEach()
    {
        speaker.SceneObject.Add<Aisle>();
        PlayCall([.. Enumerable.Repeat(PassengerTrack(1, 'A'), 16)]);

        // Each person after the first adds 0.04: two give 0.04 and sixteen give 15 x 0.04 = 0.6,
        // the volume of the track. The smaller crowds at the end check that it also falls.
        foreach (var (people, volume) in new[] { (1, 0), (2, 0.04), (16, 0.6), (1, 0), (2, 0.04) })
        {
            foreach (var (index, passenger) in Level.passengers.Index())
                passenger.SceneObject.Position = index < people ? speaker.SceneObject.Position : Vector3.Zero;
            RunSeconds(1.1f);
            Assert.Equal(volume, speaker.IsPlaying ? speaker.Volume : 0, 0.001);
        }
    }

    [Fact]
    public void AMouthMovesWithItsVoiceAndClosesWithIt()
    {
        var face = speaker.SceneObject.AddChild("HEAD_01").Add<MeshRenderer>();
        speaker.SceneObject.Add<TalkingHumanPassenger>();
        speaker.Play("Sounds/Call");

        RunFrames();
        // The sound is a constant 0.5, so this comes to 25 after the first frame.
        Assert.Equal(0.5 * 5 / 60 * 600, face.GetBlendWeight(1), 0.1);

        speaker.Stop();
        RunFrames();
        Assert.Equal(0, face.GetBlendWeight(1));
    }

    private void PlayCall(string[]? passengers = null)
    {
        var call = Event("Audio", 0, """
            <ResourceName>Call</ResourceName><Loop>true</Loop><Volume>0.6</Volume>
            <Subtitle>Out</Subtitle><ItalianSubtitle>Fuori</ItalianSubtitle>
            """);
        // Missing names no object in the scene and comes first, so a source that can't be found
        // must not keep the speaker's track from playing.
        Play(TestDocuments.Scenario(passengers, audio: Track("Missing") + Track("Speaker")));

        string Track(string source) =>
            $"<AudioTrack><Source><PlaceholderName>{source}</PlaceholderName></Source>{call}</AudioTrack>";
    }
}
