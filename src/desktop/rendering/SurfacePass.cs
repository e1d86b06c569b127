/*
 * Draws three lists in turn: solid draws, then the backdrop wherever nothing solid was drawn, then
 * see-through draws blended over both. For each list, DrawAll first has Gather put the draws into
 * groups that can share their shader, material and light, then sets those once per group and draws
 * it singly or in instanced slices. Draw fills the camera fields and clears the per-pass state
 * that the helpers read, so nothing else here may run before it. Places are given to the shaders
 * relative to the eye, which is why the view matrix carries no translation.
 */
namespace Orlwyn.Desktop.Rendering;

/// <summary>Draws the meshes that a camera sees.</summary>
internal sealed class SurfacePass(GL gl, WorldAssets assets)
{
    /// <summary>Beyond this share of its range a lamp has a fiftieth of its strength, and is left out.</summary>
    private const float LampReach = 0.85f;

    private const int BatchTriangles = 25_000;

    /// <summary>As many as the instanced shaders hold placements for.</summary>
    private const int MostInstances = 48;

    // Triangles that are kilometres long get depths that are wrong by a few thousandths of the distance, more than a
    // polygon offset makes up for. So each layer of land is drawn nearer than the last by this share of its distance.
    private const float LandLayerLead = 0.006f;

    /// <summary>
    /// The share of the daylight on the ground that it throws back up, onto what faces down: without it the
    /// underside of a wing is a dark cut-out against the sky.
    /// </summary>
    private const float GroundBounce = 0.15f;

    // Indoors the highlights come from the ceiling's light strips.
    private static readonly Vector3 ceilingLight = new Vector3(0.2f, 0.95f, 0.1f).Normalized;

    /// <summary>
    /// The last three names stand in the order of the texture units that SetMaterial binds: picture
    /// 0, overlay 1, grain 2.
    /// </summary>
    private readonly ShaderVariants<Features> shaders = new(gl, "surface", "picture", "overlay", "grain");
    private readonly HashSet<ShaderProgram> readied = [];
    /// <summary>
    /// Scratch space, overwritten by the next draw of its kind, so its contents hold only until
    /// they are handed to the shader.
    /// </summary>
    private readonly Placement[] bones = new Placement[Mesh.MaxBones];
    private readonly Placement[] placements = new Placement[MostInstances];
    private readonly DrawGroups groups = new();
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private float nearClip;
    private float zoom;
    private int trianglesInBatch;

    /// <summary>
    /// Each flag is one bit, so that they combine into the key of one shader variant. Plain has no
    /// bit, so an unlit material adds nothing to the others.
    /// </summary>
    [Flags]
    private enum Features
    {
        Plain = 0,
        Skinned = 1,
        Textured = 2,
        Overlaid = 4,
        Cutout = 8,
        Lit = 16,
        Water = 32,
        Backdrop = 64,
        Ground = 128,
        Grained = 256,
        Matt = 512,
        Instanced = 1024,

        /// <summary>What is placed by more than its object's matrix, and so is drawn on its own.</summary>
        Placed = Skinned | Water | Backdrop | Grained,
    }

    public void Draw(Camera camera, DrawList list)
    {
        (eye, nearClip) = (camera.SceneObject.Position, camera.NearClip);
        // A narrower view magnifies, so it must shrink what counts as negligible: at half the
        // usual field of view this is 0.5, and details half as large are kept.
        zoom = camera.FieldOfView / Camera.UsualFieldOfView;
        // Without its translation the matrix only turns the view. The eye is subtracted from
        // places beforehand, which keeps the numbers small and exact near the viewer, however far
        // that is from the world's origin.
        viewProjection = (camera.View with { Translation = Vector3.Zero }) * camera.Projection;
        // A shader keeps its values between draws, so each needs the view only once per pass, but
        // again in the next one, when the camera may have moved.
        readied.Clear();
        trianglesInBatch = 0;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Lequal);

        gl.Disable(EnableCap.Blend);
        // Only solid draws may be merged. The depth test sorts them out in any order, while the
        // result of blending depends on which comes first.
        DrawAll(list.Solid, list, mayGather: true);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        // Puts the whole backdrop at the greatest depth, so it shows only where no solid surface
        // left a smaller one. The test must be Lequal for this, since Less would turn down 1
        // against 1.
        gl.DepthRange(1.0, 1.0);
        DrawAll(list.Backdrop, list);
        gl.DepthRange(0.0, 1.0);
        DrawAll(list.SeeThrough, list);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    private static int MostLamps => Quality.IsHigh ? LampChoice.Most : 1;

