/*
 * Paints the livery of a hull in metres and tells where each point of the skin finds its colour.
 * For makes one decal and paints it twice, once for each side, with the canvas moved up by Lift
 * for the left. Project adds the same Lift, so the two must change together. Height grows with the
 * canvas's y, which is why lettering has to be turned over. Paint works from back to front, each
 * layer covering the one before.
 */
using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>
/// Both sides of a hull in one picture, as (z, height above the floor), the left lying over the right. Windows and
/// doors are painted shut; a hull with real openings cuts them out and keeps their frames.
/// </summary>
internal sealed class HullPainting(Airframe frame, SKCanvas canvas, Side side)
{
    private const float Margin = 0.3f;
    private const float BlindWindowPitch = 0.58f;
    private const float SeamWidth = 0.014f;

    private static readonly Color seam = Color.Hex(0xC4CBD6);

    private readonly AircraftDescription aircraft = frame.Description;

    private float Radius => aircraft.Hull.HalfHeight;

    public static Decal For(Airframe frame)
    {
        var (length, hull) = (frame.Description.Fuselage, frame.Description.Hull);
        // Lift is the hull's height and two margins, so the left picture starts where the right
        // one ends. The margins keep the colours of one out of the other.
        var area =
            new SKRect(length.Rear, hull.Bottom - Margin, length.Front, hull.Top + Margin + Lift(hull, Side.Left));
        return new Decal(area, 4096, 1024, Livery.Paint.Gloss, canvas =>
        {
            canvas.Clear(Palette.White);
            new HullPainting(frame, canvas, Side.Right).Paint();
            canvas.Translate(0, Lift(hull, Side.Left));
            new HullPainting(frame, canvas, Side.Left).Paint();
        });
    }

    public static Vector2 Project(AircraftDescription aircraft, Side side, Vector3 point) =>
        new(point.Z, point.Y - aircraft.FloorHeight + Lift(aircraft.Hull, side));

    private static float Lift(CrossSection hull, Side side) => side == Side.Left ? 2 * (hull.HalfHeight + Margin) : 0;

    private void Paint()
    {
        PaintSeams();
        // The same shape three times, each lower than the last: what stays visible is a yellow
        // stripe 0.05 radii wide and a white one of 0.025 above the blue.
        PaintSweep(Palette.SafetyYellow, 0.075f * Radius);
        PaintSweep(Palette.White, 0.025f * Radius);
        PaintSweep(Livery.Blue, 0);
        foreach (var window in aircraft.Windows.Concat(BlindWindows()))
            PaintWindow(window);
        foreach (var exit in aircraft.Exits.Where(exit => exit.Side == side))
            PaintExit(exit);

        // The title takes the smaller of two sizes, so it fits both the length set aside for it
        // and the height between windows and crown.
        var size = MathF.Min(frame.Title.Length / 7.2f, (aircraft.Hull.Top - aircraft.Window.Top) * 0.66f);
        Write("Orlwyn Air", new Vector2(frame.Title.Middle, aircraft.Window.Top + 0.04f + size * 0.56f), size, 1.35f);
        var lastWindow = aircraft.Saloons[^1].Rear;
        Write(frame.Registration, new Vector2(lastWindow + Radius, aircraft.Window.Top + 0.28f), 0.16f * Radius, 1.1f);
    }

    private void PaintSeams()
    {
        var radome = frame.Hull.NoseZ(0.24f);
        foreach (var z in aircraft.Saloons.SelectMany(saloon => new[] { saloon.Rear, saloon.Front }).Append(radome))
            canvas.Trace(seam, SeamWidth, new(z, aircraft.Hull.Bottom), new(z, aircraft.Hull.Top));
    }

