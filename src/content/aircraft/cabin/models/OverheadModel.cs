using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin.Models;

/// <summary>
/// What is above the seats: bins, service units, row numbers, light strips and the ceiling. A run of bins is drawn
/// with x measured from the middle of its aisle towards it.
/// </summary>
internal static class OverheadModel
{
    private const float FrameWidth = 0.025f;
    private const float SeamWidth = 0.014f;
    private const float BucketDepth = 0.32f;
    private const float LabelHeight = 0.04f;

    public static void Draw(MeshBuilder mesh, AircraftDescription aircraft, Bay bay)
    {
        foreach (var run in aircraft.Bins)
        {
            using (mesh.At(Vector3.Right * run.AisleX, scale: new Vector3(run.Direction, 1, 1)))
            {
                DrawHousing(mesh, aircraft, run, bay.Stretch);
                DrawCeiling(mesh, aircraft, run, bay.Stretch);
            }
            foreach (var row in bay.Rows.Where(row => row.Blocks.Contains(run.Block)))
                DrawRowLabel(mesh, run, row);
        }
        foreach (var row in bay.Rows)
        {
            foreach (var block in row.Blocks)
            {
                var (x, y, width) = UndersideOver(aircraft, block);
                var center = new Vector3(x, y - 0.003f, row.Z + 0.06f);
                mesh.Stick(Placards.ServiceUnit, center, MathF.Min(width, 0.4f), -Vector3.Up, -Vector3.Forward);
            }
        }
    }

    /// <summary>The room for service units over a block of seats: its middle, its height and its width.</summary>
    public static (float X, float Y, float Width) UndersideOver(AircraftDescription aircraft, SeatBlock block)
    {
        var run = aircraft.Bins.First(run => run.Block == block);
        var back = run.BackAt(aircraft.Lining, run.Underside);
        return block.Side == Side.Central
            ? (0, run.Underside, 2 * (back - run.Lip) - 0.1f)
            : (run.AisleX + run.Direction * (run.Lip + back) / 2, run.Underside,
                MathF.Max(0.1f, back - run.Lip - 0.12f));
    }

    /// <summary>
    /// The line, along the cabin, that a bin door turns about. A tilting bin turns about its lip, which stays where it
    /// was, above the eyes of whoever stands beneath: its face leans out over the aisle, and the bags come into reach.
    /// </summary>
    public static Vector3 HingeOf(BinRun run)
    {
        var hinge = run.Doors!.Tilts ? Face(run)[0] : Face(run)[^1];
        return new Vector3(run.AisleX + run.Direction * hinge.X, hinge.Y, 0);
    }

    /// <summary>A shut door about the middle of its hinge, in the aircraft's axes.</summary>
    public static Mesh MakeDoor(BinRun run, float bayLength) => MeshBuilder.Make(mesh =>
    {
        var (face, leaf) = (Face(run), new Stretch(-bayLength / 2, bayLength / 2).Grown(-FrameWidth / 2));
        using var frame = mesh.At(Vector3.Right * run.AisleX - HingeOf(run), scale: new Vector3(run.Direction, 1, 1));
        mesh.Use(Finish.Plastic, Decor.Bright).Sweep(leaf, face);
        mesh.Shade(static (_, normal) => 1.1f + 0.02f * normal.Y);
        mesh.Paint(Decor.Lining * 1.1f)
            .Sweep(leaf, Enumerable.Reverse(face).Select(point => point + new Vector2(0.008f, 0.002f)));

        if (run.Doors!.Tilts)
        {
            DrawBucket(mesh, run, leaf.Grown(-FrameWidth));
            TrimBucket(mesh, run, leaf);
        }

        var (latch, along) = ((face[1] + face[2]) / 2, face[2] - face[1]);
        var (center, facing) = (new Vector3(latch, 0), new Vector3(-along.Y, along.X, 0));
        mesh.Paint(Decor.Slate).Panel(center + facing.Normalized * 0.002f, new Vector2(0.17f, 0.055f), facing);
        mesh.Use(Finish.Metal, Decor.Grey * 1.1f).Plaque(center, new Vector2(0.15f, 0.036f), 0.008f, facing);
    });

    private static Vector2 BucketHeel(BinRun run) => new(run.Lip + BucketDepth, run.Shelf);

    // The floor and the cheeks that come down with a tilting door.
    private static void DrawBucket(MeshBuilder mesh, BinRun run, Stretch length)
    {
        Vector2[] cheek = [BucketHeel(run), .. Face(run).Select(point => point + new Vector2(0.008f, 0.002f))];
        mesh.Paint(Decor.Lining).Sweep(length, cheek[0], cheek[1]);
        foreach (var z in new[] { length.Rear, length.Front })
        {
            mesh.Paint(Decor.Grey).Polygon([.. cheek.Select(point => new Vector3(point, z))]);
            mesh.Polygon([.. Enumerable.Reverse(cheek).Select(point => new Vector3(point, z))]);
        }
    }

    // Tipped open, the upper part of its face leans out over the aisle, where everybody sees it.
    private static void TrimBucket(MeshBuilder mesh, BinRun run, Stretch leaf)
    {
        var face = Face(run);
        Vector2 At(float share) => Vector2.Lerp(face[^3], face[^2], share) - new Vector2(0.002f, 0);

        mesh.Paint(Decor.Steel).Sweep(leaf, At(0.86f), At(1));
        mesh.Paint(Palette.SafetyYellow).Sweep(leaf, At(0.8f), At(0.86f));

        // Mirrored back, so that the print reads on both sides of the aisle.
        using var frame = mesh.At(new Vector3(At(0.4f), 0), scale: new Vector3(1, 1, run.Direction));
        var up = new Vector3(At(1) - At(0), 0).Normalized;
        foreach (var z in new[] { leaf.Rear / 2, leaf.Front / 2 })
            mesh.Stick(Placards.BinLoad, Vector3.Forward * z, 0.15f, new Vector3(-up.Y, up.X, 0), up);
    }

