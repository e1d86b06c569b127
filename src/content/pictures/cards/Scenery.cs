/*
 * Adds to Pen the building blocks that the card pictures share, all in the coordinates of a card
 * of 308 by 232. Each method paints at once, so the caller's order of calls decides what hides
 * what. Band, Ridge, Runway and Waves place themselves on the card, while figures such as Flame
 * and Walker take a point and a scale. Scattered shapes draw their numbers from a Random with a
 * fixed seed, so a picture comes out the same each time. Adding, removing or reordering a draw
 * from it shifts the shapes that follow.
 */
namespace Orlwyn.Content.Pictures.Cards;

/// <summary>The skies, grounds, fires and figures of which the cards' pictures are put together.</summary>
internal static class Scenery
{
    public const float Width = 308;
    public const float Height = 232;

    public static readonly Color Soot = Color.Hex(0x2A2D3A);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Skin = Color.Hex(0xE9B58F);

    /// <summary>
    /// The flame's foot is at the origin and its tip at y = -45, so a lean swings it about its
    /// foot.
    /// </summary>
    private const string FlameShape =
        "M0 0 C-13 0 -16 -12 -11 -22 C-10 -18 -8 -16 -6 -16 C-9 -27 -4 -38 3 -45 C2 -35 8 -31 9 -22 "
        + "C11 -24 12 -26 12 -29 C19 -16 14 0 0 0 Z";

    extension(Pen pen)
    {
        /// <summary>A band across the whole picture, shading from one colour to another.</summary>
        public void Band(float top, float bottom, int from, int to) =>
            pen.Fill(Paths.Box(0, top, Width, bottom - top), Color.Hex(from), Color.Hex(to));

        public void Glow(float x, float y, float radius, Color color) =>
            pen.Blur(Paths.Circle(x, y, radius), color, radius * 0.55f);

        public void Cloud(float x, float y, float scale, Color color)
        {
            using var place = pen.At(x, y, scale);
            pen.Fill("M-34 0 A9 9 0 0 1 -26 -14 A15 15 0 0 1 0 -22 A12 12 0 0 1 20 -15 A9 9 0 0 1 34 0 Z", color);
        }

        /// <summary>Hills that rise up to a height from a line, the more jagged the shorter their stride.</summary>
        public void Ridge(float foot, float height, float stride, int color)
        {
            // Takes 79 points, 4 apart, from x = 0 to 312, so the crest runs past the right edge.
            // The foot also goes into the noise, which lets ridges on different lines differ in
            // shape.
            var crest = Enumerable.Range(0, (int)Width / 4 + 2).Select(step => step * 4f).Select(x =>
                new Vector2(x, foot - height * Scalar.Progress(0.25f, 0.75f, Noise.Layered(x / stride, foot, 3))));
            pen.Fill(Paths.Line([new(0, Height), .. crest, new(Width, Height)]) + "Z", Color.Hex(color));
        }

        public void Firs(float foot, float height, int color)
        {
            // The colour is also the seed: a new shade gives a new arrangement of trees, and two
            // rows of one colour get the same random numbers.
            var random = new Random(color);
            // For a height of 20 the trees stand 5 to 15 apart. The shape is 10 units tall and
            // scaled by 0.06 to 0.1 of the height, which makes them 12 to 20 tall.
            for (var x = 0f; x < Width; x += height * (0.25f + 0.5f * random.NextSingle()))
            {
                using var place = pen.At(x, foot, height * (0.06f + 0.04f * random.NextSingle()));
                pen.Fill("M0 -10 L2 -6 H1.2 L3 -2.5 H2 L3.8 1 H-3.8 L-2 -2.5 H-3 L-1.2 -6 H-2 Z", Color.Hex(color));
            }
        }

        public void Skyline(float foot, float height, int color)
        {
            var random = new Random(color);
            // The step is drawn apart from the width, so neighbouring buildings may overlap or
            // leave a gap.
            for (var x = -4f; x < Width; x += random.Next(12, 22))
            {
                var (wide, tall) = (random.Next(12, 22), height * (0.3f + 0.7f * random.NextSingle()));
                pen.Box(x, foot - tall, wide, tall, 0, Color.Hex(color));
                // Rows of windows start 5 below the roof and stop 4 above the foot. A building 4.8
                // tall, the least for a height of 16, gets none.
                for (var y = foot - tall + 5; y < foot - 4; y += 7)
                    pen.Box(x + 3, y, wide - 6, 1.5f, 0, Color.White.WithAlpha(0.2f));
            }
        }

        public void ControlTower(float x, float foot, Color color)
        {
            using var place = pen.At(x, foot);
            pen.Fill("M-5 0 L-3 -46 L-10 -51 L-12 -62 H-1 V-72 H1 V-62 H12 L10 -51 L3 -46 L5 0 Z", color);
            pen.Fill("M-9.5 -59 H9.5 L8.5 -53 H-8.5 Z", Palette.SafetyYellow.WithAlpha(0.85f));
        }

