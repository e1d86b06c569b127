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
                if (IsLone(rest[length..].TrimStart(' ')))
                    length = HandingOneDown(rest, length, style, width);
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

    // A paragraph should not end on a lone word, nor on one Chinese character and its mark as "式。" would under a full
    // line: on a rest that holds no place to break.
    private static bool IsLone(ReadOnlySpan<char> rest)
    {
        if (rest.IsEmpty)
            return false;
        for (var end = 1; end < rest.Length; end++)
        {
            if (MayBreakBetween(rest[end - 1], rest[end]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The line one break shorter, so that it hands a word or a character down to the last; unchanged if that leaves it
    /// short, or the last line too long.
    /// </summary>
    private static int HandingOneDown(ReadOnlySpan<char> text, int length, TextStyle style, float width)
    {
        for (var end = text[..length].TrimEnd(' ').Length - 1; end > 0; end--)
        {
            if (!MayBreakBetween(text[end - 1], text[end]))
                continue;
            var isBalanced = style.Measure(text[..end].TrimEnd(' ')) >= width / 2
                && style.Measure(text[end..].Trim(' ')) <= width;
            return isBalanced ? end : length;
        }
        return length;
    }

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' or >= FirstIdeographic || after is ' ' or >= FirstIdeographic);
}
