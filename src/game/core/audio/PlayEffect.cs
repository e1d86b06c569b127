namespace Orlwyn.Game.Core.Audio;

/// <summary>Plays effects on request, over whatever its object's source is playing.</summary>
public sealed class PlayEffect : Component
{
    public SoundClip[] audioClips = [];

    private SoundSource audioSource => field ??= Require<SoundSource>();

    /// <summary>Plays the source's own clip.</summary>
    public void Play() => audioSource.PlayOneShot(audioSource.Clip);

    public void PlayVectorClips(int i) => audioSource.PlayOneShot(audioClips.ElementAtOrDefault(i));

    public void PlayDelayed(float delay) => Run(PlayAfter(delay));

    private IEnumerable<Wait> PlayAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Play();
    }
}
