namespace Orlwyn.Game.Core.Simulation;

// This part: the tracks that are replayed from queues onto people, exits, hazards and sounds.
public partial class SimulationManager
{
    public Door[] doors = [];
    public Slide[] slides = [];
    public WaterSource[] waterSources = [];
    public SmokeSource[] smokeSources = [];
    public FireSource[] fireSources = [];

    /// <summary>One for each audio track once the terrain is there; null where the scene lacks the source.</summary>
    public KorbantAudioSource?[] audioSources = [];

    private AircraftTracksType AircraftTracks => emergencyScenario.DynamicData.AircraftTracks;

    protected void BindExits()
    {
        doors = Array.ConvertAll(AircraftTracks.DoorStatusTrack, track =>
        {
            var door = Scene.Require(track.ExitName).Require<Door>();
            door.statusEventQueue = new(track.DoorStatusEvent ?? []);
            return door;
        });
        slides = Array.ConvertAll(AircraftTracks.SlideStatusTrack ?? [], track =>
        {
            var slide = Scene.Require(track.ExitName).Require<Slide>();
            slide.statusEventQueue = new(track.SlideStatusEvent ?? []);
            return slide;
        });
    }

    /// <summary>
    /// Makes the hazards' sources, each at the beginning of its track, in place of any that there are.
    /// </summary>
    protected void BindHazards()
    {
        foreach (var source in (Component[])[.. waterSources, .. smokeSources, .. fireSources])
            source.SceneObject.Destroy();
        waterSources = Array.ConvertAll(AircraftTracks.WaterTrack ?? [], HazardTracks.MakeSource);
        smokeSources = Array.ConvertAll(AircraftTracks.SmokeTrack ?? [], HazardTracks.MakeSource);
        fireSources = Array.ConvertAll(AircraftTracks.FireTrack ?? [], HazardTracks.MakeSource);
    }

    protected void BindSounds() => audioSources = Array.ConvertAll(emergencyScenario.DynamicData.AudioTracks, track =>
    {
        var source = Scene.Find(track.Source.PlaceholderName)?.Require<KorbantAudioSource>();
        source?.audioEventQueue = new(track.AudioEvent ?? []);
        return source;
    });

    /// <summary>
    /// Starts the sounds, the hazards and the flight again. The clock, people and exits stay as they are.
    /// </summary>
    protected void RewindTracks()
    {
        BindSounds();
        BindHazards();
        currentFlightPhaseEvent = currentAltitudeEvent = currentSpeedEvent = 0;
    }

    /// <summary>Gives everything that has a queue at most one due event.</summary>
    protected void ReplayTracks()
    {
        Instruct(passengers);
        Instruct(crew);
        foreach (var door in doors)
            door.openable = door.statusEventQueue.TakeDue(currentTime)?.Openable ?? door.openable;
        foreach (var slide in slides)
            slide.deployable = slide.statusEventQueue.TakeDue(currentTime)?.Deployable ?? slide.deployable;
        foreach (var water in waterSources)
            HazardTracks.Replay(water, currentTime);
        foreach (var smoke in smokeSources)
            HazardTracks.Replay(smoke, currentTime);
        foreach (var fire in fireSources)
            HazardTracks.Replay(fire, currentTime);
        ReplaySounds();
    }

    /// <summary>
    /// Of the lines that are due, the first to be due begins once none is under way, and nobody else is speaking to
    /// the player.
    /// </summary>
    private void ReplaySounds()
    {
        var firstLine = DateTime.MaxValue;
        foreach (var source in audioSources)
        {
            if (!source.Exists())
                continue;
            var line = source.IsSpeakingALine ? DateTime.MinValue : source.DueLine(currentTime) ?? DateTime.MaxValue;
            firstLine = line < firstLine ? line : firstLine;
        }
        if (firstLine > DateTime.MinValue && firstLine < DateTime.MaxValue && IsSomeoneElseSpeakingToPlayer())
            firstLine = DateTime.MinValue;
        foreach (var source in audioSources)
        {
            if (!source.Exists() || source.TakeDue(currentTime, firstLine) is not { } due)
                continue;
            source.Load(due);
            if (source.IsSpeakingALine)
                firstLine = DateTime.MinValue;
        }
    }

    private bool IsSomeoneElseSpeakingToPlayer()
    {
        foreach (var voice in SoundSource.Live)
        {
            if (voice.IsSpeakingToListener && voice.Get<KorbantAudioSource>() is null)
                return true;
        }
        return false;
    }

    private void Instruct(Person[] people)
    {
        foreach (var person in people)
        {
            if (person.Exists() && person.behaviorEventQueue.TakeDue(currentTime) is { } due)
                person.SetTrackBehavior(due.Behavior);
        }
    }
}
