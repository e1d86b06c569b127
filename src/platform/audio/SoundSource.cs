namespace Orlwyn.Platform.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it, from the place of its object.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? own;
    private float startPosition;

    /// <summary>Every enabled source on an active object.</summary>
    public static Roster<SoundSource> Live { get; } = new();

    /// <summary>Giving the source another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopOwn();
            field = value;
        }
    }

    /// <summary>Switched off while the clip plays, it lets the present pass finish.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>0 is heard alike everywhere; 1 comes from the object's place.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within these metres the sound is at full volume; beyond, it halves as the distance doubles.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond these metres the sound gets no quieter, unless it <see cref="FadesToSilence"/>.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Falls evenly from full volume at the minimum distance to nothing at the maximum.</summary>
    public bool FadesToSilence { get; set; }

    /// <summary>The width of the sound in degrees: 0 is a point, 180 reaches both ears alike.</summary>
    public float Spread { get; set; }

    /// <summary>From 0 (first) to 256 (last): who is heard when too many sounds play.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Whether the own clip or a one-shot is under way, and not paused.</summary>
    public bool IsPlaying => !IsPaused && (own is not null || oneShots.Count > 0);

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the own clip. Set while stopped, it is where the next play begins.</summary>
    [NotCopied]
    public float PlayPosition
    {
        get => own?.PositionInClip ?? startPosition;
        set
        {
            var position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (own is null)
                startPosition = position;
            else
                StartOwn(own.Clip, position, delay: 0);
        }
    }

    internal List<Playback> OneShots => oneShots;

    internal Playback? Own => own;

    /// <summary>Starts the own clip afresh, or carries on with it after a pause.</summary>
    public void Play()
    {
        if (IsPaused && own is not null)
            Resume();
        else
            PlayDelayed(0);
    }

    public void PlayDelayed(float seconds)
    {
        if (Clip is null || !IsLive)
            return;
        Resume();
        StartOwn(Clip, startPosition, seconds);
    }

    /// <summary>Plays a clip once, over whatever plays already.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (clip is null || !IsLive)
            return;
        Resume();
        oneShots.Add(new Playback(this, clip) { VolumeScale = volumeScale });
    }

    /// <summary>Holds whatever plays. A silent source is left as it is.</summary>
    public void Pause() => IsPaused |= IsPlaying;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        StopOwn();
        foreach (var oneShot in oneShots)
            oneShot.Stop();
        oneShots.Clear();
        Resume();
    }

    /// <summary>The next samples that the source gives out, at its volume, before distance weakens them.</summary>
    public void GetOutputSamples(Span<float> samples)
    {
        samples.Clear();
        if (IsPaused)
            return;
        own?.AddOutputTo(samples);
        foreach (var oneShot in oneShots)
            oneShot.AddOutputTo(samples);
    }

    /// <summary>Sources follow game time and never the device, so a run is the same with no sound card.</summary>
    internal static void AdvanceAll()
    {
        if (SoundListener.Paused)
            return;
        foreach (var source in Live)
        {
            if (source.IsPlaying)
                source.Advance();
        }
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Live.Remove(this);
    }

    private void Advance()
    {
        if (own?.Advance(Time.Delta) == false)
            own = null;
        oneShots.RemoveAll(static oneShot => !oneShot.Advance(Time.Delta));
    }

    private void StartOwn(SoundClip clip, float position, float delay)
    {
        StopOwn();
        own = new Playback(this, clip) { Position = position, Delay = delay, MayLoop = true };
    }

    private void StopOwn()
    {
        own?.Stop();
        own = null;
        startPosition = 0;
    }
}
