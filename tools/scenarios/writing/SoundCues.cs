namespace Orlwyn.Scenarios.Writing;

/// <summary>
/// What one source plays, each clip in place of the one before. Clips are paths under "Sounds/". After a rewind a
/// source plays its latest cue again from the start, so end a track whose last sound must not return with a hush.
/// </summary>
public sealed class SoundCues(Func<double, DateTime> when)
{
    private readonly List<AudioEventType> events = [];

    internal AudioEventType[] Events => [.. events];

    public SoundCues Play(double at, string clip, double volume = 1) =>
        Add(at, new() { ResourceName = clip, Volume = volume });

    public SoundCues Loop(double at, string clip, double volume = 1) =>
        Add(at, new() { ResourceName = clip, Volume = volume, Loop = true });

    public SoundCues Say(double at, Announcement line, bool loop = false) =>
        Add(at,
            new() { ResourceName = line.Clip, Loop = loop, Subtitle = line.Chinese, ItalianSubtitle = line.Italian });

    public SoundCues Hush(double at) => Play(at, events[^1].ResourceName, volume: 0);

    private SoundCues Add(double at, AudioEventType cue)
    {
        cue.TimeStamp = when(at);
        events.Add(cue);
        return this;
    }
}
