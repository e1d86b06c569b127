namespace Orlwyn.Content.Places.Rescue;

/// <summary>
/// Keeps its children out of sight until the accident has happened, then drives the vehicles up, flashing.
/// </summary>
internal sealed class RescueParty : Component
{
    private const float DriveSeconds = 12, DriveLength = 130, FlashesPerSecond = 1.7f;

    private readonly List<(SceneObject Body, SceneObject Beacon, Vector3 Post)> vehicles = [];
    private float secondsSinceCall = DriveSeconds;

    /// <summary>The parent of all that arrives.</summary>
    public SceneObject Party => field ??= SceneObject.AddChild("Party");

    public bool IsAfloat { get; init; }

    private static bool IsCalled =>
        SimulationManager.simulationManagerInstance is not { } manager || manager.currentTime >= manager.impactTime;

    public void Send(Scenery vehicle, Vector3 post, float heading, Vector3 beacon)
    {
        var body = vehicle.AddTo(Party, post, heading);
        vehicles.Add((body, Vehicles.Beacon.AddTo(body, beacon), post));
    }

    protected override void LateStep()
    {
        Party.Active = IsCalled;
        secondsSinceCall = Party.Active ? secondsSinceCall + Time.Delta : 0;
        var wayLeft = DriveLength * MathF.Pow(Scalar.Progress(DriveSeconds, 0, secondsSinceCall), 2);
        for (var i = 0; i < vehicles.Count; i++)
        {
            var (body, beacon, post) = vehicles[i];
            var swell = IsAfloat ? 0.09f * MathF.Sin(secondsSinceCall * 1.3f + i) : 0;
            body.LocalPosition = post - body.LocalRotation * Vector3.Forward * wayLeft + Vector3.Up * swell;
            beacon.Active = (secondsSinceCall * FlashesPerSecond + i * 0.37f) % 1 < 0.6f;
        }
    }
}
