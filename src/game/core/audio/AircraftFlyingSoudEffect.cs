namespace Orlwyn.Game.Core.Audio;

/// <summary>A clip that a scene plays at a moment of its own choosing.</summary>
public sealed class AircraftFlyingSoudEffect : Component
{
    public SoundSource? audio;
    public SoundClip? clip;

    public void PlayAudio() => audio?.PlayOneShot(clip);
}
