/*
 * Draws a seat map with a scenario's passengers, damage, smoke, fire and player on top. Places
 * along the cabin arrive as percentages counted from the tail end; ZOf turns them into z, which
 * grows towards the nose, and XAt turns z into an x of the picture. The map has its nose to the
 * left, so Draw turns it half round, and XAt and Seats mirror their results to match. Draw then
 * puts the origin on the centre line, from which the drawing steps count y, negative on the
 * aircraft's left.
 */
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Content.Pictures.Parts;
using Orlwyn.Game.Missions.Editor;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Pictures.Editor;

/// <summary>
/// The A320's seat map with a scenario drawn on it. The nose is to the right, so that the percentages of the cabin's
/// length run the same way as a slider.
/// </summary>
internal static class CabinPlan
{
    public const float Width = SeatMap.Width;
    public const float Height = SeatMap.Height;

    private const float HalfCabin = 60;
    private const float ShortestArrow = 50;

    private static readonly SeatMap map = new(Fleet.A320);

    public static float XOf(double percent) => XAt(ZOf(percent));

    /// <summary>The number of the row nearest to a place along the cabin.</summary>
    public static int RowAt(double percent) => Fleet.A320.Rows.MinBy(row => MathF.Abs(row.Z - ZOf(percent)))!.Number;

    public static void Draw(Pen pen, CabinSketch sketch)
    {
        // Takes (x, y) to (Width - x, Height - y), so the turned map still fills the same
        // rectangle.
        using (pen.At(Width, Height, turn: 180))
            map.Draw(pen);
        using var centreLine = pen.At(0, Height / 2);
        // Passengers come before the breaks, so that those beyond a tear fade along with the
        // aircraft.
        DrawPassengers(pen, sketch.Occupied);
        DrawBreaks(pen, sketch.Wreck);
        // Smoke gets the upper half of the cabin and fire the lower (y of -30 and 30), so their
        // final extents don't cover each other.
        if (sketch.Smoke is { } smoke)
            DrawSpreading(pen, smoke, Inks.Smoke, -HalfCabin / 2, DrawPuffs);
        if (sketch.Fire is { } fire)
            DrawSpreading(pen, fire, Palette.WarningRed, HalfCabin / 2, DrawFlames);
        foreach (var component in Enum.GetValues<TollhexAircraftComponentType>().Where(sketch.Wreck.Burns))
            pen.Flame(PointOf(component).X, PointOf(component).Y + 20, 1, 0);
        if (sketch.Seat is { } seat)
            DrawPlayer(pen, NearestSeat(seat));
    }

    /// <summary>A bold arrow along the aircraft, edged so that it shows over anything.</summary>
    public static void Arrow(this Pen pen, float from, float to, float y, Color color, float weight)
    {
        // The barbs lie behind the tip whichever way the arrow points: towards the tail from > to,
        // so at weight 8 they sit 12.8 to the right of it.
        var back = MathF.Sign(from - to) * weight * 1.6f;
        var arrow = Paths.Line(new(from, y), new(to, y))
            + Paths.Line(new(to + back, y - weight * 1.4f), new(to, y), new(to + back, y + weight * 1.4f));
        // The wider white stroke goes first and leaves an edge of 0.35 times the weight on both
        // sides.
        pen.Stroke(arrow, Color.White, weight * 1.7f);
        pen.Stroke(arrow, color, weight);
    }

    private static float ZOf(double percent)
    {
        // At 100 percent z is the main gear's distance from the front, and at 0 a whole cabin
        // length less. With a distance of 16 and a length of 30, 50 percent would give 1.
        var definition = Documents.LoadAircraft(AircraftModelType.AirbusA320);
        var share = Math.Clamp(percent, 0, 100) / 100;
        return (float)(definition.MainGearDistanceFromFront - (1 - share) * definition.CabinLength);
    }

    private static float XAt(float z) => Width - map.X(z);

    private static Vector2 PointOf(TollhexAircraftComponentType component) => component switch
    {
        Head => new Vector2(XAt(15.6f), 0),
        Tail => new Vector2(XAt(-17), 0),
        LeftWing or RightWing => new Vector2(XAt(0), component == LeftWing ? -96 : 98),
        _ => new Vector2(XAt(5.6f), component == LeftEngine ? -96 : 98),
    };

    private static IEnumerable<Vector2> Seats() =>
        map.Seats().Select(seat => new Vector2(Width - seat.At.X, -seat.At.Y));

    private static Vector2 NearestSeat(Vector2 percent)
    {
        // Indexing by number - 1 needs the rows to be numbered from 1 without gaps, in list order.
        // Across the cabin, 0, 50 and 100 percent become -60, 0 and 60.
        var wanted = new Vector2(XAt(Fleet.A320.Rows[RowAt(percent.X) - 1].Z), HalfCabin * (percent.Y / 50 - 1));
        return Seats().MinBy(seat => Vector2.Distance(seat, wanted));
    }

