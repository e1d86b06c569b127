namespace Orlwyn.Content.Places.Rescue;

/// <summary>
/// Keeps its children out of sight until the accident has happened, then sends the vehicles in from far off, one after
/// another, lights flashing. Signs and cones go up as the first of them draws to a halt.
/// </summary>
internal sealed class RescueParty : Component
{
    private const float FlashesPerSecond = 1.7f, PutUpSeconds = 2, SecondsBetweenStarts = 1.5f;

    /// <summary>About how long a vehicle drives at full speed, in seconds; the braking comes on top.</summary>
    private const float DriveSeconds = 30;

    private readonly List<(SceneObject Body, SceneObject Beacon, Approach Way, float Start)> vehicles = [];
    private float secondsSinceCall, firstHalt = float.MaxValue;

    /// <summary>The parent of all that arrives.</summary>
    private SceneObject Party => field ??= SceneObject.AddChild("Party");

    private SceneObject Markers => field ??= Party.AddChild("Markers");

    public bool IsAfloat { get; init; }

    private static bool IsCalled =>
        SimulationManager.simulationManagerInstance is not { } manager || manager.currentTime >= manager.impactTime;

    public void Send(Scenery vehicle, Vector3 post, float heading, Vector3 beacon)
    {
        var body = vehicle.AddTo(Party, post, heading);
        var way = IsAfloat
            ? new Approach(post, heading, cruise: 14, braking: 2.4f, DriveSeconds, sideStep: 40)
            : new Approach(post, heading, cruise: 18, braking: 3.4f, DriveSeconds, sideStep: 70);
        var start = vehicles.Count * SecondsBetweenStarts;
        firstHalt = MathF.Min(firstHalt, start + way.Seconds);
        vehicles.Add((body, Vehicles.Beacon.AddTo(body, beacon), way, start));
    }

    public void PutUp(Scenery marker, Vector3 place, float heading) => marker.AddTo(Markers, place, heading);

    protected override void LateStep()
    {
        Party.Active = IsCalled;
        secondsSinceCall = Party.Active ? secondsSinceCall + Time.Delta : 0;
        RaiseMarkers(Scalar.SmoothStep(firstHalt, firstHalt + PutUpSeconds, secondsSinceCall));
        for (var i = 0; i < vehicles.Count; i++)
        {
            var (body, beacon, way, start) = vehicles[i];
            var (position, heading) = way.After(secondsSinceCall - start);
            var swell = IsAfloat ? 0.09f * MathF.Sin(secondsSinceCall * 1.3f + i) : 0;
            body.LocalPosition = position + Vector3.Up * swell;
            body.LocalEulerAngles = new Vector3(0, heading, 0);
            beacon.Active = (secondsSinceCall * FlashesPerSecond + i * 0.37f) % 1 < 0.6f;
        }
    }

    private void RaiseMarkers(float share)
    {
        Markers.Active = share > 0;
        if (Markers.Active)
            Markers.LocalScale = new Vector3(1, share, 1);
    }
}
