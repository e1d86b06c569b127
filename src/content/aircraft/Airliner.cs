using Orlwyn.Content.Aircraft.Cabin;
using Orlwyn.Content.Aircraft.Exterior;

namespace Orlwyn.Content.Aircraft;

/// <summary>What a scene may ask for beyond the plain aircraft.</summary>
public sealed record AirlinerOptions
{
    /// <summary>Its doors carry rafts in place of slides.</summary>
    public bool IsOnWater { get; init; }

    public bool HasOxygenMasks { get; init; }
}

/// <summary>
/// An aircraft that stands in the scene, and the handle to its parts. Make one with <see cref="Build"/>.
/// </summary>
public sealed class Airliner
{
    private Airliner(AircraftDescription description, AirlinerOptions options)
    {
        (Description, Options) = (description, options);
        Root = new SceneObject("PlaneAndPlaceholders");
        Prefab = Root.AddChild(description.PrefabName);
        Body = Prefab.AddChild(description.Name);
        Characters = Prefab.AddChild("Characters");
        Body.AddChild("FloorLevel", new Vector3(0, description.FloorHeight, 0));
        Body.AddChild("FuselageBottomLevel", new Vector3(0, description.BellyHeight, 0));
        Body.AddChild("AircraftFront", new Vector3(0, description.FloorHeight, description.Fuselage.Front));
        Head = AddPiece("Head", description.HeadBreakZ);
        Tail = AddPiece("Tail", description.TailBreakZ);
        foreach (var exit in description.Exits)
            Exits[exit.Name] = Place(exit.Name, Body, description.SillOf(exit), exit.Heading);
        Cabin = new AirlinerCabin(this);
        Outside = Outside.Build(this);
    }

    public AircraftDescription Description { get; }
    public AirlinerOptions Options { get; }

    public SceneObject Root { get; }

    /// <summary>Carries the whole aircraft and everyone in it.</summary>
    public SceneObject Prefab { get; }

    /// <summary>
    /// What stays when pieces break off. Its frame is the aircraft's: y = 0 on the ground under the gear.
    /// </summary>
    public SceneObject Body { get; }

    /// <summary>The piece ahead of the head break, in the aircraft's frame under its pivot; else the body.</summary>
    public SceneObject Head { get; }

    /// <summary>The piece behind the tail break, in the aircraft's frame under its pivot; else the body.</summary>
    public SceneObject Tail { get; }

    /// <summary>The parent of people who are not in a seat.</summary>
    public SceneObject Characters { get; }

    /// <summary>By name. Each stands on its sill with +z pointing out.</summary>
    public Dictionary<string, SceneObject> Exits { get; } = [];

    public AirlinerCabin Cabin { get; }
    public Outside Outside { get; }

    /// <summary>Makes the meshes ahead of <see cref="Build"/>, on any thread.</summary>
    public static void Prepare(AircraftDescription description)
    {
        CabinMeshes.Of(description);
    }

    public static Airliner Build(AircraftDescription description, AirlinerOptions? options = null) =>
        Scene.Assemble(() => new Airliner(description, options ?? new AirlinerOptions()));

    /// <summary>The piece that a place along the aircraft belongs to.</summary>
    public SceneObject PieceAt(float z) => z > Description.HeadBreakZ ? Head : z < Description.TailBreakZ ? Tail : Body;

    /// <summary>
    /// Adds an object that must keep its parent until the head or the tail breaks off, and marks it if it goes along.
    /// </summary>
    public SceneObject Place(string name, SceneObject parent, Vector3 position, float heading = 0)
    {
        var placed = parent.AddChild(name, position, new Vector3(0, heading, 0));
        placed.Tag = position.Z > Description.HeadBreakZ ? Tags.AttachToHead
            : position.Z < Description.TailBreakZ ? Tags.AttachToTail
            : null;
        return placed;
    }

    /// <summary>
    /// Gathers everything ahead of the head break under "Sez_A", for a scene that tears it off by animation.
    /// </summary>
    public SceneObject LoosenHead()
    {
        var pivot = Head.Parent!;
        var section = Body.AddChild("Sez_A", pivot.LocalPosition);
        foreach (var part in Body.Family().Where(part => part == pivot || part.Tag == Tags.AttachToHead))
            part.SetParent(section);
        return section;
    }

    private SceneObject AddPiece(string name, float? breakZ)
    {
        if (breakZ is not { } z)
            return Body;
        var pivot = new Vector3(0, Description.BellyHeight, z);
        return Body.AddChild(name + "BottomLevel", pivot).AddChild(name, -pivot);
    }
}
