/*
 * Builds the walk-in tunnel in two layers: a drawn mesh, and invisible box colliders that keep the
 * passenger inside. AddTo places both under the given parent, in a frame whose x is the parent's
 * but whose y and z start at the door's sill. The measures come from TunnelShell, so drawing and
 * colliders follow the same shell. From the gate doors at FarX the bays run towards +x up to
 * NearX, where the threshold bridges the rest of the way to the sill.
 */
using static Orlwyn.Content.Places.Airports.TunnelShell;

namespace Orlwyn.Content.Places.Airports;

/// <summary>
/// The inside of the tunnel that leads to the A320's front left door: lit, glazed, and solid to walk in.
/// </summary>
public static class BoardingTunnel
{
    private const int Boards = 10;

    private static readonly Color wall = Color.Hex(0xF4F3F0), wood = Color.Hex(0xCBA77C), carpet = Color.Hex(0x35507C);
    private static readonly Color metal = Color.Hex(0xB4BCC6), lamp = Color.Hex(0xFFF8E6);

    /// <summary>
    /// Static initialisers run in textual order, so Sill is not yet set when this one runs. The
    /// drawing reads Sill.X for the threshold, and therefore depends on the delegate being run
    /// later.
    /// </summary>
    private static readonly Scenery furnishing = new("BoardingTunnel", mesh =>
    {
        for (var bay = 0; bay < Bays; bay++)
        {
            using (mesh.At(new Vector3(NearX - (bay + 0.5f) * BayLength, 0, 0)))
                DrawBay(mesh, bay);
        }
        DrawThreshold(mesh);
        DrawGateDoors(mesh);
    });

    /// <summary>The foot of the door that the tunnel meets.</summary>
    public static Vector3 Sill { get; } = Fleet.A320.SillOf(Fleet.A320.Exit("1L"));

    /// <summary>Where a passenger begins, with heading 90 towards the door.</summary>
    public static Vector3 Start { get; } = Sill with { X = -14.5f };

    internal static void AddTo(SceneObject parent)
    {
        var tunnel = furnishing.AddTo(parent, Sill with { X = 0 });
        var inside = new Bounds(new Vector3(FarX, 0, -HalfWidth), new Vector3(Sill.X, Height, HalfWidth));
        var doorHalfWidth = Fleet.A320.Exit("1L").Opening.Width / 2;
        tunnel.Add(new IndoorZone { LocalBounds = inside });
        // The floor's top lies at y = 0, level with the sill, and reaches 0.1 past it so that no
        // gap opens at the door.
        Solid("Floor", inside.Min with { Y = -0.5f }, new Vector3(Sill.X + 0.1f, 0, HalfWidth));
        Solid("GateDoors", inside.Min with { X = FarX - 1 }, inside.Max with { X = FarX + 0.1f });
        // Both boxes on a side share their outer top corner. The wall begins 0.12 inside the drawn
        // one, and the hull piece closes the end from the door's edge outwards, leaving an opening
        // as wide as the door.
        foreach (var side in new[] { -1, 1 })
        {
            var outerTop = new Vector3(Sill.X, Height, side * (HalfWidth + 0.5f));
            Solid("Wall", new Vector3(FarX, 0, side * (HalfWidth - 0.12f)), outerTop);
            Solid("Hull", new Vector3(Sill.X - 0.1f, 0, side * doorHalfWidth), outerTop);
        }

        // Takes any two opposite corners: the midpoint places the box, and Abs keeps the size
        // positive on the side where z runs downwards.
        void Solid(string name, Vector3 corner, Vector3 opposite) =>
            tunnel.AddChild("Tunnel" + name, (corner + opposite) / 2)
            .Add(new BoxCollider { Size = Vector3.Abs(opposite - corner) });
    }

