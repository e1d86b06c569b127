/*
 * Draws the aircraft from above with its broken parts torn off and adrift, its burning parts in
 * flames, and lines leading to chosen components. Draw paints the board, moves the origin to its
 * middle and draws the aircraft under Scale, then the leads and the fires without it. A broken
 * part comes from drawing the whole shape again, clipped to one side of a tear and shifted, so the
 * pieces match along the tear. PointOf repeats those shifts in numbers of its own, so a change to
 * where a piece drifts must be made in both places.
 */
using Orlwyn.Content.Pictures.Cards;
using Orlwyn.Game.Missions.Editor;
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Pictures.Editor;

/// <summary>A line to a component from the plan's left (-1) or right (1) edge, at a height above its middle.</summary>
internal readonly record struct Lead(TollhexAircraftComponentType Component, int Side, float Height);

/// <summary>
/// The aircraft from above on a drawing board, nose to the right, coming apart and burning as it is told.
/// </summary>
internal static class DamagePlan
{
    public const float Width = 576;
    public const float Height = 500;

    /// <summary>
    /// The shapes below are 200 long from nose to tail, which makes 460 of the 576 and leaves room
    /// for parts adrift.
    /// </summary>
    private const float Scale = 2.3f;
    private const float GridPitch = 32;

    private const string Fuselage =
        "M100 0 C98 6 86 10 72 10 H-56 Q-76 9 -100 2 V-2 Q-76 -9 -56 -10 H72 C86 -10 98 -6 100 0 Z";

    private const string Wing = "M27 10 L-27 88 H-38 L-16 34 L-15 10 Z";
    private const string Tailplane = "M-72 6 L-93 35 H-102 L-93 3 Z";
    /// <summary>
    /// The tears are left open, so that the code can close them round either side: H-120 after
    /// HeadTear keeps what lies behind it, H120 what lies ahead.
    /// </summary>
    private const string HeadTear = "M44 -40 V-11 L41 -7 L46 -4 L41 0 L47 3 L42 7 L45 11 V40";
    private const string TailTear = "M-60 -40 V-11 L-57 -7 L-62 -3 L-57 0 L-63 4 L-58 7 L-61 11 V40";
    private const string WingTear = "M40 19 H22 L14 16 L8 21 L1 16 L-5 21 L-11 16 L-17 19 H-50";

    private static readonly Color Skin = Color.Hex(0xC9D6E6);
    private static readonly Color Ghost = Palette.Sky.WithAlpha(0.35f);

    public static void Draw(Pen pen, Wreck wreck, IEnumerable<Lead> leads)
    {
        DrawBoard(pen);
        using var middle = pen.At(Width / 2, Height / 2);
        using (pen.At(0, 0, Scale))
        {
            // The half turn and the mirroring together flip only y, so one right-hand drawing
            // serves the left side with its nose still to the right.
            using (pen.At(0, 0, turn: 180, mirrored: true))
                DrawSide(pen, wreck.IsBroken(LeftWing), wreck.IsBroken(LeftEngine));
            DrawSide(pen, wreck.IsBroken(RightWing), wreck.IsBroken(RightEngine));
            // Comes after the wings, so that the hull's blurred shadow falls on their roots.
            DrawFuselage(pen, wreck.IsBroken(Head), wreck.IsBroken(Tail));
        }
        // The scale is closed by now, and PointOf applies it itself; line widths and flames keep
        // their own size.
        foreach (var lead in leads)
            DrawLead(pen, lead, PointOf(lead.Component, wreck));
        foreach (var component in Enum.GetValues<TollhexAircraftComponentType>().Where(wreck.Burns))
            DrawFire(pen, PointOf(component, wreck));
    }

