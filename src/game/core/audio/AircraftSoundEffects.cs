namespace Orlwyn.Game.Core.Audio;

/// <summary>
/// Puts the sound on its object a little out of tune and out of step with the aircraft's others. A loop that the
/// scenario gives the source later starts at a random point of its own, for the same reason.
/// </summary>
public sealed class AircraftSoundEffects : Component
{
    private const float PitchSpread = 0.15f;

    public float volumeReducer = 0.8f;

    private SoundSource audio = null!;
    private SoundClip? lastClip;

    protected override void OnStart()
    {
        audio = Require<SoundSource>();
        audio.Vary(PitchSpread);
        audio.Volume = volumeReducer;
        lastClip = audio.Clip;
    }

    // After every step, so that a clip which the scenario's source started in this frame is moved before it is heard.
    protected override void LateStep()
    {
        if (audio.Clip == lastClip || !audio.IsPlaying)
            return;
        lastClip = audio.Clip;
        if (audio is { Loop: true, Clip: { } clip })
            audio.PlayPosition = Dice.Between(0, clip.Length);
    }
}
