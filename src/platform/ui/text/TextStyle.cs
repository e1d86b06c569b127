using System.Text;
using SkiaSharp;

namespace Orlwyn.Platform.Ui;

/// <summary>A size and weight of type. It also letters signs and other paintings.</summary>
public readonly record struct TextStyle(float Size, bool Bold = false)
{
    // Capitals and Chinese characters both look centred when the baseline is this far below the middle.
    private const float BaselineDrop = 0.36f;

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
            width += Advance(character);
        return width;
    }

    /// <summary>
    /// Paints one line whose middle is at <paramref name="y"/>. An alignment of 0 starts it at <paramref name="x"/>,
    /// 0.5 centres it there and 1 ends it there.
    /// </summary>
    public void Paint(SKCanvas canvas, string line, float x, float y, SKPaint paint, float alignment = 0.5f)
    {
        x -= Measure(line) * alignment;
        using var builder = new SKTextBlobBuilder();
        foreach (var character in line.EnumerateRunes())
        {
            if (!Rune.IsControl(character))
            {
                var glyph = Fonts.Find(character, Bold);
                using var font = Fonts.Open(glyph.Face, Size, Bold);
                builder.AddRun([glyph.Id], font, new SKPoint(x, y + Size * BaselineDrop));
            }
            x += Advance(character);
        }
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    internal float Advance(Rune character) =>
        Rune.IsControl(character) ? 0 : Fonts.Find(character, Bold).Advance * Size;
}
