namespace Orlwyn.Game.Core.Audio;

/// <summary>Puts the sound on its object a little out of tune and out of step with the aircraft's others.</summary>
public sealed class AircraftSoundEffects : Component
{
    private const float PitchSpread = 0.15f;

    public float volumeReducer = 0.8f;

    protected override void OnStart()
    {
        var audio = Require<SoundSource>();
        audio.Vary(PitchSpread);
        audio.Volume = volumeReducer;
    }
}
