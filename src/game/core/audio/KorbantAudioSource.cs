namespace Orlwyn.Game.Core.Audio;

/// <summary>Lets an audio track of the scenario play the sound source on its object, with subtitles.</summary>
public class KorbantAudioSource : Component
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(8);

    [NotCopied] public Queue<AudioEventType> audioEventQueue = [];

    /// <summary>An event has been loaded and is yet to be played.</summary>
    public bool newAudioEvent;

    /// <summary>What the line shows when the event plays: an empty text clears it, and null leaves it alone.</summary>
    public string? subtitle;

    public SoundSource audioSource => field ??= Require<SoundSource>();

    /// <summary>A spoken line that does not loop is under way, or about to begin. A silent hush is none.</summary>
    public bool IsSpeakingALine =>
        audioSource is { Loop: false, Volume: > 0, Clip.Kind: SoundKind.Speech }
        && (newAudioEvent || audioSource.IsPlaying || audioSource.IsPaused);

    /// <summary>When the track's first event is due and a line with words to read, the time it was due.</summary>
    public DateTime? DueLine(DateTime now) =>
        audioEventQueue.TryPeek(out var next) && next.TimeStamp <= now && !string.IsNullOrEmpty(next.Subtitle)
            ? next.TimeStamp
            : null;

    /// <summary>
    /// Takes the track's first event if it is due and need not wait. Nothing cuts a line short, and a line does not
    /// begin before the first of the lines that are due: two at once cannot be followed. A line kept waiting for
    /// long has missed its moment, and is dropped.
    /// </summary>
    public AudioEventType? TakeDue(DateTime now, DateTime firstLine)
    {
        if (!IsSpeakingALine && !(DueLine(now) > firstLine))
            return audioEventQueue.TakeDue(now);
        if (DueLine(now) < now - LongestWait)
            audioEventQueue.Dequeue();
        return null;
    }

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
