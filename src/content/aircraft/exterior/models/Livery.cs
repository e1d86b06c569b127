using Orlwyn.Content.Aircraft.Exterior.Shapes;
using SkiaSharp;

namespace Orlwyn.Content.Aircraft.Exterior.Models;

/// <summary>
/// The colours of Orlwyn Air on one airframe: a white hull over a deep blue belly that sweeps up into the fin.
/// </summary>
public sealed class Livery(Airframe frame)
{
    /// <summary>The parts of a mesh that show its vertex colours, its decal, and panes that lie on its skin.</summary>
    public const int PaintPart = 0, DecalPart = 1, GlazingPart = 2;

    public static readonly Color Blue = Color.Hex(0x17417F);
    public static readonly Color WingGrey = Color.Hex(0xC3C9D1);
    public static readonly Color Metal = Color.Hex(0xD5DAE0);
    public static readonly Color DarkMetal = Color.Hex(0x5C5A5A);
    public static readonly Color Glass = Color.Hex(0x1B2A3C);
    public static readonly Color Cavity = Color.Hex(0x17191D);

    public static Material Paint { get; } = new() { Gloss = 0.55f, Shading = Shading.Outdoor };
    public static Material Matt { get; } = new() { Gloss = 0.1f, Shading = Shading.Outdoor };

    /// <summary>
    /// Lies over the skin, and keeps its shape from any distance: a coarser skin would otherwise poke through it.
    /// </summary>
    public static Material Glazing { get; } = new() { Gloss = 0.55f, Shading = Shading.Outdoor, DecalLayer = 1 };

    public Decal Hull { get; } = HullPainting.For(frame);
    public Decal Wing { get; } = WingPainting.For(frame);
    public Decal Fin { get; } = PaintFin(frame.Fin[0], frame.Fin[^1]);

    /// <summary>The fin as (z, y): the airline's ring, with a bird's wing flying through it.</summary>
    private static Decal PaintFin(Rib root, Rib tip)
    {
        var area = new SKRect(tip.Upper(1).Z, root.Front.Y, root.Front.Z, tip.Front.Y);
        return new Decal(area, 1024, 1024, Paint.Gloss, canvas =>
        {
            canvas.Clear(Blue);
            canvas.Trace(Palette.Night, 0.025f, Spot(0.72f, 0.1f), Spot(0.72f, 1));
            var middle = Spot(0.5f, 0.48f);
            canvas.Translate(middle.X, middle.Y);
            canvas.Scale(Scalar.Lerp(root.Chord, tip.Chord, 0.48f) * 0.0029f);
            canvas.Trace(Palette.White, 22, "M-88 0A88 88 0 1 0 88 0A88 88 0 1 0 -88 0Z");
            const string Feathers = "M128-52C40-40-40 20-168 128C-130 50-70-6-10-30C-60-22-100-4-146 26"
                + "C-110-24-60-48-10-54C-40-58-70-56-108-48C-50-92 50-84 128-52Z";
            canvas.Trace(Blue, 18, Feathers);
            canvas.Trace(Palette.SafetyYellow, 0, Feathers);
        });

        Vector2 Spot(float chordShare, float heightShare)
        {
            var point = root.Upper(chordShare).Blend(tip.Upper(chordShare), heightShare);
            return new Vector2(point.Z, point.Y);
        }
    }
}
