namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>Draws a length of fuselage, with holes for its windows and exits or with them painted shut.</summary>
internal sealed class HullModel(MeshBuilder mesh, Airframe frame, bool isPierced)
{
    private const float FacetAngle = 11;

    /// <summary>Neighbouring sheets are cut at different heights, and lap over each other so that no crack shows.</summary>
    private const float Lap = 0.015f;

    /// <summary>The flight deck's panes as (share of the nose, angle from the crown), clockwise from top rear.</summary>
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
        foreach (var side in Sides.Both)
        {
            using (mesh.At(default, scale: new Vector3((int)side, 1, 1)))
                frame.Livery.Hull.Cover(mesh, point => HullPainting.Project(aircraft, side, point), () => DrawSide(piece, side));
        }
        if (piece.Front >= aircraft.Fuselage.Front)
            mesh.OnBothSides(DrawFlightDeckWindows);
        if (piece.Rear <= aircraft.Fuselage.Rear)
            DrawTailEnd();
        if (piece.Contains(0))
            DrawBellyFairing();
        DrawAerials(piece);
    }

    private void DrawSide(Stretch piece, Side side)
    {
        if (!isPierced)
        {
            DrawSkin(piece, 0, 180);
            return;
        }
        var cabin = new Stretch(MathF.Max(piece.Rear, aircraft.Barrel.Rear), MathF.Min(piece.Front, aircraft.Barrel.Front));
        DrawSkin(piece with { Front = MathF.Min(piece.Front, cabin.Rear + Lap) }, 0, 180);
        DrawSkin(piece with { Rear = MathF.Max(piece.Rear, cabin.Front - Lap) }, 0, 180);
        if (cabin.Length <= 0)
            return;
        var lintel = aircraft.Exits.Max(exit => exit.Opening.Top) + 0.08f;
        DrawSkin(cabin, 0, shape.AngleAt(lintel));
        DrawSkin(cabin, shape.AngleAt(0), 180);
        DrawCabinWall(cabin, side, lintel);
    }

    private void DrawSkin(Stretch length, float fromAngle, float toAngle)
    {
        if (length.Length < 2 * Lap)
            return;
        float[] cuts = [length.Rear, .. shape.Cuts.Where(length.Grown(-2 * Lap).Contains), length.Front];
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
        if (MathF.Abs(point.X) < 1e-3f)
            return point.Z > aircraft.Fuselage.Front - 1e-3f ? Vector3.Forward : (vertex.Normal with { X = 0 }).Normalized;
        return height > -1e-3f && aircraft.Barrel.Grown(Lap).Contains(point.Z)
            ? aircraft.Hull.NormalAt(height) * new Vector3(MathF.Sign(point.X), 1, 1)
            : vertex.Normal;
    }

    private void DrawCabinWall(Stretch cabin, Side side, float lintel)
    {
        using var floor = mesh.At(Vector3.Up * aircraft.FloorHeight);
        var rear = cabin.Rear;
        foreach (var exit in aircraft.Exits.Where(exit => exit.Side == side && cabin.Contains(exit.Z)).OrderBy(exit => exit.Z))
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

    private void DrawWall(Stretch length, float bottom, float top, IEnumerable<Opening> holes) =>
        mesh.Wall(aircraft.Hull, new Opening(length.Middle, length.Length, bottom - 0.004f, top + 0.004f, 0), holes, facesOut: true);

    private void DrawFlightDeckWindows()
    {
        mesh.Paint(Livery.Glass);
        foreach (var pane in panes)
        {
            mesh.Sheet(5, 4, (u, v) =>
            {
                var spot = Vector2.Lerp(Vector2.Lerp(pane[0], pane[1], u), Vector2.Lerp(pane[3], pane[2], u), v);
                var outwards = new Vector3(Scalar.Sin(spot.Y), Scalar.Cos(spot.Y), 0.5f);
                return shape.PointAt(shape.NoseZ(spot.X), spot.Y) + outwards * 0.008f * aircraft.Hull.HalfHeight;
            });
        }
    }

    private void DrawTailEnd() => mesh.Paint(Livery.DarkMetal)
        .Polygon([.. Enumerable.Range(0, 16).Select(step => shape.PointAt(aircraft.Fuselage.Rear, step * 22.5f))]);

    /// <summary>The boxy bulge that holds the wing's roots and the wheels.</summary>
    private void DrawBellyFairing()
    {
        var (root, hull) = (aircraft.Wing.Root, aircraft.Hull);
        var length = new Stretch(root.Rear - 0.4f * root.Length, root.Front + 0.2f * root.Length);
        var depth = -hull.Bottom;
        mesh.Paint(Livery.Blue).Sheet(14, 16, (u, v) =>
        {
            var along = 0.5f - 0.5f * Scalar.Cos(180 * u);
            var fullness = MathF.Sqrt(Scalar.SmoothStep(0, 0.36f, along) * Scalar.SmoothStep(1, 0.78f, along));
            var (across, down) = (Scalar.Cos(180 * v), MathF.Abs(Scalar.Sin(180 * v)));
            var squareness = Scalar.Lerp(1, 0.55f, fullness);
            return new Vector3(
                MathF.CopySign(MathF.Pow(MathF.Abs(across), squareness), across) * hull.HalfWidthAt(-0.3f * depth) * Scalar.Lerp(0.75f, 1.1f, fullness),
                aircraft.FloorHeight - 0.22f * depth - MathF.Pow(down, squareness) * depth * Scalar.Lerp(0.6f, 0.87f, fullness),
                length.Rear + length.Length * along);
        });
    }

    private void DrawAerials(Stretch piece)
    {
        var crown = aircraft.FloorHeight + aircraft.Hull.Top - 0.02f;
        float[] blades = [aircraft.Barrel.Front - 2, aircraft.Barrel.Rear * 0.45f];
        foreach (var z in blades.Where(piece.Contains))
        {
            mesh.Paint(Palette.White).Aerofoil(
                [Rib.Centered(new(0, crown, z), 0.42f, 0.04f, 90), Rib.Centered(new(0, crown + 0.36f, z - 0.3f), 0.18f, 0.01f, 90)]);
        }
        if (piece.Contains(3))
            mesh.Paint(Palette.WarningRed).Ellipsoid(new Vector3(0, crown + 0.03f, 3), new Vector3(0.07f, 0.1f, 0.13f), 6);
    }
}
