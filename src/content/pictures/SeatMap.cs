/*
 * Draws a plan of one aircraft's cabin and tells where on it a named seat lies. Draw and OffsetOf
 * both take their places from Seats, so an offset agrees with the picture. Lengths are scaled by
 * along and widths by Across. Distances across count from the centre line, which Draw makes y = 0
 * before it paints the layers from the wings up to the exits.
 */
using static System.FormattableString;

namespace Orlwyn.Content.Pictures;

/// <summary>
/// An aircraft's seats and exits from above, nose to the left, widened so that each seat can be seen.
/// </summary>
public sealed class SeatMap(AircraftDescription aircraft)
{
    public const float Width = 1100;
    public const float Height = 250;

    private const float SeatDepth = 0.58f;
    private const float SeatSetBack = 0.25f;

    /// <summary>
    /// Leaves 10 units clear at each end: a fuselage 40 long gets 1080 / 40 = 27 units of map for
    /// each of its own.
    /// </summary>
    private readonly float along = (Width - 20) / aircraft.Fuselage.Length;
    /// <summary>
    /// A half width of 2 gives 26 + 36 = 62, which makes Across 31. The fixed 26 widens a narrow
    /// hull more, in proportion, than a broad one.
    /// </summary>
    private readonly float halfHull = 26 + 18 * aircraft.Hull.HalfWidthAt(0);

    public Sprite Sprite => field ??= Pen.Sprite(Width, Height, Draw);

    private float Across => halfHull / aircraft.Hull.HalfWidthAt(0);

    /// <summary>From the middle of the map to a seat such as "F19", with y up.</summary>
    public Vector2 OffsetOf(string seatName)
    {
        // First throws when no seat bears the name. Just x has to move by half the map, since y
        // already counts from the centre line.
        var seat = Seats().First(seat => seat.Name == seatName);
        return new Vector2(seat.At.X - Width / 2, -seat.At.Y);
    }

    internal float X(float z) => 10 + (aircraft.Fuselage.Front - z) * along;

    internal IEnumerable<(string Name, Vector2 At)> Seats() =>
        from row in aircraft.Rows
        from block in row.Blocks
        from column in block.Columns.Index()
        select (row.SeatName(column.Item), new Vector2(X(row.Z - SeatSetBack), -block.SeatX(column.Index) * Across));

    internal void Draw(Pen pen)
    {
        using var centreLine = pen.At(0, Height / 2);
        DrawWings(pen);
        // Half a turn and a mirror image together flip y alone, so the second wing still has the
        // nose on its left.
        using (pen.At(0, 0, turn: 180, mirrored: true))
            DrawWings(pen);
        DrawHull(pen);
        foreach (var (_, at) in Seats())
            DrawSeat(pen, at);
        foreach (var exit in aircraft.Exits)
            DrawExit(pen, exit);
    }

    private void DrawWings(Pen pen)
    {
        var (front, rear, tip) = (X(aircraft.Wing.Root.Front), X(aircraft.Wing.Root.Rear), Height / 2);
        var wing = Paths.Line(new(front - 30, 0), new(front + 50, tip), new(rear + 24, tip), new(rear, 0));
        pen.Fill(wing, Palette.Slate, Palette.Sky.WithAlpha(0.45f));
        var tailplane = Paths.Line(new(Width - 140, 0), new(Width - 44, 96), new(Width - 12, 96), new(Width - 40, 0));
        pen.Fill(tailplane, Palette.Slate, Palette.Sky);
    }

    private void DrawHull(Pen pen)
    {
        var (nose, tail, h) = (X(aircraft.Fuselage.Front), X(aircraft.Fuselage.Rear), halfHull);
        var (front, rear) = (X(aircraft.Barrel.Front), X(aircraft.Barrel.Rear));
        var (shoulder, cheek, waist) = (front - 70, h * 0.4f, rear + 70);
        var hull = Invariant($"M{front} {-h} H{rear} Q{waist} {-h} {tail} -9 V9 Q{waist} {h} {rear} {h} H{front} ")
            + Invariant($"C{shoulder} {h} {nose} {cheek} {nose} 0 C{nose} {-cheek} {shoulder} {-h} {front} {-h} Z");
        pen.Outlined(hull, Color.White, Palette.DeepBlue, 2.5f);
        pen.Stroke("M70 -15 Q54 0 70 15", Palette.DeepBlue, 7);

        var floor = Palette.ExitGreen.WithAlpha(0.2f);
        foreach (var aisle in aircraft.Aisles)
            pen.Box(front + 8, -aisle * Across - 2.5f, rear - front - 16, 5, 2.5f, floor);
        // Doors that face each other share a z; without Distinct their see-through strip would be
        // painted twice and come out darker.
        foreach (var z in aircraft.Exits.Where(exit => exit.IsFloorLevel).Select(exit => exit.Z).Distinct())
            pen.Box(X(z) - 2.5f, -h, 5, 2 * h, 0, floor);
    }

    private void DrawSeat(Pen pen, Vector2 at)
    {
        var (depth, width) = (SeatDepth * along, CabinFit.SeatWidth * Across - 2);
        pen.Box(at.X - depth / 2, at.Y - width / 2, depth, width, 2.5f, Palette.Blue.Blend(Palette.Sky, 0.45f));
        pen.Box(at.X + depth * 0.2f, at.Y - width / 2, depth * 0.3f, width, 1.5f, Palette.DeepBlue);
    }

    private void DrawExit(Pen pen, ExitDescription exit)
    {
        // The number behind Side serves as the sign of y, and the half turn points the arrow away
        // from the hull on the other side as well.
        using var place = pen.At(X(exit.Z), -(int)exit.Side * halfHull, turn: exit.Side == Side.Right ? 0 : 180);
        pen.Box(-9, -4, 18, 7, 2, Palette.ExitGreen);
        pen.Swell("M0 -28 L8 -18 H3 V-9 H-3 V-18 H-8 Z", Palette.ExitGreen, 1);
    }
}
