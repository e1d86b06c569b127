/*
 * Paints one repeating tile of the Farmland plan into a texture. Three passes go over the plots:
 * fields first, then hedges, roads and lanes, then trees and roofs, so that no plot's field covers
 * what stands on its neighbour's border. OnEveryPlot repeats plots across the tile's edges, and
 * the painters seed their random numbers from the plot's index so that the repeats match. One
 * SKPaint is shared, so each drawing step sets its colour first.
 */
using SkiaSharp;

namespace Orlwyn.Content.Places.Country;

/// <summary>Paints <see cref="Farmland"/> as it is seen from the air.</summary>
internal sealed class FarmlandPicture(SKCanvas canvas, SKPaint paint)
{
    private const int Pixels = 2048;
    private const int PlotsBetweenRoads = 5;

    private static readonly Color[] crops =
    [
        .. new[] { 0x6F9444, 0x5E873E, 0x7FA04C, 0x8CA653, 0x678C48, 0x56803F, 0xC2B068, 0xB3A45E, 0x93795A, 0x9AAA58 }
            .Select(Color.Hex),
    ];

    private static readonly Color hedge = Color.Hex(0x3C5E32), lane = Color.Hex(0xB5B0A2);

    public static Texture Tile { get; } = new(Pixels, Pixels, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(crops[0]);
        // From here on the units are metres of the plan: 2048 pixels cover 3584 metres, so a pixel
        // is 1.75 metres.
        canvas.Scale(Pixels / Farmland.Size);
        var picture = new FarmlandPicture(canvas, paint);
        picture.OnEveryPlot(picture.PaintFields);
        picture.OnEveryPlot(picture.PaintBorders);
        picture.OnEveryPlot(picture.PaintTreesAndRoofs);
    });

    /// <summary>A plot that crosses an edge of the tile is painted again at the opposite one.</summary>
    private void OnEveryPlot(Action<Plot, int> draw)
    {
        foreach (var shift in Farmland.Repeats)
        {
            // Undoes the shift at the end of each turn of the loop; otherwise the translations
            // would add up.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(shift.X, shift.Y);
            foreach (var (index, plot) in Farmland.Plots.Index())
            {
                // Leaves out plots whose middle is 300 or more outside the tile.
                var offCenter = Vector2.Abs(plot.At(0.5f, 0.5f) + shift - new Vector2(Farmland.Size / 2));
                if (MathF.Max(offCenter.X, offCenter.Y) < Farmland.Size / 2 + 300)
                    draw(plot, index);
            }
        }
    }

    private void PaintFields(Plot plot, int index)
    {
        var random = new Random(index * 31);
        var (strips, isTurned) = (plot.Use == LandUse.Crops ? random.Next(1, 4) : 1, random.Next(2) == 0);
        for (var strip = 0; strip < strips; strip++)
        {
            var color = plot.Use switch { LandUse.Crops => random.Pick(crops), LandUse.Wood => hedge, _ => crops[4] };
            var (from, to) = ((float)strip / strips, (strip + 1f) / strips);
            Band(from, to, color);
            for (var swath = from; swath < to - 0.02f; swath += 0.06f)
                Band(swath, swath + 0.02f, color * random.Between(0.92f, 0.99f));
        }

        void Band(float from, float to, Color color)
        {
            paint.Color = color;
            canvas.DrawVertices(
                SKVertexMode.TriangleFan, [At(from, 0), At(to, 0), At(to, 1), At(from, 1)], null, paint);
        }

        // Swapping u and v makes the strips run the other way across the plot.
        SKPoint At(float u, float v) => isTurned ? plot.At(v, u) : plot.At(u, v);
    }

    private void PaintBorders(Plot plot, int index)
    {
        // Each plot draws only the two sides that meet at its first corner; its neighbours draw
        // the others. Rows 2, 7 and 12 and columns 3, 8 and 13 get roads, unbroken across the
        // tile.
        Border(plot.Corners[1], index / Farmland.PlotsAcross % PlotsBetweenRoads == 2);
        Border(plot.Corners[3], index % Farmland.PlotsAcross % PlotsBetweenRoads == 3);
        if (plot.Use != LandUse.Village)
            return;
        // The lanes lie midway between the rows of houses that Farmland sets at 0.26 and 0.42, and
        // at 0.58 and 0.74.
        Stroke(plot.At(0, 0.34f), plot.At(1, 0.34f), 5, lane);
        Stroke(plot.At(0, 0.66f), plot.At(1, 0.66f), 5, lane);

        void Border(Vector2 end, bool isRoad) => Stroke(plot.Corners[0], end, isRoad ? 8 : 4.5f, isRoad ? lane : hedge);
    }

    private void PaintTreesAndRoofs(Plot plot, int index)
    {
        var random = new Random(index);
        foreach (var tree in plot.Trees)
        {
            var radius = random.Between(5, plot.Use == LandUse.Wood ? 12 : 8);
            paint.Color = hedge * 0.72f;
            canvas.DrawCircle(tree + new Vector2(2), radius, paint);
            paint.Color = hedge * random.Between(1, 1.3f);
            canvas.DrawCircle(tree, radius * 0.8f, paint);
        }
        // A stroke 9 wide and 12 long matches the footprint of the houses that Countryside raises.
        foreach (var house in plot.Houses)
            Stroke(house - new Vector2(0, 6), house + new Vector2(0, 6), 9, random.Pick(Countryside.Roofs));
    }

    private void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        (paint.Color, paint.StrokeWidth) = (color, width);
        canvas.DrawLine(from, to, paint);
    }
}
