/*
 * Turns the command-line words of a run into an immutable set of options, starting from the
 * defaults below and throwing on words that fit no pattern.
 */
using System.Globalization;

namespace Orlwyn.Playtest.Running;

public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 60;
    public bool DrawsEveryFrame { get; init; }
    public QualityLevel Quality { get; init; } = QualityLevel.High;
    public bool IsMild { get; init; }
    public bool IsItalian { get; init; }
    public string? ShotsFolder { get; init; }
    public string? RecordingPath { get; init; }
    public (int Width, int Height) Size { get; init; } = (Screen.UsualWidth, Screen.UsualHeight);

    /// <summary>
    /// Recursion parses the later words first and then lays this option over their result, so the
    /// leftmost duplicate wins: "--seed 3 --seed 5" gives 3. A rate of 0 or a size such as "800"
    /// fails its guard and falls through to the exception, which quotes the words from there on.
    /// </summary>
    public static RunOptions Parse(string[] words) => words switch
    {
        [] => new RunOptions(),
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = Number(seed) },
        ["--fps", var rate, .. var rest] when Number(rate) > 0 => Parse(rest) with { FramesPerSecond = Number(rate) },
        ["--window", .. var rest] => Parse(rest) with { DrawsEveryFrame = true },
        ["--mild", .. var rest] => Parse(rest) with { IsMild = true },
        ["--italian", .. var rest] => Parse(rest) with { IsItalian = true },
        ["--quality", "High" or "Low", .. var rest] =>
            Parse(rest) with { Quality = Enum.Parse<QualityLevel>(words[1]) },
        ["--shots", var folder, .. var rest] => Parse(rest) with { ShotsFolder = folder },
        ["--record", var path, .. var rest] => Parse(rest) with { RecordingPath = path },
        ["--size", var size, .. var rest] when size.Split('x') is [var width, var height] =>
            Parse(rest) with { Size = (Number(width), Number(height)) },
        _ => throw new FormatException($"Cannot use \"{string.Join(' ', words)}\"."),
    };

    /// <summary>
    /// Throws FormatException on non-numeric text and OverflowException beyond the int range.
    /// </summary>
    private static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
