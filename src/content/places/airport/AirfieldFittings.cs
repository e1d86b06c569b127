/*
 * Adds the small fittings of the airfield to the airport's mesh. Draw lays two strips of road,
 * then calls one helper for each windsock, hut and row of aerials, at fixed spots in the airport's
 * plan. The mesh keeps its current finish and colour between calls, so each helper sets its own
 * before drawing.
 */
using static Orlwyn.Content.Places.Airports.Airport;

namespace Orlwyn.Content.Places.Airports;

/// <summary>What stands in the grass: windsocks, instrument huts and aerials, and the road round the edge.</summary>
internal static class AirfieldFittings
{
    private static readonly Color orange = Color.Hex(0xEE6424);

    public static void Draw(MeshBuilder mesh, Stretch field, float leftEdge)
    {
        mesh.Use(Finish.Asphalt, Runway.Asphalt * 1.6f).Patch(leftEdge, field.Middle, 6, field.Length);
        // The left edge is negative, so -2 * leftEdge is a positive width centred on x = 0: an
        // edge of -218 gives a strip 436 wide, from -218 to 218.
        mesh.Patch(0, field.Front, -2 * leftEdge, 6);
        foreach (var (x, z) in new[] { (95, -1350), (-75, 70), (95, -760), (95, 1650) })
            DrawWindsock(mesh, new Vector3(x, 0, z));
        foreach (var (x, z) in new[] { (-110, -1380), (-120, -620), (-120, -90), (-95, 2050), (110, 2150) })
            DrawHut(mesh, new Vector3(x, 0, z));
        DrawAerials(mesh, new Vector3(0, 0, RunwayEnd + 305));
    }

    private static void DrawWindsock(MeshBuilder mesh, Vector3 foot)
    {
        var (top, band) = (foot with { Y = 7 }, new Vector3(0.4f, -0.12f, -0.7f));
        mesh.Use(Finish.Matt, Palette.White).Cylinder(foot, top, 0.1f, 4);
        // Each band begins with the radius at which the last one ended, 0.55 to 0.48, then 0.48 to
        // 0.41, so the sock tapers without steps down to 0.2.
        for (var i = 0; i < 5; i++)
        {
            mesh.Paint(i % 2 == 0 ? orange : Palette.White);
            mesh.Cylinder(top + band * i, top + band * (i + 1), 0.55f - i * 0.07f, 6, 0.48f - i * 0.07f);
        }
    }

    private static void DrawHut(MeshBuilder mesh, Vector3 foot)
    {
        using var _ = mesh.At(foot);
        mesh.Shadow(0, 0, 6, 9);
        // Integer division makes i / 3 the storey and i % 3 the column, so six boxes form two rows
        // of three. Three is odd, so boxes above each other also differ in colour. The same loop
        // stacks six mast pieces of 2.4 to a height of 14.4.
        for (var i = 0; i < 6; i++)
        {
            mesh.Use(Finish.Matt, i % 2 == 0 ? orange : Palette.White);
            mesh.Box(new Vector3(0, 0.75f + i / 3 * 1.5f, (i % 3 - 1) * 1.7f), new Vector3(3, 1.5f, 1.7f));
            mesh.Walls(new Vector3(0, i * 2.4f, 5), new Vector3(0.45f, 2.4f, 0.45f), Vector2.One);
        }
    }

    private static void DrawAerials(MeshBuilder mesh, Vector3 middle)
    {
        mesh.Use(Finish.Matt, orange).Box(middle with { Y = 1.6f }, new Vector3(46, 0.14f, 0.14f));
        for (var x = -23f; x <= 23; x += 2.3f)
        {
            mesh.Walls(middle with { X = x }, new Vector3(0.16f, 3, 0.16f), Vector2.One);
            mesh.Box(middle with { X = x, Y = 3 }, new Vector3(1.3f, 0.1f, 2.4f));
        }
    }
}