    private static void DrawBay(MeshBuilder mesh, int bay)
    {
        // Marks where this bay's vertices begin, so that Rework shades just the floor and ceiling
        // sheets. It has to run before the frames, lamp and walls are added, or they would be
        // shaded too.
        var first = mesh.VertexCount;
        mesh.Use(Finish.Interior, carpet).Sheet(
            2, 4, (u, v) => new((u - 0.5f) * BayLength, 0, (0.5f - v) * 2 * HalfWidth));
        mesh.Paint(wall * 1.2f).Sheet(2, 4, (u, v) => new((u - 0.5f) * BayLength, Height, (v - 0.5f) * 2 * HalfWidth));
        mesh.Rework(vertex => vertex with { Color = vertex.Color * PoolOfLight(vertex.Uv) }, first);
        mesh.Paint(metal).Box(new Vector3(BayLength / 2, Height - 0.04f, 0), new Vector3(0.14f, 0.08f, 2 * HalfWidth));
        mesh.Box(new Vector3(0, Height - 0.01f, 0), new Vector3(1.26f, 0.03f, 0.42f));
        mesh.Use(Finish.Lamp, lamp).Box(new Vector3(0, Height - 0.02f, 0), new Vector3(1.2f, 0.03f, 0.36f));
        // Lifts the marks 4 mm off the carpet, since surfaces in the same plane would flicker.
        using (mesh.At(Vector3.Up * 0.004f))
            DrawGuideMarks(mesh.Use(Finish.Interior, carpet.Blend(Palette.Sky, 0.45f)));

        // The wall is drawn for +z and turned by 180 degrees for the other side. Posters hang in
        // bays 1, 5 and so on at side 0 and in 3, 7 and so on at side 1, so two never face each
        // other. Bay 1 gets the mountains at side 0, bay 3 the seaside at side 1.
        foreach (var side in new[] { 0, 1 })
        {
            using var _ = mesh.At(Vector3.Zero, new Vector3(0, 180 * side, 0));
            var poster = bay / 4 == side ? Signboards.Mountains : Signboards.Seaside;
            DrawWall(mesh, (bay + 2 * side) % 4 == 1 ? poster : null);
        }

        // Brightness is 1.08 under the lamp in the middle of the bay, about 0.81 at the middle of
        // a wall and about 0.73 in a corner.
        static float PoolOfLight(Vector2 spot) =>
            1.08f - 0.16f * MathF.Abs(spot.X - 0.5f) - 1.1f * MathF.Pow(spot.Y - 0.5f, 2);
    }

    private static void DrawGuideMarks(MeshBuilder mesh)
    {
        // The two strokes cross just before x = 0.14 and spread to z = -0.25 and 0.25 at the other
        // end, so they form an arrowhead towards +x, the way to the door.
        foreach (var z in new[] { -0.25f, 0.25f })
            mesh.Line(0.1f, new Vector2(0.14f, -z / 8), new Vector2(-0.14f, z));
        mesh.Paint(Palette.SafetyYellow * 0.85f).Patch(0, 1.05f, BayLength, 0.035f);
        mesh.Patch(0, -1.05f, BayLength, 0.035f);
    }