        /// <summary>
        /// Asphalt from the left edge to <paramref name="end"/>, with its centre line and edge lights.
        /// </summary>
        public void Runway(float top, float bottom, float end = Width)
        {
            pen.Fill(Paths.Box(0, top, end, bottom - top), Color.Hex(0x596276), Color.Hex(0x343B4C));
            // Dashes are 24 long with gaps of 20. A runway across the whole card gets seven, the
            // last from 270 to 294, and one that ends at 84 gets two.
            for (var x = 6f; x < end - 22; x += 44)
            {
                pen.Box(x, (top + bottom) / 2 + 3, 24, 3, 0, Color.White.WithAlpha(0.8f));
                pen.Glow(x + 12, bottom + 2, 4, Palette.SafetyYellow);
                pen.Disc(x + 12, bottom + 2, 1.8f, Color.White);
            }
            pen.Box(0, top + 2, end, 1.2f, 0, Color.White.WithAlpha(0.6f));
            pen.Box(0, bottom - 4, end, 1.6f, 0, Color.White.WithAlpha(0.6f));
        }

        public void Waves(float y, Color color)
        {
            // Twelve arcs of 28 run from x = -20 to 316, beyond both edges. Each "t" mirrors the
            // bend before it, so crests and troughs alternate. Invariant formatting keeps a
            // decimal comma out of the path.
            var crest = FormattableString.Invariant($"M-20 {y} q14 -6 28 0")
                + string.Concat(Enumerable.Repeat(" t28 0", 11));
            pen.Fill(crest + " V240 H-20 Z", color, Color.Hex(0x14508C));
            pen.Stroke(crest, Color.White.WithAlpha(0.7f), 1.6f);
        }

        public void Flame(float x, float y, float scale, float lean = 0)
        {
            using var place = pen.At(x, y, scale, lean);
            pen.Glow(0, -14, 24, Orange.WithAlpha(0.55f));
            pen.Fill(FlameShape, Palette.WarningRed, Orange);
            // The bright core is the same shape at 0.62 of the size, mirrored so that its tongues
            // don't simply repeat the outer ones. It shares the foot, and stays inside the place
            // and lean set above.
            using var core = pen.At(0, 0, 0.62f, mirrored: true);
            pen.Fill(FlameShape, Palette.SafetyYellow, Color.Hex(0xFFF3C4));
        }

        /// <summary>Puffs that grow and thin out on their way from one point to another.</summary>
        public void Plume(Vector2 from, Vector2 to, float radius, Color color)
        {
            const int Puffs = 26;
            var random = new Random(Puffs);
            // Counts down so that the small, dense puffs at the source are painted last, on top of
            // the wide, faint ones. With a radius of 50 the size goes from 50 down to 10, while
            // the opacity rises from 0.25 to 0.85. Both ends are included, which makes 27 puffs.
            for (var puff = Puffs; puff >= 0; puff--)
            {
                var way = (float)puff / Puffs;
                var size = radius * (0.2f + 0.8f * way);
                var stray = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                var at = Vector2.Lerp(from, to, way) + size * stray;
                var shade = color.Blend(Color.White, 0.2f * random.NextSingle());
                pen.Disc(at.X, at.Y, size, shade.WithAlpha(0.85f - 0.6f * way));
            }
        }

        /// <summary>Streaks that fly from a point within a fan about a heading, clockwise from straight up.</summary>
        public void Sparks(float x, float y, float reach, float heading, float fan, Color color)
        {
            var random = new Random((int)x);
            for (var spark = 0; spark < 18; spark++)
            {
                // A heading of 10 with a fan of 90 gives directions from -35 to 55 degrees.
                using var ray = pen.At(x, y, turn: heading + fan * (random.NextSingle() - 0.5f));
                var far = reach * (0.35f + 0.65f * random.NextSingle());
                // Paints just the outer 22 percent of the way, which leaves the middle of the
                // burst open.
                pen.Stroke(Paths.Line(new(0, -far * 0.78f), new(0, -far)), color, 1.6f);
            }
        }

        /// <summary>Somebody walking to the right, 30 units tall, with their feet on the point.</summary>
        public void Walker(float x, float y, float scale, Color coat, bool hasBag = false)
        {
            using var place = pen.At(x, y, scale);
            pen.Stroke("M0 -13 L3 -7 L4 -1 M0 -13 L-1.5 -7 L-5 -1.5", Palette.Night, 3);
            pen.Stroke("M0.6 -21 L0 -14", coat, 6);
            pen.Stroke("M0.5 -21.5 L-3 -17 L-6 -14", coat * 0.8f, 2.2f);
            pen.Disc(1, -28, 3.1f, Soot);
            pen.Disc(1.8f, -27.3f, 2.6f, Skin);
            // Leaving here still ends the place set above, since its using declaration covers
            // every return.
            if (!hasBag)
                return;
            // The tilt brings the top of the bag's handle, (0.5, -15.5), to about (-6.2, -14),
            // where the arm ends at (-6, -14). Change the arm, the handle or this line together.
            using var bag = pen.At(-13, 0, turn: 24);
            pen.Stroke("M0.5 -9 V-15.5", Palette.Night, 0.8f);
            pen.Box(-4, -11, 6, 10, 1.5f, Palette.DeepBlue);
            pen.Disc(0, -0.8f, 1.1f, Palette.Night);
        }
    }
}
