/*
 * Builds the shell of a boarding tunnel from x = -3 out to x = -19: roof, floor, two side walls
 * with a window opening, and the folded canopy that bridges the space to the aircraft. Draw fills
 * the openings only when isGlazed is true. The public measurements also let Stand place the
 * supports at the far end.
 */
namespace Orlwyn.Content.Places.Airports;

/// <summary>
/// The outside of a boarding tunnel. It runs along x, with y = 0 on its floor and z = 0 along its middle.
/// </summary>
internal static class TunnelShell
{
    public const float NearX = -3, BayLength = 2, FarX = NearX - Bays * BayLength;
    public const int Bays = 8;

    /// <summary>Of the space inside.</summary>
    public const float HalfWidth = 1.45f, Height = 2.45f;

    public const float WindowSill = 0.85f, WindowTop = 2.1f;

    private const float Length = NearX - FarX, MiddleX = (NearX + FarX) / 2, Skin = HalfWidth + 0.1f;

    public static void Draw(MeshBuilder mesh, bool isGlazed)
    {
        mesh.Use(Finish.Glossy, Color.Hex(0xDDE2E8));
        mesh.Box(new Vector3(MiddleX, Height + 0.2f, 0), new Vector3(Length, 0.3f, 2 * Skin + 0.1f));
        mesh.Paint(Palette.DeepBlue).Box(new Vector3(MiddleX, -0.25f, 0), new Vector3(Length, 0.4f, 2 * Skin + 0.1f));
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Paint(Color.Hex(0xDDE2E8));
            Band(side, -0.1f, WindowSill);
            Band(side, WindowTop, Height + 0.1f);
            if (!isGlazed)
                continue;
            mesh.Use(Finish.Glazing).Picture(
                new Vector3(MiddleX, (WindowSill + WindowTop) / 2, side * Skin),
                new Vector2(Length, WindowTop - WindowSill), Vector3.Forward * side, new Rect(0, 0, 1, 0.125f));
            // Puts back the finish that the second side's bands need, since the loop sets only
            // their colour.
            mesh.Use(Finish.Glossy);
        }
        DrawCanopy(mesh);

        void Band(int side, float bottom, float top) => mesh.Panel(
            new Vector3(MiddleX, (bottom + top) / 2, side * Skin),
            new Vector2(Length, top - bottom),
            Vector3.Forward * side);
    }

    /// <summary>The folded hood that closes on the curve of the fuselage, seen from both sides.</summary>
    private static void DrawCanopy(MeshBuilder mesh)
    {
        const int Folds = 14;
        float[] heights = [-0.1f, 0.65f, 1.3f, 1.85f, 2.25f];
        Vector2[] half = [.. heights.Select(y => new Vector2(HalfWidth, y)), new(HalfWidth - 0.2f, Height)];
        // Runs up one side, over the top and down the other, and stays open underneath.
        Vector2[] outline = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        var rings = Enumerable.Range(0, Folds + 1).Select(fold => outline.Select(point =>
        {
            // Each height has its own end point, 2 cm inside the hull's half width there, so the
            // last ring follows the fuselage's curve.
            var x = float.Lerp(NearX, 0.02f - Fleet.A320.Hull.HalfWidthAt(point.Y), (float)fold / Folds);
            // Odd rings are 2% larger, which makes the pleats. Folds must stay even, or the last
            // ring would swell too and no longer fit the hull.
            var swell = 1 + fold % 2 * 0.02f;
            return new Vector3(x, point.Y * swell, point.X * swell);
        }).ToArray()).ToArray();
        for (var fold = 0; fold < Folds; fold++)
        {
            mesh.Use(Finish.Matt, Color.Hex(0x8890A0) * (fold % 4 < 2 ? 1 : 0.7f));
            mesh.Loft([rings[fold], rings[fold + 1]]);
            mesh.Loft([rings[fold + 1], rings[fold]]);
        }
    }
}