    private static Vector2 PointOf(TollhexAircraftComponentType component, Wreck wreck)
    {
        // An engine hangs on its side's wing and has to move with it. Head and tail fall into the
        // right-hand case too, but their arms use neither value.
        var (side, wing) = component is LeftWing or LeftEngine ? (-1, LeftWing) : (1, RightWing);
        var isWingOff = wreck.IsBroken(wing);
        // The switch binds tighter than the product, so the scale covers all its arms. A broken
        // right engine on a broken right wing gives (17 - 7 + 11, 35 + 12 + 8) = (21, 55), scaled
        // to (48.3, 126.5).
        return Scale * component switch
        {
            Head => wreck.IsBroken(Head) ? new Vector2(85, 6) : new Vector2(72, 0),
            Tail => wreck.IsBroken(Tail) ? new Vector2(-88, 5) : new Vector2(-80, 0),
            LeftWing or RightWing => isWingOff ? new Vector2(-23, side * 67) : new Vector2(-14, side * 58),
            _ => new Vector2(17, side * 35)
                + (isWingOff ? new Vector2(-7, side * 12) : default)
                + (wreck.IsBroken(component) ? new Vector2(11, side * 8) : default),
        };
    }

    private static void DrawLead(Pen pen, Lead lead, Vector2 to)
    {
        var start = new Vector2(lead.Side * Width / 2, -lead.Height);
        // The line runs level from the edge, then slants to the component. A height difference of
        // 30 puts the bend 30 out, at 45 degrees; beyond 50 the bend stays at 50 and the slant
        // gets steeper.
        var bend = start with { X = to.X + lead.Side * MathF.Min(MathF.Abs(to.Y - start.Y), 50) };
        pen.Stroke(Paths.Line(start, bend, to), Palette.SafetyYellow.WithAlpha(0.85f), 2);
        pen.Outlined(Paths.Circle(to.X, to.Y, 4), Palette.SafetyYellow, Palette.DeepBlue, 1.5f);
    }

    private static void DrawBoard(Pen pen)
    {
        var board = Paths.Box(0, 0, Width, Height, 22);
        pen.Fill(board, Palette.Blue, Palette.Blue.Blend(Palette.DeepBlue, 0.55f));
        using var within = pen.Within(board);
        // One loop over the width draws both directions; the last level lines, from y 506, fall
        // below the board and are clipped.
        for (var line = GridPitch; line < Width; line += GridPitch)
            pen.Fill(Paths.Box(line, 0, 1, Height) + Paths.Box(0, line - 6, Width, 1), Color.White.WithAlpha(0.1f));
    }

    private static void DrawSide(Pen pen, bool isWingBroken, bool isEngineBroken)
    {
        if (!isWingBroken)
        {
            DrawWing(pen, isEngineBroken);
            return;
        }
        pen.Stroke(Wing, Ghost, 0.7f);
        // The stump between fuselage and tear stays in place. The engine lies beyond the tear, so
        // it shows on the outer piece below.
        DrawPiece(pen, WingTear + " V0 H40 Z", Wing, () => DrawWing(pen, isEngineBroken));
        using var adrift = pen.At(-3, 11, turn: 6);
        DrawPiece(pen, WingTear + " V100 H40 Z", Wing, () => DrawWing(pen, isEngineBroken));
    }

    private static void DrawWing(Pen pen, bool isEngineBroken)
    {
        // The engine is drawn before the wing, which overlaps it. A broken one sits 13 further
        // forward and 8 further out, which PointOf follows roughly.
        using (isEngineBroken ? pen.At(27, 43, turn: 28) : pen.At(14, 35))
        {
            pen.Fill("M-11 -4 Q0 -7 12 -5.6 V5.6 Q0 7 -11 4 Z", Palette.Sky, Palette.Slate);
            pen.Box(10, -5.8f, 3, 11.6f, 1.4f, Color.White);
            if (isEngineBroken)
                pen.Stroke("M-11 -4 L-9 -1.5 L-12 1 L-10 4", Palette.WarningRed, 1.6f);
        }
        pen.Fill(Wing, Color.White, Skin);
        pen.Stroke("M-9 12 L-10 34 L-33 82 M-10 34 H-16 M-22 59 H-26", Palette.Slate.WithAlpha(0.6f), 0.5f);
        pen.Fill("M-24.2 84 L-27 88 H-38 L-36.4 84 Z", Palette.SafetyYellow);
    }

