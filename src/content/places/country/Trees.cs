/*
 * Greenery is drawn from one strip of pictures painted in code, a square cell for each kind.
 * Planting cuts out a cell and stands it up twice at right angles, so that it has breadth from any
 * side. Kinds, sizes and tints come from the caller's Random, so a layout repeats only with the
 * same seed and the same order of calls; the painting uses fixed seeds of its own.
 */
using SkiaSharp;

namespace Orlwyn.Content.Places.Country;

/// <summary>Trees and hedges, each a pair of crossed pictures.</summary>
internal static class Trees
{
    private const int Cell = 256, Kinds = 4, Poplar = 2, Bush = 3;

    private static readonly Color shade = Color.Hex(0x24452A), sunlit = Color.Hex(0x86AC4C);

    /// <summary>Side by side: two broad trees, a poplar and a bush.</summary>
    public static Texture Picture { get; } = new(Cell * Kinds, Cell, canvas =>
    {
        (Vector2 Center, Vector2 Radii)[] crowns =
        [
            (new(128, 122), new(92, 78)), (new(128, 120), new(74, 90)),
            (new(128, 126), new(26, 98)), (new(128, 170), new(96, 100)),
        ];
        // A crown's index is its kind, and Plant cuts out the cell by that number, so the order
        // here must agree with Poplar = 2 and Bush = 3.
        foreach (var (kind, crown) in crowns.Index())
        {
            Paint(canvas, crown.Center, crown.Radii, new Random(kind + 4));
            canvas.Translate(Cell, 0);
        }
    })
    { Repeats = false };

    extension(MeshBuilder mesh)
    {
        public void Tree(Vector3 foot, Random random, float scale = 1)
        {
            // One in nine is a poplar; otherwise Next(2) gives 0 or 1, the broad trees.
            var kind = random.Next(9) == 0 ? Poplar : random.Next(Poplar);
            var height = random.Between(11, 19) * scale * (kind == Poplar ? 1.35f : 1);
            mesh.Plant(kind, foot, new Vector2(height * random.Between(1, 1.25f), height), random);
        }

        /// <summary>Bushes between two points, with a tree now and then.</summary>
        public void Hedge(Vector3 from, Vector3 to, Random random)
        {
            // A fraction on purpose: 20 m gives 4.44, so bushes stand at i = 0 to 4, the last at
            // 0.9 of the way. The end point stays free for a hedge that starts there, and two
            // equal points plant nothing.
            var count = Vector3.Distance(from, to) / 4.5f;
            for (var i = 0; i < count; i++)
            {
                var foot = from.Blend(to, i / count);
                mesh.Plant(Bush, foot, new Vector2(random.Between(7, 10), random.Between(2.8f, 4.6f)), random);
                if (random.Next(6) == 0)
                    mesh.Tree(foot, random);
            }
        }

        private void Plant(int kind, Vector3 foot, Vector2 size, Random random)
        {
            var tint = new Color(random.Between(0.8f, 1.15f), 1, random.Between(0.8f, 1)) * random.Between(
                0.82f, 1.08f);
            var facing = Quaternion.Euler(0, random.Between(0, 360), 0) * Vector3.Forward;
            // Without the cast, 3 / 4 would be 0 and a bush would show the first tree.
            var area = new Rect((float)kind / Kinds, 0, 1f / Kinds, 1);
            mesh.Use(Finish.Foliage, tint);
            mesh.Picture(foot + Vector3.Up * size.Y / 2, size, facing, area);
            mesh.Picture(foot + Vector3.Up * size.Y / 2, size, Vector3.Cross(facing, Vector3.Up), area);
        }
    }

    private static void Paint(SKCanvas canvas, Vector2 center, Vector2 radii, Random random)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x43372B), StrokeWidth = 11 };
        canvas.DrawLine(center, center with { Y = Cell }, paint);
        for (var bough = 0; bough < 60; bough++)
        {
            var place = InCircle(random);
            for (var leaf = 0; leaf < 46; leaf++)
            {
                var offset = InCircle(random);
                // Y grows downwards on the canvas, so subtracting it lightens the top of the crown
                // and of each bough.
                paint.Color = shade.Blend(
                    sunlit, 0.42f - place.Y * 0.26f - offset.Y * 0.3f + random.Between(-0.1f, 0.1f));
                canvas.DrawCircle(
                    center + place * radii + offset * new Vector2(22, 17), random.Between(2.5f, 5.5f), paint);
            }
        }
    }

    private static Vector2 InCircle(Random random)
    {
        // The root spreads points evenly over the disc; a plain random radius would crowd them in
        // the middle.
        var turn = random.Between(0, 360);
        return new Vector2(Scalar.Cos(turn), Scalar.Sin(turn)) * MathF.Sqrt(random.NextSingle());
    }
}
