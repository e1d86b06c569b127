/*
 * Builds the large structures beside the apron into the airport's mesh. Draw walks the list of
 * stands and gives each a terminal bay and its ground markings, then places the tower, hangars,
 * floodlights and tanks by the terminal's x and the apron's ends. The helpers for the bay, tower
 * and hangar draw round a local origin, and Draw sets the frame for each in a using scope that
 * must close before the next. Bays and hangars are turned by 90 degrees, so their local -z front
 * looks towards -x, over the apron.
 */
using static Orlwyn.Content.Places.Airports.Airport;

namespace Orlwyn.Content.Places.Airports;

/// <summary>The terminal, the tower, the hangars and the floodlights along the apron.</summary>
internal static class AirportBuildings
{
    /// <summary>
    /// BayWidth must equal the 62 metres between neighbouring stands in Airport.Stands, or the bays
    /// would overlap or leave gaps.
    /// </summary>
    private const float BayWidth = 62, TerminalDepth = 60, GlassTop = 16.6f;

    private static readonly Color steel = Color.Hex(0xDDE2E8), concrete = Color.Hex(0xCFCBC2);

    public static void Draw(MeshBuilder mesh)
    {
        foreach (var (index, stand) in Stands.Index())
        {
            // Only the stand's z is kept, as the glass front stands on TerminalX. Bays 0, 3 and 6
            // of the seven carry the name.
            using (mesh.At(stand with { X = TerminalX }, new Vector3(0, 90, 0)))
                DrawTerminalBay(mesh, isNamed: index % 3 == 0);
            using (mesh.At(stand, new Vector3(0, 90, 0)))
                Stand.Draw(mesh, isBoarding: index == Stand.BoardingIndex);
        }
        using (mesh.At(new Vector3(TerminalX - 10, 0, 110)))
            DrawTower(mesh);
        // With the apron ending at 560 this gives hangars at z = 240, 355 and 470. They are 90
        // wide, so 25 metres stay free between them.
        for (var z = 240; z < Apron.Front; z += 115)
        {
            using (mesh.At(new Vector3(TerminalX, 0, z), new Vector3(0, 90, 0)))
                DrawHangar(mesh);
        }
        // Half a bay before the first stand is a bay's edge, and steps of two bays keep the masts
        // on such edges: -411, -287, -163 and so on, clear of the stands' centre lines.
        for (var z = Stands[0].Z - BayWidth / 2; z < Apron.Front; z += 2 * BayWidth)
            DrawFloodlight(mesh, new Vector3(TerminalX - 22, 0, z));
        // The tanks go backwards from the apron's rear end, at z = -550, -586, -622 and -658; with
        // a radius of 13 they stand 10 metres apart.
        for (var tank = 0; tank < 4; tank++)
        {
            using (mesh.At(new Vector3(TerminalX, 0, Apron.Rear - 90 - tank * 36)))
                mesh.Use(Finish.Glossy, steel).Lathe(14, (0, 14), (13, 12), (13, 12), (13, 0));
        }
    }

