/*
 * Draws the skin of a length of fuselage one side at a time, mirrored, and covers it with the
 * picture from HullPainting. An unpierced hull is a single sheet from crown to keel. A pierced one
 * is split: whole skin before and behind the cabin, sheets above the doors and below the floor,
 * and between these a wall with real holes. Fittings come last, outside the mirror and the decal.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>Draws a length of fuselage, with holes for its windows and exits or with them painted shut.</summary>
internal sealed class HullModel(MeshBuilder mesh, Airframe frame, bool isPierced)
{
    private const float FacetAngle = 11;

    /// <summary>
    /// Neighbouring sheets are cut at different heights, and lap over each other so that no crack shows.
    /// </summary>
    private const float Lap = 0.015f;

    private readonly AircraftDescription aircraft = frame.Description;
    private readonly HullShape shape = frame.Hull;

    public void Draw(Stretch piece)
    {
        foreach (var side in Sides.Both)
        {
            // Ends with each turn of the loop, so the second side is not mirrored on top of the
            // first.
            using var mirror = mesh.At(default, scale: side.Mirror(Vector3.One));
            frame.Livery.Hull.Cover(
                mesh, point => HullPainting.Project(aircraft, side, point), () => DrawSide(piece, side));
        }
        new HullFittings(mesh, frame).Draw(piece);
    }

    private void DrawSide(Stretch piece, Side side)
    {
        if (!isPierced)
        {
            DrawSkin(piece, 0, 180);
            return;
        }
        var cabin = piece.Within(aircraft.Barrel);
        // Tail and nose parts reach one lap into the cabin. Where the piece has no such part, what
        // is left is too short and DrawSkin drops it.
        DrawSkin(piece with { Front = MathF.Min(piece.Front, cabin.Rear + Lap) }, 0, 180);
        DrawSkin(piece with { Rear = MathF.Max(piece.Rear, cabin.Front - Lap) }, 0, 180);
        if (cabin.Length <= 0)
            return;
        // The highest door sets one height for the whole cabin, so the sheet above never crosses
        // an opening. This needs at least one exit.
        var lintel = aircraft.Exits.Max(exit => exit.Opening.Top) + 0.08f;
        DrawSkin(cabin, 0, shape.AngleAt(lintel));
        DrawSkin(cabin, shape.AngleAt(0), 180);
        DrawCabinWall(cabin, side, lintel);
    }

    private void DrawSkin(Stretch length, float fromAngle, float toAngle)
    {
        // Also drops lengths that are zero or negative, which the callers rely on.
        if (length.Length < 2 * Lap)
            return;
        // Takes only cuts more than two laps inside the ends, which avoids slivers. The shape's
        // cuts must run from rear to front, like the ends around them.
        float[] cuts = [length.Rear, .. shape.Cuts.Where(length.Grown(-2 * Lap).Contains), length.Front];
        // From crown to keel, 180 / 11 rounds up to 17 rows of about 10.6 degrees.
        var rows = (int)MathF.Ceiling((toAngle - fromAngle) / FacetAngle);
        var first = mesh.VertexCount;
        mesh.Loft([.. Enumerable.Range(0, rows + 1).Select(row =>
            cuts.Select(z => shape.PointAt(z, Scalar.Lerp(fromAngle, toAngle, (float)row / rows))).ToArray())]);
        mesh.Rework(vertex => vertex with { Normal = SmoothNormal(vertex) }, first);
    }

    /// <summary>Keeps the edges of a sheet from showing in the light.</summary>
    private Vector3 SmoothNormal(Vertex vertex)
    {
        var (point, height) = (vertex.Position, vertex.Position.Y - aircraft.FloorHeight);
        // The sheet closes to a point at the nose, where its facets give no useful direction.
        if (point.Z > aircraft.Fuselage.Front - 1e-3f)
            return Vector3.Forward;
        // Crown and keel are where the two sides meet; without a sideways part, their normals
        // agree there.
        if (MathF.Abs(point.X) < 1e-3f)
            return (vertex.Normal with { X = 0 }).Normalized;
        return height > -1e-3f && aircraft.Barrel.Grown(Lap).Contains(point.Z)
            ? aircraft.Hull.NormalAt(height) * new Vector3(MathF.Sign(point.X), 1, 1)
            : vertex.Normal;
    }

    private void DrawCabinWall(Stretch cabin, Side side, float lintel)
    {
        // The wall is given in heights above the floor, unlike the skin, so it needs this lift.
        using var floor = mesh.At(Vector3.Up * aircraft.FloorHeight);
        var rear = cabin.Rear;
        var exits = aircraft.Exits.Where(exit => exit.Side == side && cabin.Contains(exit.Z));
        // The order matters: rear moves forward past each door, and the windows fill the stretch
        // between it and the next.
        foreach (var exit in exits.OrderBy(exit => exit.Z))
        {
            var surround = new Stretch(exit.Opening.Rear, exit.Opening.Front).Grown(0.05f);
            DrawWindows(new Stretch(rear, surround.Rear), lintel);
            DrawWall(surround.Grown(Lap), 0, lintel, [exit.Opening]);
            rear = surround.Front;
        }
        DrawWindows(cabin with { Rear = rear }, lintel);
    }

    // The windows have a strip of their own, so that their many corners do not cut up the whole wall.
    private void DrawWindows(Stretch length, float lintel)
    {
        var (sill, head) = (aircraft.Window.Bottom, aircraft.Window.Top);
        DrawWall(length, 0, sill, []);
        DrawWall(length, sill, head, aircraft.Windows.Where(window => length.Contains(window.Z)));
        DrawWall(length, head, lintel, []);
    }

    /// <summary>
    /// Strips that share an edge each reach a quarter of a lap over it.
    /// </summary>
    private void DrawWall(Stretch length, float bottom, float top, IEnumerable<Opening> holes) =>
        mesh.Wall(aircraft.Hull, length.Between(bottom - Lap / 4, top + Lap / 4), holes, facesOut: true);
}
