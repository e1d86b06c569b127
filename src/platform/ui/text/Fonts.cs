/*
 * Resolves a character and a weight to a glyph: a face, an id in that face and an advance.
 * TextStyle calls Find both to measure and to paint, so the answers are cached. On a miss Search
 * tries the faces already in use for that weight, then asks the system's font manager and adds the
 * face it offers, which later characters find in the list. Text calls ReportMissing when its words
 * change.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Orlwyn.Platform.Ui;

/// <summary>A character's shape in the face that has it.</summary>
/// <param name="Advance">Its width at a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds each character in the system's fonts: a Latin face first, then whichever has it.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] LatinFamilies =
        ["Segoe UI", "Helvetica Neue", "Open Sans", "Noto Sans", "WenQuanYi Micro Hei", "Liberation Sans"];

    /// <summary>
    /// Intersect keeps the order of its first sequence, so the earliest listed family that is
    /// installed wins. Static fields initialise from top to bottom, so this must stay below
    /// LatinFamilies and above the two face lists.
    /// </summary>
    private static readonly string? LatinFamily = LatinFamilies.Intersect(SKFontManager.Default.FontFamilies)
        .FirstOrDefault();

    private static readonly List<SKTypeface> regularFaces = [SKTypeface.FromFamilyName(LatinFamily)];
    private static readonly List<SKTypeface> boldFaces = [SKTypeface.FromFamilyName(LatinFamily, SKFontStyle.Bold)];
    private static readonly ConcurrentDictionary<(Rune Character, bool Bold), Glyph> glyphs = [];

    /// <summary>A character that no face has gets the first face's empty box, whose id is 0.</summary>
    public static Glyph Find(Rune character, bool bold) =>
        glyphs.GetOrAdd((character, bold), static key => Search(key.Character.Value, key.Bold));

    public static bool Has(Rune character) => Find(character, bold: false).Id != 0;

    public static void ReportMissing(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!Rune.IsControl(character) && !Has(character))
                Problems.Report($"No font has the glyph U+{character.Value:X4} of \"{text}\".");
        }
    }

    public static SKFont Open(SKTypeface face, float size, bool bold) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Embolden = bold && !face.IsBold,
    };

    private static Glyph Search(int codePoint, bool bold)
    {
        var faces = bold ? boldFaces : regularFaces;
        // GetOrAdd may run Search on several threads at once, and the list must not grow while
        // another thread walks it.
        lock (faces)
        {
            foreach (var known in faces)
            {
                if (GlyphIn(known, codePoint) is { Id: not 0 } glyph)
                    return glyph;
            }
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            if (SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], codePoint) is not { } fallback)
                return GlyphIn(faces[0], codePoint);
            faces.Add(fallback);
            return GlyphIn(fallback, codePoint);
        }
    }

    private static Glyph GlyphIn(SKTypeface face, int codePoint)
    {
        using var font = Open(face, MeasuringSize, bold: false);
        var id = font.GetGlyph(codePoint);
        // Divided back to a font size of 1: an advance of 128 is kept as 0.5, and TextStyle at
        // size 24 makes that 12.
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