    /// <summary>One bay of the wall at +z, with a poster or else a window.</summary>
    private static void DrawWall(MeshBuilder mesh, Signboard? poster)
    {
        var opening = new Vector3(0, (WindowSill + WindowTop) / 2, HalfWidth);
        mesh.Use(Finish.Interior, Palette.DeepBlue);
        Course(0, 0.12f, 0.03f);
        // Multiplying by 3 modulo 5 scatters the shades: the factors run 0.90, 1.02, 0.94, 1.06,
        // 0.98 and repeat, so neighbouring boards always differ.
        for (var board = 0; board < Boards; board++)
        {
            var center = new Vector3(((board + 0.5f) / Boards - 0.5f) * BayLength, WindowSill / 2, HalfWidth);
            mesh.Paint(wood * (0.9f + 0.04f * (board * 3 % 5)));
            mesh.Panel(center, new Vector2(BayLength / Boards, WindowSill), -Vector3.Forward);
        }
        mesh.Paint(wall);
        Course(WindowSill - 0.04f, WindowSill, 0.04f);
        Course(WindowTop, Height, 0.02f);
        mesh.Box(new Vector3(BayLength / 2, Height / 2, HalfWidth + 0.02f), new Vector3(0.14f, Height, 0.15f));
        mesh.Box(new Vector3(-BayLength / 2, Height / 2, HalfWidth + 0.02f), new Vector3(0.14f, Height, 0.15f));
        mesh.Paint(metal).Cylinder(
            new(-BayLength / 2, 0.95f, HalfWidth - 0.1f), new(BayLength / 2, 0.95f, HalfWidth - 0.1f), 0.022f);
        // A bay without a poster gets its pane and ends here; what follows closes the opening with
        // a solid panel and hangs the picture on it.
        if (poster is null)
        {
            mesh.Use(Finish.Pane, Palette.Sky.WithAlpha(0.1f));
            mesh.Panel(
                opening + Vector3.Forward * 0.06f, new Vector2(BayLength, WindowTop - WindowSill), -Vector3.Forward);
            return;
        }
        mesh.Paint(wall * 0.94f);
        Course(WindowSill, WindowTop, 0);
        // The board's face lies 0.02 in front of the wall and the sign 0.005 before that. The
        // board is 0.08 wider than the picture, which leaves a border of 0.04 at each side.
        mesh.Paint(Palette.DeepBlue).Box(opening with { Y = 1.55f }, new Vector3(1.72f, 0.9f, 0.04f));
        mesh.Sign(poster, new Vector3(0, 1.55f, HalfWidth - 0.025f), 1.64f, -Vector3.Forward);

        // A horizontal strip along the whole bay. Its back stays at HalfWidth + 0.08 while its
        // face comes out to HalfWidth - proud, so 0.03 stands 3 cm into the tunnel and 0 is flush.
        void Course(float bottom, float top, float proud) => mesh.Box(
            new Vector3(0, (bottom + top) / 2, HalfWidth + 0.04f - proud / 2),
            new Vector3(BayLength, top - bottom, 0.08f + proud));
    }

    /// <summary>The steel plate under the canopy, its warning stripes, and the greeting above.</summary>
    private static void DrawThreshold(MeshBuilder mesh)
    {
        var depth = Sill.X - NearX;
        mesh.Use(Finish.Interior, Color.Hex(0x70767F)).Box(
            new(NearX + depth / 2, -0.05f, 0), new(depth, 0.1f, 2 * HalfWidth + 0.1f));
        using (mesh.At(Vector3.Up * 0.004f))
        {
            // Twenty stripes, each a tenth of HalfWidth wide and centred about z = 0, cover the
            // full width exactly.
            for (var stripe = 0; stripe < 20; stripe++)
            {
                mesh.Paint(stripe % 2 == 0 ? Palette.SafetyYellow : Color.Grey(0.12f));
                mesh.Patch(NearX + 0.08f, (stripe - 9.5f) * HalfWidth / 10, 0.16f, HalfWidth / 10);
            }
        }
        mesh.Use(Finish.Lamp, Palette.DeepBlue).Box(
            new Vector3(NearX - 0.1f, Height - 0.19f, 0), new Vector3(0.2f, 0.38f, 2 * HalfWidth));
        mesh.Sign(Signboards.Boarding, new Vector3(NearX - 0.21f, Height - 0.2f, 0), 1.4f, -Vector3.Right);
    }

    private static void DrawGateDoors(MeshBuilder mesh)
    {
        // The turn points local +z down the tunnel towards the door, so what faces Forward is seen
        // from inside.
        using var _ = mesh.At(new Vector3(FarX, 0, 0), new Vector3(0, 90, 0));
        mesh.Use(Finish.Interior, wall).Panel(
            Vector3.Up * Height / 2, new Vector2(2 * HalfWidth, Height), Vector3.Forward);
        mesh.OnBothSides(() =>
        {
            // Each leaf spans 0.005 to 0.905 from the middle, which leaves a slit of 0.01 between
            // the two. The glass is 0.01 deeper than the leaf, so it shows on both faces.
            mesh.Use(Finish.Interior, Palette.DeepBlue).Box(new Vector3(0.455f, 1, 0), new Vector3(0.9f, 2, 0.08f));
            mesh.Paint(metal).Box(new Vector3(0.455f, 1, 0.07f), new Vector3(0.7f, 0.05f, 0.04f));
            mesh.Use(Finish.Lamp, Palette.Sky).Box(new Vector3(0.455f, 1.5f, 0), new Vector3(0.6f, 0.7f, 0.09f));
        });
        mesh.Sign(Signboards.Gate, new Vector3(0, 2.22f, 0.02f), 1.3f, Vector3.Forward);
    }
}
