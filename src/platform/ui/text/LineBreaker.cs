namespace Orlwyn.Platform.Ui;

/// <summary>Breaks lines between Latin words and between Chinese characters, but never beside the wrong mark.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》」』】”’…%,.;:?!)";
    private const string NeverLast = "（《「『【“‘(";
    private const char FirstIdeographic = '\u2E80';

    public static List<string> Break(string text, TextStyle style, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = paragraph.AsSpan();
            do
            {
                var length = FirstLineLength(rest, style, width);
                if (IsLoneCharacter(rest[length..].TrimStart(' ')))
                    length = WithoutLastCharacter(rest, length, style, width / 2);
                lines.Add(rest[..length].TrimEnd(' ').ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        return lines;
    }

    private static int FirstLineLength(ReadOnlySpan<char> text, TextStyle style, float width)
    {
        var (end, lastBreak, used) = (0, 0, 0f);
        foreach (var character in text.EnumerateRunes())
        {
            if (end > 0 && MayBreakBetween(text[end - 1], text[end]))
                lastBreak = end;
            used += style.Advance(character);
            if (used > width && end > 0)
                return lastBreak > 0 ? lastBreak : end;
            end += character.Utf16SequenceLength;
        }
        return text.Length;
    }

    // A paragraph should not end on one Chinese character and its mark, as "式。" would under a full line.
    private static bool IsLoneCharacter(ReadOnlySpan<char> rest) =>
        rest.Length > 0 && rest[0] >= FirstIdeographic && rest[1..].IndexOfAnyExcept(NeverFirst) < 0;

    /// <summary>The line one break shorter, so that it hands a character down; unchanged if that leaves it short.</summary>
    private static int WithoutLastCharacter(ReadOnlySpan<char> text, int length, TextStyle style, float shortest)
    {
        for (var end = length - 1; end > 0; end--)
        {
            if (MayBreakBetween(text[end - 1], text[end]))
                return style.Measure(text[..end]) >= shortest ? end : length;
        }
        return length;
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' or >= FirstIdeographic || after is ' ' or >= FirstIdeographic);
}
