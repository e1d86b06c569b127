/*
 * Turns one number, intensity, into spray and sound. Other components write it, and Step applies
 * it each frame to the particles and, where there is a clip, to the volume. OnCreate fetches both
 * parts and leaves them still until then.
 */
namespace Orlwyn.Game.Core.Hazards;

/// <summary>A leak, whose place and strength the scenario clock or a water manager sets.</summary>
public sealed class WaterSource : Component
{
    private const float FlowSecondsPerMetre = 2.5f;
    private const float PitchSpread = 0.2f;
    private const int SoundPriority = 64;

    [NotCopied] public Queue<WaterEventType> waterEventQueue = [];
    [NotCopied] public WaterEventType? currentWaterEvent;

    public WaterKindType kind;

    /// <summary>Its looped sound; without one it is silent.</summary>
    public SoundClip? clip;

    public float baseVolume = 1;

    /// <summary>From 0 to 1.</summary>
    public float intensity;

    /// <summary>Metres of a flowing stream.</summary>
    public float length;

    private SoundSource? myAudioSource;
    private ParticleEmitter particles = null!;

    protected override void OnCreate()
    {
        if (clip is not null)
        {
            myAudioSource = Require<SoundSource>();
            (myAudioSource.Volume, myAudioSource.Clip) = (0, clip);
            (myAudioSource.Loop, myAudioSource.Priority) = (true, SoundPriority);
            myAudioSource.Vary(PitchSpread);
        }
        particles = Require<ParticleEmitter>();
        particles.Stop();
        // The particles live long enough for the stream's length: 2 metres give 2 * 2.5 = 5
        // seconds. Length is read only here, so a later change does not alter the stream.
        if (kind == WaterKindType.Flow)
            particles.StartLifetime = length * FlowSecondsPerMetre;
    }

    protected override void Step()
    {
        // Writers may overshoot: DrownEffect can set 3, which becomes 1 here. The clamp also turns
        // a negative value into the exact 0 that stops the sound below.
        intensity = Scalar.Clamp01(intensity);
        particles.SetEmitting(intensity > 0);
        particles.StartColor = Color.White.WithAlpha(intensity);
        if (myAudioSource is null)
            return;
        myAudioSource.Volume = intensity * baseVolume;
        if (intensity == 0)
            myAudioSource.Stop();
        else if (myAudioSource is { IsPlaying: false, IsPaused: false })
            myAudioSource.Play();
    }
}
