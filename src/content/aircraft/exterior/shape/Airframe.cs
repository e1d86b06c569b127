using System.Collections.Concurrent;

namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>A cut through a nose or tail, a share of the way from its tip, in halves of the full hull's size.</summary>
public readonly record struct Station(float Share, float Top, float Bottom, float Width);

/// <summary>The right engine. <paramref name="Intake"/> is the middle of its front.</summary>
public sealed record EnginePlan(Vector3 Intake, float Radius, float Length, bool IsOnFuselage = false);

/// <summary>The undercarriage. The main legs stand at z = 0.</summary>
public sealed record GearPlan(float MainX, int Axles, float WheelRadius, float NoseZ, float NoseWheelRadius);

/// <summary>The slides, and the heading in which the right wing's one leaves the trailing edge.</summary>
public sealed record SlidePlan(float Length, int DoorLanes, float WingHeading);

/// <summary>The outside measures of an airliner, in its own frame: y = 0 is the ground under the gear.</summary>
public sealed class Airframe(AircraftDescription description)
{
    private readonly ConcurrentDictionary<string, Mesh> models = [];

    public AircraftDescription Description => description;
    public required string Registration { get; init; }
    public required IReadOnlyList<Station> Nose { get; init; }
    public required IReadOnlyList<Station> TailCone { get; init; }

    /// <summary>The length of wall that carries the airline's name.</summary>
    public required Stretch Title { get; init; }

    public required WingShape Wing { get; init; }
    public required IReadOnlyList<Rib> Fin { get; init; }
    public required IReadOnlyList<Rib> Tailplane { get; init; }
    public required EnginePlan Engine { get; init; }
    public required GearPlan Gear { get; init; }
    public SlidePlan? Slides { get; init; }

    /// <summary>It carries a hidden pair of wrecked engines, for a scene to swap in.</summary>
    public bool HasEngineWrecks { get; init; }

    public HullShape Hull => field ??= new HullShape(this);
    public Livery Livery => field ??= new Livery(this);

    /// <summary>The mesh of that name, drawn when it is first asked for.</summary>
    public Mesh Model(string name, Action<MeshBuilder> draw) => models.GetOrAdd(name, _ => MeshBuilder.Make(draw));

    /// <summary>The mesh of a part that is drawn on the right and mirrored for the left.</summary>
    public Mesh Model(string name, Side side, Action<MeshBuilder> draw) => Model(name + side, mesh =>
    {
        using (mesh.At(default, scale: new Vector3((int)side, 1, 1)))
            draw(mesh);
    });
}
