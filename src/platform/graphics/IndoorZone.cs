namespace Orlwyn.Platform.Graphics;

/// <summary>A box that the sun does not reach. It decides the light on materials shaded by place.</summary>
public sealed class IndoorZone : Component
{
    private const float DoorwayDepth = 0.6f;
    private static readonly Roster<IndoorZone> live = new();

    public Bounds LocalBounds { get; set; }

    /// <summary>1 inside a zone, fading to 0 just outside it.</summary>
    public static float ShelterAt(Vector3 point)
    {
        var shelter = 0f;
        foreach (var zone in live)
        {
            var local = zone.SceneObject.ToLocalPoint(point);
            var outside = Vector3.Distance(local, zone.LocalBounds.ClosestPoint(local));
            shelter = MathF.Max(shelter, 1 - outside / DoorwayDepth);
        }
        return shelter;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
