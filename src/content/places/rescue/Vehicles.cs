/*
 * Builds each vehicle once from simple solids as scenery that RescueParty places and drives.
 * Shared helpers add wheels, cab, grille and lettering, and OnBothSides mirrors in x whatever is
 * given for the right side only. The beacon is separate scenery so that it can be switched on and
 * off to flash. EvacuationAreas holds the beacon's place on each roof, so a change of cab or body
 * height here must be matched there.
 */
namespace Orlwyn.Content.Places.Rescue;

/// <summary>The vehicles that come to an accident. Each looks along +z from the middle of its footprint.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and the gunwale must stay above
    /// the sceneries that draw with them.
    /// </summary>
    private static readonly Color red = Color.Hex(0xD2261E), dark = Color.Grey(0.13f), metal = Color.Hex(0xC3C9D0);
    private static readonly Color headlight = Color.Hex(0xFFF6D8);

    /// <summary>
    /// Seen from above, as x and z: from the right of the stern round the bow to the left of the
    /// stern. The boat is drawn without mirroring, so both halves must be listed and kept alike.
    /// </summary>
    private static readonly Vector2[] gunwale =
    [
        new(1.8f, -5.5f), new(2, -2), new(1.95f, 1.5f), new(1.3f, 4.2f), new(0, 6.4f),
        new(-1.3f, 4.2f), new(-1.95f, 1.5f), new(-2, -2), new(-1.8f, -5.5f),
    ];

    public static Color Glass { get; } = Color.Hex(0x24384C);

    public static Scenery FireEngine { get; } = new("FireEngine", mesh =>
    {
        mesh.Shadow(0, 0, 5.4f, 14.5f, 0.7f);
        mesh.Use(Finish.Matt, dark).Box(new(0, 0.95f, 0), new(2.5f, 0.7f, 9.6f));
        mesh.RoundedBox(new(0, 1.05f, 5.05f), new(2.9f, 0.45f, 0.6f), 0.1f);
        // The wheels' outer faces, at 1.52, stand just proud of the body, whose sides are at 1.45.
        DrawWheels(mesh, 1.52f, 0.7f, -3.4f, -1.8f, 2.6f);
        mesh.Use(Finish.Glossy, red).RoundedBox(new(0, 2.3f, -1.35f), new(2.9f, 2.1f, 7.3f), 0.16f, 2);
        DrawCab(mesh, red, new Bounds(new(-1.45f, 1.2f, 2.4f), new(1.45f, 3.3f, 5.2f)));
        mesh.Paint(metal).Cylinder(new(0, 3.3f, 3), new(0, 3.8f, 3), 0.22f);
        mesh.Cylinder(new(0, 3.75f, 2.8f), new(0, 4.15f, 4.6f), 0.11f, 6, 0.16f);
        // Rungs reach across the middle, so they are drawn once, outside the mirrored part; at z
        // from -4.3 to 0.65 they stay within the rails, which run from -4.6 to 1.
        for (var rung = 0; rung < 10; rung++)
            mesh.Box(new(0, 3.5f, -4.3f + rung * 0.55f), new(0.7f, 0.05f, 0.05f));
        mesh.OnBothSides(() =>
        {
            mesh.Paint(metal).Box(new(0.35f, 3.47f, -1.8f), new(0.06f, 0.2f, 5.6f));
            // Two shutters of eight slats: slat % 8 gives the row and slat < 8 the rear one. Rows
            // rise by 0.14, the height of a panel, so they meet, and the two greys tell them
            // apart. The lettering fits between the shutters.
            for (var slat = 0; slat < 16; slat++)
            {
                mesh.Paint(metal * (slat % 2 == 0 ? 1 : 0.86f));
                mesh.Panel(
                    new(1.46f, 1.98f + slat % 8 * 0.14f, slat < 8 ? -3.9f : 1.3f), new(1.5f, 0.14f), Vector3.Right);
            }
            // Shutters, stripe and lettering lie at 1.46, 1.465 and 1.47, each a little outside
            // the wall at 1.45, so that none is drawn in the same plane as what it covers.
            mesh.Paint(Palette.SafetyYellow).Panel(new(1.465f, 1.65f, -0.1f), new(9.4f, 0.26f), Vector3.Right);
        });
        DrawGrille(mesh, new Vector3(0, 1.8f, 5.2f), 1.4f);
        DrawLettering(mesh, Signboards.Fire, new Vector3(1.47f, 2.5f, -1.3f), 3.3f);
    });

    public static Scenery Ambulance { get; } = new("Ambulance", mesh =>
    {
        mesh.Shadow(0, 0, 4, 8.6f, 0.7f);
        DrawWheels(mesh, 1.1f, 0.42f, -1.7f, 1.9f);
        mesh.Use(Finish.Glossy, Palette.White).RoundedBox(new(0, 1.65f, -0.95f), new(2.16f, 2.3f, 3.9f), 0.14f, 2);
        mesh.RoundedBox(new(0, 0.92f, 2.3f), new(1.96f, 0.85f, 1.5f), 0.2f, 2);
        DrawCab(mesh, Palette.White, new Bounds(new(-1, 0.5f, 0.9f), new(1, 2.25f, 2.6f)));
        mesh.OnBothSides(() =>
        {
            mesh.Use(Finish.Glossy, red).Panel(new(1.09f, 1.15f, -0.95f), new(3.6f, 0.3f), Vector3.Right);
            mesh.Paint(Palette.ExitGreen).Box(new(1.08f, 2.05f, -0.95f), new(0.03f, 0.9f, 0.3f));
            mesh.Box(new(1.08f, 2.05f, -0.95f), new(0.03f, 0.3f, 0.9f));
            // Half a bumper, from x = 0 to 0.96; its mirror image meets it in the middle.
            mesh.Paint(dark).Box(new(0.48f, 0.6f, 3), new(0.96f, 0.25f, 0.2f));
        });
        DrawGrille(mesh, new Vector3(0, 0.98f, 3.05f), 0.7f);
    });

    public static Scenery Boat { get; } = new("RescueBoat", mesh =>
    {
        var orange = Color.Hex(0xF26A1B);
        mesh.Shadow(0, 0, 8, 17, 0.5f);
        mesh.Use(Finish.Mud, Palette.White.WithAlpha(0.4f)).Patch(0, -8, 4.5f, 12);
        // The lower outline lies 0.2 below the boat's origin, deeper than the 0.09 that
        // RescueParty's swell lifts it, so the hull's lower edge stays under. Joining the ends
        // closes the stern.
        mesh.Use(Finish.Glossy, Palette.DeepBlue).Loft([Outline(1, 1.1f), Outline(0.82f, -0.2f)], joinEnds: true);
        // Reversing the outline turns the deck's face upwards. The call names Enumerable because
        // on an array the short form can bind to the span method, which reverses in place and
        // returns nothing.
        mesh.Paint(Palette.Slate).Polygon([.. Enumerable.Reverse(Outline(1, 1.05f))]);
        mesh.Paint(orange).Tube([.. Outline(1, 1.15f), Outline(1, 1.15f)[0]], 0.26f);
        DrawCab(mesh, Palette.White, new Bounds(new(-1.25f, 1, -2.2f), new(1.25f, 3.3f, 2)));
        mesh.Paint(Palette.White).Cylinder(new(0, 3.3f, -1.2f), new(0, 5.4f, -1.6f), 0.07f, 5);
        mesh.Box(new(0, 4.4f, -1.3f), new(1.3f, 0.14f, 0.2f));
        // Leaves out two points at each end, so the rail runs only round the bow, on five posts.
        var rail = Outline(0.93f, 2.1f)[2..^2];
        mesh.Tube(rail, 0.03f, 4);
        foreach (var post in rail)
            mesh.Cylinder(post with { Y = 1.1f }, post, 0.03f, 4);
        DrawLettering(mesh, Signboards.Rescue, new Vector3(1.27f, 1.85f, -0.2f), 2.8f);
        mesh.Glow(new(0, 5.5f, -1.62f), 0.8f, headlight);

        static Vector3[] Outline(float scale, float y) => [.. gunwale.Select(spot => (spot * scale).AtHeight(y))];
    });

    /// <summary>The blue light on a vehicle's roof.</summary>
    public static Scenery Beacon { get; } = new("Beacon", mesh =>
    {
        mesh.Use(Finish.Lamp, Color.Hex(0x78AEFF)).Box(Vector3.Zero, new Vector3(1.5f, 0.18f, 0.26f));
        mesh.OnBothSides(() => mesh.Glow(new Vector3(0.6f, 0.1f, 0), 3, Color.Hex(0x4C8CFF)));
    });

    /// <summary>A pair of wheels at each z, their outer faces so far from the middle.</summary>
    public static void DrawWheels(MeshBuilder mesh, float halfTrack, float radius, params float[] axles)
    {
        // The hub is as high as the radius, so the tyre just touches the ground.
        foreach (var hub in axles.Select(z => new Vector3(halfTrack, radius, z)))
        {
            mesh.OnBothSides(() =>
            {
                mesh.Use(Finish.Matt, dark).Cylinder(hub - Vector3.Right * radius * 0.75f, hub, radius, 12);
                mesh.Paint(metal).Cylinder(hub, hub + Vector3.Right * 0.03f, radius * 0.5f);
            });
        }
    }

    /// <summary>A body with a band of windows round its upper half, and a windscreen that leans back.</summary>
    private static void DrawCab(MeshBuilder mesh, Color color, Bounds box)
    {
        // The box must be centred on x = 0, since roof and corners are placed about it. For the
        // fire engine, 1.2 to 3.3 high, the waist comes to 2.35 and the roof's underside to 3.1.
        var (waist, roof) = (box.Center.Y + 0.1f, box.Max.Y - 0.2f);
        mesh.Use(Finish.Glossy, color).RoundedBox(
            box.Center with { Y = (box.Min.Y + waist) / 2 }, box.Size with { Y = waist - box.Min.Y }, 0.1f);
        mesh.RoundedBox(new(0, roof + 0.1f, box.Center.Z - 0.25f), new(box.Size.X, 0.2f, box.Size.Z - 0.5f), 0.08f);
        // The front corners are set back by 0.1 at the waist but 0.65 at the roof, which makes the
        // windscreen lean.
        var (low, high) = (Corners(waist - 0.1f, 0.1f), Corners(roof, 0.65f));
        for (var i = 0; i < 4; i++)
        {
            mesh.Paint(color).Cylinder(low[i], high[i], 0.08f, 4);
            // The corners go round in a ring, and % 4 joins the last to the first for the fourth
            // pane.
            mesh.Paint(Glass).Quad(high[i], high[(i + 1) % 4], low[(i + 1) % 4], low[i]);
        }
        mesh.Use(Finish.Glossy);

        Vector3[] Corners(float y, float setBack)
        {
            var (x, rear, front) = (box.Max.X - 0.1f, box.Min.Z + 0.1f, box.Max.Z - setBack);
            return [new(x, y, rear), new(x, y, front), new(-x, y, front), new(-x, y, rear)];
        }
    }

    private static void DrawGrille(MeshBuilder mesh, Vector3 center, float width)
    {
        for (var bar = -1; bar <= 1; bar++)
            mesh.Use(Finish.Matt, dark).Box(center + Vector3.Up * bar * 0.15f, new Vector3(width, 0.1f, 0.04f));
        mesh.OnBothSides(() =>
        {
            var headlamp = center + Vector3.Right * (width / 2 + 0.3f);
            mesh.Use(Finish.Lamp, headlight).Box(headlamp, new Vector3(0.34f, 0.2f, 0.06f));
            mesh.Glow(headlamp + Vector3.Forward * 0.08f, 0.9f, headlight);
        });
    }

    private static void DrawLettering(MeshBuilder mesh, Signboard sign, Vector3 onRight, float width)
    {
        // Each side gets a sign with its own facing, because a mirrored copy would read backwards.
        mesh.Sign(sign, onRight, width, Vector3.Right);
        mesh.Sign(sign, onRight with { X = -onRight.X }, width, -Vector3.Right);
    }
}
