using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>
/// An oxygen mask: a cup that opens towards -z, its bag, and a hose that stretches to the box overhead.
/// </summary>
internal static class MaskModel
{
    public const float LidDepth = 0.09f;

    /// <summary>Where the bag ends and the hose begins, from the cup.</summary>
    public static readonly Vector3 Top = new(0, 0, 0.2f);

    private static readonly Vector3 Anchor = new(0, 0.3f, 0.5f);

    /// <summary>Its bones are the cup, the top of the bag and the box.</summary>
    public static Mesh Mask { get; } = MakeMask();

    /// <summary>The lid of a box of masks, about its hinge.</summary>
    public static Mesh MakeLid(float width) => MeshBuilder.Make(mesh =>
        mesh.Use(Finish.Plastic, Decor.Lining * 1.05f)
            .Box(new Vector3(0, -0.006f, -LidDepth / 2), new Vector3(width, 0.008f, LidDepth)));

    private static Mesh MakeMask()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(default, new Vector3(90, 0, 0)))
        {
            mesh.Use(Finish.Plastic, Palette.SafetyYellow * 1.1f)
                .Lathe(10, (0, 0.05f), (0.028f, 0.05f), (0.046f, -0.02f), (0.04f, -0.02f), (0, 0.035f));
        }
        var cupVertices = mesh.VertexCount;
        using (mesh.At(default, new Vector3(90, 0, 0), new Vector3(1, 1, 0.35f)))
            mesh.Paint(Color.Hex(0xE4F0F4))
                .Lathe(4, (0.006f, Top.Z), (0.042f, 0.17f), (0.042f, 0.09f), (0.012f, 0.048f));
        var bagVertices = mesh.VertexCount;
        mesh.Paint(Color.Hex(0xCFE3DD)).Tube([Top, Anchor], 0.003f, 3);

        var shape = mesh.Build();
        return new Mesh(shape.Vertices, shape.Parts)
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-Top), Matrix4x4.CreateTranslation(-Anchor)],
            Weights =
            [
                .. shape.Vertices.Select((vertex, index) =>
                    index < cupVertices ? new BoneWeights(0)
                    : index < bagVertices ? new BoneWeights(0, 1, Scalar.Progress(0.05f, Top.Z, vertex.Position.Z))
                    : new BoneWeights(vertex.Position.Y < Anchor.Y / 2 ? 1 : 2)),
            ],
        };
    }
}
