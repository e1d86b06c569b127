namespace Orlwyn.Desktop.Rendering;

/// <summary>The scene's meshes and textures on the graphics card.</summary>
internal sealed class WorldAssets(GL gl)
{
    private const int KeepCopiesFrames = 1800;
    private const float FinestGrid = 1 / 16f;
    private const int FewTriangles = 40;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<(Mesh Mesh, int Power), GpuMesh> coarse =
        new(form => new GpuMesh(gl, form.Mesh.Coarsened(MathF.ScaleB(1, form.Power))));
    private readonly GpuCache<MeshRenderer, Reshaped> reshaped = new(_ => new Reshaped());
    private readonly GpuCache<(Mesh Mesh, Material[] Materials), JoinedParts> joined = new(_ => new JoinedParts());
    private readonly GpuCache<Texture, GpuTexture> textures =
        new(texture => new GpuTexture(gl, texture, isInWorld: true));

    public GpuTexture TextureOf(Texture texture) => textures[texture];

    /// <param name="renderer">Whose mesh, with whose blend shapes.</param>
    /// <param name="negligible">The size, in the mesh's own metres, of the details that may be left out.</param>
    public GpuMesh MeshOf(MeshRenderer renderer, float negligible)
    {
        var mesh = renderer.Mesh!;
        if (negligible >= FinestGrid && mesh is { Weights: null, BlendShapes: [], TriangleCount: > FewTriangles })
            return Joined(coarse[(mesh, MathF.ILogB(negligible))], renderer.Materials);
        if (mesh.BlendShapes.Length == 0 || !renderer.BlendWeights.ContainsAnyExcept(0f))
            return Joined(meshes[mesh], renderer.Materials);

        var own = reshaped[renderer];
        if (own.Copy?.Mesh != mesh)
        {
            own.Dispose();
            own.Copy = new GpuMesh(gl, mesh);
        }
        own.Copy.Reshape(renderer.BlendWeights);
        return own.Copy;
    }

    /// <summary>Frees what the last scene used, but its textures, which the scene after may use again.</summary>
    public void FreeLastScene()
    {
        textures.Age(keepFor: 2);
        meshes.Age(keepFor: 0);
        coarse.Age(keepFor: 0);
        reshaped.Age(keepFor: 0);
        joined.Age(keepFor: 0);
    }

    /// <summary>Paints all of a new scene's textures now rather than in play.</summary>
    public void TakeStock()
    {
        var missing = Scene.FindAll<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials)
            .SelectMany(material => new[] { material.Texture, material.Overlay, GrainOf(material) }).OfType<Texture>()
            .Distinct().Where(texture => !textures.Has(texture)).ToList();
        var paintings = missing.ToDictionary(
            texture => Task.Run(() => MipChain.Paint(texture, isInWorld: true)), texture => texture);
        // Each is handed over as soon as it is ready, so that few wait in memory at once.
        foreach (var painting in Task.WhenEach(paintings.Keys).ToBlockingEnumerable())
        {
            var texture = paintings[painting];
            textures.Add(texture, new GpuTexture(gl, texture, isInWorld: true, painting.Result));
        }
    }

    /// <summary>The fine pattern laid over a surface's colour.</summary>
    public static Texture? GrainOf(Material material) =>
        material.Shading == Shading.Water ? Ripples.Slopes : material.Grain;

    public void EndFrame()
    {
        reshaped.Age(KeepCopiesFrames);
        joined.Age(KeepCopiesFrames);
    }

    private GpuMesh Joined(GpuMesh form, Material[] materials) => joined[(form.Mesh, materials)].Of(gl, form, materials);

    /// <summary>
    /// A mesh with its parts joined for one set of materials. It is joined again when they change, and no longer
    /// once they have changed twice, since then they are likely to go on changing.
    /// </summary>
    private sealed class JoinedParts : IDisposable
    {
        private const int MostJoinings = 2;

        private Material[] seen = [];
        private int joinings;
        private GpuMesh? copy;

        public GpuMesh Of(GL gl, GpuMesh form, Material[] materials)
        {
            if (joinings > MostJoinings || IsAsSeen(materials))
                return copy ?? form;
            Dispose();
            seen = Array.ConvertAll(materials, material => material.Copy());
            if (++joinings <= MostJoinings && form.Mesh.JoinedByColor(materials) is { } mesh)
                copy = new GpuMesh(gl, mesh) { HoldsColors = true };
            return copy ?? form;
        }

        public void Dispose()
        {
            copy?.Dispose();
            copy = null;
        }

        private bool IsAsSeen(Material[] materials)
        {
            if (materials.Length != seen.Length)
                return false;
            for (var i = 0; i < materials.Length; i++)
            {
                if (!materials[i].LooksLike(seen[i]))
                    return false;
            }
            return true;
        }
    }

    private sealed class Reshaped : IDisposable
    {
        public GpuMesh? Copy { get; set; }

        public void Dispose() => Copy?.Dispose();
    }
}