    /// <summary>
    /// Combines independent flags with one kind of shading. An indoor material with a texture, no
    /// gloss and nothing else gives Textured, Lit and Matt: 2 + 16 + 512 = 530. Without high
    /// quality, lit materials are Matt whatever their gloss, and grain is dropped. The renderer
    /// must have a mesh.
    /// </summary>
    private static Features FeaturesOf(MeshRenderer renderer, Material material) =>
        (renderer.Mesh!.Weights is not null && renderer.Bones.Length > 0 ? Features.Skinned : 0)
        | (material.Texture is not null ? Features.Textured : 0)
        | (material.Overlay is not null ? Features.Overlaid : 0)
        | (material.Grain is not null && Quality.IsHigh ? Features.Grained : 0)
        | (material.Blending == Blending.Cutout ? Features.Cutout : 0)
        | material.Shading switch
        {
            Shading.Unlit => Features.Plain,
            Shading.Water => Features.Water,
            Shading.Ground => Features.Ground,
            Shading.Backdrop => Features.Backdrop,
            _ => Features.Lit | (Quality.IsHigh && material.Gloss > 0 ? 0 : Features.Matt),
        };

    private void DrawAll(List<Draw> draws, DrawList list, bool mayGather = false)
    {
        foreach (var draw in draws)
            Gather(draw, list, mayGather);
        foreach (var group in groups.Items)
        {
            // The first member can speak for the whole group: mesh, part, material, mirroring and
            // shelter are in the key, and skinning, which depends on the renderer, rules out
            // merging.
            var first = group.Members[0];
            var features = FeaturesOf(first.Renderer, first.Material)
                | (group.Members.Count > 1 ? Features.Instanced : 0);
            var shader = shaders[features];
            shader.Use();
            if (readied.Add(shader))
                SetView(shader);
            SetMaterial(shader, first.Material, group.Mesh.HoldsColors);
            // A negative determinant turns the triangles' winding round. Were the front face not
            // switched with it, culling would remove the outside of mirrored objects and show the
            // inside.
            gl.FrontFace(group.Key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            if ((features & (Features.Lit | Features.Water | Features.Ground)) != 0)
            {
                SetDaylight(shader, group.Key.Shelter);
                SetLamps(shader, group.Lamps, list);
            }
            if (group.Members.Count == 1)
                DrawOne(shader, group.Mesh, first, features);
            else
                DrawInstances(shader, group);
        }
        // The same groups serve all three lists, so what is left here would be drawn again with
        // the next one.
        groups.Clear();
    }

    private void Gather(in Draw draw, DrawList list, bool mayGather)
    {
        var mesh = assets.MeshOf(draw.Renderer, NegligibleSize(draw));
        // The part is looked up in the mesh that MeshOf chose, which may be a coarser or joined
        // form, and not in the renderer's own.
        if (mesh.Mesh.Parts[draw.Part].Length == 0)
            return;
        var features = FeaturesOf(draw.Renderer, draw.Material);
        var isLit = (features & (Features.Lit | Features.Water | Features.Ground)) != 0;
        // Whatever is set once per group has to be in the key. Unlit draws get shelter 0, so that
        // a difference they do not show cannot keep them apart.
        var key = new GroupKey(
            mesh, draw.Part, draw.Material, draw.Renderer.SceneObject.WorldMatrix.GetDeterminant() < 0,
            isLit ? ShelterOf(draw) : 0);
        var lamps = isLit ? ChooseLamps(draw.Bounds, list) : default;
        groups.Add(key, lamps, draw, mayGather && (features & Features.Placed) == 0, MostLamps);
    }

    private void DrawOne(ShaderProgram shader, GpuMesh mesh, in Draw draw, Features features)
    {
        SetPlacement(shader, draw.Renderer, features);
        mesh.Draw(draw.Part);
        HandOverInBatches(mesh.Mesh.Parts[draw.Part].Length / 3);
    }

    private void DrawInstances(ShaderProgram shader, DrawGroups.Group group)
    {
        var (members, part) = (group.Members, group.Key.Part);
        // Goes through the members in slices that fit the shader's array: 100 members are drawn as
        // 48, 48 and 4.
        for (var start = 0; start < members.Count; start += MostInstances)
        {
            var count = Math.Min(MostInstances, members.Count - start);
            for (var i = 0; i < count; i++)
                placements[i] = Placement.Of(members[start + i].Renderer.SceneObject.WorldMatrix, eye);
            shader.Set("models", placements.AsSpan(0, count));
            group.Mesh.Draw(part, count);
            HandOverInBatches(count * group.Mesh.Mesh.Parts[part].Length / 3);
        }
    }

    // Lights and signs show the way, and layers of land lie in one plane: those keep their shape at any distance.
    private float NegligibleSize(in Draw draw)
    {
        // Zero lies below the finest grid of MeshOf, so it yields the mesh in full detail.
        if (draw.Material is { Shading: Shading.Unlit or Shading.Backdrop } or { DecalLayer: > 0 })
            return 0;
        var scale = Vector3.Abs(draw.Renderer.SceneObject.Scale);
        // Measured to the nearest point of the box, so a large object that the eye is close to or
        // inside keeps its details, even if its centre is far off.
        var distance = Vector3.Distance(eye, draw.Bounds.ClosestPoint(eye));
        // Dividing by the largest scale turns world metres into the mesh's own: at scale 2, only
        // details half as large may go.
        return distance * Quality.NegligibleAngle * zoom / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    // A software driver fills in one batch on its other cores while this one prepares the next.
    private void HandOverInBatches(int triangles)
    {
        // A draw is never split, so a batch may run over: two draws of 20,000 triangles make
        // 40,000, then the count restarts at 0. The flush hands over the commands without waiting
        // for them.
        trianglesInBatch += triangles;
        if (trianglesInBatch < BatchTriangles)
            return;
        trianglesInBatch = 0;
        gl.Flush();
    }

    private void SetView(ShaderProgram shader)
    {
        var air = Atmosphere.Current;
        shader.Set("viewProjection", viewProjection);
        shader.Set("fogColor", air.FogColor.Rgb);
        // The length of the fog is sent as its reciprocal, so fog from 100 to 600 gives 0.002. The
        // floor of 1 prevents a division by zero when both ends meet. Density is divided by ln 2
        // because 2^(x / ln 2) equals e^x.
        shader.Set("fog",
            new Vector3(air.FogStart, 1 / MathF.Max(1, air.FogEnd - air.FogStart), air.FogDensity / MathF.Log(2)));
    }

    private void SetMaterial(ShaderProgram shader, Material material, bool isPainted)
    {
        // A first use paints the texture on unit 0, so that one is bound last.
        if (WorldAssets.GrainOf(material) is { } grain)
            assets.TextureOf(grain).Bind(2);
        if (material.Overlay is { } overlay)
            assets.TextureOf(overlay).Bind(1);
        if (material.Texture is { } texture)
            assets.TextureOf(texture).Bind(0);
        // Additive gives 0 and 1, opaque 1 and 0, and the other blendings 1 and 1.
        var covers = material.Blending == Blending.Additive ? 0 : 1;
        var usesAlpha = material.Blending == Blending.Opaque ? 0 : 1;
        // A joined mesh already holds the colours of its several materials, so tinting it with the
        // first one's would colour them all twice.
        shader.Set("tint", isPainted ? Vector4.One : material.Color.Rgba);
        shader.Set("glow", material.Glow.Rgb);
        shader.Set("finish", new Vector4(material.Gloss, covers, usesAlpha, Time.SinceSceneLoad));
        shader.Set("textureOffset", material.TextureOffset);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        var isLand = material.Shading is Shading.Ground or Shading.Water;
        // In perspective depth, coming nearer by a share s of the distance takes about 2 * near *
        // s off the clip-space z, however far the point is. So one number serves a whole surface:
        // with a near plane of 0.1, layer 2 gives 0.0024.
        shader.Set("lead", isLand ? 2 * nearClip * LandLayerLead * material.DecalLayer : 0);
        // Negative offsets pull a layer towards the eye, and layer 0 gets none. It is set for each
        // material because OpenGL keeps the last value.
        gl.PolygonOffset(-0.25f * material.DecalLayer, -3f * material.DecalLayer);
    }

    private void SetPlacement(ShaderProgram shader, MeshRenderer renderer, Features features)
    {
        ref readonly var world = ref renderer.SceneObject.WorldMatrix;
        // Added to a place relative to the eye, this gives one relative to the object, so the
        // pattern stays put while the camera moves.
        if ((features & (Features.Water | Features.Grained)) != 0)
            shader.Set("grainOrigin", new Vector2(eye.X - world.M41, eye.Z - world.M43));
        if ((features & Features.Skinned) == 0)
        {
            // A backdrop is placed relative to itself rather than to the eye, so it stays centred
            // on the viewer and can never be reached.
            shader.Set("model", Placement.Of(world, (features & Features.Backdrop) != 0 ? world.Translation : eye));
            return;
        }
        var bindPoses = renderer.Mesh!.BindPoses;
        // The bind pose comes first, taking a vertex from the mesh into its bone's space, and the
        // bone's matrix then takes it into the world. There must be a bone for each bind pose, and
        // at most Mesh.MaxBones.
        for (var i = 0; i < bindPoses.Length; i++)
            bones[i] = Placement.Of(bindPoses[i] * renderer.Bones[i].WorldMatrix, eye);
        shader.Set("bones", bones.AsSpan(0, bindPoses.Length));
    }

    /// <summary>
    /// Runs from 0 in the open to 1 indoors. A shading that does not settle it is judged by the
    /// centre of the draw's box alone.
    /// </summary>
    private static float ShelterOf(in Draw draw) => draw.Material.Shading switch
    {
        Shading.Indoor => 1,
        Shading.Outdoor or Shading.Ground => 0,
        _ => IndoorZone.ShelterAt(draw.Bounds.Center),
    };

    private static void SetDaylight(ShaderProgram shader, float shelter)
    {
        var air = Atmosphere.Current;
        var soft = air.Outdoors.Blend(air.Indoors, shelter);
        var sun = air.SunColor.Rgb * (1 - shelter);
        // A low sun lights the ground less, and one below the horizon not at all. In the open,
        // with a sun of 1 at height 0.5 and a sky of 0.4, the ground gets 0.9 and throws back
        // 0.135.
        var onGround = sun * MathF.Max(air.SunDirection.Y, 0) + air.Outdoors.Above.Rgb * (1 - shelter);
        var bounce = onGround * GroundBounce;
        shader.Set("ambient", soft.Above.Rgb, soft.Around.Rgb, soft.Below.Rgb + bounce, air.FogColor.Rgb * (1 - shelter));
        shader.Set("sunColor", sun);
        // A blend of two directions is shorter than either unless they agree, so it is brought
        // back to unit length.
        shader.Set("sunDirection", air.SunDirection.Blend(ceilingLight, shelter).Normalized);
    }

    /// <summary>The lamps that reach a box, the ones that matter most to the view first.</summary>
    private static LampChoice ChooseLamps(Bounds bounds, DrawList list)
    {
        var choice = new LampChoice();
        // Takes lamps in the list's order and stops when it has enough, so the list must hold the
        // most important first.
        for (var index = 0; index < list.Lights.Count && choice.Count < MostLamps; index++)
        {
            var lamp = list.Lights[index].Light;
            var position = lamp.SceneObject.Position;
            // A lamp inside the box is at distance 0. One with a range of 10 counts up to 8.5 from
            // the box.
            if (Vector3.Distance(position, bounds.ClosestPoint(position)) < lamp.Range * LampReach)
                choice = choice.With(index);
        }
        return choice;
    }

    private void SetLamps(ShaderProgram shader, LampChoice choice, DrawList list)
    {
        Span<Vector4> places = stackalloc Vector4[LampChoice.Most];
        Span<Vector3> colors = stackalloc Vector3[LampChoice.Most];
        for (var i = 0; i < choice.Count; i++)
        {
            var lamp = list.Lights[choice[i]].Light;
            var position = lamp.SceneObject.Position;
            // The squared distance times this last number is the squared share of the range, which
            // spares the shader a root: a range of 10 gives 0.01.
            places[i] = new Vector4(position - eye, 1 / (lamp.Range * lamp.Range));
            colors[i] = lamp.Color.Rgb * lamp.Intensity;
        }
        // Sent even when it is 0, or the shader would go on using the lamps of the group before.
        shader.Set("lampCount", choice.Count);
        if (choice.Count == 0)
            return;
        shader.Set("lampPlaces", places[..choice.Count]);
        shader.Set("lampColors", colors[..choice.Count]);
    }
}
