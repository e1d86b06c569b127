namespace Orlwyn.Desktop.Rendering;

/// <summary>The scene's meshes and textures on the graphics card.</summary>
internal sealed class WorldAssets(GL gl)
{
    private const int KeepReshapedFrames = 1800;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<MeshRenderer, Reshaped> reshaped = new(_ => new Reshaped());
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture, isInWorld: true));

    public GpuTexture TextureOf(Texture texture) => textures[texture];

    public GpuMesh MeshOf(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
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
        textures.Age(keepFor: 1);
        meshes.Age(keepFor: 0);
        reshaped.Age(keepFor: 0);
        var materials = Scene.FindAll<MeshRenderer>().Where(renderer => renderer.Enabled).SelectMany(renderer => renderer.Materials);
        foreach (var texture in materials.SelectMany(each => new[] { each.Texture, each.Grain }).OfType<Texture>())
            TextureOf(texture);
    }

    public void EndFrame() => reshaped.Age(KeepReshapedFrames);

    private sealed class Reshaped : IDisposable
    {
        public GpuMesh? Copy { get; set; }

        public void Dispose() => Copy?.Dispose();
    }
}
