namespace Orlwyn.Platform.Graphics;

/// <summary>Draws a mesh at its object, or, with <see cref="Bones"/>, wherever those are.</summary>
public sealed class MeshRenderer : Component
{
    private const float SlopMetres = 0.02f;

    private Material?[] ownMaterials = [];

    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh. They are shared: change one through <see cref="OwnMaterial"/>.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The objects that move a skinned mesh, in the order of its bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>Takes the place of the mesh's own bounds where bones or blend shapes carry it beyond them.</summary>
    public Bounds? LocalBounds { get; set; }

    /// <summary>From 0 to 100 or beyond, by blend shape. Shapes past its end have weight 0.</summary>
    public float[] BlendWeights { get; set; } = [];

    public Bounds Bounds => (LocalBounds ?? Mesh?.Bounds ?? default).Transformed(SceneObject.WorldMatrix);

    /// <summary>
    /// What is drawn now lies within this. For a skinned mesh it is the box around its bones where they are, grown by
    /// how far each one's vertices reach: tighter than <see cref="Bounds"/>, which holds every pose.
    /// </summary>
    public Bounds DrawnBounds => Mesh is { Weights: not null } mesh && Bones.Length > 0 ? AroundBones(mesh) : Bounds;

    public bool IsVisible => IsLive && Camera.AnySees(Bounds);

    internal static Roster<MeshRenderer> Live { get; } = new();

    /// <summary>Its detail group is showing another level.</summary>
    internal bool IsOutOfDetail { get; set; }

    public float GetBlendWeight(int shape) => shape < BlendWeights.Length ? BlendWeights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape >= BlendWeights.Length)
            BlendWeights = [.. BlendWeights, .. new float[shape + 1 - BlendWeights.Length]];
        BlendWeights[shape] = weight;
    }

    private Bounds AroundBones(Mesh mesh)
    {
        var reaches = mesh.BoneReaches;
        var around = Bounds.Empty;
        for (var bone = 0; bone < Math.Min(reaches.Length, Bones.Length); bone++)
        {
            if (reaches[bone] < 0)
                continue;
            ref readonly var placement = ref Bones[bone].WorldMatrix;
            var reach = reaches[bone] * BoneReach.LargestScale(placement) + SlopMetres;
            around = around.Including(Bounds.Around(placement.Translation, new Vector3(2 * reach)));
        }
        return around;
    }

    /// <summary>The material of a part, after making it this renderer's own.</summary>
    public Material OwnMaterial(int part = 0)
    {
        Array.Resize(ref ownMaterials, Materials.Length);
        if (ownMaterials[part] != Materials[part])
        {
            Materials = [.. Materials];
            ownMaterials[part] = Materials[part] = Materials[part].Copy();
        }
        return Materials[part];
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}

public static class MeshRenderers
{
    /// <summary>Gives the object a renderer.</summary>
    public static MeshRenderer Show(this SceneObject holder, Mesh mesh, params Material[] materials) =>
        holder.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
}