    // Which seats are taken is settled only when the mission starts; these show how many.
    private static void DrawPassengers(Pen pen, double percent)
    {
        var seats = Seats().ToArray();
        // The fixed seed gives the same order at each redraw, so raising the percentage adds
        // passengers and leaves the earlier ones in their seats.
        new Random(1).Shuffle(seats);
        // The count is rounded down: 25 percent of 10 seats would take 2.
        foreach (var seat in seats.Take((int)(seats.Length * Math.Clamp(percent, 0, 100) / 100)))
            pen.Outlined(Paths.Circle(seat.X + 1, seat.Y, 4.5f), Palette.SafetyYellow, Palette.DeepBlue, 1);
    }

    public static void DrawPlayer(Pen pen, Vector2 seat)
    {
        using var place = pen.At(seat.X, seat.Y);
        const string Pin = "M0 0 C-8 -14 -19 -22 -19 -36 A19 19 0 0 1 19 -36 C19 -22 8 -14 0 0 Z";
        pen.Outlined(Paths.Circle(0, 0, 6), Palette.ExitGreen, Color.White, 2);
        pen.Outlined(Pin, Palette.ExitGreen, Color.White, 2.5f);
        pen.Place(Icons.Person, 0, -37, 23);
    }

    private static void DrawBreaks(Pen pen, Wreck wreck)
    {
        // Both the head and the tail break need their z in the A320's data; Value throws on null.
        if (wreck.IsBroken(Head))
            DrawBreak(pen, new Vector2(XAt(Fleet.A320.HeadBreakZ!.Value), 0), turn: 0, reach: 70, span: 100);
        if (wreck.IsBroken(Tail))
            DrawBreak(pen, new Vector2(XAt(Fleet.A320.TailBreakZ!.Value), 0), turn: 180, reach: 70, span: 100);
        if (wreck.IsBroken(LeftWing))
            DrawBreak(pen, new Vector2(XAt(1.4f), -96), turn: -90, reach: 98, span: 110);
        if (wreck.IsBroken(RightWing))
            DrawBreak(pen, new Vector2(XAt(1.4f), 96), turn: 90, reach: 98, span: 110);
    }

    // A jagged line, beyond which the aircraft fades.
    private static void DrawBreak(Pen pen, Vector2 at, float turn, float reach, float span)
    {
        // The turn points local x away from the rest of the aircraft: 0 to the nose, 180 to the
        // tail, -90 and 90 out along the left and right wing.
        using var place = pen.At(at.X, at.Y, turn: turn);
        // Eleven points alternate between x -5 and 5; a reach of 70 spaces them 14 apart, from -70
        // to 70.
        var tear = Paths.Line(
            Enumerable.Range(-5, 11).Select(tooth => new Vector2(tooth % 2 == 0 ? -5 : 5, tooth * reach / 5)));
        pen.Fill(Paths.Box(0, -span, Width, 2 * span), Palette.White.WithAlpha(0.68f));
        pen.Stroke(tear, Palette.White, 11);
        pen.Stroke(tear, Palette.WarningRed, 4);
    }

    private static void DrawSpreading(
        Pen pen, Spreading spreading, Color color, float y, Action<Pen, float, float> source)
    {
        // The boxes and Along need each range to run from its lower to its higher end, as a
        // negative width makes no sense to them.
        var inOrder = spreading.AsSource();
        var (from, to) = (XOf(inOrder.TollhexRange1Pre), XOf(inOrder.TollhexRange2Pre));
        var (lastFrom, lastTo) = (XOf(inOrder.TollhexRange1Post), XOf(inOrder.TollhexRange2Post));
        pen.Box(lastFrom, y - HalfCabin / 2, lastTo - lastFrom, HalfCabin, 6, color.WithAlpha(0.16f));
        pen.Box(from, -HalfCabin, to - from, 2 * HalfCabin, 6, color.WithAlpha(0.55f));
        // An arrow appears only where the spread goes more than 50 beyond the start. The inset of
        // 14 at both ends then leaves it a length of over 22 when the two extents overlap.
        if (from - lastFrom > ShortestArrow)
            pen.Arrow(MathF.Min(from, lastTo) - 14, lastFrom + 14, y, color, 8);
        if (lastTo - to > ShortestArrow)
            pen.Arrow(MathF.Max(to, lastFrom) + 14, lastTo - 14, y, color, 8);
        source(pen, from, to);
    }

    private static void DrawPuffs(Pen pen, float from, float to)
    {
        foreach (var (index, x) in Along(from, to, 44).Index())
            pen.Cloud(x, -16 - index % 2 * 14, 1, Inks.Smoke.Blend(Palette.Night, index % 2 * 0.3f));
    }

    private static void DrawFlames(Pen pen, float from, float to)
    {
        foreach (var (index, x) in Along(from, to, 30).Index())
            pen.Flame(x, 54, index % 2 == 0 ? 1.3f : 0.95f, 0);
    }

    private static IEnumerable<float> Along(float from, float to, float pitch)
    {
        // Rounding up keeps the spacing at or below the pitch: a length of 100 at pitch 44 gives 3
        // places, at 1/6, 1/2 and 5/6. Zero length gives none, and Range throws if the count is
        // negative.
        var count = (int)MathF.Ceiling((to - from) / pitch);
        return Enumerable.Range(0, count).Select(index => Scalar.Lerp(from, to, (index + 0.5f) / count));
    }
}