    /// <summary>One wave of the roof over a wall of glass, which stands at z = 0 and looks towards -z.</summary>
    private static void DrawTerminalBay(MeshBuilder mesh, bool isNamed)
    {
        var middle = new Vector3(0, 0, TerminalDepth / 2);
        mesh.Shadow(0, 0, BayWidth * 1.5f, 22, 0.4f);
        mesh.Use(Finish.Cladding, Palette.Slate).Walls(
            middle, new Vector3(BayWidth, 3.6f, TerminalDepth), Facades.TileSize);
        for (var x = -22; x < BayWidth / 2; x += 15)
            mesh.Use(Finish.Matt, concrete).Box(new Vector3(x, 1.4f, 0), new Vector3(4, 2.8f, 0.5f));
        mesh.Use(Finish.Glazing).Walls(
            middle with { Y = 3.6f }, new Vector3(BayWidth, GlassTop - 3.6f, TerminalDepth), Facades.TileSize);
        mesh.Use(Finish.Matt, steel).Box(new Vector3(0, 3.6f, -0.3f), new Vector3(BayWidth, 0.6f, 1));
        // Two struts rise from one foot at the bay's edge to the underside of the roof, one to the
        // edge itself and one to 86 per cent of the width, forming a lopsided V. With the
        // neighbouring bay's pair they make a symmetrical fan.
        mesh.OnBothSides(() =>
        {
            mesh.Cylinder(new Vector3(BayWidth / 2, 0, -2), Roof(0.86f, -6, 0), 0.4f, 5);
            mesh.Cylinder(new Vector3(BayWidth / 2, 0, -2), Roof(1, -6, 0), 0.4f, 5);
        });
        // The roof is made of a top, a front edge and an underside. The top runs from back to eave
        // and the underside from eave to back, which reverses the winding so that they face
        // opposite ways. The polygon then fills the arch between the straight top of the glass and
        // the curved roof.
        const float Eave = -9, Back = TerminalDepth + 4, Thickness = 1.3f;
        mesh.Use(Finish.Glossy, steel).Sheet(10, 1, (u, v) => Roof(u, float.Lerp(Back, Eave, v), Thickness));
        mesh.Paint(Palette.White).Sheet(10, 1, (u, v) => Roof(u, Eave, Thickness * (1 - v)));
        mesh.Paint(Color.Hex(0xE8D2A8)).Sheet(10, 1, (u, v) => Roof(u, float.Lerp(Eave, Back, v), 0));
        mesh.Paint(Color.Hex(0x3F6488)).Polygon([.. Enumerable.Range(0, 11).Select(step => Roof(step / 10f, 0, 0))]);
        if (isNamed)
            mesh.Sign(Signboards.Terminal, new Vector3(0, 14.4f, -0.8f), 24, -Vector3.Forward);

        static Vector3 Roof(float across, float z, float lift) =>
            new((across - 0.5f) * BayWidth, GlassTop + 6 * Scalar.Sin(180 * across) + lift, z);
    }

    private static void DrawTower(MeshBuilder mesh)
    {
        mesh.Use(Finish.Windows, concrete).Block(Vector3.Zero, new Vector3(24, 9.75f, 36));
        mesh.Use(Finish.Matt, steel).Lathe(12, (7.5f, 52), (7.5f, 50.5f), (3.4f, 45), (3, 30), (4.6f, 9));
        mesh.Use(Finish.Glossy, Color.Hex(0x2C5878)).Lathe(12, (8.6f, 57), (7, 52));
        mesh.Paint(Palette.White).Lathe(12, (0, 60), (9.2f, 58), (9.2f, 58), (9.2f, 57), (9.2f, 57), (0, 57));
        mesh.Paint(Palette.WarningRed).Cylinder(Vector3.Up * 59, Vector3.Up * 68, 0.3f, 4);
        mesh.Glow(Vector3.Up * 68, 4, Palette.WarningRed);
    }

    /// <summary>Its doors stand at z = 0 and look towards -z.</summary>
    private static void DrawHangar(MeshBuilder mesh)
    {
        const float Width = 90, Height = 19, Depth = 70;
        mesh.Use(Finish.Cladding, steel).Walls(
            new Vector3(0, 0, Depth / 2), new Vector3(Width, Height, Depth), new Vector2(60));
        mesh.Use(Finish.Glossy, Color.Hex(0xA9B4C0)).Sheet(10, 1, (u, v) => Arch(u, Depth * (1 - v)));
        mesh.Paint(Palette.Blue).Polygon([.. Enumerable.Range(0, 11).Select(step => Arch(step / 10f, 0))]);
        // The door panel stands 0.6 in front of the wall so that it is not hidden in it, and off
        // centre, from x = -11 to 27.
        mesh.Use(Finish.Matt, Color.Hex(0x2A313C)).Panel(
            new Vector3(8, 8.5f, -0.6f), new Vector2(38, 17), -Vector3.Forward);

        static Vector3 Arch(float across, float z) =>
            new((across - 0.5f) * Width, Height + 10 * Scalar.Sin(180 * across), z);
    }

    private static void DrawFloodlight(MeshBuilder mesh, Vector3 foot)
    {
        var top = foot with { Y = 27 };
        mesh.Use(Finish.Matt, steel).Cylinder(foot, top, 0.4f, 5, 0.2f);
        mesh.Paint(Palette.Slate).Box(top, new Vector3(0.6f, 0.9f, 4.4f));
        for (var lamp = -1; lamp <= 1; lamp++)
            mesh.Glow(top + new Vector3(-0.6f, 0, lamp * 1.5f), 3, Color.Hex(0xFFE8B8));
    }
}
