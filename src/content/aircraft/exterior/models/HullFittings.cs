/*
 * Adds to a length of hull the parts that are not its skin: flight deck glass, tail cap, belly
 * fairing, aerials and beacon. Draw tests each against the piece it is given, so a fuselage drawn
 * in several pieces gets a fitting with the piece that holds its place. Points come from the
 * hull's shape where a part must follow the skin, and from the aircraft's measures elsewhere.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>Draws what sits on the skin of a length of fuselage.</summary>
internal sealed class HullFittings(MeshBuilder mesh, Airframe frame)
{
    private const float BeaconZ = 3;

    /// <summary>
    /// The flight deck's panes as (share of the nose, angle from the crown), clockwise from top rear.
    /// </summary>
    private static readonly Vector2[][] panes =
    [
        [new(0.485f, 30), new(0.455f, 1.6f), new(0.345f, 2), new(0.405f, 45)],
        [new(0.585f, 48), new(0.497f, 33), new(0.417f, 48), new(0.565f, 68)],
        [new(0.66f, 55), new(0.598f, 49.5f), new(0.578f, 68.5f), new(0.685f, 71)],
    ];

    private readonly AircraftDescription aircraft = frame.Description;
    private readonly HullShape shape = frame.Hull;

    public void Draw(Stretch piece)
    {
        if (piece.Front >= aircraft.Fuselage.Front)
            mesh.OnBothSides(DrawFlightDeckWindows);
        if (piece.Rear <= aircraft.Fuselage.Rear)
            DrawTailEnd();
        // The middle of the wing's root decides, and the fairing is then drawn whole, even where
        // it reaches past the ends of the piece.
        if (piece.Contains(aircraft.Wing.Root.Middle))
            DrawBellyFairing();
        DrawAerials(piece);
    }

    private void DrawFlightDeckWindows()
    {
        // The part stays set on the mesh until it is changed, so it must go back to paint below or
        // later fittings would count as glazing.
        mesh.Part = Livery.GlazingPart;
        foreach (var pane in panes)
        {
            mesh.Paint(Livery.Glass).Sheet(5, 4, (u, v) =>
            {
                var (top, bottom) = (Vector2.Lerp(pane[0], pane[1], u), Vector2.Lerp(pane[3], pane[2], u));
                // Measures from the bottom edge, so a PaneSize below 1 lowers the top of the pane
                // and leaves its sill in place.
                var spot = Vector2.Lerp(bottom, top, (1 - v) * frame.PaneSize);
                var outwards = new Vector3(Scalar.Sin(spot.Y), Scalar.Cos(spot.Y), 0.5f);
                // Lifts the glass off the skin by a small share of the hull's half height, or the
                // two would lie in the same surface.
                return shape.PointAt(shape.NoseZ(spot.X), spot.Y) + outwards * 0.008f * aircraft.Hull.HalfHeight;
            });
        }
        mesh.Part = Livery.PaintPart;
    }

    private void DrawTailEnd() => mesh.Paint(Livery.DarkMetal)
        .Polygon([.. Enumerable.Range(0, 16).Select(step => shape.PointAt(aircraft.Fuselage.Rear, step * 22.5f))]);

    /// <summary>The boxy bulge that holds the wing's roots and the wheels.</summary>
    private void DrawBellyFairing()
    {
        // Heights count from the floor, so the hull's bottom is negative and depth is positive.
        var (root, depth) = (aircraft.Wing.Root, -aircraft.Hull.Bottom);
        var length = new Stretch(root.Rear - 0.4f * root.Length, root.Front + 0.2f * root.Length);
        var halfWidth = aircraft.Hull.HalfWidthAt(-0.3f * depth);
        mesh.Paint(Livery.Blue).Sheet(14, 16, (u, v) =>
        {
            // Crowds the rows towards both ends, where the shape changes fastest.
            var along = 0.5f - 0.5f * Scalar.Cos(180 * u);
            // Grows from 0 to 1 over the first 36% of the length, and falls back to 0 from 78% on.
            var fullness = MathF.Sqrt(Scalar.SmoothStep(0, 0.36f, along) * Scalar.SmoothStep(1, 0.78f, along));
            var across = Squared(Scalar.Cos(180 * v), fullness) * Scalar.Lerp(0.75f, 1.1f, fullness);
            // At full size the fairing reaches 0.22 + 0.87 = 1.09 depths, just below the hull; at
            // its ends only 0.82, so they sink into the skin.
            var down = 0.22f + Squared(Scalar.Sin(180 * v), fullness) * Scalar.Lerp(0.6f, 0.87f, fullness);
            var z = length.Rear + length.Length * along;
            return new Vector3(across * halfWidth, aircraft.FloorHeight - down * depth, z);
        });

        // Pushes a circle's coordinate out towards a square's.
        static float Squared(float value, float amount) =>
            MathF.CopySign(MathF.Pow(MathF.Abs(value), Scalar.Lerp(1, 0.55f, amount)), value);
    }

    private void DrawAerials(Stretch piece)
    {
        // Starts 0.02 inside the skin, so that no gap shows under the fittings.
        var crown = aircraft.FloorHeight + aircraft.Hull.Top - 0.02f;
        float[] blades = [aircraft.Barrel.Front - 2, aircraft.Barrel.Rear * 0.45f];
        foreach (var z in blades.Where(piece.Contains))
        {
            mesh.Paint(Palette.White).Aerofoil(
            [
                Rib.Centered(new(0, crown, z), 0.42f, 0.04f, 90),
                Rib.Centered(new(0, crown + 0.36f, z - 0.3f), 0.18f, 0.01f, 90),
            ]);
        }
        if (piece.Contains(BeaconZ))
            mesh.Paint(Palette.WarningRed).Ellipsoid(new(0, crown + 0.03f, BeaconZ), new(0.07f, 0.1f, 0.13f), 6);
    }
}
