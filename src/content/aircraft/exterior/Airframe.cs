using System.Collections.Concurrent;
using Orlwyn.Content.Aircraft.Exterior.Models;
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>The outside measures of an airliner, in its own frame: y = 0 is the ground under the gear.</summary>
public sealed class Airframe(AircraftDescription description)
{
    private readonly ConcurrentDictionary<string, Mesh> models = [];

    public AircraftDescription Description => description;
    public required string Registration { get; init; }
    public required IReadOnlyList<Station> Nose { get; init; }
    public required IReadOnlyList<Station> TailCone { get; init; }

    /// <summary>The height of the flight deck's windows, as a share of the most that the nose has room for.</summary>
    public float PaneSize { get; init; } = 1;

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
        using (mesh.At(default, scale: side.Mirror(Vector3.One)))
            draw(mesh);
    });
}