    /// <summary>The bulge of the door, from its lower edge up.</summary>
    private static Vector2[] Face(BinRun run)
    {
        (float Inset, float Share)[] curve =
            [(1, 0), (0.6f, 0.06f), (0.3f, 0.17f), (0.1f, 0.33f), (0, 0.55f), (0.02f, 0.78f), (0.16f, 1)];
        return Array.ConvertAll(curve, at =>
            new Vector2(Scalar.Lerp(run.Setback, run.Lip, at.Inset), Scalar.Lerp(run.Shelf, run.Top, at.Share)));
    }

    private static void DrawHousing(MeshBuilder mesh, AircraftDescription aircraft, BinRun run, Stretch bay)
    {
        var (face, back) = (Face(run), run.BackAt(aircraft.Lining, run.Underside));
        var wash = run.Block.Side == Side.Central ? back : back - 0.05f;
        if (wash < back)
            mesh.Use(Finish.Lamp, Color.Hex(0xDDEBFF))
                .Sweep(bay, new(back, run.Underside), new(wash, run.Underside));
        mesh.Use(Finish.Plastic, Decor.Lining * 1.22f)
            .Sweep(bay, new(wash, run.Underside), new(run.Lip, run.Underside));
        mesh.Paint(Decor.Of(aircraft).Accent * 1.2f).Sweep(bay, new(run.Lip, run.Underside), face[0]);
        if (run.Doors is null)
        {
            mesh.Paint(Decor.Bright).Sweep(bay, face);
            return;
        }

        Vector2[] hollow = [face[0], Back(run.Shelf), Back(run.Top), face[^1]];
        mesh.Paint(Decor.Grey * 0.85f).Sweep(bay, hollow);
        DrawRails(mesh, bay, hollow[1], hollow[2]);
        Vector2[] end = [hollow[2], .. Enumerable.Reverse(face), hollow[1]];
        mesh.Paint(Decor.Grey * 0.6f).Polygon([.. end.Select(point => new Vector3(point, bay.Rear + FrameWidth))]);
        mesh.Polygon([.. Enumerable.Reverse(end).Select(point => new Vector3(point, bay.Front - FrameWidth))]);
        var frame = face.Select(point => point + new Vector2(0.004f, 0.002f)).ToArray();
        mesh.Paint(Decor.Steel).Sweep(bay with { Front = bay.Rear + FrameWidth }, frame);
        mesh.Sweep(bay with { Rear = bay.Front - FrameWidth }, frame);

        Vector2 Back(float height) => new(MathF.Min(run.BackAt(aircraft.Lining, height), run.Lip + 0.6f), height);
    }

    // Rubbing strips along the back of a bin, which give the eye its depth when it is empty.
    private static void DrawRails(MeshBuilder mesh, Stretch bay, Vector2 foot, Vector2 head)
    {
        mesh.Paint(Decor.Charcoal);
        foreach (var share in new[] { 0.35f, 0.65f })
            mesh.Sweep(bay, At(share), At(share + 0.05f));

        Vector2 At(float share) => Vector2.Lerp(foot, head, share) - new Vector2(0.004f, 0);
    }

    // From the top of the bin, past the light strip, to the crown over the aisle.
    private static void DrawCeiling(MeshBuilder mesh, AircraftDescription aircraft, BinRun run, Stretch bay)
    {
        const int Steps = 4;
        var top = Face(run)[^1];
        var (lampFoot, lampHead) = (top + new Vector2(0.01f, 0.025f), top + new Vector2(-0.035f, 0.075f));
        mesh.Use(Finish.Plastic, Decor.Steel).Sweep(bay, top, lampFoot);
        mesh.Use(Finish.Lamp, Color.White).Sweep(bay, lampFoot, lampHead);

        var arch = Enumerable.Range(0, Steps + 1).Select(step => 1 - (float)step / Steps)
            .Select(t => new Vector2(lampHead.X * t, Scalar.Lerp(aircraft.CeilingHeight, lampHead.Y, t * t)))
            .ToArray();
        var first = mesh.VertexCount;
        mesh.Use(Finish.Plastic, Decor.Lining).Sweep(bay with { Rear = bay.Rear + SeamWidth }, arch);
        mesh.Paint(Decor.Lining * 0.9f).Sweep(bay with { Front = bay.Rear + SeamWidth }, arch);
        mesh.Rework(vertex => vertex with { Color = vertex.Color * Wash(vertex.Position.X) }, first);

        Color Wash(float x) =>
            Decor.Of(aircraft).Mood.Blend(Color.White, MathF.Pow((x - run.AisleX) / lampHead.X, 2)) * 1.42f;
    }

    private static void DrawRowLabel(MeshBuilder mesh, BinRun run, Row row)
    {
        var (number, letters) = (Placards.RowNumbers[row.Number - 1], Placards.Columns[run.Block.Columns]);
        var facing = Vector3.Right * -run.Direction;
        var joint = new Vector3(
            run.AisleX + run.Direction * (run.Lip - 0.003f), (run.Underside + run.Shelf) / 2, row.Z - 0.3f);
        var halfStep = Vector3.Forward * -run.Direction * LabelHeight / 2;
        mesh.Stick(number, joint - halfStep * number.Aspect, LabelHeight * number.Aspect, facing);
        mesh.Stick(letters, joint + halfStep * letters.Aspect, LabelHeight * letters.Aspect, facing);
    }
}
