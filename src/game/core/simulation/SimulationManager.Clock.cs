namespace Orlwyn.Game.Core.Simulation;

// This part: the scenario clock, and the flight that it reads from the setting tracks through cursors.
public partial class SimulationManager
{
    private const float ShakeNoiseSpeed = 2.5f;
    private const float ShakeYawDegrees = 60, ShakePitchDegrees = 30, ShakeRollDegrees = 10;

    private readonly ViewShake shake = new();

    /// <summary>The scenario clock. Levels hold it back and rewind it by writing it.</summary>
    public DateTime currentTime;

    public DateTime initialTime;
    public DateTime impactTime;

    /// <summary>Scenario seconds for each second of game time: 0 freezes the clock.</summary>
    public float simulationClockSpeed = 1;

    public int currentFlightPhaseEvent;
    public int currentAltitudeEvent;
    public int currentSpeedEvent;
    public int currentCameraShakeEvent = -1;

    public SceneObject? planeAndPlaceholders;
    public SceneObject? terrainAttachedObjects;

    /// <summary>Where the aircraft stands in the world.</summary>
    public Vector3 landedPosition;

    /// <summary>Scenario seconds since the start.</summary>
    public double ElapsedSeconds => (currentTime - initialTime).TotalSeconds;

    protected SettingTracksType SettingTracks => emergencyScenario.DynamicData.SettingTracks;

    private FlightPhaseEventType[] PhaseEvents => SettingTracks.FlightPhaseTrack.FlightPhaseEvent;

    private CameraShakeEventType[] ShakeEvents =>
        emergencyScenario.DynamicData.CameraTracks.CameraShakeTrack.CameraShakeEvent ?? [];

    /// <summary>A cursor that stands before the first event reads as that event.</summary>
    public FlightPhaseType GetCurrentFlightPhase() => PhaseEvents[Math.Max(currentFlightPhaseEvent, 0)].FlightPhase;

    protected void SetClock(KorbantEnums.FlightPhasesToSimulate phases)
    {
        impactTime = PhaseEvents[^1].TimeStamp;
        var beginsInFlight = phases == KorbantEnums.FlightPhasesToSimulate.All_Available;
        currentTime = initialTime = beginsInFlight ? PhaseEvents[0].TimeStamp : impactTime;
    }

    /// <summary>The clock counts whole milliseconds, so a sixtieth of a second is 17 of them.</summary>
    protected void AdvanceClock()
    {
        var seconds = Time.Delta * simulationClockSpeed;
        currentTime = currentTime.AddMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
    }

    /// <summary>Tells whether the flight has entered its next phase.</summary>
    protected bool AdvanceFlightPhase() => PhaseEvents.Advance(ref currentFlightPhaseEvent, currentTime);

    private void AdvanceCursors()
    {
        AdvanceFlightPhase();
        SettingTracks.AltitudeTrack.AltitudeEvent.Advance(ref currentAltitudeEvent, currentTime);
        SettingTracks.SpeedTrack.SpeedEvent.Advance(ref currentSpeedEvent, currentTime);
        ShakeEvents.Advance(ref currentCameraShakeEvent, currentTime);
    }

    private void MoveTerrain()
    {
        var altitude = SettingTracks.AltitudeTrack.AltitudeEvent
            .ValueAt(currentAltitudeEvent, currentTime, static each => each.Altitude);
        var ahead = currentTime <= impactTime
            ? GroundMotion.DistanceToGo(SettingTracks.SpeedTrack.SpeedEvent, currentSpeedEvent, currentTime)
            : 0;
        terrainAttachedObjects?.Position = new Vector3(landedPosition.X, (float)-altitude, (float)ahead);
    }

    private void ShakeView()
    {
        if (currentCameraShakeEvent < 0)
            return;
        var strength = (float)ShakeEvents.ValueAt(currentCameraShakeEvent, currentTime, static each => each.Intensity);
        shake.Apply(
            userCamera.SceneObject, SceneObject,
            strength * ShakeYawDegrees, strength * ShakePitchDegrees, strength * ShakeRollDegrees,
            phase: ShakeNoiseSpeed * strength * Time.Now);
    }
}