    private static void DrawFuselage(Pen pen, bool isHeadBroken, bool isTailBroken)
    {
        pen.Stroke(Fuselage, Ghost, 0.7f);
        // Each clip cuts off one broken end, and a box round the whole aircraft stands in where
        // nothing is broken. Nested, they leave the middle piece.
        using (pen.Within(isHeadBroken ? HeadTear + " H-120 V-40 Z" : Paths.Box(-120, -40, 240, 80)))
        using (pen.Within(isTailBroken ? TailTear + " H120 V-40 Z" : Paths.Box(-120, -40, 240, 80)))
        {
            DrawHull(pen);
            // The closing move draws nothing; it keeps the path from being empty when neither end
            // is broken.
            DrawTornEdge(pen, (isHeadBroken ? HeadTear : "") + (isTailBroken ? TailTear : "") + "M0 99", Fuselage);
        }
        if (isHeadBroken)
        {
            using var adrift = pen.At(14, -6, turn: 10);
            DrawPiece(pen, HeadTear + " H120 V-40 Z", Fuselage, () => DrawHull(pen));
        }
        if (isTailBroken)
        {
            using var adrift = pen.At(-13, -7, turn: -9);
            DrawPiece(pen, TailTear + " H-120 V-40 Z", Fuselage, () => DrawHull(pen));
        }
    }

    /// <summary>
    /// Runs once for each piece of the fuselage, so it must draw the same each time for the pieces
    /// to fit.
    /// </summary>
    private static void DrawHull(Pen pen)
    {
        pen.Fill(Tailplane, Color.White, Skin);
        using (pen.At(0, 0, turn: 180, mirrored: true))
            pen.Fill(Tailplane, Color.White, Skin);
        pen.Blur(Fuselage, Palette.Night.WithAlpha(0.5f), 1.5f);
        pen.Fill(Fuselage, Color.White, Skin.Blend(Color.White, 0.4f));
        pen.Stroke("M86 -5 Q92 0 86 5", Palette.Night, 2.4f);
        pen.Fill("M-64 0 Q-80 -3.4 -101 0 Q-80 3.4 -64 0 Z", Palette.Blue);
        foreach (var y in (float[])[-10.4f, 7.8f])
        {
            // Gives 25 windows, from x -46 to 59.6; the exits are drawn afterwards and cover those
            // they meet.
            for (var x = -46f; x < 62; x += 4.4f)
                pen.Box(x, y + 0.8f, 2, 1, 0.5f, Palette.DeepBlue);
            foreach (var (x, width) in ((float, float)[])[(66, 6), (17, 3.6f), (12, 3.6f), (-55, 6)])
                pen.Box(x, y, width, 2.6f, 0.8f, Palette.ExitGreen);
        }
    }

    private static void DrawPiece(Pen pen, string piece, string whole, Action draw)
    {
        using var within = pen.Within(piece);
        draw();
        DrawTornEdge(pen, piece, whole);
    }

    private static void DrawTornEdge(Pen pen, string tear, string whole)
    {
        // The piece's other edges lie outside the whole shape, so this clip leaves only the tear.
        // Under DrawPiece's clip just the inner half of the stroke's width remains.
        using var within = pen.Within(whole);
        pen.Stroke(tear, Palette.WarningRed, 4);
    }

    private static void DrawFire(Pen pen, Vector2 at)
    {
        // The smoke goes first, behind the flames, and drifts up and towards the tail.
        pen.Plume(at - new Vector2(0, 16), at - new Vector2(58, 74), 24, Scenery.Soot);
        pen.Flame(at.X - 15, at.Y + 14, 0.85f, -14);
        pen.Flame(at.X + 16, at.Y + 15, 0.7f, 10);
        pen.Flame(at.X, at.Y + 18, 1.35f);
    }
}
