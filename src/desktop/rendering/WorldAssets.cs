namespace Orlwyn.Desktop.Rendering;

/// <summary>The scene's meshes and textures on the graphics card.</summary>
internal sealed class WorldAssets(GL gl)
{
    private const int KeepReshapedFrames = 1800;
    private const float FinestGrid = 1 / 16f;
    private const int FewTriangles = 40;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<(Mesh Mesh, int Power), GpuMesh> coarse =
        new(form => new GpuMesh(gl, form.Mesh.Coarsened(MathF.ScaleB(1, form.Power))));
    private readonly GpuCache<MeshRenderer, Reshaped> reshaped = new(_ => new Reshaped());
    private readonly GpuCache<Texture, GpuTexture> textures =
        new(texture => new GpuTexture(gl, texture, isInWorld: true));

    public GpuTexture TextureOf(Texture texture) => textures[texture];

    /// <param name="renderer">Whose mesh, with whose blend shapes.</param>
    /// <param name="negligible">The size, in the mesh's own metres, of the details that may be left out.</param>
    public GpuMesh MeshOf(MeshRenderer renderer, float negligible)
    {
        var mesh = renderer.Mesh!;
        if (negligible >= FinestGrid && mesh is { Weights: null, BlendShapes: [], TriangleCount: > FewTriangles })
            return coarse[(mesh, MathF.ILogB(negligible))];
        if (mesh.BlendShapes.Length == 0 || !renderer.BlendWeights.ContainsAnyExcept(0f))
            return meshes[mesh];

        var own = reshaped[renderer];
        if (own.Copy?.Mesh != mesh)
        {
            own.Dispose();
            own.Copy = new GpuMesh(gl, mesh);
        }
        own.Copy.Reshape(renderer.BlendWeights);
        return own.Copy;
    }

    /// <summary>Paints all of a new scene's textures now rather than in play, and frees the last scene's.</summary>
    public void TakeStock()
    {
        textures.Age(keepFor: 2);
        meshes.Age(keepFor: 0);
        coarse.Age(keepFor: 0);
        reshaped.Age(keepFor: 0);
        var missing = Scene.FindAll<MeshRenderer>()
            .SelectMany(renderer => renderer.Materials)
            .SelectMany(material => new[] { material.Texture, material.Grain }).OfType<Texture>()
            .Distinct().Where(texture => !textures.Has(texture)).ToList();
        var paintings = missing.ConvertAll(texture => Task.Run(texture.Paint));
        foreach (var (texture, painting) in missing.Zip(paintings))
            textures.Add(texture, new GpuTexture(gl, texture, isInWorld: true, painting.Result));
    }

    public void EndFrame() => reshaped.Age(KeepReshapedFrames);

    private sealed class Reshaped : IDisposable
    {
        public GpuMesh? Copy { get; set; }

        public void Dispose() => Copy?.Dispose();
    }
}