    /// <summary>
    /// The belly's colour: from under the nose, along below the doors, and up behind the last of them.
    /// </summary>
    private void PaintSweep(Color color, float raised)
    {
        // The tail runs 1 past the hull's end, so that the colour has no edge there.
        var (nose, tail, barrel) = (aircraft.Fuselage.Front, aircraft.Fuselage.Rear - 1, aircraft.Barrel);
        var (keel, line) = (aircraft.Hull.Bottom - Margin, raised - 0.2f * Radius);
        var (crown, rise) = (aircraft.Hull.Top + Margin, barrel.Rear + 2 * raised);
        // The colour meets the crown behind the fin's front or behind the rise, whichever is
        // further back.
        var top = MathF.Min(rise - 0.9f * Radius, frame.Fin[0].Front.Z - 0.7f * Radius + 2 * raised);
        using var outline = new SKPathBuilder();
        // Raising the sweep also moves it forward, here by eight times as much, so the stripes
        // widen under the nose.
        outline.MoveTo(nose - Radius + 8 * raised, keel);
        // The control point lies at the height of the line, so the curve runs into it without a
        // kink; the climb at the rear leaves it in the same way.
        outline.QuadTo(barrel.Front + Radius / 2, line, barrel.Front - 2 * Radius, line);
        outline.LineTo(rise + 2 * Radius, line);
        outline.CubicTo(rise - Radius / 2, line, top + Radius / 3, line + Radius / 3, top, crown);
        outline.LineTo(tail, crown);
        outline.LineTo(tail, keel);
        using var path = outline.Detach();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The row of windows runs on past the galleys between the saloons, where there is nothing behind them.
    /// </summary>
    private IEnumerable<Opening> BlindWindows()
    {
        // Keeps the blind windows at least 1 inside the foremost and rearmost lanes, which must be
        // listed from front to rear.
        var reach = new Stretch(aircraft.Lanes[^1].Front + 1, aircraft.Lanes[0].Rear - 1);
        // Tries four places beyond each end of a saloon, at 0.29, 0.87, 1.45 and 2.03. It drops
        // those within a door's width of an exit's middle, and those with an exit between them and
        // the saloon: for a middle at 0 and an exit at 10, a window at 11 gives -1 * 10, below
        // zero. Exits of both sides count, so the sides match.
        return
            from saloon in aircraft.Saloons
            from step in Enumerable.Range(0, 4)
            let distance = (step + 0.5f) * BlindWindowPitch
            from z in new[] { saloon.Front + distance, saloon.Rear - distance }
            where reach.Contains(z) && aircraft.Exits.All(exit => MathF.Abs(exit.Z - z) > exit.Opening.Width)
            where !aircraft.Exits.Any(exit => (exit.Z - z) * (exit.Z - saloon.Middle) < 0)
            select aircraft.Window with { Z = z };
    }

    private void PaintWindow(Opening window)
    {
        // The larger outline goes first and shows as a frame of 0.025 around the glass.
        canvas.Fill(seam, window.Grown(0.025f).Outline());
        canvas.Fill(Livery.Glass, window.Outline());
    }

    private void PaintExit(ExitDescription exit)
    {
        canvas.Fill(Palette.Slate, exit.Opening.Grown(0.045f).Outline());
        canvas.Fill(Palette.White, exit.Opening.Outline());
        var window = aircraft.Window with { Z = exit.Z };
        // A floor level door gets a smaller pane at a height of its own; other exits keep the
        // cabin's window.
        PaintWindow(exit.IsFloorLevel ? window.Grown(-0.04f) with { Bottom = 1.25f, Top = 1.47f } : window);
        canvas.Trace(Palette.WarningRed, 0.04f, new(exit.Z - 0.12f, 0.72f), new(exit.Z + 0.12f, 0.72f));
    }

    private void Write(string words, Vector2 middle, float size, float stretch)
    {
        const float FontSize = 100;
        // Undoes the moves below when the method ends; without it, whatever is painted next would
        // be shifted and slanted too.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var ink = new SKPaint { Color = Livery.Blue, IsAntialias = true };
        canvas.Translate(middle.X, middle.Y);
        // The minus turns the letters over, because y points up here. On the left side the sign of
        // side mirrors them, since the nose is then to the viewer's left.
        canvas.Scale((int)side * stretch * size / FontSize, -size / FontSize);
        // Comes after the mirroring, so the letters lean the same way for a reader on either side.
        canvas.Skew(-0.18f, 0);
        new TextStyle(FontSize, Bold: true).Paint(canvas, words, 0, 0, ink);
    }
}
