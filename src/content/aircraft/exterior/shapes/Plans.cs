namespace Orlwyn.Content.Aircraft.Exterior.Shapes;

/// <summary>The right engine. <paramref name="Intake"/> is the middle of its front.</summary>
public sealed record EnginePlan(Vector3 Intake, float Radius, float Length, bool IsOnFuselage = false)
{
    /// <summary>The middle of the fan, from the intake.</summary>
    public Vector3 Fan => Vector3.Forward * -0.15f * Length;

    /// <summary>The box that it fills, from the intake.</summary>
    public Bounds Bulk => new Stretch(-0.8f * Length, 0).Box(-Radius, Radius, -Radius, Radius).Grown(-0.1f * Radius);
}

/// <summary>The undercarriage. The main legs stand at z = 0.</summary>
public sealed record GearPlan(float MainX, int Axles, float WheelRadius, float NoseZ, float NoseWheelRadius);

/// <summary>The slides, and the heading in which the right wing's one leaves the trailing edge.</summary>
public sealed record SlidePlan(float Length, int DoorLanes, float WingHeading);
