namespace Orlwyn.Game.Core.Audio;

/// <summary>How a source plays a clip of the resource store, with or without words to read.</summary>
public static class Speech
{
    /// <summary>Plays a clip in place of the source's present one.</summary>
    public static void Play(this SoundSource source, string clipPath, bool loop = false)
    {
        (source.Loop, source.Clip) = (loop, Resources.Load<SoundClip>(clipPath));
        source.Play();
    }

    /// <summary>Plays a spoken line and shows its subtitle.</summary>
    public static void Say(this SoundSource source, string clipPath, Phrase words, bool loop = false)
    {
        source.Play(clipPath, loop);
        words.Show();
    }

    /// <summary>
    /// Sets a random pitch and play position, so that sources which share a clip do not sound as one.
    /// </summary>
    public static void Vary(this SoundSource source, float pitchSpread)
    {
        source.Pitch = 1 + Dice.Between(-pitchSpread, pitchSpread);
        source.PlayPosition = Dice.Between(0, source.Clip?.Length ?? 0);
    }
}
