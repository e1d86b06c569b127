/*
 * Draws an engine as bands of a lathe, with a fan that is modelled apart and a wreck made from
 * both. Draw works about the intake first, then shifts to the aircraft's coordinates to join the
 * engine to the fuselage by a stub or to the wing by a pylon. DrawFan stands alone about y, so its
 * caller has to turn and place it. DrawWreck builds a whole nacelle and fan and then bends their
 * vertices. The frames that mesh.At opens nest, and each ends with its scope.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>
/// Draws the right engine about the middle of its intake. Profiles are in radii and in shares of its length.
/// </summary>
internal static class EngineModel
{
    private const int Facets = 24;
    private const int Blades = 22;

    private static readonly Color soot = Color.Hex(0x1E1B1A);

    public static void Draw(MeshBuilder mesh, Airframe frame)
    {
        DrawNacelle(mesh, frame.Engine);
        // Wing ribs and the intake are given in the aircraft's coordinates, so this undoes the
        // offset to the intake; it comes after the nacelle, which must stay about the origin.
        using var inAircraft = mesh.At(-frame.Engine.Intake);
        if (frame.Engine.IsOnFuselage)
            DrawStub(mesh, frame.Engine);
        else
            DrawPylon(mesh, frame.Engine, frame.Wing.RibAt(frame.Engine.Intake.X));
    }

    /// <summary>The fan about y, facing up.</summary>
    public static void DrawFan(MeshBuilder mesh, EnginePlan engine, int missingEvery = int.MaxValue)
    {
        using var size = mesh.At(default, scale: new Vector3(engine.Radius));
        for (var blade = 1; blade <= Blades; blade++)
        {
            // The default exceeds the number of blades, so none is skipped; 3 drops blades 3, 6
            // and so on to 21, which leaves 15 of 22. Zero would throw.
            if (blade % missingEvery == 0)
                continue;
            using var turn = mesh.At(default, new Vector3(0, 360f * blade / Blades, 0));
            // Here v runs from the tip at 0.79 radii, where the blade is 0.19 wide, to the root at
            // 0.2, where it is 0.04. The sine bows the blade sideways, and the 0.1 in height gives
            // it its pitch.
            mesh.Paint(Color.Hex(0x6F7784)).Sheet(1, 3, (u, v) => new Vector3(
                (u - 0.5f) * Scalar.Lerp(0.19f, 0.04f, v) + 0.07f * Scalar.Sin(180 * v),
                (u - 0.5f) * 0.1f,
                Scalar.Lerp(0.79f, 0.2f, v)));
        }
        mesh.Paint(Color.Hex(0x30343B)).Lathe(12, (0, 0.42f), (0.09f, 0.34f), (0.19f, 0.18f), (0.26f, 0));
        // One full turn in eight steps of 45 degrees, kept close to the hub's surface: the last
        // point is at radius 0.176 and height 0.198, where the profile above has about 0.202.
        var swirl = Enumerable.Range(0, 9).Select(step => new Vector3(Scalar.Sin(45 * step), 0, Scalar.Cos(45 * step))
            * (0.04f + 0.017f * step) + Vector3.Up * (0.39f - 0.024f * step));
        mesh.Paint(Palette.White).Tube([.. swirl], t => 0.008f + 0.016f * Scalar.Sin(180 * t), 4);
    }

    /// <summary>The engine torn off: crushed, burnt and with blades gone.</summary>
    public static void DrawWreck(MeshBuilder mesh, EnginePlan engine)
    {
        DrawNacelle(mesh, engine);
        // A turn of 90 degrees would lay the fan square on the engine's axis, as in DrawNacelle;
        // 98 leaves it askew.
        using (mesh.At(engine.Fan, new Vector3(98, 0, 0)))
            DrawFan(mesh, engine, missingEvery: 3);
        // No first vertex is given, so nacelle and fan are crushed together, and the mesh should
        // hold nothing else.
        mesh.Rework(vertex =>
        {
            // Measuring in radii gives engines of any size the same pattern of dents.
            var spot = vertex.Position / engine.Radius;
            var dent = new Vector3(
                Wave(spot.Y * 4 + spot.Z * 3), Wave(spot.X * 5 - spot.Z * 4), Wave(spot.X * 7 + spot.Y * 6) * 1.6f);
            var crushed = spot + dent * 0.075f;
            // Soot thickens towards the rear: before the wave adds up to 0.45 either way, the
            // share is 0.3 at the intake and 0.8 two radii behind it.
            var burn = Scalar.Clamp01(0.3f - spot.Z * 0.25f + 0.45f * Wave(spot.X * 3 + spot.Y * 4 + spot.Z * 2));
            // Holding y at -0.72 radii or above flattens the underside; the position is then
            // scaled back to metres.
            return vertex with
            {
                Position = crushed with { Y = MathF.Max(crushed.Y, -0.72f) } * engine.Radius,
                Normal = (vertex.Normal + dent * 0.45f).Normalized,
                Color = vertex.Color.Blend(soot, burn),
            };
        });

        // Depends on position alone, so vertices of two bands that share a spot move alike and the
        // joints stay closed. It stays within -1 and 1.
        static float Wave(float phase) => MathF.Sin(phase) * MathF.Cos(1.7f * phase + 1);
    }

    private static void DrawNacelle(MeshBuilder mesh, EnginePlan engine)
    {
        // Lays the lathe's axis along z, so a profile's second number runs from 0 at the lip to -1
        // at the tail.
        using var axis = mesh.At(default, new(90, 0, 0), new Vector3(engine.Radius, engine.Length, engine.Radius));
        Band(Livery.Cavity, (0, -0.18f), (0.8f, -0.18f));
        Band(Color.Hex(0x6B717A), (0.8f, -0.18f), (0.77f, -0.035f));
        Band(Livery.Metal, (0.77f, -0.035f), (0.785f, -0.01f), (0.83f, 0), (0.88f, -0.012f), (0.92f, -0.045f));
        Band(Palette.SafetyYellow, (0.92f, -0.045f), (0.937f, -0.065f));
        if (engine.IsOnFuselage)
        {
            Band(Livery.Blue, (0.937f, -0.065f), (0.985f, -0.15f), (1, -0.3f), (0.97f, -0.55f), (0.84f, -0.8f));
            Band(Livery.Metal * 0.8f, (0.84f, -0.8f), (0.6f, -1));
            Band(Livery.Cavity, (0.6f, -1), (0.56f, -0.9f), (0, -0.9f));
            return;
        }
        Band(Livery.Blue,
            (0.937f, -0.065f), (0.98f, -0.14f), (1, -0.26f), (0.985f, -0.4f), (0.92f, -0.54f), (0.82f, -0.66f));
        Band(Livery.Cavity, (0.82f, -0.66f), (0.6f, -0.6f));
        // Starts at 0.62, a little outside the 0.6 where the dark gap ends, so that the joint is
        // covered; the plug below does the same with 0.24 over 0.22.
        Band(Livery.Metal * 0.8f, (0.62f, -0.6f), (0.58f, -0.72f), (0.46f, -0.82f));
        Band(Livery.DarkMetal, (0.46f, -0.82f), (0.36f, -0.89f));
        Band(Livery.Cavity, (0.36f, -0.89f), (0.22f, -0.86f));
        Band(Livery.DarkMetal, (0.24f, -0.86f), (0.17f, -0.93f), (0, -1.02f));

        void Band(Color color, params (float, float)[] profile) => mesh.Paint(color).Lathe(Facets, profile);
    }

    private static void DrawPylon(MeshBuilder mesh, EnginePlan engine, Rib wing)
    {
        var (intake, width) = (engine.Intake, 0.36f * engine.Radius);
        var foot = intake + new Vector3(0, 0.45f * engine.Radius, -0.3f * engine.Length);
        // At 0.97 radii this lies just under the cowl, whose radius here is about 0.985, so the
        // pylon seems to grow out of it.
        var brow = intake + new Vector3(0, 0.97f * engine.Radius, -0.17f * engine.Length);
        var head = wing.Upper(0) + new Vector3(0, -0.02f, 0.15f);
        // The ribs go from inside the nacelle up to the wing. The second reaches back to the
        // middle of the wing's underside, and the last has no width, which closes the top to an
        // edge.
        mesh.Paint(Livery.WingGrey).Aerofoil(
        [
            Rib.Centered(foot, 0.55f * engine.Length, width, 90),
            Rib.Centered(brow, brow.Z - wing.Lower(0.5f).Z, width, 90),
            Rib.Centered(head, 0.7f * wing.Chord, 0.8f * width, 90),
            Rib.Centered(head + new Vector3(0, 0.05f, -0.3f), 0.6f * wing.Chord, 0, 90),
        ]);
    }

    private static void DrawStub(MeshBuilder mesh, EnginePlan engine)
    {
        var front = engine.Intake - Vector3.Forward * 0.2f * engine.Length;
        // Both ends are meant to be buried: the outer rib stops 0.85 radii short of the engine's
        // axis, inside the cowl.
        mesh.Paint(Livery.WingGrey).Aerofoil(
        [
            Rib.Centered(front with { X = 0.6f }, 0.8f * engine.Length, 0.34f),
            Rib.Centered(front - new Vector3(0.85f * engine.Radius, 0, 0.2f), 0.6f * engine.Length, 0.26f),
        ]);
    }
}
