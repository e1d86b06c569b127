/*
 * Paints the picture that lies on the upper skin of a wing, in the airframe's own measures, with x
 * outwards and z forwards. For sets the area and hands the decal a callback, which makes a painter
 * for the canvas it is given. WingModel passes Project along with the decal, so the mesh and the
 * picture must keep to the same plane. Paint works from the bottom layer up: panels, then the
 * walking line, then the escape lane with its arrows.
 */
using Orlwyn.Content.Aircraft.Exterior.Shapes;
using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>
/// The back of the right wing as (x, z): its slats, spoilers and flaps, and the way to walk in an escape.
/// </summary>
internal sealed class WingPainting(Airframe frame, SKCanvas canvas)
{
    /// <summary>
    /// Shares of the chord from the leading edge. Spoilers end where flaps begin, so the two meet
    /// without a strip between them.
    /// </summary>
    private const float SlatShare = 0.13f, SpoilerShare = 0.64f, FlapShare = 0.78f;
    private const float GapWidth = 0.022f;
    private const float LaneHalfWidth = 0.5f;
    private const float ArrowPitch = 0.85f;

    private static readonly Color gap = Color.Hex(0x68707C);
    private static readonly Color marking = Color.Hex(0x1C2026);

    private readonly WingShape wing = frame.Wing;

    public static Decal For(Airframe frame)
    {
        var wing = frame.Wing;
        // The top is the smaller z. This takes a swept wing, with its rearmost point at the tip
        // and its foremost on the centre line.
        var area = new SKRect(0, wing.TrailingZ(wing.Tip.X), wing.Tip.X, wing.LeadingZ(0));
        return new Decal(area, 2048, 1024, gloss: 0.35f, canvas => new WingPainting(frame, canvas).Paint());
    }

    /// <summary>
    /// Dropping the sign of x lets the left wing use the same picture.
    /// </summary>
    public static Vector2 Project(Vector3 point) => new(MathF.Abs(point.X), point.Z);

    private void Paint()
    {
        canvas.Clear(Livery.WingGrey);
        var (root, kink, tip) = (wing.RootX, wing.KinkX, wing.Tip.X);
        // On the A320 this is 6.4 + 0.68 * 9.8, or about 13.06.
        var aileron = Scalar.Lerp(kink, tip, 0.68f);
        PaintPanels(Color.Hex(0xAAB2BD), (root - 1, kink), (0.2f, 0.58f), 2, 0.008f);
        PaintPanels(Color.Hex(0xAAB2BD), (kink, tip - 0.6f), (0.2f, 0.58f), 5, 0.008f);
        // Shares below 0 and above 1 run past the edges of the wing, so that no bare rim is left
        // there.
        PaintPanels(Livery.Metal, (root + 0.7f, tip - 0.3f), (-0.1f, SlatShare), 6);
        PaintPanels(Color.Hex(0xCDD2D9), (root, kink), (FlapShare, 1.1f), 1);
        PaintPanels(Color.Hex(0xCDD2D9), (kink, aileron), (FlapShare, 1.1f), 1);
        PaintPanels(Color.Hex(0xB9C0C9), (Scalar.Lerp(root, kink, 0.55f), kink), (SpoilerShare, FlapShare), 1);
        PaintPanels(Color.Hex(0xB9C0C9), (kink, aileron), (SpoilerShare, FlapShare), 4);
        PaintPanels(Livery.WingGrey, (aileron, tip - 0.5f), (0.72f, 1.1f), 1);
        canvas.Trace(marking, 0.04f,
            Spot(root, 0.17f), Spot(wing.WalkEndX, 0.17f), Spot(wing.WalkEndX, 0.61f), Spot(kink, 0.61f));
        PaintEscapeLane();
    }

    private void PaintPanels(
        Color color, (float From, float To) span, (float From, float To) chord, int count, float edge = GapWidth)
    {
        for (var i = 0; i < count; i++)
        {
            var inner = Scalar.Lerp(span.From, span.To, (float)i / count);
            var outer = inner + (span.To - span.From) / count;
            Vector2[] corners =
                [Spot(inner, chord.From), Spot(outer, chord.From), Spot(outer, chord.To), Spot(inner, chord.To)];
            canvas.Fill(color, corners);
            // The next panel's fill covers half of this line, and its own outline then draws it
            // again.
            canvas.Trace(gap, edge, [.. corners, corners[0]]);
        }
    }

    /// <summary>A rough grey lane with arrows, out from the exits and back to where the wing is left.</summary>
    private void PaintEscapeLane()
    {
        var exits = frame.Description.Exits.Where(exit => exit.IsOnWing).ToList();
        // At least one exit must be on the wing, since Max and Min throw on an empty list.
        var (front, rear) = (exits.Max(exit => exit.Opening.Front), exits.Min(exit => exit.Opening.Rear));
        var end = Project(wing.Leaving);
        var turn = new Vector2(MathF.Min(end.X, wing.LevelEndX), (front + rear) / 2);
        var half = new Vector2(LaneHalfWidth, 0);
        // Runs out along the front, back to the leaving point, and in again along the rear. The
        // ends at x = 0 lie inside the hull.
        Vector2[] lane =
        [
            new(0, front + 0.15f), new(turn.X + LaneHalfWidth, front + 0.15f),
            new(turn.X + LaneHalfWidth, rear), end + half, end - half,
            new(turn.X - LaneHalfWidth, rear - 0.15f), new(0, rear - 0.15f),
        ];
        canvas.Fill(Color.Hex(0xE3E6EA), lane);
        canvas.Trace(marking, 0.05f, lane);

        var start = turn with { Y = rear };
        foreach (var exit in exits)
            PaintArrow(new Vector2(wing.RootX + 0.6f, exit.Z), Vector2.UnitX);
        // The tip of an arrow is 0.3 ahead of its middle, so the limit keeps it within the lane. A
        // distance of 2 gives arrows at 0.25 and 1.1.
        for (var along = 0.25f; along < Vector2.Distance(start, end) - 0.3f; along += ArrowPitch)
            PaintArrow(start + Vector2.Normalize(end - start) * along, Vector2.Normalize(end - start));
    }

    private void PaintArrow(Vector2 middle, Vector2 direction)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(middle.X, middle.Y);
        // The arrow is drawn pointing along x. Turning after the move spins it about its own
        // middle.
        canvas.RotateRadians(MathF.Atan2(direction.Y, direction.X));
        canvas.Trace(marking, 0, "M.3 0L.02 .19V.07H-.26V-.07H.02V-.19Z");
    }

    private Vector2 Spot(float x, float share) => Project(wing.PointAt(x, share));
}
