namespace Orlwyn.Game.Core.Audio;

/// <summary>Opens a person's mouth with the loudness of the sound source on the same object.</summary>
public abstract class TalkingHuman(string meshName, int mouthShape) : Component
{
    private const float Responsiveness = 5;
    private const float Gain = 6;

    public float maxValue = 100;

    private SoundSource? talkingAudio;
    private MeshRenderer? head;
    private float level;

    protected override void OnStart()
    {
        head = Utility.RecursiveSearch(SceneObject, meshName)?.Get<MeshRenderer>();
        talkingAudio = Get<SoundSource>();
    }

    protected override void Step() => head?.SetBlendWeight(
        mouthShape, talkingAudio is { IsPlaying: true } ? Listen(talkingAudio) * maxValue * Gain : 0);

    /// <summary>One sample a frame, smoothed, is loudness enough for a mouth.</summary>
    private float Listen(SoundSource voice)
    {
        Span<float> sample = [0];
        voice.GetOutputSamples(sample);
        return level = Scalar.Lerp(level, MathF.Abs(sample[0]), Time.Delta * Responsiveness);
    }
}

public sealed class TalkingHumanCrew() : TalkingHuman("Body", mouthShape: 0);

public sealed class TalkingHumanPassenger() : TalkingHuman("HEAD_01", mouthShape: 1);
