/*
 * Draws the ragged surfaces that show at a break in the hull or at a wing's root. DrawHullEnd goes
 * round the wall in facets of wool and torn skin, closes the hollow, and adds floor beams in the
 * cabin or struts elsewhere. DrawWingRoot closes the aerofoil and hangs scraps of skin and spar
 * from it. Thin pieces go through BothFaces, so that they show from either side. The random
 * numbers have fixed seeds, so a break keeps its shape between runs, but one draw more or less
 * changes whatever is drawn after it.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>
/// What shows where an aircraft has come apart. All of it lies within the wall or under the floor of the neighbouring
/// piece, so it is hidden for as long as the two are together.
/// </summary>
internal static class TornEnds
{
    private const int Facets = 48;

    private static readonly Color primer = Color.Hex(0x8C9462);
    private static readonly Color insulation = Color.Hex(0xB89A4A);

    /// <summary>The end of a piece of hull at a break, facing forwards (1) or backwards (-1).</summary>
    public static void DrawHullEnd(MeshBuilder mesh, Airframe frame, float z, int facing)
    {
        var aircraft = frame.Description;
        var random = new Random((int)z + facing);
        var middle = (frame.Hull.PointAt(z, 0) + frame.Hull.PointAt(z, 180)) / 2;
        // Depths in At count in wall thicknesses; this turns one of them into a share of the way
        // to the middle.
        var wall = aircraft.WallThickness / aircraft.Hull.HalfHeight;
        var isInCabin = aircraft.Barrel.Contains(z);
        // An array, because ReachAt draws random numbers: a lazy sequence would give neighbouring
        // facets different reaches at the edge they share.
        var reaches = Enumerable.Range(0, Facets).Select(ReachAt).ToArray();
        for (var facet = 0; facet < Facets; facet++)
        {
            var (from, to) = (360f * facet / Facets, 360f * (facet + 1) / Facets);
            var (near, far) = (reaches[facet], reaches[(facet + 1) % Facets]);
            var wool = insulation * Between(0.4f, 1);
            BothFaces(mesh, wool, At(from, 0.05f), At(to, 0.05f), At(to, 0.9f), At(from, 0.9f));
            // Zero marks an edge beside the windows, where the facet keeps its wool but gets no
            // skin or rod. A real flap can't be zero: the least is 0.4 - 0.25 - 0.12 = 0.03.
            if (near == 0 || far == 0)
                continue;
            var skin = At(from, 0).Y < aircraft.FloorHeight - 0.4f ? Livery.Blue : Palette.White;
            // The notch reaches 0.6 to 1.3 times the mean of its neighbours, so it is a dent or a
            // spike: between 0.4 and 0.6 it gets 0.3 to 0.65. The vertex count is taken before the
            // flap is added, so that the shading starts at this flap.
            var (first, notch) = (mesh.VertexCount, At(Between(from, to), 0.35f, (near + far) * Between(0.3f, 0.65f)));
            BothFaces(mesh, skin, At(from, 0.15f), At(to, 0.15f), At(to, 0.35f, far), notch, At(from, 0.35f, near));
            mesh.Shade((point, _) => 1 - 0.75f * Scalar.SmoothStep(0, 0.9f, MathF.Abs(point.Z - z)), first);
            if (facet % 4 == 0)
                mesh.Paint(primer).Cylinder(At(from, 0.6f), At(from + Between(-3, 3), 0.6f, near + 0.35f), 0.02f, 3);
        }
        var rim = Enumerable.Range(0, Facets).Select(facet => At(360f * facet / Facets, 0.5f));
        // In the cabin only the space below the floor is closed, which leaves the room itself open
        // to view.
        BothFaces(mesh, Livery.Cavity, [.. rim.Where(point => !isInCabin || point.Y < aircraft.FloorHeight - 0.02f)]);
        if (isInCabin)
        {
            DrawFloorBeams(mesh, aircraft, z, facing);

            // The skin has no inner face, so the sky would show through the space over the ceiling.
            mesh.Paint(Livery.Cavity).Sheet(12, 1, (u, v) => At(facing * (120 * u - 60), 0.3f, 4 * (v - 1)));
        }
        else
        {
            for (var angle = 0; angle < 360; angle += 30)
                mesh.Paint(primer * 0.6f).Cylinder(At(angle, 1), middle + Vector3.Forward * facing * 0.3f, 0.04f, 4);
        }

        // Beside the windows a flap of skin would show through them.
        float ReachAt(int facet)
        {
            var height = At(360f * facet / Facets, 0).Y - aircraft.FloorHeight;
            var isAtWindows = isInCabin && MathF.Abs(height - aircraft.Window.Middle) < 0.4f;
            return isAtWindows ? 0 : 0.4f + 0.25f * MathF.Sin(facet * 0.8f + facing) + Between(-0.12f, 0.2f);
        }

        float Between(float least, float most) => Scalar.Lerp(least, most, random.NextSingle());

        // The hull is sampled at the moved z, so that flaps follow its taper.
        Vector3 At(float angle, float depth, float beyond = 0) =>
            frame.Hull.PointAt(z + facing * beyond, angle).Blend(middle with { Z = z + facing * beyond }, depth * wall);
    }

    /// <summary>The open root of a wing, with the stumps of its spars.</summary>
    public static void DrawWingRoot(MeshBuilder mesh, Rib root)
    {
        BothFaces(mesh, Livery.Cavity, Aerofoils.Outline(root));
        var random = new Random(1);
        for (var share = 0.1f; share < 0.8f; share += 0.07f)
        {
            // Negative x runs from the right wing towards the hull, so each scrap sticks out 0.2
            // to 0.8 from the root.
            var tear = new Vector3(-0.2f - 0.6f * random.NextSingle(), -0.05f, 0);
            var (top, bottom, grey) = (root.Upper(share), root.Lower(share), 0.5f + random.NextSingle() / 2);
            BothFaces(mesh, Livery.WingGrey * grey, top, root.Upper(share + 0.08f), root.Upper(share + 0.03f) + tear);
            BothFaces(mesh, primer, top, bottom, top.Blend(bottom, 0.4f) + tear);
        }
    }

    private static void DrawFloorBeams(MeshBuilder mesh, AircraftDescription aircraft, float z, int facing)
    {
        var random = new Random(facing + 2);
        // The beam is 0.18 deep around this y, so its top stays 0.05 below the floor.
        var (halfWidth, y) = (aircraft.Hull.HalfWidthAt(-0.5f) - 0.3f, aircraft.FloorHeight - 0.14f);
        mesh.Paint(primer).Box(new Vector3(0, y, z), new Vector3(2 * halfWidth, 0.18f, 0.08f));
        for (var x = -halfWidth; x < halfWidth; x += 0.45f)
        {
            var start = new Vector3(x, y, z);
            // Stubs lean towards the middle by a tenth of their x: one at 1.5 leans 0.15.
            var reach = new Vector3(-0.1f * x, 0, facing * (0.25f + 0.5f * random.NextSingle()));
            var droop = Vector3.Up * -0.25f * random.NextSingle();
            mesh.Paint(primer).Cylinder(start, start + reach + droop / 2, 0.05f, 4);
            Vector3[] wire = [start + droop, start + reach * 0.8f + droop * 1.4f, start + reach + droop * 2];
            mesh.Paint(random.Next(2) == 0 ? Palette.WarningRed : Palette.Mist).Tube(wire, 0.012f, 3);
        }
    }

    public static void BothFaces(MeshBuilder mesh, Color color, params Vector3[] corners)
    {
        mesh.Paint(color).Polygon(corners);
        // The reversed corners face the other way and take the colour set just above.
        mesh.Polygon([.. Enumerable.Reverse(corners)]);
    }
}
