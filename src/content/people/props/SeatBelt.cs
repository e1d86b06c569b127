using Orlwyn.Content.People.Cages;

namespace Orlwyn.Content.People.Props;

/// <summary>The lap belt as it lies low and tight on someone seated, measured from the pelvis.</summary>
internal static class SeatBelt
{
    private const float Width = 0.048f;

    private static readonly Vector3[] rightHalf =
    [
        new(0, 0.04f, 0.148f), new(0.09f, 0.044f, 0.138f), new(0.16f, 0.024f, 0.102f), new(0.196f, -0.02f, 0.04f),
        new(0.212f, -0.13f, -0.07f),
    ];

    private static readonly Color webbing = Color.Hex(0x39435A);
    private static readonly Color steel = Color.Hex(0x9CA3AD);
    private static readonly Vector3 across = new Vector3(0, 0.62f, -0.78f) * Width / 2;

    public static readonly Mesh Fastened = MeshBuilder.Make(mesh =>
    {
        mesh.Paint(webbing).OnBothSides(() => Strap(mesh, rightHalf));
        using var buckle = mesh.At(rightHalf[0], new Vector3(38, 0, 0));
        mesh.Paint(steel).Box(new Vector3(-0.04f, 0.003f, 0), new Vector3(0.03f, 0.004f, 0.044f));
        mesh.RoundedBox(new Vector3(0.005f, 0.005f, 0), new Vector3(0.072f, 0.012f, 0.058f), 0.004f);
        mesh.Paint(Color.Hex(0xC9CED6)).Box(new Vector3(0.008f, 0.012f, 0), new Vector3(0.058f, 0.003f, 0.046f));
    });

    /// <summary>
    /// The two halves on their way to the buckle, as the hands bring them: each runs from its anchor by the hip,
    /// which the pelvis holds, to the metal in the fist, which the hand holds, and stretches between the two.
    /// </summary>
    public static readonly Mesh HeldEnds = MakeHeldEnds();

    private static Mesh MakeHeldEnds()
    {
        const int Steps = 4;
        var anchor = Bone.Pelvis.RestPosition + rightHalf[^1];
        var fist = Bone.RightFingers.RestPosition + Skeleton.ArmDirection * 0.025f + Skeleton.PalmDirection * 0.035f;
        var drawn = MeshBuilder.Make(mesh => mesh.OnBothSides(() =>
        {
            DrawRightEnd(mesh);
            using var left = mesh.Mirrored();
            DrawRightEnd(mesh);
        }));
        return new Mesh(drawn.Vertices, drawn.Parts)
        {
            Weights = [.. drawn.Vertices.Select(vertex => WeightsAt(vertex.Position))],
            BindPoses = Baking.BindPoses,
        };

        void DrawRightEnd(MeshBuilder mesh)
        {
            var along = Enumerable.Range(0, Steps + 1)
                .Select(step => Vector3.Lerp(anchor, fist, step / (float)Steps)).ToArray();
            Strap(mesh.Paint(webbing), along);
            mesh.Paint(steel).Box(fist, new Vector3(0.03f, 0.012f, 0.046f));
        }

        // Each corner follows the hand by how far along its half it lies.
        BoneWeights WeightsAt(Vector3 point)
        {
            var mirrored = point with { X = MathF.Abs(point.X) };
            var reach = fist - anchor;
            var share = Math.Clamp(Vector3.Dot(mirrored - anchor, reach) / reach.LengthSquared(), 0, 1);
            var hand = point.X > 0 ? Bone.RightHand : Bone.LeftHand;
            return new BoneWeights((int)Bone.Pelvis, (int)hand, share);
        }
    }

    /// <summary>Webbing that runs through some points, lying across them as on a lap.</summary>
    private static void Strap(MeshBuilder mesh, Vector3[] points) =>
        mesh.Loft([[.. points.Select(point => point - across)], [.. points.Select(point => point + across)]]);
}
