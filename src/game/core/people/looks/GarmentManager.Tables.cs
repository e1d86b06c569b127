namespace Orlwyn.Game.Core.People.Looks;

// This part: what people wear. Rows and columns follow the order of the enumerations.
public static partial class GarmentManager
{
    private static readonly (Range Hues, Range Saturations, Range Brightnesses)[] baseColorRanges =
    [
        (new(0.97f, 1.03f), new(0.72f, 1), new(0.3f, 0.8f)), // red
        (new(0.03f, 0.11f), new(0.7f, 1), new(0.65f, 0.95f)), // orange
        (new(0.11f, 0.17f), new(0.3f, 1), new(0.75f, 1)), // yellow
        (new(0.17f, 0.51f), new(0.3f, 0.85f), new(0.25f, 0.8f)), // green
        (new(0.51f, 0.66f), new(0.52f, 0.9f), new(0.35f, 0.9f)), // blue
        (new(0.66f, 0.97f), new(0.4f, 0.95f), new(0.3f, 0.9f)), // purple
        (new(0.02f, 0.11f), new(0.3f, 0.5f), new(0.25f, 0.5f)), // brown
        (new(0, 0.11f), new(0, 0), new(0.01f, 0.2f)), // black
        (new(0, 0), new(0, 0), new(0.2f, 0.65f)), // grey
        (new(0, 0), new(0, 0), new(0.99f, 1)), // white
    ];

    /// <summary>Percentages by gender, garment and base colour.</summary>
    private static readonly float[][][] colorExpectedFrequencies =
    [
        [
            [7.43f, 1.13f, 4.98f, 5.72f, 14.23f, 12.68f, 10.3f, 26.27f, 8.08f, 9.18f],
            [2.18f, 0.25f, 0.73f, 1.66f, 32.8f, 2.68f, 9.1f, 36.8f, 11.52f, 2.28f],
            [8.39f, 0.66f, 2.3f, 1.86f, 7.31f, 3.08f, 22.87f, 44.28f, 7.22f, 2.03f],
        ],
        [
            [13.06f, 2.48f, 2.12f, 6.78f, 25.4f, 5.76f, 6.25f, 14.06f, 14.34f, 9.75f],
            [4.47f, 0.21f, 1.71f, 8.65f, 35.98f, 4.31f, 14.32f, 17.5f, 11.46f, 1.39f],
            [4.01f, 0.08f, 0.19f, 1.56f, 6.08f, 0.65f, 40.4f, 40.86f, 4.57f, 1.6f],
        ],
    ];

    /// <summary>Percentages by garment and shade.</summary>
    private static readonly float[][] saturationAndBrightnessExpectedFrequencies =
        [[9.5f, 16.5f, 28, 46], [5, 24, 27, 44], [14, 15.6f, 21.9f, 48.5f]];

    /// <summary>By garment, the hue below which a blue is pushed on towards navy.</summary>
    private static readonly float[] lightBlueThreasold = [0.57f, 0.6f, 0.6f];

    /// <summary>By garment, the most that saturation and brightness may add up to.</summary>
    private static readonly float[] maxSBBlue = [1.5f, 0.9f, 0.8f], maxSBGreen = [1.3f, 0.8f, 0.6f];
}
