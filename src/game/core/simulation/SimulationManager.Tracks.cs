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
        foreach (var source in audioSources)
        {
            if (source.Exists() && source.audioEventQueue.TakeDue(currentTime) is { } due)
                source.Load(due);
        }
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
