namespace Orlwyn.Content.Places.Rescue;

/// <summary>
/// Keeps its children out of sight until the accident has happened, then drives the vehicles up, flashing. Signs and
/// cones go up as they draw to a halt.
/// </summary>
internal sealed class RescueParty : Component
{
    private const float DriveSeconds = 12, DriveLength = 130, FlashesPerSecond = 1.7f;
    private const float PutUpSeconds = 2;

    private readonly List<(SceneObject Body, SceneObject Beacon, Vector3 Post)> vehicles = [];
    private float secondsSinceCall = DriveSeconds;

    /// <summary>The parent of all that arrives.</summary>
    private SceneObject Party => field ??= SceneObject.AddChild("Party");

    private SceneObject Markers => field ??= Party.AddChild("Markers");

    public bool IsAfloat { get; init; }

    private static bool IsCalled =>
        SimulationManager.simulationManagerInstance is not { } manager || manager.currentTime >= manager.impactTime;

    public void Send(Scenery vehicle, Vector3 post, float heading, Vector3 beacon)
    {
        var body = vehicle.AddTo(Party, post, heading);
        vehicles.Add((body, Vehicles.Beacon.AddTo(body, beacon), post));
    }

    public void PutUp(Scenery marker, Vector3 place, float heading) => marker.AddTo(Markers, place, heading);

    protected override void LateStep()
    {
        Party.Active = IsCalled;
        secondsSinceCall = Party.Active ? secondsSinceCall + Time.Delta : 0;
        RaiseMarkers(Scalar.SmoothStep(DriveSeconds - PutUpSeconds, DriveSeconds, secondsSinceCall));
        var wayLeft = DriveLength * MathF.Pow(Scalar.Progress(DriveSeconds, 0, secondsSinceCall), 2);
        for (var i = 0; i < vehicles.Count; i++)
        {
            var (body, beacon, post) = vehicles[i];
            var swell = IsAfloat ? 0.09f * MathF.Sin(secondsSinceCall * 1.3f + i) : 0;
            body.LocalPosition = post - body.LocalRotation * Vector3.Forward * wayLeft + Vector3.Up * swell;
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
