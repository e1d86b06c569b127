using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People.Shapes;

/// <summary>The eyes with their lashes, and spectacles, laid on the face and measured from the head's joint.</summary>
internal static class EyeShape
{
    private const int Columns = 6;
    private const float HalfWidth = 0.0155f;

    private static readonly Color lashes = Color.Hex(0x24160F);
    private static readonly Color frames = Color.Hex(0x2B2A30);

    /// <param name="figure">Whose face they lie on.</param>
    /// <param name="opening">From 0, shut, to 1.</param>
    /// <param name="hasSpectacles">Whether frames are worn before them.</param>
    public static Mesh Make(Figure figure, float opening, bool hasSpectacles) => MeshBuilder.Make(mesh =>
    {
        var skull = new Skull(figure);
        var (height, lashDepth) = figure == Figure.Man ? (0.0068f, 0.0014f) : (0.008f, figure == Figure.Woman ? 0.0024f : 0.0015f);
        using var origin = mesh.At(-Bone.Head.RestPosition);
        mesh.OnBothSides(() =>
        {
            if (opening > 0)
                Band(mesh.Paint(Color.White), skull, UpperLid, LowerLid, 0.0014f, isPainted: true);
            Band(mesh.Paint(lashes), skull, t => UpperLid(t) + lashDepth * (0.5f + 0.6f * t), UpperLid, 0.0022f, isPainted: false);
            if (hasSpectacles)
                Spectacles(mesh.Paint(frames));
        });

        float LowerLid(float t) => 0.002f * t - 0.0015f - height * 0.66f * MathF.Pow(Arch(MathF.Pow(t, 1.15f)), 0.8f);

        float UpperLid(float t) => Scalar.Lerp(
            LowerLid(t), 0.002f * t - 0.0015f + height * MathF.Pow(Arch(MathF.Pow(t, 0.85f)), 0.7f), opening);
    });

    private static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>A strip between two heights, which are given from the inner corner (0) to the outer (1).</summary>
    private static void Band(
        MeshBuilder mesh, Skull skull, Func<float, float> top, Func<float, float> bottom, float lift, bool isPainted)
    {
        for (var column = 0; column <= Columns; column++)
        {
            var t = (1 - Scalar.Cos(180f * column / Columns)) / 2;
            var x = (2 * t - 1) * HalfWidth;
            var (upper, lower) = (Corner(x, top(t), 0.72f), Corner(x, bottom(t), 1));
            if (column == 0)
                continue;
            mesh.AddTriangle(upper - 2, lower - 2, lower);
            mesh.AddTriangle(upper - 2, lower, upper);
        }

        int Corner(float x, float y, float brightness) => mesh.AddVertex(
            skull.Front(Skull.EyeSpacing + x, y) + Vector3.Forward * lift,
            new Vector3(x * 20, 0.3f, 1),
            isPainted ? Faces.EyeArea.UvOf(x, y) : Vector2.Zero,
            Color.Grey(brightness));
    }

    private static void Spectacles(MeshBuilder mesh)
    {
        const float Wire = 0.0017f;
        (float X, float Y)[] rim =
        [
            (0.01f, 0.009f), (0.018f, 0.0145f), (0.05f, 0.015f), (0.059f, 0.01f), (0.056f, -0.01f), (0.046f, -0.017f),
            (0.022f, -0.017f), (0.013f, -0.009f), (0.01f, 0.009f), (0, 0.01f),
        ];
        var eyeLevel = Skeleton.Eyes.Y;
        mesh.Tube([.. rim.Select(point => new Vector3(point.X, eyeLevel + point.Y, 0.106f - 4 * point.X * point.X))], Wire, 3);
        mesh.Tube([new(0.059f, eyeLevel + 0.01f, 0.092f), new(0.076f, eyeLevel + 0.01f, 0.07f), new(0.081f, eyeLevel + 0.01f, 0)], Wire, 3);
    }
}
