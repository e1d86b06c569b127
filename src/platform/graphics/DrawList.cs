/*
 * Sorts what one camera sees into lists ready to draw. Collect rebuilds them from the live
 * components: the partitions and outer skins that matter to this eye are gathered first, then each
 * mesh is tested against them and the frustum, and Add routes its parts by material. Lights and
 * particles follow. Collect clears the previous results itself, so Release serves only to drop
 * references.
 */
namespace Orlwyn.Platform.Graphics;

/// <summary>One part of one renderer's mesh. Draws are made in rising <paramref name="Order"/>.</summary>
public readonly record struct Draw(MeshRenderer Renderer, int Part, Bounds Bounds, float Order)
{
    public Material Material => Renderer.Materials[Part];
}

/// <summary>What one camera sees, in the order in which it is drawn.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Keeps decal layers ahead of other see-through parts: layer 2 gets order -99998, while a part
    /// 300 m off gets -300. This holds while distances stay well under 100,000.
    /// </summary>
    private const float DecalLead = 1e5f;

    private readonly List<Partition> partitions = [];
    private readonly HashSet<SceneObject> skinsAround = [];

    /// <summary>Nearest first, so that what is hidden is never shaded.</summary>
    public List<Draw> Solid { get; } = [];

    public List<Draw> Backdrop { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Draw> SeeThrough { get; } = [];

    /// <summary>The one that matters most to this view first.</summary>
    public List<(Light Light, float Weight)> Lights { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Billboard> Particles { get; } = [];

    /// <summary>Drawn before the particles, in no order: each only dims what lies behind it.</summary>
    public List<MurkBox> Murks { get; } = [];

    /// <summary>
    /// Counts whole meshes, even parts that Add leaves out, and keeps its value after Release.
    /// </summary>
    public int TriangleCount { get; private set; }

    public void Collect(Camera camera)
    {
        var eye = camera.SceneObject.Position;
        var frustum = new Frustum(camera.View * camera.Projection);
        CollectMeshes(eye, frustum);
        CollectLights(eye, frustum);

        Particles.Clear();
        Murks.Clear();
        foreach (var emitter in ParticleEmitter.Live)
            emitter.Collect(Particles, Murks, eye, frustum);
        Particles.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>Lets go of what was collected, once it is drawn, so that a scene that goes is not kept.</summary>
    public void Release()
    {
        Solid.Clear();
        Backdrop.Clear();
        SeeThrough.Clear();
        Lights.Clear();
        Particles.Clear();
        Murks.Clear();
        partitions.Clear();
        skinsAround.Clear();
    }

    private void CollectMeshes(Vector3 eye, in Frustum frustum)
    {
        Solid.Clear();
        Backdrop.Clear();
        SeeThrough.Clear();
        TriangleCount = 0;
        DetailGroup.ChooseAll(eye, frustum, Quality.ReachFactor, Quality.CrowdBudgets);
        partitions.Clear();
        foreach (var partition in Partition.Live)
        {
            // The call also stores the eye in the partition, where Hides reads it, so it must come
            // before IsWalledOff.
            if (partition.IsSeenFrom(eye))
                partitions.Add(partition);
        }
        skinsAround.Clear();
        foreach (var skin in OuterSkin.Live)
        {
            if (skin.Encloses(eye))
                AddSkinsAround(skin);
        }
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer is not { IsOutOfDetail: false, Mesh: { } mesh, Materials: [var first, ..] }
                || skinsAround.Contains(renderer.SceneObject))
                continue;
            var bounds = renderer.DrawnBounds;
            // A backdrop is drawn centred on the eye, so its bounds decide nothing. Only the first
            // material is asked.
            if (first.Shading != Shading.Backdrop && (!frustum.Meets(bounds) || IsWalledOff(bounds)))
                continue;
            TriangleCount += mesh.TriangleCount;
            // Parts without a material are passed over, as are those that JoinedByColor emptied.
            for (var part = 0; part < Math.Min(mesh.Parts.Length, renderer.Materials.Length); part++)
            {
                if (mesh.Parts[part].Length > 0)
                    Add(new Draw(renderer, part, bounds, 0), eye);
            }
        }
        Solid.Sort(ByOrder);
        Backdrop.Sort(ByOrder);
        SeeThrough.Sort(ByOrder);
    }

    private void AddSkinsAround(OuterSkin enclosing)
    {
        skinsAround.Add(enclosing.SceneObject);
        // A piece that has moved from its whole hides only its own skin.
        if (!enclosing.IsInPlace)
            return;
        foreach (var skin in OuterSkin.Live)
        {
            if (skin.Whole == enclosing.Whole && skin.IsInPlace)
                skinsAround.Add(skin.SceneObject);
        }
    }

    private bool IsWalledOff(in Bounds bounds)
    {
        foreach (var partition in partitions)
        {
            if (partition.Hides(bounds))
                return true;
        }
        return false;
    }

    private void Add(Draw draw, Vector3 eye)
    {
        var material = draw.Material;
        var distance = Vector3.Distance(eye, draw.Bounds.Center);
        // Solid parts sort by the far side of the sphere round their bounds: a room centred 10 m
        // off with reach 5 gets 15, and so follows a chair at 12 m with reach 1, which gets 13.
        // See-through orders are negated distances, so 30 m comes before 5 m; a part with zero
        // alpha is dropped.
        if (material.Shading == Shading.Backdrop)
            Backdrop.Add(draw with { Order = material.DecalLayer });
        else if (material.Blending is Blending.Opaque or Blending.Cutout)
            Solid.Add(draw with { Order = distance + draw.Bounds.Extents.Length() });
        else if (material.Color.A > 0)
            SeeThrough.Add(draw with { Order = material.DecalLayer > 0 ? material.DecalLayer - DecalLead : -distance });
    }

    private void CollectLights(Vector3 eye, in Frustum frustum)
    {
        Lights.Clear();
        foreach (var light in Light.Live)
        {
            var position = light.SceneObject.Position;
            // The 1 keeps the divisor from zero: a range of 5 weighs 5 at the eye and 1 at 4 m.
            if (light.Intensity > 0 && frustum.Meets(new Bounds(position, position).Grown(light.Range)))
                Lights.Add((light, light.Range / (1 + Vector3.Distance(eye, position))));
        }
        Lights.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
    }

    /// <summary>
    /// Equal orders may fall either way, as List.Sort is not stable.
    /// </summary>
    private static int ByOrder(Draw a, Draw b) => a.Order.CompareTo(b.Order);
}
