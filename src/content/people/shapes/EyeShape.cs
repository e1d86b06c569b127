/*
 * Builds the mesh of a character's eyes for one degree of opening, with lashes and, if worn,
 * spectacles. Make turns the character's features into two lid curves, and Band lays strips
 * between such curves on the skull's surface. The right side is drawn and OnBothSides mirrors it.
 * Heights run along t, from the inner corner at 0 to the outer at 1.
 */
using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People.Shapes;

/// <summary>The eyes with their lashes, and spectacles, laid on the face and measured from the head's joint.</summary>
internal static class EyeShape
{
    private const int Columns = 6;
    private const float HalfWidth = 0.0155f;

    private static readonly Color lashes = Color.Hex(0x24160F);
    private static readonly Color frames = Color.Hex(0x2B2A30);

    /// <summary>With an opening from 0, shut, to 1.</summary>
    public static Mesh Make(Character character, float opening) => MeshBuilder.Make(mesh =>
    {
        var skull = new Skull(character.Features);
        var (height, slant) = (0.0072f * character.Features.EyeHeight, character.Features.EyeSlant);
        var lashDepth = character.Figure == Figure.Woman || opening == 0 ? 0.0025f : 0.0016f;
        using var origin = mesh.At(-Bone.Head.RestPosition);
        mesh.OnBothSides(() =>
        {
            // A shut eye has both lids on one curve, so the white would have no height and is left
            // out; the lashes are still drawn, and deeper.
            if (opening > 0)
                Band(mesh.Paint(Color.White), skull, UpperLid, LowerLid, 0.0014f, isPainted: true);
            Band(mesh.Paint(lashes), skull, t => UpperLid(t) + lashDepth * (0.5f + 0.6f * t), UpperLid, 0.0022f,
                isPainted: false);
            if (character.HasSpectacles)
                Spectacles(mesh.Paint(frames));
        });

        float LowerLid(float t) =>
            slant * (t - 0.5f) - 0.0005f - height * 0.66f * MathF.Pow(Arch(MathF.Pow(t, 1.15f)), 0.8f);

        // Blends from the lower lid to the fully open height. The powers of t move the peaks
        // apart: the upper lid is highest near t 0.44, the lower one deepest near 0.55.
        float UpperLid(float t) => Scalar.Lerp(
            LowerLid(t), slant * (t - 0.5f) - 0.0005f + height * MathF.Pow(Arch(MathF.Pow(t, 0.85f)), 0.7f), opening);
    });

    private static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>A strip between two heights, which are given from the inner corner (0) to the outer (1).</summary>
    private static void Band(
        MeshBuilder mesh, Skull skull, Func<float, float> top, Func<float, float> bottom, float lift, bool isPainted)
    {
        for (var column = 0; column <= Columns; column++)
        {
            // Cosine steps crowd the columns towards the corners, where the lids curve fastest: t
            // runs 0, 0.07, 0.25, 0.5, 0.75, 0.93, 1.
            var t = (1 - Scalar.Cos(180f * column / Columns)) / 2;
            var x = (2 * t - 1) * HalfWidth;
            var (upper, lower) = (Corner(x, top(t), 0.72f), Corner(x, bottom(t), 1));
            if (column == 0)
                continue;
            // Each column adds its upper vertex and then its lower, so minus 2 reaches the same
            // corner of the column before. Another vertex added in between would break this.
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
        const float Wire = 0.0015f;
        (float X, float Y)[] rim =
        [
            (0.01f, 0.009f), (0.018f, 0.0145f), (0.05f, 0.015f), (0.059f, 0.01f), (0.056f, -0.01f), (0.046f, -0.017f),
            (0.022f, -0.017f), (0.013f, -0.009f), (0.01f, 0.009f), (0, 0.01f),
        ];
        var eyeLevel = Skeleton.Eyes.Y;
        // The depth falls with the square of x to wrap round the face: at x 0.059 it is about
        // 0.092, where the temple piece begins. The rim closes on its first point, then runs to x
        // 0 to meet the other half as the bridge.
        mesh.Tube([.. rim.Select(point => new Vector3(point.X, eyeLevel + point.Y, 0.106f - 4 * point.X * point.X))],
            Wire, 3);
        var temple = eyeLevel + 0.01f;
        mesh.Tube([new(0.059f, temple, 0.092f), new(0.067f, temple, 0.068f), new(0.079f, temple, 0)], Wire, 3);
    }
}
