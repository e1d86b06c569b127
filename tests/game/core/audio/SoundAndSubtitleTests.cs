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
        Assert.True(speaker.PlayPosition > 0.1f);
    }

    [Fact]
    public void ALineWaitsForTheOneUnderWayAndForSomeoneWhoSpeaksToThePlayerButNotForLong()
    {
        Resources.Add("Sounds/Line", () => new SoundClip(1000, 1000, () => new float[1000], SoundKind.Speech));
        (Settings.UseSubtitles, Settings.Language) = (true, "English");
        speaker.SceneObject.Add<KorbantAudioSource>();
        Plane.AddChild("Other").Add<SoundSource>().SceneObject.Add<KorbantAudioSource>();
        var tracks = Track("Speaker", (0, "One"), (0.5, "Three")) + Track("Other", (0.2, "Two"), (3, "Four"));
        Play(TestDocuments.Scenario(audio: tracks));

        RunFrames();
        Assert.Equal("One", line.Value);
        Assert.Equal(1, RunUntil(() => line.Value == "Two", 3), 0.05);
        new SceneObject("Ears").Add<SoundListener>();
        var neighbour = new SceneObject("Neighbour") { Position = new(0, 0, 1.5f) }.Add(new SoundSource
        {
            Clip = Resources.Load<SoundClip>("Sounds/Line"),
            Loop = true,
            SpatialBlend = 1,
            PlayOnEnable = true,
        });
        RunSeconds(2);
        Assert.Equal("Two", line.Value);
        neighbour.Stop();
        Assert.InRange(RunUntil(() => line.Value == "Three", 3), 0, 0.1);

        // Kept waiting for longer than its moment lasts, the last line is dropped.
        neighbour.Play();
        RunSeconds(9);
        neighbour.Stop();
        RunSeconds(1);
        Assert.NotEqual("Four", line.Value);

        static string Track(string source, params (double At, string Words)[] lines) =>
            $"<AudioTrack>{Placeholder("Source", source)}"
            + string.Concat(lines.Select(said => Event("Audio", said.At,
                $"<ResourceName>Line</ResourceName><Subtitle>{said.Words}</Subtitle>")))
            + "</AudioTrack>";
    }

    [Fact]
    public void ACrowdIsHeardFromTwoPeopleOnAndGrowsLouderWithEach()
    {
        speaker.SceneObject.Add<Aisle>();
        PlayCall([.. Enumerable.Repeat(PassengerTrack(1, 'A'), 16)]);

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
        Play(TestDocuments.Scenario(passengers, audio: Track("Missing") + Track("Speaker")));

        string Track(string source) =>
            $"<AudioTrack><Source><PlaceholderName>{source}</PlaceholderName></Source>{call}</AudioTrack>";
    }
}
