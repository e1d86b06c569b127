namespace Orlwyn.Game.Core.Audio;

/// <summary>Lets an audio track of the scenario play the sound source on its object, with subtitles.</summary>
public class KorbantAudioSource : Component
{
    [NotCopied] public Queue<AudioEventType> audioEventQueue = [];

    /// <summary>An event has been loaded and is yet to be played.</summary>
    public bool newAudioEvent;

    /// <summary>What the line shows when the event plays: an empty text clears it, and null leaves it alone.</summary>
    public string? subtitle;

    public SoundSource audioSource => field ??= Require<SoundSource>();

    /// <summary>Makes a due event the next thing to play.</summary>
    public void Load(AudioEventType due)
    {
        audioSource.Clip = Resources.Load<SoundClip>($"Sounds/{due.ResourceName}");
        (audioSource.Loop, audioSource.Volume) = (due.Loop, (float)due.Volume);

        var level = SimulationManager.simulationManagerInstance;
        var isItalian = level.subtitleLanguage == KorbantEnums.KorbantSupportedLanguages.Italiano;
        subtitle = !level.useSubtitles ? "" : isItalian ? due.ItalianSubtitle : due.Subtitle;
        newAudioEvent = true;
    }

    protected override void Step()
    {
        if (newAudioEvent)
            PlayWithSubtitle();
    }

    protected void PlayWithSubtitle()
    {
        audioSource.Play();
        if (subtitle is not null)
            SubtitleManager.subtitleManagerInstance?.StartNewSubtitle(subtitle);
        newAudioEvent = false;
    }
}
