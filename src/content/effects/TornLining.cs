using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Effects;

/// <summary>
/// The ragged edge of a cabin's ceiling where the fuselage broke: strips of lining and of the blanket behind it that
/// hang from the edge, which runs along x at the origin, and curl out towards +z, with a few loose cables.
/// </summary>
public static class TornLining
{
    private const int Rows = 3;

    private static readonly Color lining = Palette.White * 0.86f;
    private static readonly Color blanket = Color.Hex(0xB8995A);
    private static readonly Color soot = Color.Hex(0x2E2B28);

    public static Mesh Make(float halfWidth, int seed) => MeshBuilder.Make(mesh =>
    {
        var random = new Random(seed);
        for (var x = -halfWidth; x < halfWidth;)
        {
            var width = MathF.Min(0.1f + 0.18f * random.NextSingle(), halfWidth - x);
            var isBlanket = random.NextSingle() < 0.3f;
            var length = isBlanket ? 0.7f + 0.5f * random.NextSingle() : 0.45f + 0.45f * random.NextSingle();
            DrawStrip(mesh, random, new Vector3(x, 0, 0), width, length, isBlanket ? blanket : lining);
            // Gaps show where whole panels fell.
            x += width + (random.NextSingle() < 0.25f ? 0.1f + 0.2f * random.NextSingle() : 0.01f);
        }
        for (var cable = 0; cable < 5; cable++)
        {
            var x = (random.NextSingle() * 2 - 1) * halfWidth * 0.8f;
            DrawStrip(mesh, random, new Vector3(x, 0, 0.03f), 0.014f, 0.9f + 0.5f * random.NextSingle(), soot);
        }
    });

    /// <summary>A strip that narrows to a torn tip and curls outwards, darker on its side towards the skin.</summary>
    private static void DrawStrip(MeshBuilder mesh, Random random, Vector3 top, float width, float length, Color face)
    {
        var (curl, lean) = ((0.2f + 0.5f * random.NextSingle()) * length, (random.NextSingle() - 0.5f) * 0.3f * length);
        var edges = new Vector3[Rows + 1, 2];
        for (var row = 0; row <= Rows; row++)
        {
            var along = (float)row / Rows;
            var narrowing = row == Rows ? 0.15f + 0.3f * random.NextSingle() : 1 - 0.4f * along;
            var middle = top + new Vector3(width / 2 + lean * along, -length * along, curl * along * along);
            var half = width / 2 * narrowing;
            (edges[row, 0], edges[row, 1]) = (middle - Vector3.Right * half, middle + Vector3.Right * half);
        }
        var back = face.Blend(soot, 0.45f);
        for (var row = 0; row < Rows; row++)
        {
            var (a, b, c, d) = (edges[row, 0], edges[row, 1], edges[row + 1, 1], edges[row + 1, 0]);
            // Smoke darkens each strip towards its tip.
            mesh.Paint(face.Blend(soot, 0.2f * row)).Polygon([a, d, c, b]);
            mesh.Paint(back).Polygon([a, b, c, d]);
        }
    }
}
